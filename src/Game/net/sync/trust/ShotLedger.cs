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

    // The reloads that finished, of which clip, that hearing of a refill may yet have cut short, by how much, and what
    // each loaded: the last few since the refill.
    private const int MostCutLater = 4;
    private readonly List<(Clip Clip, double Sooner, int Loaded, int Size)> cutLater = [];

    /// <summary>How many shots the ledger lets through at once, after a line has held them back.</summary>
    public static double MostBunched(float interval) => Lag.HeldBackSeconds / interval + 1;

    /// <summary>A shot of the weapon in hand. Hot.</summary>
    public Verdict Shoot(Reading now, in WeaponFacts weapon)
    {
        Verdict verdict = TryShoot(now, weapon);
        while (verdict is Verdict.TooFast or Verdict.ReloadTooSoon && cutLater.Count > 0)
        {
            // A reload that hearing of a refill cut short was an earlier one, and all since came that much sooner;
            // the refill filled that clip, and the reload loaded nothing.
            (Clip cut, double sooner, int loaded, int size) = cutLater[^1];
            cutLater.RemoveAt(cutLater.Count - 1);
            if (!cut.MayCut)
                continue;
            (lastShot, lastDone) = (lastShot - sooner, lastDone - sooner);
            cut.Cut();
            // What was fired of those rounds is past the clip, and paid for from the slack.
            slack -= Math.Max(cut.Fired + loaded - size, 0);
            cut.Fired = Math.Min(cut.Fired + loaded, size);
            foreach (Clip clip in clips.Values)
                clip.Sooner(sooner);
            verdict = TryShoot(now, weapon);
        }
        return verdict;
    }

    private Verdict TryShoot(Reading read, in WeaponFacts weapon)
    {
        double now = read.Now;
        Clip clip = ClipOf(weapon);
        double start = Math.Max(Earliest(read), lastShot + weapon.Interval);
        if (clip.ReloadEnds is { } over)
        {
            // A weapon that is reloading fires nothing until the reload is over, which fills its clip; or until the
            // guest hears of a refill, which fills it at once. The host cannot tell which reload that cut short, and
            // takes it as the first that a shot needs it for.
            double reloaded = over;
            if (over > now)
            {
                if (clip.CutShort is not { } heard || heard > now)
                    return Verdict.ReloadTooSoon;
                reloaded = heard;
                clip.Cut();
                clip.FinishReload(0);
            }
            else
            {
                double? heard = clip.CutShort;
                int loaded = clip.FinishReload(weapon.Clip);
                if (heard is { } cut && over > cut)
                {
                    if (cutLater.Count == MostCutLater)
                        cutLater.RemoveAt(0);
                    cutLater.Add((clip, over - cut, loaded, weapon.Clip));
                }
            }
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
    public void Reload(Reading now, in WeaponFacts weapon)
    {
        Clip clip = ClipOf(weapon);
        if (clip.ReloadEnds is not null || clip.Loads(now.Now, weapon.Clip) <= 0)
            return;
        lastDone = Earliest(now);
        clip.StartReload(now.Now, lastDone, weapon.ReloadSeconds);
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
    public void Change(Reading now, in WeaponFacts inHand, in WeaponFacts to)
    {
        if (to.Name == inHand.Name)
            return;
        Clip taken = ClipOf(to);
        if (taken.ReloadEnds is null && taken.Fired >= to.Clip && taken.Reserve > 0)
        {
            lastDone = Earliest(now);
            taken.StartReload(now.Now, lastDone, to.ReloadSeconds);
        }
    }

    /// <summary>Both weapons filled up on the host, which the guest hears of later.</summary>
    public void Refill(Reading now, in WeaponFacts weapon)
    {
        slack = ClipSlack;
        Clip clip = ClipOf(weapon);
        if (!clip.Refill(weapon.Clip, weapon.Ammunition, Earliest(now), now.Now + 2 * Lag.HeldBackSeconds))
            cutLater.RemoveAll(reload => reload.Clip == clip);
    }

    private double Earliest(Reading now) => Math.Max(lastDone, now.EarliestSent);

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

        // Until when the guest may not have heard of the last refills, and so still fires and reloads the clips it had
        // before them; how many those are; the earliest that it can have heard of the first; whether the reload under
        // way began before it heard, and when; and how many reloads hearing of them may yet cut short, one a refill.
        private double oldClipsUntil = double.NegativeInfinity;
        private int unheard;
        private double heard = double.NegativeInfinity;
        private double reloadBegan;
        private bool fromOld;
        private int cuts;

        /// <summary>
        /// How many rounds a reload now would load. Before the guest hears of a refill, its old clip is as empty as
        /// the shots past the new clip's start say, and a reload from what was left beside it loads that.
        /// </summary>
        public int Loads(double now, int clip) => Loads(clip, now < oldClipsUntil);

        /// <summary>When the guest heard of a refill, if that can have cut the reload under way short.</summary>
        public double? CutShort => fromOld && cuts > 0 ? Math.Max(reloadBegan, heard) : null;

        public bool MayCut => cuts > 0;

        /// <summary>All that followed a reload cut short came this much sooner than it was reckoned.</summary>
        public void Sooner(double seconds)
        {
            if (ReloadEnds is not null)
                (ReloadEnds, reloadBegan) = (ReloadEnds - seconds, reloadBegan - seconds);
        }

        public void Cut() => cuts--;

        public void StartReload(double now, double begins, float seconds) =>
            (ReloadEnds, reloadBegan, fromOld) = (begins + seconds, begins, now < oldClipsUntil);

        /// <returns>How many rounds it loaded.</returns>
        public int FinishReload(int clip)
        {
            int loaded = Math.Max(Loads(clip, fromOld), 0);
            if (loaded > 0)
                (Reserve, Fired) = (Reserve - loaded, Math.Min(Fired, clip) - loaded);
            (ReloadEnds, fromOld) = (null, false);
            return loaded;
        }

        /// <summary>
        /// Both weapons filled up, on the host first when the host saw the role pick up ammunition. The guest hears of
        /// it later, and meanwhile may still fire what was left in its clip and reload from what was left beside it:
        /// those come on top of the full clip and ammunition that follow. Hearing of it fills a clip that is reloading
        /// at once; the host cannot tell whether it did, and takes it as both.
        /// </summary>
        /// <remarks>Refills that the guest may not have heard of yet each fill it afresh when it does, and what it fires
        /// between them is its own.</remarks>
        /// <returns>Whether the guest may not have heard of the last refill yet either.</returns>
        public bool Refill(int clip, int ammunition, double heard, double oldClipsUntil)
        {
            bool unheardYet = heard < this.oldClipsUntil;
            if (unheardYet)
                (unheard, cuts) = (unheard + 1, cuts + 1);
            else
                (unheard, cuts, this.heard) = (1, 1, heard);
            Fired = Math.Max(Fired - clip, -clip * unheard);
            Reserve = Math.Min(Math.Max(Reserve, 0) + ammunition, (unheard + 1) * ammunition);
            this.oldClipsUntil = oldClipsUntil;
            fromOld |= ReloadEnds is not null;
            return unheardYet;
        }

        private int Loads(int clip, bool old)
        {
            int empty = old && Fired <= 0 ? Fired + clip * unheard : Fired;
            return Math.Min(Math.Min(empty, clip), Reserve);
        }
    }
}
