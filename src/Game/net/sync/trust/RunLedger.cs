/// <summary>
/// The host's belief of where one guest's role stands. It takes the time, the pace and the ground as plain values, so
/// that the same rule can be asked of any timeline.
/// </summary>
/// <remarks>
/// Its reach is a store of way that fills with time at the role's pace, up to what it runs while a line holds its
/// reports back and one stride more; every step spends what it covers, so over any stretch of time the role goes no
/// farther than it runs in it, the held-back run and a stride. A step goes only over ground that the role could cross,
/// the walls that it passes through left out: one whose straight line is blocked is measured the way round, which a
/// long step after a hold-back may take.
/// </remarks>
public sealed class RunLedger(double now)
{
    /// <summary>A report is only sent once the role has moved about this far.</summary>
    public const float Stride = 1;

    // The way round a wall is sought over cells of the level's grid. What one guest's reports may have sought in a
    // second, and at most at once: a few long steps round corners, whatever the reports are and however many.
    private const float CellsPerSecond = 4000;
    private const float MostCells = 4000;

    // Where the walk from where the role stands is measured from, when no body could stand there: inside a wall, it is
    // where the walk there was measured to, so that no way goes on through the wall from its middle.
    private Vector3? standIn;
    private float reach = float.PositiveInfinity;
    private float cells = MostCells;
    private double lastReport = now;

    /// <summary>Where the role was last let stand, if anywhere yet.</summary>
    public Vector3? At { get; private set; }

    /// <summary>What a report of where the role is comes to.</summary>
    public enum Verdict
    {
        Taken,

        /// <summary>Beyond its run: it has been made good to what it runs toward it, or where it was.</summary>
        MadeGood,

        /// <summary>Read too soon after others round corners: left where it was, and the next report tried.</summary>
        PutOff,
    }

    /// <summary>A report of where the role is, made good. Hot.</summary>
    /// <param name="pace">How fast the role runs, in units a second.</param>
    /// <param name="from">Where the host's copy stands, for the first report.</param>
    /// <param name="ground">The level's navigation, which knows its walls; null where there is none.</param>
    /// <param name="start">Where a role that fell off the level stands up again: a leap there is taken, and the role has
    /// run nothing since. Reports that only walk about it are steps like any other.</param>
    /// <param name="passes">The layers whose obstacles the role walks through.</param>
    public Verdict Move(
        Reading now,
        float pace,
        Vector3 from,
        ref Vector3 position,
        Navigator? ground,
        Vector3? start = null,
        LayerSet passes = default
    )
    {
        Vector3 reported = position;
        Verdict verdict = Step(now, pace, from, ref position, ground, passes);
        if (verdict != Verdict.MadeGood || start is not { } point || Vector3.Distance(point, reported) >= Stride)
            return verdict;
        position = reported;
        StandAt(now.Now, position);
        return Verdict.Taken;
    }

    private Verdict Step(
        Reading now,
        float pace,
        Vector3 from,
        ref Vector3 position,
        Navigator? ground,
        LayerSet passes
    )
    {
        from = At ?? from;
        float seconds = (float)Math.Max(now.Now - lastReport, 0);
        reach = Math.Min(reach + seconds * pace, pace * (float)now.HeldBack + Stride);
        cells = Math.Min(cells + seconds * CellsPerSecond, MostCells);
        lastReport = now.Now;

        // What is beyond the reach is made good along the line toward it.
        float asked = Vector3.Distance(from, position);
        Vector3 target = asked > reach ? Vector3.Lerp(from, position, reach / asked) : position;
        float straight = Math.Min(asked, reach);
        float walk = straight;
        if (ground is not null && straight > 0)
        {
            // A way round no longer than the reach lies among the cells within it of the goal.
            Vector3 setOff = standIn ?? from;
            int wanted = (int)Math.Min(MathF.Pow(2 * reach + 3, 2), MostCells);
            int budget = (int)Math.Min(cells, wanted);
            int left = budget;
            walk = ground.WalkLength(setOff, target, ref left, passes);
            cells -= budget - left;
            if (float.IsPositiveInfinity(walk) && budget < wanted && asked <= reach)
            {
                position = from;
                return Verdict.PutOff;
            }
            // A step beside a wall may go between cells that the grid does not join, or brush a corner that the cells
            // keep well clear of: it is as long as a body that slides along the walls goes, where one gets there.
            if (walk > straight)
                walk = Math.Min(walk, ground.SlideLength(setOff, target, passes));
            walk = Math.Max(walk, straight);
        }

        // Round a wall farther than the reach, or only part of the way there, it stays where it was.
        Verdict verdict = asked > reach ? Verdict.MadeGood : Verdict.Taken;
        if (walk > reach || (asked > reach && walk > straight))
            (verdict, target, walk) = (Verdict.MadeGood, from, 0);
        reach -= walk;
        position = target;
        if (At != target)
            standIn = ground?.StandIn(target, passes) is { } stand && stand != target ? stand : null;
        At = position;
        return verdict;
    }

    /// <summary>The role stands afresh at a point, and has run nothing since.</summary>
    public void StandAt(double now, Vector3 position) => (At, standIn, reach, lastReport) = (position, null, 0, now);
}
