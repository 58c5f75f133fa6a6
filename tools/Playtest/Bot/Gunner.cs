/*
 * Takes one step of fighting at each look, the first that applies: end a throw, begin one, change
 * weapon, shoot, reload, or let the trigger go. It works from the foes and barrels that Sight has
 * just gathered, so Look has to come first. Keys stay down between looks, and the set kept by
 * Hands is what carries a throw or a held trigger from one call to the next.
 */
namespace SmallHours.Playtest.Bot;

/// <summary>Chooses the weapon and the target, shoots, reloads and throws grenades.</summary>
public sealed class Gunner(UILevel level, Sight sight, Hands hands, Dice dice)
{
    /// <summary>The pointer stays near the role, where no button is in its way.</summary>
    private const float PointerDistance = 5;
    private const float AimErrorDegrees = 3;
    private const float WorthSwitching = 1.3f;
    private const float BlastRadius = 4.5f;
    private const int CrowdForGrenade = 5;

    private readonly ChangeWeaponUI panel = level.Owner.GetBelow<ChangeWeaponUI>(includeInactive: true)!;

    public bool IsShooting { get; private set; }

    private RoleBase Role => level.role;
    private WeaponBase Weapon => Role.currectWeapon;

    public void Act()
    {
        // Only Shoot sets this again, so it tells of the present look alone; Footwork is given it
        // straight afterwards and does not start an urgent run while it is true.
        IsShooting = false;
        // A throw takes two looks: G went down at an earlier one and comes up here, before
        // anything else can claim the turn.
        if (hands.Holds(Key.G))
            hands.Release(Key.G);
        else if (GrenadeMark() is { } mark)
            Throw(mark);
        else if (ShouldSwitch())
            LetGoAndTap(Key.Q);
        else if (Weapon.Rounds > 0 && sight.Foes.OrderBy(Leeway).FirstOrDefault(CanHit) is { } target)
            Shoot(target.Place);
        else if (ShouldReload())
            LetGoAndTap(Key.R);
        else
            hands.Release(Key.LeftButton);
    }

    // One that strikes from afar is as pressing as one that is a few steps away.
    private static float Leeway(Foe foe) => foe.StrikesFromAfar ? Math.Min(foe.Distance, 6) : foe.Distance;

    private bool CanHit(Foe foe) =>
        foe.Distance <= Weapon.Range
        && sight.HasLineTo(foe.Place)
        && !sight.Barrels.Exists(barrel => WouldBlowUpInFace(barrel, foe.Place));

    /// <summary>
    /// The barrel counts when it is near the role and within 20 degrees of the line of fire,
    /// whether it stands before the target or behind it.
    /// </summary>
    private bool WouldBlowUpInFace(Vector2 barrel, Vector2 target) =>
        sight.DistanceTo(barrel) <= OilBase.Radius + 1
        && Vectors.AngleBetween((barrel - sight.Here).AtHeight(0), (target - sight.Here).AtHeight(0)) < 20;

    private void Shoot(Vector2 target)
    {
        IsShooting = true;
        Vector3 way = (target - sight.Here).AtHeight(0).Normalised();
        way = Vector3.Transform(way, Rotations.Yaw(dice.Spread(AimErrorDegrees)));
        Hands.PointAt(sight.Here + way.OnMap() * PointerDistance, Sight.ShotHeight);

        ShotUI control = level.shotUI;
        bool isArmed = control.isMT && !Role.NeedReload;
        // Hands may still count the button as down when the stick no longer feels it. Hold does
        // nothing for a key it counts as down, so the button must be released before it can be
        // pressed anew.
        bool pressWasLost = hands.Holds(Key.LeftButton) && !control.shotJoystick.IsTouched;
        if (pressWasLost)
            hands.Release(Key.LeftButton);
        // The button is held until isMT is set with no reload due, and is let go at that look.
        hands.Hold(Key.LeftButton, !isArmed);
    }

    private void LetGoAndTap(Key key)
    {
        hands.Release(Key.LeftButton);
        Hands.Tap(key);
    }

    private bool ShouldReload() =>
        !Role.NeedReload && Weapon.CanReload() && Weapon.CurClip <= Weapon.MaxClip / 2 && sight.NearestFoeDistance > 12;

    /// <summary>
    /// The margin keeps two weapons of like use from being swapped back and forth: against a use of
    /// 10 the other needs more than 13.
    /// </summary>
    private bool ShouldSwitch() =>
        !panel.cdImage.Owner.Active
        && Role.weaponDic.Values.Any(other => UseOf(other) > WorthSwitching * UseOf(Weapon));

    // A short weapon is for when they have come close; and the fuller of the two is the one to spend.
    private float UseOf(WeaponBase weapon)
    {
        float fullness = (float)weapon.Rounds / weapon.dynamicInfo.Capacity;
        // With no foe in sight the distance is infinite, so range alone decides. A firepower of
        // 10, a range of 15 and a half-full weapon give 10 * 0.5 * 1.5 = 7.5, and 15 once a foe is
        // within range.
        float reach = sight.NearestFoeDistance <= weapon.Range ? 1 : weapon.Range / 30;
        return weapon.Rounds == 0 ? 0 : weapon.Firepower * reach * (1 + fullness);
    }

    /// <summary>
    /// The mark lies 1.5 short of the foe: at a distance of 10 that is 0.15 of the way back to the
    /// role. As the centre is more than 5 away, the share stays below 0.3.
    /// </summary>
    private Vector2? GrenadeMark()
    {
        if (Role.GrenadeNum == 0 || !level.grenadeUI.grenadeJoystick.Enabled || Role.IsUseGrenade)
            return null;
        Foe? centre = sight.Foes.Where(foe => foe.Distance is > 5 and < GrenadeUI.Reach).MaxBy(CrowdRound);
        bool isWorthIt = centre is not null && (CrowdRound(centre) >= CrowdForGrenade || Role.AmmoShare() == 0);

        // They will have come on a little by the time it lands.
        return isWorthIt ? Vector2.Lerp(centre!.Place, sight.Here, 1.5f / centre.Distance) : null;
    }

    /// <summary>
    /// The centre counts itself, so a crowd of five is one foe and four round it.
    /// </summary>
    private int CrowdRound(Foe centre) =>
        sight.Foes.Count(foe => Vector2.Distance(foe.Place, centre.Place) < BlastRadius);

    private void Throw(Vector2 mark)
    {
        Hands.PointAt(mark, height: 0);
        // While the trigger is still felt this look only lets it go, and G waits for a later one.
        if (level.shotUI.shotJoystick.IsTouched || Role.IsGrenadeOrWeapon)
            hands.Release(Key.LeftButton);
        else
            hands.Hold(Key.G);
    }
}
