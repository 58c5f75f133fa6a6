/// <summary>
/// The host's count of one guest's shots, reloads and changes of weapon, held to what its weapons can do. It takes the
/// time and the weapons' facts as plain values, so that the same rule can be asked of any timeline.
/// </summary>
/// <remarks>
/// It keeps the earliest time at which the guest can have done what it has sent so far: each shot comes at least its
/// weapon's interval after the last, a weapon that reloads fires again no sooner than its reload takes, and nothing
/// can have been done later than it arrives. What a line held back arrives late, so it may have been done as long as
/// <see cref="Lag.HeldBackSeconds"/> before it arrives, but no earlier. The room for lag is so had once over any
/// stretch of time, however the guest splits what it sends.
/// </remarks>
public sealed class ShotLedger
{
    /// <summary>What the ledger makes of a message.</summary>
    public enum Verdict
    {
        Taken,
        TooFast,
        PastClip,
        ReloadTooSoon,
    }

    // A refill that the guest sees before the host does lets it fire a few of its new clip first. These are owed
    // across clips, and only a refill that the host sees pays them back.
    private const int ClipSlack = 3;

    private readonly Dictionary<string, Clip> clips = [];

    // The earliest that the last shot, and the last of anything, can have been done.
    private double lastShot = double.NegativeInfinity;
    private double lastDone = double.NegativeInfinity;
    private int slack = ClipSlack;

    /// <summary>How many shots the ledger lets through at once, after a line has held them back.</summary>
    public static double MostBunched(float interval) => Lag.HeldBackSeconds / interval + 1;

    /// <summary>A shot of the weapon in hand. Hot.</summary>
    public Verdict Shoot(double now, in WeaponFacts weapon)
    {
        Clip clip = ClipOf(weapon);
        double start = Math.Max(Earliest(now), lastShot + weapon.Interval);
        if (clip.ReloadEnds is { } reloaded)
        {
            // A weapon that is reloading fires nothing until the reload is over, which fills its clip.
            if (reloaded > now)
                return Verdict.ReloadTooSoon;
            clip.FinishReload(weapon.Clip);
            lastDone = Math.Max(lastDone, reloaded);
            start = Math.Max(start, reloaded);
        }
        if (start > now)
            return Verdict.TooFast;
        if (clip.Fired >= weapon.Clip)
        {
            if (slack <= 0)
                return Verdict.PastClip;
            slack--;
        }
        lastShot = lastDone = start;
        clip.Fired++;
        return Verdict.Taken;
    }

    /// <summary>
    /// A reload of the weapon in hand. One that the clip needs and the ammunition allows fills the clip once its time
    /// has passed; one that it does not need, or that is already under way, changes nothing.
    /// </summary>
    public void Reload(double now, in WeaponFacts weapon)
    {
        Clip clip = ClipOf(weapon);
        if (clip.ReloadEnds is not null || Math.Min(Math.Min(clip.Fired, weapon.Clip), clip.Reserve) <= 0)
            return;
        lastDone = Earliest(now);
        clip.ReloadEnds = lastDone + weapon.ReloadSeconds;
    }

    /// <summary>
    /// A change from the weapon in hand to one that the role carries. Taking up the weapon in hand changes nothing;
    /// taking up one with an empty clip reloads it at once, as the role does of itself.
    /// </summary>
    /// <remarks>
    /// A change breaks off a reload of the weapon put away, unless it was over; the host cannot tell which. So the
    /// reload stays owed: no weapon is changed twice as quickly as any reload takes, and the weapon fires again only
    /// once that reload could be over, which fills it then. A weapon that was broken off reloads again when drawn.
    /// </remarks>
    public void Change(double now, in WeaponFacts inHand, in WeaponFacts to)
    {
        if (to.Name == inHand.Name)
            return;
        Clip taken = ClipOf(to);
        if (taken.ReloadEnds is null && taken.Fired >= to.Clip && taken.Reserve > 0)
        {
            lastDone = Earliest(now);
            taken.ReloadEnds = lastDone + to.ReloadSeconds;
        }
    }

    /// <summary>Both weapons filled up on the host, which the guest hears of later.</summary>
    public void Refill(in WeaponFacts weapon)
    {
        slack = ClipSlack;
        if (clips.TryGetValue(weapon.Name, out Clip? clip))
            clip.Refill(weapon.Clip, weapon.Ammunition);
    }

    private double Earliest(double now) => Math.Max(lastDone, now - Lag.HeldBackSeconds);

    private Clip ClipOf(in WeaponFacts weapon)
    {
        if (!clips.TryGetValue(weapon.Name, out Clip? clip))
            clips[weapon.Name] = clip = new Clip(weapon.Ammunition);
        return clip;
    }

    private sealed class Clip(int reserve)
    {
        /// <summary>Shots since the clip was last full. Below zero for what a refill gave besides a full clip.</summary>
        public int Fired;

        /// <summary>The ammunition beside the clip.</summary>
        public int Reserve = reserve;

        /// <summary>The earliest that a reload under way can be over.</summary>
        public double? ReloadEnds;

        public void FinishReload(int clip)
        {
            int loaded = Math.Min(Math.Min(Fired, clip), Reserve);
            if (loaded > 0)
                (Reserve, Fired) = (Reserve - loaded, Math.Min(Fired, clip) - loaded);
            ReloadEnds = null;
        }

        /// <summary>
        /// Both weapons filled up, on the host first when the host saw the role pick up ammunition. The guest hears of
        /// it later, and meanwhile may still fire what was left in its clip and reload from what was left beside it:
        /// those come on top of the full clip and ammunition that follow.
        /// </summary>
        public void Refill(int clip, int ammunition)
        {
            Fired = Math.Max(Fired - clip, -clip);
            Reserve = Math.Min(Math.Max(Reserve, 0) + ammunition, 2 * ammunition);
        }
    }
}
