// Where the guest says it is: no farther from where it last was than its role can run since, and on the level's
// ground. A report that comes after a hiccup may cover what was run in it.
public sealed partial class GuestTrust
{
    // Running doubles a role's walking pace, and nothing an honest role carries or suffers makes it faster.
    private const float RunningPace = 2;

    // Reports held up behind lost datagrams arrive together, and may cover so long a run at once.
    private const float LongestHiccup = 3;

    // A report is only sent once the role has moved this far, and the ground is drawn a little beyond its edge.
    private const float StrideSlack = 1;
    private const float GroundSlack = 1.5f;

    private Vector3? reportedAt;
    private float reach;
    private double lastReport = Now;
    private WalkableArea? ground;
    private double groundSought = double.NegativeInfinity;

    /// <summary>The rule of <c>CmdProvidePositionToServer</c>: what is beyond the role's run, or off the ground, is made
    /// good to the nearest point that is not. Hot.</summary>
    public bool MayStandAt(ref Vector3 position)
    {
        if (Copy is not { } role)
            return false;
        position = OnGround(position);
        Vector3 from = reportedAt ?? role.Owner.Position;
        if (NearStart(position))
        {
            (reportedAt, reach, lastReport) = (position, 0, Now);
            return true;
        }

        float pace = role.roleArgs.Speed / 10 * RunningPace;
        reach = Math.Min(reach + (float)(Now - lastReport) * pace, LongestHiccup * pace);
        lastReport = Now;
        Vector3 step = position - from;
        float length = step.Length();
        if (length > reach + StrideSlack)
        {
            Offend(Breach.Position, "farther than its role runs");
            position = from + step * (reach / length);
            length = reach;
        }
        reach -= Math.Min(length, reach);
        reportedAt = position;
        return true;
    }

    // A role that fell off the level stands up again at its start.
    private static bool NearStart(Vector3 position) =>
        UILevel.s_Singleton is { IsGone: false } level
        && Vector3.DistanceSquared(level.StartPoint, position) < StrideSlack * StrideSlack;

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
