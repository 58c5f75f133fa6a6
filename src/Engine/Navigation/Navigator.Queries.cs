namespace SmallHours.Engine.Navigation;

// Answered in full at once, which can take milliseconds across a whole map: for tools, not for every enemy. Those that
// take the layers that a walker passes through answer for such a walker, on ground without the obstacles on them.
public sealed partial class Navigator
{
    private const int RouteLookAhead = 24;

    /// <summary>Whether a body could stand at a point: on the walkable area and clear of every obstacle.</summary>
    public bool HasRoomAt(Vector3 point, LayerSet passes = default) =>
        CurrentGround(passes)?.Grid is { } grid && grid.Contains(point.OnMap()) && grid.Walls.HasRoomAt(point.OnMap());

    /// <summary>
    /// Whether a walker can get from one point to within <paramref name="reach"/> of another. Many questions in a row
    /// about the same <paramref name="from"/> share the work.
    /// </summary>
    public bool CanWalk(Vector3 from, Vector3 to, float reach = 1.5f)
    {
        if (CurrentGround() is not { Grid: var grid } current || !grid.Contains(from.OnMap()))
            return false;
        int end = grid.OpenCellNear(to.OnMap());
        return current.Survey(end, grid.OpenCellNear(from.OnMap())) is not null
            && Vector2.Distance(grid.MiddleOf(end), to.OnMap()) <= reach;
    }

    /// <summary>
    /// The corners of the way between two points, without the first; empty when there is none. It ends at
    /// <paramref name="to"/>, or on the nearest open ground if no body could stand there.
    /// </summary>
    public List<Vector3> Route(Vector3 from, Vector3 to)
    {
        if (CurrentGround() is not { Grid: var grid } current)
            return [];
        var (cell, goal) = (grid.OpenCellNear(from.OnMap()), grid.OpenCellNear(to.OnMap()));
        if (current.Survey(cell, goal) is not { } field)
            return [];

        List<Vector3> corners = [];
        while (!grid.IsClearBetween(cell, goal))
        {
            cell = field.Waypoint(cell, RouteLookAhead);
            corners.Add(grid.MiddleOf(cell).AtHeight(0));
        }
        corners.Add(HasRoomAt(to) ? to.Flat() : grid.MiddleOf(goal).AtHeight(0));
        return corners;
    }

    /// <summary>
    /// How far a walker goes between two points: the straight line when it keeps clear of every wall, otherwise the
    /// way round by the cells that stand in for them, sought over at most <paramref name="cells"/> cells, which are
    /// spent, and pulled taut between the points themselves as near to the walls as a body comes. Infinity when no such
    /// way is found; the straight line where there is no ground. Cheap for a clear line. Allocates nothing once the
    /// ground of a walker that passes <paramref name="passes"/> has been asked about.
    /// </summary>
    public float WalkLength(Vector3 from, Vector3 to, ref int cells, LayerSet passes = default)
    {
        float straight = Vector2.Distance(from.OnMap(), to.OnMap());
        if (CurrentGround(passes) is not { Grid: var grid } current)
            return straight;
        if (!grid.Walls.Pinch(from.OnMap(), to.OnMap(), Ground.Room))
            return straight;
        // A point within a wall, or beside one, is stood in for by an open cell near it, which may be a way off: the way
        // goes straight between them, so that nothing gets farther into a wall than the way there. A cell across another
        // wall from its point stands in for no way at all.
        const float SameSide = 0.15f;
        var (start, end) = (grid.OpenCellNear(from.OnMap()), grid.OpenCellNear(to.OnMap()));
        if (
            start == WalkGrid.NoCell
            || end == WalkGrid.NoCell
            || grid.Walls.Pinch(from.OnMap(), grid.MiddleOf(start), SameSide)
            || grid.Walls.Pinch(to.OnMap(), grid.MiddleOf(end), SameSide)
        )
            return float.PositiveInfinity;
        return current.Reckon(start, end, ref cells) is not null
            ? MathF.Max(straight, current.Taut(from.OnMap(), start, to.OnMap()))
            : float.PositiveInfinity;
    }

    /// <summary>
    /// Where a body would be put for a point where none could stand: the middle of the open ground that stands in for
    /// it, as for a walker put down inside a wall. The point itself where a body has room, or where there is no ground.
    /// </summary>
    public Vector3 StandIn(Vector3 point, LayerSet passes = default) =>
        CurrentGround(passes) is not { Grid: var grid } || grid.Walls.HasRoomAt(point.OnMap())
            ? point
            : grid.StandIn(point.OnMap()).AtHeight(point.Y);

    /// <summary>
    /// Whether a body that sets off from one point straight toward another comes there, sliding along what walls it
    /// meets as walkers do. For short moves: it gives up after twice the moves that the straight line takes.
    /// </summary>
    public bool SlidesTo(Vector3 from, Vector3 to, LayerSet passes = default) =>
        float.IsFinite(SlideLength(from, to, passes));

    /// <summary>
    /// How far a body goes that sets off from one point straight toward another, sliding along what walls it meets as
    /// walkers do; infinity where it does not come there (see <see cref="SlidesTo"/>). Allocates nothing.
    /// </summary>
    public float SlideLength(Vector3 from, Vector3 to, LayerSet passes = default)
    {
        // As near as a body that stops short of a wall comes to a point beside it.
        const float Arrived = 0.1f;

        var (at, goal) = (from.OnMap(), to.OnMap());
        if (CurrentGround(passes) is not { Grid: var grid })
            return Vector2.Distance(at, goal);
        int moves = 2 * ((int)(Vector2.Distance(at, goal) / Walls.LongestMove) + 1);
        float gone = 0;
        for (int move = 0; move < moves && Vector2.Distance(at, goal) > Arrived; move++)
        {
            Vector2 toward = goal - at;
            Vector2 next = at + toward * MathF.Min(1, Walls.LongestMove / toward.Length());
            if (!grid.Walls.Slide(ref next))
                return float.PositiveInfinity;
            next = grid.Clamp(next);
            gone += Vector2.Distance(at, next);
            at = next;
        }
        float left = Vector2.Distance(at, goal);
        return left <= Arrived ? gone + left : float.PositiveInfinity;
    }

    /// <summary>The level unit direction in which the <see cref="Route"/> sets off; zero when there is none.</summary>
    public Vector3 Direction(Vector3 from, Vector3 to) =>
        Route(from, to) is [var first, ..] ? (first - from).Flat().Normalised() : Vector3.Zero;

    private Ground? CurrentGround() => CurrentGround(default);
}
