namespace SmallHours.Engine.Navigation;

/// <summary>All that is known about one <see cref="WalkableArea"/>, made when it is enabled and dropped with it.</summary>
internal sealed class Ground
{
    private FlowField? survey;
    private FlowField? reckoning;

    public Ground(WalkableArea area)
    {
        Area = area;
        Grid = new WalkGrid(area.Owner.Position.OnMap(), area.Size);
        Fields = new SharedFields(Grid);
    }

    public WalkableArea Area { get; }
    public WalkGrid Grid { get; }
    public SharedFields Fields { get; }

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
