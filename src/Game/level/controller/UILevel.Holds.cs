// Several things can interrupt play at once. It goes on only when the last of them lets go.
public sealed partial class UILevel
{
    private const float SlowMotion = 0.2f;

    private Hold holds;

    [Flags]
    private enum Hold
    {
        Options = 1,
        Shop = 2,
        LevelUp = 4,

        /// <summary>The slow motion of a death or a victory.</summary>
        Climax = 8,

        /// <summary>From the role's death until it is on its feet again.</summary>
        Down = 16,

        /// <summary>For the revive offer and the results.</summary>
        Freeze = 32,
        Results = 64,

        Masking = Options | Shop | Down | Results,
        HidingHud = Options | Shop | LevelUp | Down | Results,
    }

    // A match cannot wait for one player's menu.
    private static Hold Pausing =>
        Hold.LevelUp | Hold.Freeze | (NetState.instan.isNet ? Hold.Results : Hold.Options | Hold.Shop);

    private bool IsHeldBy(Hold reasons) => (holds & reasons) != 0;

    private void Take(Hold reasons)
    {
        holds |= reasons;
        ApplyHolds(reasons);
    }

    private void Release(Hold reasons)
    {
        holds &= ~reasons;
        ApplyHolds(reasons);
        if (!IsHeldBy(Hold.HidingHud))
            uiAni.PlayFoward();
    }

    private void ApplyHolds(Hold changed)
    {
        World.Clock.Scale =
            IsHeldBy(Pausing) ? 0
            : IsHeldBy(Hold.Climax) ? SlowMotion
            : 1;
        if ((changed & Hold.Masking) != 0)
            bigMask.Active = IsHeldBy(Hold.Masking);
    }
}
