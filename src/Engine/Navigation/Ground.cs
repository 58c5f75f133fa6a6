namespace SmallHours.Engine.Navigation;

/// <summary>All that is known about one <see cref="WalkableArea"/>, made when it is enabled and dropped with it.</summary>
/// <remarks>
/// Its searches are kept for the next question and shared by all who ask, so they are for the main thread alone, as
/// the rest of the world is.
/// </remarks>
internal sealed class Ground(WalkableArea area, LayerSet passes = default)
{
    /// <summary>
    /// Nearer to a wall than any body comes, which keeps its clearance but for a slide's tolerance; and so no line
    /// slips through a gap that no body fits.
    /// </summary>
    public const float Room = Walls.Clearance - 0.1f;

    private FlowField? survey;
    private FlowField? reckoning;
    private SharedFields? fields;

    public WalkableArea Area { get; } = area;

    /// <summary>The layers whose obstacles this ground leaves out, for walkers that pass through them.</summary>
    public LayerSet Passes { get; } = passes;

    public WalkGrid Grid { get; } = new(area.Owner.Position.OnMap(), area.Size);

    /// <summary>The walkers' fields, made when they first walk here.</summary>
    public SharedFields Fields => fields ??= new SharedFields(Grid);

    /// <summary>Whether an obstacle on a layer is a wall here.</summary>
    public bool Stops(int layer) => !Passes.Contains(layer);

    /// <summary>
    /// A field worked out on the spot, or null when the cells do not connect. It is apart from the walkers' own, so
    /// that asking never changes where they go.
    /// </summary>
    public FlowField? Survey(int from, int goal)
    {
        if (from == WalkGrid.NoCell || goal == WalkGrid.NoCell)
            return null;
        survey ??= new FlowField(Grid);
        if (!survey.IsCurrent || survey.Goal != goal)
            survey.Begin(goal);
        survey.SpreadTo(from);
        return survey.Reaches(from) ? survey : null;
    }

    /// <summary>
    /// The cost of the way between two cells, or null when it is not found within the cells of search given, which
    /// are spent. Apart from <see cref="Survey"/>, so that many questions in a row about one goal share the work.
    /// </summary>
    public int? Reckon(int from, int goal, ref int cells)
    {
        if (from == WalkGrid.NoCell || goal == WalkGrid.NoCell)
            return null;
        reckoning ??= new FlowField(Grid);
        if (!reckoning.IsCurrent || reckoning.Goal != goal)
            reckoning.Begin(goal);
        cells -= reckoning.SpreadTo(from, cells);
        return reckoning.Reaches(from) ? reckoning.CostAt(from) : null;
    }

    /// <summary>
    /// The length of the way from one point to another by the cells of the last <see cref="Reckon"/>, which reached the
    /// cell that stands in for the first: each straight stretch of it goes on for as long as it keeps
    /// <see cref="Room"/> from every wall, so that it comes as near to a corner as a body does. Hot.
    /// </summary>
    public float Taut(Vector2 from, int start, Vector2 to)
    {
        FlowField way = reckoning!;
        var taut = new TautLine(Grid.Walls, from);
        int cell = start;
        for (int steps = 0; steps < Grid.Blockers.Length; steps++)
        {
            taut.Reach(Grid.MiddleOf(cell));
            int next = way.Next(cell);
            if (next == cell)
                break;
            cell = next;
        }
        if (cell != way.Goal)
            return float.PositiveInfinity;
        taut.Reach(to);
        return taut.Length;
    }

    // A line from point to point that turns only where it must: at the last point it could see from where it last
    // turned.
    private struct TautLine(Walls walls, Vector2 from)
    {
        private Vector2 turned = from;
        private Vector2 seen = from;
        private float before;

        public readonly float Length => before + Vector2.Distance(turned, seen);

        public void Reach(Vector2 point)
        {
            if (walls.Pinch(turned, point, Room))
                (before, turned) = (Length, seen);
            seen = point;
        }
    }
}
