namespace SmallHours.Game.Tests.Network;

/// <summary>
/// How far a body walks between points of a level, measured apart from the navigation: over points a quarter of a unit
/// apart, from each to its sixteen nearest in every direction, where a body has room about them and along the way. The
/// way over them comes to at most about 3% more than the way along the ground, and no gap that a body fits through is
/// closed to them.
/// </summary>
internal sealed class FootWays
{
    private const float Spacing = 0.25f;
    private const float Excess = 1.0275f;

    // The moves from a point, as rows and columns: to each neighbour, and a knight's move between them.
    private static readonly (int Down, int Across)[] Moves =
    [
        .. from down in Enumerable.Range(-2, 5)
        from across in Enumerable.Range(-2, 5)
        let size = Math.Abs(down) + Math.Abs(across)
        where size is > 0 and <= 3 && Math.Abs(down) < 2 | Math.Abs(across) < 2 && (size < 3 || down * across != 0)
        select (down, across),
    ];

    private readonly Vector2 corner;
    private readonly int columns;
    private readonly int rows;

    // Whether a body has room at each point, sought as the ways come to it: 0 not yet known, 1 room, 2 none.
    private readonly byte[] room;

    // The way to each point in the last flood, where its stamp is that flood's.
    private readonly float[] way;
    private readonly int[] stamps;
    private readonly PriorityQueue<int, float> open = new();
    private readonly LayerSet passes;
    private int stamp;

    /// <param name="passes">The layers whose obstacles the body walks through.</param>
    public FootWays(WalkableArea ground, LayerSet passes = default)
    {
        this.passes = passes;
        corner = ground.Owner.Position.OnMap() - ground.Size / 2;
        (columns, rows) = ((int)(ground.Size.X / Spacing) + 1, (int)(ground.Size.Y / Spacing) + 1);
        (room, way, stamps) = (new byte[columns * rows], new float[columns * rows], new int[columns * rows]);
    }

    /// <summary>Whether a body has room at a point and at the nearest of the points.</summary>
    public bool HasRoom(Vector3 point) =>
        World.Navigation.HasRoomAt(point, passes) && Nearest(point) is int at && HasRoom(at);

    /// <summary>
    /// The least that a body walks from one point to each of others, if no more than <paramref name="within"/>; more
    /// than that where it is farther, or it cannot.
    /// </summary>
    public float[] Least(Vector3 from, IReadOnlyList<Vector3> to, float within)
    {
        // No way is shorter than the straight line, which is the way where a body has room all along it.
        if (to.All(point => IsOpenBetween(from, point)))
            return [.. to.Select(point => Vector2.Distance(from.OnMap(), point.OnMap()))];
        float[] least = new float[to.Count];
        Array.Fill(least, float.PositiveInfinity);
        if (Nearest(from) is not int first || !HasRoom(first))
            return least;
        HashSet<int> wanted = [];
        foreach (Vector3 point in to)
        {
            if (Nearest(point) is int at)
                wanted.UnionWith(About(at));
        }
        Flood(first, (within + 2 * Spacing) * Excess, wanted);
        float setOff = Vector2.Distance(from.OnMap(), PointAt(first));
        for (int i = 0; i < to.Count; i++)
        {
            if (Nearest(to[i]) is not int at)
                continue;
            // By the points about it that the ways reach, the least of what each says.
            foreach (int point in About(at))
            {
                if (Way(point) is float over)
                    least[i] = MathF.Min(
                        least[i],
                        over / Excess - setOff - Vector2.Distance(PointAt(point), to[i].OnMap())
                    );
            }
            least[i] = MathF.Max(least[i], Vector2.Distance(from.OnMap(), to[i].OnMap()));
        }
        return least;
    }

    private bool IsOpenBetween(Vector3 from, Vector3 to)
    {
        int samples = (int)(Vector3.Distance(from, to) / (Spacing / 2)) + 1;
        for (int i = 0; i <= samples; i++)
        {
            if (Nearest(Vector3.Lerp(from, to, (float)i / samples)) is not int point || !HasRoom(point))
                return false;
        }
        return true;
    }

    private IEnumerable<int> About(int point)
    {
        var (row, column) = Math.DivRem(point, columns);
        for (int r = Math.Max(row - 1, 0); r <= Math.Min(row + 1, rows - 1); r++)
        for (int c = Math.Max(column - 1, 0); c <= Math.Min(column + 1, columns - 1); c++)
            yield return r * columns + c;
    }

    // Nearest first, until every point wanted has its way or none is left within the farthest.
    private void Flood(int first, float farthest, HashSet<int> wanted)
    {
        stamp++;
        (way[first], stamps[first]) = (0, stamp);
        open.Clear();
        open.Enqueue(first, 0);
        while (wanted.Count > 0 && open.TryDequeue(out int at, out float gone))
        {
            if (gone > way[at])
                continue;
            wanted.Remove(at);
            var (row, column) = Math.DivRem(at, columns);
            foreach (var (down, across) in Moves)
            {
                var (r, c) = (row + down, column + across);
                if (r < 0 || c < 0 || r >= rows || c >= columns)
                    continue;
                int next = r * columns + c;
                if (!HasRoom(next) || !HasRoomBeside(row, column, down, across))
                    continue;
                float further = gone + MathF.Sqrt(down * down + across * across) * Spacing;
                if (further <= farthest && (Way(next) is not float known || further < known))
                {
                    (way[next], stamps[next]) = (further, stamp);
                    open.Enqueue(next, further);
                }
            }
        }
    }

    // A step off the row and column needs room all about its line: at every point of the rectangle that it crosses.
    private bool HasRoomBeside(int row, int column, int down, int across)
    {
        for (int r = Math.Min(row, row + down); r <= Math.Max(row, row + down); r++)
        for (int c = Math.Min(column, column + across); c <= Math.Max(column, column + across); c++)
        {
            if (!HasRoom(r * columns + c))
                return false;
        }
        return true;
    }

    private float? Way(int point) => stamps[point] == stamp ? way[point] : null;

    private bool HasRoom(int point)
    {
        if (room[point] == 0)
        {
            // Anywhere within the square that the point stands for.
            Vector2 at = PointAt(point);
            bool has = World.Navigation.HasRoomAt(at.AtHeight(0), passes);
            for (int corner = 0; corner < 4 && !has; corner++)
            {
                Vector2 off = new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1) * (Spacing / 2);
                has = World.Navigation.HasRoomAt((at + off).AtHeight(0), passes);
            }
            room[point] = has ? (byte)1 : (byte)2;
        }
        return room[point] == 1;
    }

    private Vector2 PointAt(int point) => corner + new Vector2(point % columns, point / columns) * Spacing;

    private int? Nearest(Vector3 point)
    {
        Vector2 spot = (point.OnMap() - corner) / Spacing;
        var (column, row) = ((int)MathF.Round(spot.X), (int)MathF.Round(spot.Y));
        return column < 0 || row < 0 || column >= columns || row >= rows ? null : row * columns + column;
    }
}
