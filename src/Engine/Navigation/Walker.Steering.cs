/*
 * Carries a walker through one step toward its destination. Advance replans when due, aims at the
 * waypoint or else the goal, lets the crowd bend the move, and has Walk carry it out against the
 * walls. Walk reports back through carefulUntilStep: a blocked move makes later plans cautious.
 * The navigator must gather the crowd first, since positions are read from it by Index.
 */
namespace SmallHours.Engine.Navigation;

// Hot, all of it: a match has two thousand of these.
public sealed partial class Walker
{
    private const int StepsBetweenPlans = 10;
    private const int LookAhead = 12;
    private const float WaypointReach = 0.35f;

    // A walker halts this far inside its stopping distance, so that rules which test the same distance agree it is there.
    private const float Overshoot = 0.1f;

    // One that a wall has held up follows the field cell by cell for this many steps, cutting no corners.
    private const int CarefulSteps = 40;
    private const float HeldUpShare = 0.3f;

    private Vector2? waypoint;
    private Vector2 leftAt;
    private long carefulUntilStep;

    internal void Advance(Crowd crowd, Ground? ground)
    {
        if (IsStopped || Destination is not { } destination)
            return;

        var (position, goal) = (crowd.PositionOf(Index), destination.OnMap());
        if (ground?.Grid.Contains(position) != true)
        {
            (ground, waypoint) = (null, null);
            // With no plan left, the walker plans in the first step that finds it back on the
            // area.
            ForgetPlan();
        }
        else if (IsPlanDue(position))
            Plan(ground, position, goal);

        Vector2 toAim = (waypoint ?? goal) - position;
        float distance = toAim.Length();
        // The second test also keeps the division below from dividing by zero.
        bool hasArrived = Vector2.Distance(position, goal) + detour <= StoppingDistance - Overshoot || distance < 1e-3f;
        Vector2 heading = hasArrived ? Vector2.Zero : toAim / distance;
        Vector2 move = crowd.Jostle(Index, heading, float.MinNative(Speed * Clock.StepLength, distance));

        leftAt = ground is null ? position + move : Walk(ground.Grid, position, move);
        if (leftAt != position)
            Owner.Position = leftAt.AtHeight(Owner.Position.Y);
        if (!hasArrived)
            TurnToward(heading);
    }

    /// <summary>
    /// Index spreads the planning over the steps: number 7 plans in steps 3, 13, 23. A gap of over
    /// one unit from leftAt means that something else moved the walker, so its waypoint is stale.
    /// </summary>
    private bool IsPlanDue(Vector2 position) =>
        !hasPlan
        || (World.Clock.StepCount + Index) % StepsBetweenPlans == 0
        || Vector2.DistanceSquared(position, leftAt) > 1
        || (waypoint is { } aim && Vector2.DistanceSquared(position, aim) < WaypointReach * WaypointReach);

    // Without a waypoint it heads straight for the goal: the way is clear, not known yet, or there is none.
    private void Plan(Ground ground, Vector2 position, Vector2 goal)
    {
        (hasPlan, waypoint, detour) = (true, null, 0);
        WalkGrid grid = ground.Grid;
        var (from, to) = (grid.OpenCellNear(position), grid.OpenCellNear(goal));
        if (from == WalkGrid.NoCell || to == WalkGrid.NoCell || from == to)
            return;
        bool isCareful = World.Clock.StepCount < carefulUntilStep;
        if (!isCareful && grid.IsClearBetween(from, to))
            return;
        // hasPlan is already set, so a walker without a field asks again at its next turn, not in
        // every step.
        if (ground.Fields.Find(from, to) is not { } field)
            return;

        int next = field.Waypoint(from, isCareful ? 1 : LookAhead);
        if (isCareful && grid.Walls.Pinch(position, grid.MiddleOf(next), Walls.Squeeze))
            waypoint = grid.MiddleOf(from);
        else if (next != from)
            waypoint = grid.MiddleOf(next);
        // With the goal 2 units off behind a wall and 14 to walk, detour is 12, so a stopping
        // distance of 3 doesn't halt it at the wall.
        detour = MathF.Max((float)field.CostAt(from) / FlowField.UnitCost - Vector2.Distance(position, goal), 0);
    }

    private Vector2 Walk(WalkGrid grid, Vector2 start, Vector2 move)
    {
        float length = move.Length();
        // A move of 1 makes three parts of 0.33. A move of 0 still makes one, so a standing body
        // is pushed out of walls too.
        int parts = (int)(length / Walls.LongestMove) + 1;
        Vector2 position = start;
        for (int i = 0; i < parts; i++)
        {
            Vector2 next = position + move / parts;
            if (grid.Walls.Slide(ref next))
                position = grid.Clamp(next);
            else if (!grid.Walls.HasRoomAt(position))
                return grid.StandIn(position);
        }

        // Sliding along a wall met at 60 degrees gains about 0.25 of the move and counts as held
        // up; at 45 degrees it gains 0.5 and doesn't. A zero move never counts.
        if (Vector2.Dot(position - start, move) < HeldUpShare * length * length)
            carefulUntilStep = World.Clock.StepCount + CarefulSteps;
        return position;
    }

    private void TurnToward(Vector2 heading)
    {
        const float Facing = 0.99995f;
        Vector2 forward = Owner.Forward.OnMap();
        float ahead = Vector2.Dot(forward, heading);
        if (ahead > Facing)
            return;
        float most = TurnSpeed * Rotations.DegreesToRadians * Clock.StepLength;
        // The signed angle from forward to heading, so it turns the shorter way, by at most one
        // step's worth.
        float turn = Math.Clamp(MathF.Atan2(forward.Y * heading.X - forward.X * heading.Y, ahead), -most, most);
        Owner.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn) * Owner.Rotation);
    }
}
