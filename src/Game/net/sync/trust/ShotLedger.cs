/// <summary>
/// The host's count of one guest's shots, reloads and changes of weapon, held to what its weapons can do. It takes the
/// time and the weapons' facts as plain values, so that the same rule can be asked of any timeline.
/// </summary>
/// <remarks>
/// It keeps the earliest time at which the guest can have done what it has sent so far: each shot comes at least its
/// weapon's interval after the last, a weapon that reloads fires again no sooner than its reload takes, and nothing
/// can have been done later than it arrives. What is read now can have been sent as long before as the reading holds
/// back, but no earlier. The room for lag is so had once over any stretch of time, however the guest splits what it
/// sends. Each refill gives each clip a full clip on top of what is left, until the guest must have heard of it, and
/// may cut one reload short: the one under way when the guest heard, or one that the host took as over, which is
/// found out only when what followed it comes too soon for it.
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

    /// <summary>
    /// How long before the host a guest may see a refill of its own: the defence station counts on each device's own
    /// timer, and the host's copy of the role reaches the station only once the guest's report of it has come.
    /// </summary>
    public const double SeenFirstSeconds = 0.45;

    /// <summary>
    /// How many shots past an empty clip, or in a reload, a weapon may owe to the next refill: what the guest fires of
    /// a new clip that it saw first, while the host still counts the old one.
    /// </summary>
    public static int SlackOf(in WeaponFacts weapon) => (int)Math.Ceiling(SeenFirstSeconds / weapon.Interval);

    private readonly Dictionary<string, Clip> clips = [];

    // The earliest that the last shot can have been fired.
    private double lastShot = double.NegativeInfinity;

    // The earliest that the last of anything (a shot, a reload begun or over) can have been done.
    private double lastDone = double.NegativeInfinity;

    // The last few reloads that the host took as over, though hearing of a refill may have cut them short: of which
    // clip, how much sooner all since would have come, and what each loaded.
    private const int MostMayHaveBeenCut = 4;
    private readonly List<(Clip Clip, double Sooner, int Loaded)> mayHaveBeenCut = new(MostMayHaveBeenCut);

    /// <summary>How many shots the ledger lets through at once, after a line has held them back.</summary>
    public static double MostBunched(float interval) => Lag.HeldBackSeconds / interval + 1;

    /// <summary>A shot of the weapon in hand. Hot.</summary>
    public Verdict Shoot(Reading now, in WeaponFacts weapon)
    {
        Clip clip = ClipOf(weapon, now);
        Verdict verdict = TryShoot(now, clip, weapon);
        while (verdict is Verdict.TooFast or Verdict.ReloadTooSoon && mayHaveBeenCut.Count > 0)
        {
            // A reload that the host took as over was cut short by hearing of a refill after all: it loaded nothing,
            // and all that followed it came that much sooner.
            (Clip cut, double sooner, int loaded) = mayHaveBeenCut[^1];
            mayHaveBeenCut.RemoveAt(mayHaveBeenCut.Count - 1);
            if (!cut.MayCut(now))
                continue;
            cut.Cut(loaded);
            (lastShot, lastDone) = (lastShot - sooner, lastDone - sooner);
            foreach (Clip other in clips.Values)
                other.Sooner(sooner);
            verdict = TryShoot(now, clip, weapon);
        }
        return verdict;
    }

    private Verdict TryShoot(Reading now, Clip clip, in WeaponFacts weapon)
    {
        double start = Math.Max(Earliest(now), lastShot + weapon.Interval);
        if (start > now.Now)
            return Verdict.TooFast;
        if (clip.ReloadEnds is { } over)
        {
            // A weapon that is reloading fires nothing until the reload is over, which fills its clip; or until the
            // guest hears of a refill, which fills it at once, and the reload loads nothing.
            double? heard = clip.CutShortAt;
            if (over <= now.Now)
            {
                int loaded = clip.FinishReload(weapon.Clip);
                double sooner = over - Math.Max(heard ?? over, start);
                if (sooner > 0)
                {
                    if (mayHaveBeenCut.Count == MostMayHaveBeenCut)
                        mayHaveBeenCut.RemoveAt(0);
                    mayHaveBeenCut.Add((clip, sooner, loaded));
                }
            }
            else if (heard is { } cut)
            {
                clip.Cut(0);
                over = cut;
            }
            else
                return Verdict.ReloadTooSoon;
            lastDone = Math.Max(lastDone, over);
            start = Math.Max(start, over);
            if (start > now.Now)
                return Verdict.TooFast;
        }
        if (!clip.TakeRound(SlackOf(weapon)))
            return Verdict.PastClip;
        lastShot = lastDone = start;
        return Verdict.Taken;
    }

    /// <summary>
    /// A reload of the weapon in hand. One that the clip needs and the ammunition allows fills the clip once its time
    /// has passed; one that it does not need, or that is already under way, changes nothing.
    /// </summary>
    public void Reload(Reading now, in WeaponFacts weapon)
    {
        Clip clip = ClipOf(weapon, now);
        if (clip.ReloadEnds is not null || clip.Loads(weapon.Clip) <= 0)
            return;
        lastDone = Earliest(now);
        clip.StartReload(lastDone, weapon.ReloadSeconds);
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
        Clip taken = ClipOf(to, now);
        if (taken.ReloadEnds is null && taken.Left <= 0 && taken.Reserve > 0)
        {
            lastDone = Earliest(now);
            taken.StartReload(lastDone, to.ReloadSeconds);
        }
    }

    /// <summary>Both weapons filled up on the host, which the guest may have seen first or hear of later.</summary>
    public void Refill(Reading now, in WeaponFacts weapon) =>
        ClipOf(weapon, now).Refill(weapon.Clip, weapon.Ammunition, Earliest(now), now.Now + Lag.HeldBackSeconds);

    private double Earliest(Reading now) => Math.Max(lastDone, now.EarliestSent);

    private Clip ClipOf(in WeaponFacts weapon, Reading now)
    {
        if (!clips.TryGetValue(weapon.Name, out Clip? clip))
            clips[weapon.Name] = clip = new Clip(weapon.Clip, weapon.Ammunition);
        clip.Hear(now, weapon.Clip);
        return clip;
    }

    private sealed class Clip(int full, int reserve)
    {
        /// <summary>
        /// The rounds that the guest may still fire before it reloads: while it may not have heard of the last
        /// refills, what is left of its old clip and each clip that those refills will give it.
        /// </summary>
        public int Left = full;

        /// <summary>Shots fired past an empty clip, which only a refill pays back.</summary>
        private int owed;

        /// <summary>The ammunition beside the clip.</summary>
        public int Reserve = reserve;

        /// <summary>The earliest that the reload under way can be over.</summary>
        public double? ReloadEnds;

        /// <summary>The earliest that the reload under way can have begun.</summary>
        private double reloadBegan;

        /// <summary>
        /// The refills that the guest may not have heard of yet, oldest first: the earliest and the latest that it
        /// can have heard of each. Each will give it a clip of <see cref="Left"/>.
        /// </summary>
        private readonly Queue<(double From, double By)> unheard = [];

        /// <summary>
        /// The earliest that the guest can have heard of the first of the last refills, and the latest of the last.
        /// A reload that began before the latest may have been cut short, even after the guest has heard.
        /// </summary>
        private double firstHeardFrom = double.NegativeInfinity;
        private double lastHeardBy = double.NegativeInfinity;

        /// <summary>How many reloads hearing of those refills may yet cut short: one a refill.</summary>
        private int cuts;

        /// <summary>
        /// Once nothing read now can have been sent before the guest heard of a refill, its rounds are its clip and
        /// those of the refills still unheard of.
        /// </summary>
        public void Hear(Reading now, int clip)
        {
            if (unheard.Count == 0 || now.EarliestSent < unheard.Peek().By)
                return;
            while (unheard.TryPeek(out (double From, double By) refill) && now.EarliestSent >= refill.By)
                unheard.Dequeue();
            Left = Math.Min(Left, clip * (unheard.Count + 1));
        }

        /// <returns>Whether the clip, or its slack, had a round for the shot.</returns>
        public bool TakeRound(int slack)
        {
            if (Left <= 0)
                return Owe(slack);
            Left--;
            return true;
        }

        /// <returns>Whether the slack had a round for a shot, owed to the next refill.</returns>
        public bool Owe(int slack)
        {
            if (owed >= slack)
                return false;
            owed++;
            return true;
        }

        /// <summary>
        /// How many rounds a reload now would load. Before the guest hears of a refill, it reloads its old clip,
        /// which holds what is left beside the rounds that the refill will give; the ammunition after that is full.
        /// </summary>
        public int Loads(int clip) => Math.Min(clip - Math.Max(Left - clip * unheard.Count, 0), Reserve);

        public void StartReload(double begins, float seconds) => (ReloadEnds, reloadBegan) = (begins + seconds, begins);

        /// <returns>How many rounds it loaded.</returns>
        public int FinishReload(int clip)
        {
            int loaded = Math.Max(Loads(clip), 0);
            Left += loaded;
            // A reload of the old clip spends ammunition that the refill replaces when heard of.
            if (unheard.Count == 0)
                Reserve -= loaded;
            ReloadEnds = null;
            return loaded;
        }

        /// <summary>When the guest heard of a refill, if that can have cut the reload under way short.</summary>
        public double? CutShortAt =>
            cuts > 0 && reloadBegan < lastHeardBy ? Math.Max(reloadBegan, firstHeardFrom) : null;

        /// <summary>All that followed a reload cut short came this much sooner than it was reckoned.</summary>
        public void Sooner(double seconds)
        {
            if (ReloadEnds is not null)
                (ReloadEnds, reloadBegan) = (ReloadEnds - seconds, reloadBegan - seconds);
        }

        /// <summary>Whether hearing of a refill may yet be found to have cut a reload short, while what the guest sent
        /// before it heard may still come in.</summary>
        public bool MayCut(Reading now) => cuts > 0 && now.EarliestSent < lastHeardBy;

        /// <summary>
        /// Hearing of a refill cut a reload short, which so loaded nothing: what it was taken to load is taken back,
        /// and what was fired of it is owed.
        /// </summary>
        public void Cut(int loaded)
        {
            (cuts, Left, ReloadEnds) = (cuts - 1, Left - loaded, null);
            if (Left < 0)
                (owed, Left) = (owed - Left, 0);
        }

        /// <summary>
        /// Both weapons filled up, on the host first when the host saw the role pick up ammunition, on the guest first
        /// when its own station timer ran out sooner. A guest that hears of it later may meanwhile fire what was left
        /// in its clip, and reload from what was left beside it; so the refill gives a full clip on top, and what was
        /// fired past the old clip is paid from it.
        /// </summary>
        /// <param name="heardFrom">The earliest that the guest can have heard of it.</param>
        /// <param name="heardBy">The latest.</param>
        public void Refill(int clip, int ammunition, double heardFrom, double heardBy)
        {
            if (unheard.Count == 0)
                (firstHeardFrom, cuts) = (heardFrom, 0);
            unheard.Enqueue((heardFrom, heardBy));
            lastHeardBy = heardBy;
            (Left, owed, Reserve, cuts) = (Left - owed + clip, 0, ammunition, cuts + 1);
        }
    }
}
