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
/// may cut one reload short. The host cannot always tell whether it did: a reload that can have been cut short is
/// followed both ways, and each way is dropped once the guest sends what it cannot have done.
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
    /// timer, from when that device sees the role reach it. The host's copy gets there with the guest's next report,
    /// which comes within the slowest setting's wait, and settles on it within about as long again.
    /// </summary>
    public static readonly double SeenFirstSeconds = 2 * SyncPosRot.SlowestReportSeconds;

    /// <summary>
    /// How many shots past an empty clip, or in a reload, a weapon may owe to the next refill: what the guest fires of
    /// a new clip that it saw first, while the host still counts the old one.
    /// </summary>
    public static int SlackOf(in WeaponFacts weapon) => (int)Math.Ceiling(SeenFirstSeconds / weapon.Interval);

    /// <summary>How many shots the ledger lets through at once, after a line has held them back.</summary>
    public static double MostBunched(float interval) => Lag.HeldBackSeconds / interval + 1;

    // Each way that the guest can have done what it has sent so far, the likeliest first. Ways part only at a shot in
    // or after a reload that a refill can have cut short, and are dropped as soon as a shot that another takes is too
    // soon or too many for them, so there are seldom more than two.
    private const int MostCourses = 16;
    private List<Course> courses = [new()];

    // The courses that took the shot in hand, and those dropped, to part into: a shot allocates nothing.
    private List<Course> taking = [];
    private readonly Stack<Course> spares = [];

    /// <summary>A shot of the weapon in hand. Hot.</summary>
    public Verdict Shoot(Reading now, in WeaponFacts weapon)
    {
        Verdict verdict = Verdict.Taken;
        taking.Clear();
        for (int i = 0; i < courses.Count; i++)
        {
            Course course = courses[i];
            Course? cutShort = course.MayBeCutShort(now, weapon) ? Copy(course) : null;
            Course? owing = cutShort is null && course.MayOwe(now, weapon) ? Copy(course) : null;
            Verdict asReckoned = course.Shoot(now, weapon, ReloadEnd.AsReckoned);
            if (i == 0)
                verdict = asReckoned;
            Keep(course, asReckoned);
            if (cutShort is not null)
                Keep(cutShort, cutShort.Shoot(now, weapon, ReloadEnd.Heard));
            if (owing is not null)
                Keep(owing, owing.Shoot(now, weapon, ReloadEnd.SeenFirst));
        }
        // Nothing changed if none took it, as no course takes a shot that it refuses.
        if (taking.Count == 0)
            return verdict;
        (courses, taking) = (taking, courses);
        foreach (Course course in taking)
        {
            if (!courses.Contains(course))
                spares.Push(course);
        }
        return Verdict.Taken;
    }

    private Course Copy(Course course)
    {
        Course copy = spares.TryPop(out Course? spare) ? spare : new Course();
        copy.CopyFrom(course);
        return copy;
    }

    // The course goes on if it took the shot and no course kept already allows all that it allows; those that it
    // allows all of are dropped. A course not kept is spare.
    private void Keep(Course course, Verdict verdict)
    {
        bool kept = verdict == Verdict.Taken;
        for (int i = 0; kept && i < taking.Count; i++)
            kept = !taking[i].Allows(course);
        if (kept)
        {
            for (int i = taking.Count - 1; i >= 0; i--)
            {
                if (course.Allows(taking[i]))
                {
                    Spare(taking[i]);
                    taking.RemoveAt(i);
                }
            }
            kept = taking.Count < MostCourses;
        }
        if (kept)
            taking.Add(course);
        else
            Spare(course);
    }

    private void Spare(Course course)
    {
        if (!courses.Contains(course))
            spares.Push(course);
    }

    /// <summary>
    /// A reload of the weapon in hand. One that the clip needs and the ammunition allows fills the clip once its time
    /// has passed; one that it does not need, or that is already under way, changes nothing.
    /// </summary>
    public void Reload(Reading now, in WeaponFacts weapon)
    {
        foreach (Course course in courses)
            course.Reload(now, weapon);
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
        foreach (Course course in courses)
            course.Change(now, to);
    }

    /// <summary>Both weapons filled up on the host, which the guest may have seen first or hear of later.</summary>
    /// <param name="at">When the host's copy of the role was filled up, and sent word of it.</param>
    public void Refill(double at, in WeaponFacts weapon)
    {
        foreach (Course course in courses)
            course.Refill(at, weapon);
    }

    /// <summary>How the reload under way of a weapon ended before a shot.</summary>
    private enum ReloadEnd
    {
        /// <summary>Over its whole time, which filled the clip.</summary>
        AsReckoned,

        /// <summary>Cut short when the guest heard of a refill that the host has made.</summary>
        Heard,

        /// <summary>Cut short by a refill that the guest saw first, and the host has still to make.</summary>
        SeenFirst,
    }

    /// <summary>One way that the guest can have done all that it has sent: when, and what is left in each clip.</summary>
    private sealed class Course
    {
        private readonly Dictionary<string, Clip> clips = [];

        // The earliest that the last shot can have been fired.
        private double lastShot = double.NegativeInfinity;

        // The earliest that the last of anything (a shot, a reload begun or over) can have been done.
        private double lastDone = double.NegativeInfinity;

        public void CopyFrom(Course other)
        {
            (lastShot, lastDone) = (other.lastShot, other.lastDone);
            foreach ((string name, Clip clip) in other.clips)
            {
                if (!clips.TryGetValue(name, out Clip? mine))
                    clips[name] = mine = new Clip(0, 0, 0);
                mine.CopyFrom(clip);
            }
        }

        /// <summary>
        /// Whether this course takes whatever the other takes, now and after: nothing of it was done later, and each
        /// clip has at least as much to fire, and is reloading no later.
        /// </summary>
        public bool Allows(Course other)
        {
            if (lastShot > other.lastShot || lastDone > other.lastDone || clips.Count != other.clips.Count)
                return false;
            foreach ((string name, Clip clip) in clips)
            {
                if (!other.clips.TryGetValue(name, out Clip? theirs) || !clip.Allows(theirs))
                    return false;
            }
            return true;
        }

        /// <summary>Whether the reload under way of the weapon can have been cut short by hearing of a refill: then
        /// it fired again sooner, and the reload loaded nothing.</summary>
        public bool MayBeCutShort(Reading now, in WeaponFacts weapon) => ClipOf(weapon, now).MayBeCutShort;

        /// <summary>Whether a shot now would come in the reload under way of the weapon, and the slack can lend it a
        /// round, as it would to a guest that saw a refill first.</summary>
        public bool MayOwe(Reading now, in WeaponFacts weapon)
        {
            Clip clip = ClipOf(weapon, now);
            return clip.ReloadEnds > Start(now, weapon) && clip.MayOwe;
        }

        public Verdict Shoot(Reading now, in WeaponFacts weapon, ReloadEnd reloadEnd)
        {
            Clip clip = ClipOf(weapon, now);
            double start = Start(now, weapon);
            if (start > now.Now)
                return Verdict.TooFast;
            if (clip.ReloadEnds is { } over)
            {
                // A weapon that is reloading fires nothing until the reload is over, which fills its clip; or until
                // the guest hears of a refill, which fills it at once, and the reload loads nothing.
                if (reloadEnd == ReloadEnd.SeenFirst)
                {
                    // The refill ended the reload on the guest, and the host makes it soon: the reload goes on here
                    // until then, and the refill's clip pays back what was fired meanwhile.
                    if (over <= start || !clip.Owe())
                        return Verdict.ReloadTooSoon;
                    clip.CutAhead();
                    lastShot = lastDone = start;
                    return Verdict.Taken;
                }
                if (reloadEnd == ReloadEnd.Heard)
                    over = clip.CutShort();
                else if (over <= now.Now)
                    clip.FinishReload(weapon.Clip);
                else
                    return Verdict.ReloadTooSoon;
                lastDone = Math.Max(lastDone, over);
                start = Math.Max(start, over);
            }
            if (!clip.TakeRound())
                return Verdict.PastClip;
            lastShot = lastDone = start;
            return Verdict.Taken;
        }

        // The earliest that a shot read now can have been fired, a reload aside.
        private double Start(Reading now, in WeaponFacts weapon) => Math.Max(Earliest(now), lastShot + weapon.Interval);

        public void Reload(Reading now, in WeaponFacts weapon)
        {
            Clip clip = ClipOf(weapon, now);
            if (clip.ReloadEnds is not null || clip.Loads(weapon.Clip) <= 0)
                return;
            lastDone = Earliest(now);
            clip.StartReload(lastDone, weapon.ReloadSeconds);
        }

        public void Change(Reading now, in WeaponFacts to)
        {
            Clip taken = ClipOf(to, now);
            if (taken.ReloadEnds is null && taken.Left <= 0 && taken.Reserve > 0)
            {
                lastDone = Earliest(now);
                taken.StartReload(lastDone, to.ReloadSeconds);
            }
        }

        // The guest must have heard of a refill once a line has held the word back as long as it can.
        public void Refill(double at, in WeaponFacts weapon) =>
            ClipOf(weapon, at).Refill(weapon.Clip, weapon.Ammunition, at + Lag.HeldBackSeconds);

        private double Earliest(Reading now) => Math.Max(lastDone, now.EarliestSent);

        private Clip ClipOf(in WeaponFacts weapon, Reading now)
        {
            if (!clips.TryGetValue(weapon.Name, out Clip? clip))
                clips[weapon.Name] = clip = new Clip(weapon.Clip, weapon.Ammunition, SlackOf(weapon));
            clip.Hear(now, weapon.Clip);
            return clip;
        }
    }

    private sealed class Clip(int full, int reserve, int slack)
    {
        /// <summary>
        /// The rounds that the guest may still fire before it reloads: while it may not have heard of the last
        /// refills, what is left of its old clip and each clip that those refills will give it.
        /// </summary>
        public int Left = full;

        /// <summary>Shots fired past an empty clip, or in a reload, which only a refill pays back.</summary>
        private int owed;

        /// <summary>How many shots may be owed at once.</summary>
        private int slack = slack;

        /// <summary>The ammunition beside the clip.</summary>
        public int Reserve = reserve;

        /// <summary>The earliest that the reload under way can be over.</summary>
        public double? ReloadEnds;

        /// <summary>The earliest that the reload under way can have begun.</summary>
        private double reloadBegan;

        /// <summary>
        /// The refills that the guest may not have heard of yet, oldest first: the latest that it can have heard of
        /// each. Each will give it a clip of <see cref="Left"/>.
        /// </summary>
        private readonly Queue<double> unheard = [];

        /// <summary>The latest that it can have heard of the last: a reload begun before may have been cut short.</summary>
        private double lastHeardBy = double.NegativeInfinity;

        /// <summary>How many reloads hearing of the last refills may yet cut short: one a refill.</summary>
        private int cuts;

        /// <summary>Whether a refill that the guest saw first cut the reload under way short: the reload loads
        /// nothing, and the refill, when the host makes it, ends it.</summary>
        private bool cutAhead;

        public void CopyFrom(Clip other)
        {
            (Left, owed, slack, Reserve, ReloadEnds, reloadBegan) = (
                other.Left,
                other.owed,
                other.slack,
                other.Reserve,
                other.ReloadEnds,
                other.reloadBegan
            );
            (lastHeardBy, cuts, cutAhead) = (other.lastHeardBy, other.cuts, other.cutAhead);
            unheard.Clear();
            foreach (double heardBy in other.unheard)
                unheard.Enqueue(heardBy);
        }

        /// <summary>
        /// Whether this clip fires whatever the other fires: as many rounds left, no more owed, as much ammunition,
        /// a reload under way only if the other's is, begun and over no later, and the same refills to hear of, with
        /// as much room to cut a reload short.
        /// </summary>
        public bool Allows(Clip other) =>
            Left >= other.Left
            && owed <= other.owed
            && Reserve >= other.Reserve
            && (ReloadEnds is null) == (other.ReloadEnds is null)
            && !(ReloadEnds > other.ReloadEnds)
            && (ReloadEnds is null || reloadBegan <= other.reloadBegan)
            && cuts >= other.cuts
            && (!cutAhead || other.cutAhead)
            && lastHeardBy >= other.lastHeardBy
            && SameRefills(other.unheard);

        private bool SameRefills(Queue<double> others)
        {
            if (unheard.Count != others.Count)
                return false;
            Queue<double>.Enumerator theirs = others.GetEnumerator();
            foreach (double refill in unheard)
            {
                theirs.MoveNext();
                if (refill != theirs.Current)
                    return false;
            }
            return true;
        }

        /// <summary>
        /// Once nothing read now can have been sent before the guest heard of a refill, its rounds are its clip and
        /// those of the refills still unheard of.
        /// </summary>
        public void Hear(Reading now, int clip)
        {
            if (unheard.Count == 0 || now.EarliestSent < unheard.Peek())
                return;
            while (unheard.TryPeek(out double heardBy) && now.EarliestSent >= heardBy)
                unheard.Dequeue();
            Left = Math.Min(Left, clip * (unheard.Count + 1));
        }

        /// <returns>Whether the clip, or its slack, had a round for the shot.</returns>
        public bool TakeRound()
        {
            if (Left <= 0)
                return Owe();
            Left--;
            return true;
        }

        public bool MayOwe => owed < slack;

        /// <returns>Whether the slack had a round for a shot, owed to the next refill.</returns>
        public bool Owe()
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

        public void FinishReload(int clip)
        {
            int loaded = cutAhead ? 0 : Math.Max(Loads(clip), 0);
            cutAhead = false;
            Left += loaded;
            // A reload of the old clip spends ammunition that the refill replaces when heard of.
            if (unheard.Count == 0)
                Reserve -= loaded;
            ReloadEnds = null;
        }

        /// <summary>Whether hearing of a refill can have cut the reload under way short: one begun before the guest
        /// must have heard of the last refills, one reload a refill.</summary>
        public bool MayBeCutShort => ReloadEnds is not null && cuts > 0 && reloadBegan < lastHeardBy;

        public void CutAhead() => cutAhead = true;

        /// <summary>
        /// Hearing of a refill cut the reload under way short, and it loaded nothing: it gave the guest nothing that
        /// not reloading would not have, and so it is taken as over when it began. A refill that the guest saw first
        /// can have come as long before the host's as a line held back the reports that brought its role there.
        /// </summary>
        /// <returns>The earliest that it can have ended.</returns>
        public double CutShort()
        {
            (cuts, ReloadEnds) = (cuts - 1, null);
            return reloadBegan;
        }

        /// <summary>
        /// Both weapons filled up, on the host first when the host saw the role pick up ammunition, on the guest first
        /// when its own station timer ran out sooner. A guest that hears of it later may meanwhile fire what was left
        /// in its clip, and reload from what was left beside it; so the refill gives a full clip on top, and what was
        /// fired past the old clip is paid from it.
        /// </summary>
        /// <param name="heardBy">The latest that the guest can have heard of it.</param>
        public void Refill(int clip, int ammunition, double heardBy)
        {
            if (unheard.Count == 0)
                cuts = 0;
            unheard.Enqueue(heardBy);
            lastHeardBy = heardBy;
            (Left, owed, Reserve) = (Left - owed + clip, 0, ammunition);
            if (cutAhead)
                (ReloadEnds, cutAhead) = (null, false);
            else
                cuts++;
        }
    }
}
