namespace SmallHours.Engine.Navigation;

/// <summary>
/// The flow fields that all walkers share. A field serves a walker whose own goal lies near the field's, measured along
/// the ground and in proportion to the way still to go. So when a goal runs about, those far off go on using one old
/// wide field, and only those close behind need new ones, which are small.
/// </summary>
internal sealed class SharedFields(WalkGrid grid)
{
    private const int FieldCount = 24;

    // The two goals may be this fraction of the way apart. A field is spread further only for a closer match, so that it
    // is still of use by the time it gets there.
    private const float FollowingSlack = 1 / 3f;
    private const float SpreadingSlack = 1 / 6f;

    // Spread at once, so that others who ask in the same step for much the same goal find the field and begin no other.
    private const int HeadStart = 128;
    private const int StepsUntilAbandoned = 12;

    private readonly Entry[] entries = [.. Enumerable.Range(0, FieldCount).Select(_ => new Entry(new(grid)))];

    /// <summary>
    /// The best field there is now for going from one cell to another, or null. If it is not good enough, a better one
    /// is put in hand. Hot.
    /// </summary>
    public FlowField? Find(int from, int goal)
    {
        Entry? best = Closest(from, goal, currentOnly: true);
        if (best is null || best.Field.CostAt(goal) > best.Field.CostAt(from) * FollowingSlack)
        {
            Order(from, goal);
            best = Closest(from, goal, currentOnly: false);
        }
        best?.UsedInStep = World.Clock.StepCount;
        return best?.Field;
    }

    /// <summary>Shares a budget of cells evenly among the fields that are waited for. Hot.</summary>
    public void Spread(int budget)
    {
        int waitedFor = 0;
        foreach (Entry entry in entries)
            waitedFor += entry.IsWaitedFor ? 1 : 0;
        foreach (Entry entry in entries)
        {
            if (entry.IsWaitedFor)
                budget -= entry.Field.SpreadTo(entry.Wanted, budget / waitedFor--);
        }
    }

    private Entry? Closest(int from, int goal, bool currentOnly)
    {
        var (closest, least) = (default(Entry), int.MaxValue);
        foreach (Entry entry in entries)
        {
            FlowField field = entry.Field;
            if (field.Goal == WalkGrid.NoCell || (currentOnly && !field.IsCurrent))
                continue;
            int rank = 2 * field.CostAt(goal) + (field.IsCurrent ? 0 : 1);
            if (rank < least && field.CostAt(goal) < field.CostAt(from) && field.Reaches(from))
                (closest, least) = (entry, rank);
        }
        return closest;
    }

    private void Order(int from, int goal)
    {
        float slack = Apart(from, goal) * FlowField.UnitCost * SpreadingSlack;
        Entry? widest = null;
        foreach (Entry entry in entries)
        {
            FlowField field = entry.Field;
            if (!field.IsCurrent || !field.Reaches(goal) || field.Reaches(from))
                continue;
            // All that connects with the goal is known, and the walker is not in it.
            if (field.IsComplete)
            {
                entry.UsedInStep = World.Clock.StepCount;
                return;
            }
            if (field.CostAt(goal) <= slack && field.Extent > (widest?.Field.Extent ?? -1))
                widest = entry;
        }

        if ((widest ?? Begin(from, goal)) is not { } chosen)
            return;
        if (!chosen.IsWaitedFor || Apart(from, goal) > Apart(chosen.Wanted, goal))
            chosen.Wanted = from;
        chosen.UsedInStep = World.Clock.StepCount;
    }

    private Entry? Begin(int from, int goal)
    {
        Entry idlest = entries[0];
        foreach (Entry entry in entries)
        {
            if (entry.UsedInStep < idlest.UsedInStep)
                idlest = entry;
        }
        if (!idlest.IsAbandoned)
            return null;
        idlest.Field.Begin(goal);
        idlest.Field.SpreadTo(from, HeadStart);
        return idlest;
    }

    private float Apart(int a, int b) => Vector2.Distance(grid.MiddleOf(a), grid.MiddleOf(b));

    private sealed class Entry(FlowField flowField)
    {
        public FlowField Field => flowField;
        public long UsedInStep { get; set; } = long.MinValue;

        /// <summary>The farthest cell from which a walker has asked the way.</summary>
        public int Wanted { get; set; }

        public bool IsAbandoned => UsedInStep < World.Clock.StepCount - StepsUntilAbandoned;
        public bool IsWaitedFor => !IsAbandoned && Field.IsCurrent && !Field.IsComplete && !Field.Reaches(Wanted);
    }
}
