public enum TutorialStep
{
    Shooting,
    Running,
    VendingMachine,
    Grenade,
    Hunger,
    Darkness,
    End,
    LeavingMachine,
    Exit,
}

/// <summary>A line across the tutorial's way, which starts its step the first time that the player crosses it.</summary>
public sealed class NoviceBootRunCollider : Component, IContactListener
{
    public required NoviceBoot novi { get; init; }
    public required BoxShape box { get; init; }
    public required TutorialStep indexFun { get; init; }

    public void OnContactBegan(Shape other)
    {
        if (other.Tag != Consts.T_Player)
            return;
        box.Enabled = false;
        Action? step = indexFun switch
        {
            TutorialStep.Shooting => novi.ShowShot,
            TutorialStep.Running => novi.ShowRun,
            TutorialStep.VendingMachine => novi.ShowBuy,
            TutorialStep.Grenade => novi.ShowGreande,
            TutorialStep.Hunger => novi.ShowCan,
            TutorialStep.Darkness => novi.OnLight,
            TutorialStep.End => novi.EndTeach,
            TutorialStep.LeavingMachine => novi.CloseBuy,
            TutorialStep.Exit => novi.Exit,
            _ => null,
        };
        step?.Invoke();
    }
}
