// Shots: no faster than the weapon fires, and no more between two reloads than its clip holds.
public sealed partial class GuestTrust
{
    /// <summary>A tap fires its first shot after half the interval, so a quick finger nearly doubles the rate of a held
    /// trigger.</summary>
    public const float ShortestShare = 0.5f;

    // Shots held up behind a lost datagram arrive together.
    private const double BurstSeconds = 2;
    private const int BurstShots = 4;
    private const int ClipSlack = 3;

    private readonly Allowance shotPace = new(Now);
    private int shotsSinceRefill;
    private int refillsSeen;

    /// <summary>The rule of <c>CmdShot</c>. Hot.</summary>
    public bool MayShoot()
    {
        if (Copy is not { currectWeapon: { } weapon } role)
            return false;
        if (role.AmmoRefills != refillsSeen)
            (refillsSeen, shotsSinceRefill) = (role.AmmoRefills, 0);
        if (shotsSinceRefill >= weapon.MaxClip + ClipSlack)
            return Refuse(Breach.ShotClip, "more than its clip holds");

        float interval = Math.Max(weapon.staticInfo.speed * ShortestShare, Clock.StepLength);
        if (!shotPace.TryTake(Now, 1 / interval, Math.Max(BurstSeconds / interval, BurstShots)))
            return Refuse(Breach.ShotRate, "faster than its weapon fires");
        shotsSinceRefill++;
        return true;
    }

    /// <summary>A reload or another weapon: the clip counts from full again.</summary>
    public void Reloaded() => shotsSinceRefill = 0;
}
