// Shots: no faster than the weapon fires, and no more between two refills than its clip holds.
public sealed partial class GuestTrust
{
    private readonly ShotLedger shots = new();

    /// <summary>The shortest time between two shots of a weapon that the host lets through.</summary>
    public static float ShotInterval(WeaponBase weapon) => ShotUI.QuickestGap(weapon);

    /// <summary>
    /// How many shots the host lets through at once, after a hiccup has held them up. A guest shows a teammate's
    /// shots in bunches of at least as many, or some of what the host applied would be missing on the guests.
    /// </summary>
    public static double MostBunchedShots(float interval) => ShotLedger.MostBunched(interval);

    /// <summary>The rule of <c>CmdShot</c>. Hot.</summary>
    public bool MayShoot()
    {
        if (Copy is not { currectWeapon: { } weapon } role)
            return false;
        return shots.Shoot(Read, FactsOf(role, weapon)) switch
        {
            ShotLedger.Verdict.Taken => true,
            ShotLedger.Verdict.PastClip => Refuse(Breach.ShotClip, "more than its clip holds"),
            ShotLedger.Verdict.ReloadTooSoon => Refuse(Breach.ShotRate, "before its weapon has reloaded"),
            _ => Refuse(Breach.ShotRate, "faster than its weapon fires"),
        };
    }
}
