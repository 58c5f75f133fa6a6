namespace SmallHours.Engine.Navigation;

/// <summary>All that is known about one <see cref="WalkableArea"/>, made when it is enabled and dropped with it.</summary>
/// <remarks>
/// Its searches are kept for the next question and shared by all who ask, so they are for the main thread alone, as
/// the rest of the world is.
/// </remarks>
internal sealed class Ground(WalkableArea area, LayerSet passes = default)
{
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
}
