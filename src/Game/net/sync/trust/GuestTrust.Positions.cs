// Where the guest says it is: no farther from where it last was than its role can run since, and on the level's
// ground. A report that comes after a hiccup may cover what was run in it.
public sealed partial class GuestTrust
{
    // The ground is drawn a little beyond its edge.
    private const float GroundSlack = 1.5f;

    private readonly RunLedger run = new(Now);
    private readonly Allowance reportsRead = new(Now);

    // Whether the host has seen the role fall, over an opening in the floor, since it last stood up at the start.
    private bool isStandUpOwed;
    private WalkableArea? ground;
    private double groundSought = double.NegativeInfinity;

    /// <summary>Whether a report of where the guest is may be read now: as often as the fastest honest setting sends
    /// them, and those that a line held back at once. Hot.</summary>
    public bool IsReportDue()
    {
        float seconds = SyncPosRot.FastestReportSeconds;
        return reportsRead.TryTake(Read, 1 / seconds, Lag.HeldBackSeconds / seconds);
    }

    /// <summary>The rule of <c>CmdProvidePositionToServer</c>: what is beyond the role's run, or off the ground, is made
    /// good to the nearest point that is not. Hot.</summary>
    public bool MayStandAt(ref Vector3 position)
    {
        if (Copy is not { } role)
            return false;
        position = OnGround(position);
        // Nothing that an honest role carries or suffers makes it faster than its run.
        float pace = role.FastestSpeed;
        Vector3? start = isStandUpOwed ? Start : null;
        RunLedger.Verdict verdict = run.Move(
            Read,
            pace,
            role.Owner.Position,
            ref position,
            World.Navigation,
            start,
            role.PassesThrough
        );
        if (start is { } point && Vector3.Distance(point, position) < RunLedger.Stride)
            isStandUpOwed = false;
        // Where it was let go, or where the host's copy stands, not merely where it says it is.
        isStandUpOwed |= World.Physics.IsOverHole(position) || World.Physics.IsOverHole(role.Owner.Position);
        if (verdict == RunLedger.Verdict.MadeGood)
            Offend(Breach.Position, "farther than its role runs, or through a wall");
        return verdict != RunLedger.Verdict.PutOff;
    }

    // A role that fell off the level stands up again at its start; nothing else puts it there, and a leap there is
    // believed only of one that the host has seen fall.
    private static Vector3? Start => UILevel.s_Singleton is { IsGone: false } level ? level.StartPoint : null;

    private Vector3 OnGround(Vector3 position)
    {
        // The level's ground comes with its scene, a little after the first reports may.
        if (!ground.Exists() && Now - groundSought >= 1)
        {
            groundSought = Now;
            ground = World.Objects.FindAll<WalkableArea>().FirstOrDefault(area => area.Enabled);
        }
        if (ground is null || !ground.Exists())
            return position;
        Vector3 centre = ground.Owner.Position;
        Vector3 half = new Vector3(ground.Size.X / 2 + GroundSlack, GroundSlack, ground.Size.Y / 2 + GroundSlack);
        Vector3 within = Vector3.Clamp(position, centre - half, centre + half);
        if (within != position)
            Offend(Breach.Position, "off the ground");
        return within;
    }
}
