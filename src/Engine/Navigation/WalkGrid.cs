namespace SmallHours.Engine.Navigation;

/// <summary>
/// The walkable area in cells one unit wide, each open or closed. A rim of closed cells surrounds it, so every open
/// cell has eight neighbours and no search needs to test for the edge.
/// </summary>
internal sealed class WalkGrid
{
    public const int NoCell = -1;

    // Wide enough that a body fits all along the line between two open neighbours, and narrow enough that a door three
    // units wide keeps a chain of open cells however it is turned.
    private const float Margin = 0.75f;

    private const int LargestNook = 12;

    // How an open cell is sought for a point that has none: one a body can walk to, failing that one on the same side of
    // the walls, failing that any.
    private static readonly (int Rings, float Room)[] Searches = [(5, Walls.Squeeze), (3, 0.15f), (24, 0)];

    private readonly Vector2 corner;
    private readonly Vector2 least;
    private readonly Vector2 most;
    private readonly int rows;
    private readonly ushort[] blockers;

    public WalkGrid(Vector2 centre, Vector2 size)
    {
        (Columns, rows) = ((int)MathF.Ceiling(size.X) + 2, (int)MathF.Ceiling(size.Y) + 2);
        (least, most) = (centre - size / 2, centre + size / 2 - new Vector2(0.01f));
        corner = least - Vector2.One;
        Walls = new Walls(corner, new(Columns, rows));
        blockers = new ushort[Columns * rows];
        Array.Fill<ushort>(blockers, 1);
        for (int row = 1; row < rows - 1; row++)
            Array.Clear(blockers, row * Columns + 1, Columns - 2);
    }

    public int Columns { get; }
    public Walls Walls { get; }

    /// <summary>Goes up whenever an obstacle comes or goes.</summary>
    public int Version { get; private set; }

    /// <summary>How many obstacles close each cell.</summary>
    public ReadOnlySpan<ushort> Blockers => blockers;

    public bool IsOpen(int cell) => blockers[cell] == 0;

    public bool Contains(Vector2 point) => Clamp(point) == point;

    public Vector2 Clamp(Vector2 point) => Vector2.ClampNative(point, least, most);

    public Vector2 MiddleOf(int cell) => MiddleOf(cell % Columns, cell / Columns);

    public void Add(Footprint footprint)
    {
        Walls.Add(footprint);
        Count(footprint, 1);
    }

    public void Remove(Footprint footprint)
    {
        Walls.Remove(footprint);
        Count(footprint, -1);
    }

    /// <summary>The open cell that stands in for a point, which may be beside a wall, inside one or off the map.</summary>
    public int OpenCellNear(Vector2 point)
    {
        point = Clamp(point);
        var (column, row) = Locate(point);
        if (IsOpenGround(row * Columns + column))
            return row * Columns + column;

        foreach (var (rings, room) in Searches)
        {
            for (int ring = 1; ring <= rings; ring++)
            {
                if (NearestInRing(point, ring, room) is var found and not NoCell)
                    return found;
            }
        }
        return NoCell;
    }

    /// <summary>
    /// Where a body put down inside an obstacle, or under one that has appeared on top of it, steps out to: the middle
    /// of the open cell that stands in for it; the point itself where there is none.
    /// </summary>
    public Vector2 StandIn(Vector2 point) => OpenCellNear(point) is var cell and not NoCell ? MiddleOf(cell) : point;

    /// <summary>Whether the line between two cells' middles touches open cells only. Hot.</summary>
    public bool IsClearBetween(int from, int to)
    {
        var (fromRow, fromColumn) = Math.DivRem(from, Columns);
        var (toRow, toColumn) = Math.DivRem(to, Columns);
        var (across, along) = (Math.Abs(toColumn - fromColumn), Math.Abs(toRow - fromRow));
        var (sideways, onward) = (Math.Sign(toColumn - fromColumn), Math.Sign(toRow - fromRow) * Columns);
        for (int cell = from, lean = across - along; cell != to; )
        {
            if (lean == 0 && !IsOpen(cell + sideways))
                return false;
            cell += lean > 0 ? sideways : onward;
            lean += lean > 0 ? -2 * along : 2 * across;
            if (!IsOpen(cell))
                return false;
        }
        return true;
    }

    // A nook between obstacles can hold a few open cells that join no others, though a body can squeeze in and out.
    private bool IsOpenGround(int cell)
    {
        if (!IsOpen(cell))
            return false;
        if (IsOpenAcross(cell) && IsOpenAcross(cell - Columns) && IsOpenAcross(cell + Columns))
            return true;

        Span<int> joined = stackalloc int[LargestNook];
        joined[0] = cell;
        for (int visited = 0, count = 1; visited < count; visited++)
        {
            foreach (int step in (ReadOnlySpan<int>)[1, -1, Columns, -Columns])
            {
                int neighbour = joined[visited] + step;
                if (!IsOpen(neighbour) || joined[..count].Contains(neighbour))
                    continue;
                if (count == LargestNook)
                    return true;
                joined[count++] = neighbour;
            }
        }
        return false;
    }

    private bool IsOpenAcross(int cell) => (blockers[cell - 1] | blockers[cell] | blockers[cell + 1]) == 0;

    private Vector2 MiddleOf(int column, int row) => corner + new Vector2(column + 0.5f, row + 0.5f);

    private (int Column, int Row) Locate(Vector2 point) =>
        (Math.Clamp((int)(point.X - corner.X), 1, Columns - 2), Math.Clamp((int)(point.Y - corner.Y), 1, rows - 2));

    private int NearestInRing(Vector2 point, int ring, float room)
    {
        var middle = Locate(point);
        var (nearest, nearestDistance) = (NoCell, float.MaxValue);
        for (int row = Math.Max(middle.Row - ring, 0); row <= Math.Min(middle.Row + ring, rows - 1); row++)
        {
            int stride = Math.Abs(row - middle.Row) == ring ? 1 : 2 * ring;
            for (int column = middle.Column - ring; column <= middle.Column + ring; column += stride)
            {
                if (column < 0 || column >= Columns || !IsOpenGround(row * Columns + column))
                    continue;
                Vector2 candidate = MiddleOf(column, row);
                float distance = Vector2.DistanceSquared(point, candidate);
                if (distance < nearestDistance && !(room > 0 && Walls.Pinch(point, candidate, room)))
                    (nearest, nearestDistance) = (row * Columns + column, distance);
            }
        }
        return nearest;
    }

    private void Count(Footprint footprint, int change)
    {
        Version++;
        Vector2 reach = footprint.Reach + new Vector2(Margin);
        var (first, last) = (Locate(footprint.Centre - reach), Locate(footprint.Centre + reach));
        for (int row = first.Row; row <= last.Row; row++)
        for (int column = first.Column; column <= last.Column; column++)
        {
            if (footprint.Distance(MiddleOf(column, row)) < Margin)
                blockers[row * Columns + column] += (ushort)change;
        }
    }
}
