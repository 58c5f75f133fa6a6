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
    /// cell that stands in for the first, pulled taut: each straight stretch goes on for as long as it keeps
    /// <see cref="Room"/> from every wall, and each corner is then drawn in as near to the walls as a body stands. Hot.
    /// </summary>
    public float Taut(Vector2 from, int start, Vector2 to)
    {
        FlowField way = reckoning!;
        var line = new TautLine(from, stackalloc Vector2[TautLine.MostCorners + 2]);
        for (int cell = start, steps = 0; ; steps++)
        {
            line.Reach(this, Grid.MiddleOf(cell));
            if (cell == way.Goal)
                break;
            int next = way.Next(cell);
            if (next == cell || steps == Grid.Blockers.Length)
                return float.PositiveInfinity;
            cell = next;
        }
        line.Reach(this, to);
        return line.End(this);
    }

    // The corners of a way as it is pulled taut, and the length of what was drawn in before them.
    private ref struct TautLine
    {
        public const int MostCorners = 32;

        private readonly Span<Vector2> corners;
        private int count = 1;
        private Vector2 seen;
        private float before;

        public TautLine(Vector2 from, Span<Vector2> corners)
        {
            this.corners = corners;
            corners[0] = seen = from;
        }

        public void Reach(Ground ground, Vector2 point)
        {
            if (ground.Grid.Walls.Pinch(corners[count - 1], point, Room))
            {
                // A way of many corners is drawn in a stretch at a time.
                if (count == MostCorners + 1)
                {
                    corners[count] = seen;
                    before += ground.DrawIn(corners[..(count + 1)]);
                    (corners[0], count) = (seen, 0);
                }
                corners[count++] = seen;
            }
            seen = point;
        }

        public float End(Ground ground)
        {
            corners[count] = seen;
            return before + ground.DrawIn(corners[..(count + 1)]);
        }
    }

    // Slides each corner between the first and the last along one stretch beside it and then the other, which leaves
    // that stretch's line as it was and shortens the way, as far as the other stretch stays clear and a body has room
    // there; over a few rounds, so that the corners come to rest against the walls. The length of the way that is left.
    private float DrawIn(Span<Vector2> corners)
    {
        const int Rounds = 4;
        const int Halvings = 6;

        Walls walls = Grid.Walls;
        for (int round = 0; round < Rounds; round++)
        for (int i = 1; i < corners.Length - 1; i++)
        for (int side = -1; side <= 1; side += 2)
        {
            var (along, other, at) = (corners[i + side], corners[i - side], corners[i]);
            var (near, far) = (0f, 1f);
            for (int halving = 0; halving < Halvings; halving++)
            {
                float middle = (near + far) / 2;
                Vector2 tried = Vector2.Lerp(at, along, middle);
                if (walls.HasRoomAt(tried) && !walls.Pinch(tried, other, Room) && !walls.Pinch(other, tried, Room))
                    near = middle;
                else
                    far = middle;
            }
            corners[i] = Vector2.Lerp(at, along, near);
        }
        float length = 0;
        for (int i = 1; i < corners.Length; i++)
            length += Vector2.Distance(corners[i - 1], corners[i]);
        return length;
    }
}
