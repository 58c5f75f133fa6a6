/// <summary>
/// The host's count of one guest's shots, reloads and changes of weapon, held to what its weapons can do. It takes the
/// time and the weapons' facts as plain values, so that the same rule can be asked of any timeline.
/// </summary>
public sealed class ShotLedger(double now)
{
    /// <summary>What the ledger makes of a message.</summary>
    public enum Verdict
    {
        Taken,
        TooFast,
        PastClip,
        ReloadTooSoon,
    }

    // Shots held up behind a lost datagram arrive together.
    private const double BurstSeconds = 2;
    private const int BurstShots = 4;
    private const int ClipSlack = 3;

    private readonly Allowance pace = new(now);
    private readonly Dictionary<string, Clip> clips = [];

    /// <summary>Shots since the clip of this weapon was last full; below zero for what a refill gave besides.</summary>
    public int FiredOf(string weapon) => clips.TryGetValue(weapon, out Clip? clip) ? clip.Fired : 0;

    public static double MostBunched(float interval) => Math.Max(BurstSeconds / interval, BurstShots);

    /// <summary>Hot.</summary>
    public Verdict Shoot(double now, in WeaponFacts weapon)
    {
        Clip clip = ClipOf(weapon);
        if (clip.Fired >= weapon.Clip + ClipSlack)
            return Verdict.PastClip;
        if (!pace.TryTake(now, 1 / weapon.Interval, MostBunched(weapon.Interval)))
            return Verdict.TooFast;
        clip.Fired++;
        return Verdict.Taken;
    }

    public Verdict Reload(double now, in WeaponFacts weapon)
    {
        Clip clip = ClipOf(weapon);
        int loaded = Math.Min(Math.Min(clip.Fired, weapon.Clip), clip.Reserve);
        if (loaded <= 0)
            return Verdict.Taken;
        double interval = weapon.Interval;
        if (!pace.TryTake(now, 1 / interval, MostBunched(weapon.Interval), weapon.ReloadSeconds / interval))
            return Verdict.ReloadTooSoon;
        clip.Reserve -= loaded;
        clip.Fired = Math.Min(clip.Fired, weapon.Clip) - loaded;
        return Verdict.Taken;
    }

    /// <summary>A change from the weapon in hand to one that the role carries.</summary>
    public void Change(double now, in WeaponFacts inHand, string to) => pace.ForgiveDebt();

    /// <summary>Both weapons filled up on the host, which the guest hears of later.</summary>
    public void Refill(in WeaponFacts weapon)
    {
        if (clips.TryGetValue(weapon.Name, out Clip? clip))
            clip.Refill(weapon.Clip, weapon.Ammunition);
    }

    private Clip ClipOf(in WeaponFacts weapon)
    {
        if (!clips.TryGetValue(weapon.Name, out Clip? clip))
            clips[weapon.Name] = clip = new Clip(weapon.Ammunition);
        return clip;
    }

    private sealed class Clip(int reserve)
    {
        public int Fired;
        public int Reserve = reserve;

        public void Refill(int clip, int ammunition)
        {
            Fired = Math.Max(Fired - clip, -clip);
            Reserve = Math.Min(Math.Max(Reserve, 0) + ammunition, 2 * ammunition);
        }
    }
}
