using System.Runtime.CompilerServices;

namespace SmallHours.Engine.Navigation;

/// <summary>
/// The cost of walking from each cell to one goal. It spreads from the goal cheapest cell first, and can be left and
/// taken up again, so it only ever covers as much of the map as somebody needs.
/// </summary>
internal sealed class FlowField(WalkGrid grid)
{
    public const int Unreached = ushort.MaxValue;

    /// <summary>The cost of one unit of way. With 7 for a diagonal, whole numbers are within 1% of the truth.</summary>
    public const int UnitCost = 5;
    private const int DiagonalCost = 7;

    // No move costs more than 7, so eight lists taken in turn keep the frontier sorted without any comparing.
    private const int Lanes = 8;

    private readonly ushort[] costs = new ushort[grid.Blockers.Length];
    private readonly Stack<int>[] frontier =
    [
        .. Enumerable.Range(0, Lanes).Select(_ => new Stack<int>(4 * grid.Columns)),
    ];
    private int waiting;
    private int gridVersion;

    public int Goal { get; private set; } = WalkGrid.NoCell;

    /// <summary>The cost out to which it has spread.</summary>
    public int Extent { get; private set; }

    /// <summary>It holds every cell from which the goal can be reached.</summary>
    public bool IsComplete => waiting == 0;

    /// <summary>No obstacle has come or gone since it was begun.</summary>
    public bool IsCurrent => Goal != WalkGrid.NoCell && gridVersion == grid.Version;

    public int CostAt(int cell) => costs[cell];

    public bool Reaches(int cell) => costs[cell] != Unreached;

    public void Begin(int goal)
    {
        (Goal, Extent, gridVersion, waiting) = (goal, 0, grid.Version, 0);
        costs.AsSpan().Fill(Unreached);
        foreach (Stack<int> lane in frontier)
            lane.Clear();
        Offer(goal, 0);
    }

    /// <summary>Spreads until it reaches a cell or the budget runs out, and says how many cells that took. Hot.</summary>
    public int SpreadTo(int wanted, int budget = int.MaxValue)
    {
        int spent = 0;
        while (waiting > 0 && spent < budget && !Reaches(wanted))
        {
            if (!frontier[Extent % Lanes].TryPop(out int cell))
            {
                Extent++;
                continue;
            }
            waiting--;
            spent++;
            if (costs[cell] == Extent)
                OfferNeighbours(cell);
        }
        return spent;
    }

    /// <summary>The next cell on the way to the goal; the cell itself at the goal or where the way has been shut.</summary>
    public int Next(int cell)
    {
        int columns = grid.Columns;
        var (goalRow, goalColumn) = Math.DivRem(Goal, columns);
        var (row, column) = Math.DivRem(cell, columns);
        var (next, best) = (cell, long.MaxValue);
        for (int up = -1; up <= 1; up++)
        for (int right = -1; right <= 1; right++)
        {
            int neighbour = cell + up * columns + right;
            if (costs[neighbour] >= costs[cell] || !grid.IsOpen(neighbour))
                continue;
            bool diagonal = up != 0 && right != 0;
            if (diagonal && !(grid.IsOpen(cell + right) && grid.IsOpen(cell + up * columns)))
                continue;

            // Many ways cost the same on a grid. The one that closes in on the goal looks the most purposeful.
            var (x, z) = (column + right - goalColumn, row + up - goalRow);
            long rank = ((long)(costs[neighbour] + (diagonal ? DiagonalCost : UnitCost)) << 32) + x * x + z * z;
            if (rank < best)
                (next, best) = (neighbour, rank);
        }
        return next;
    }

    /// <summary>The cell to make for: well down the way, at most so many cells, and in plain sight. Hot.</summary>
    public int Waypoint(int from, int lookAhead)
    {
        Span<int> way = stackalloc int[lookAhead + 1];
        way[0] = from;
        for (int i = 1; i <= lookAhead; i++)
            way[i] = Next(way[i - 1]);

        int ahead = lookAhead;
        while (ahead > 1 && !grid.IsClearBetween(from, way[ahead]))
            ahead = ahead * 2 / 3;
        return way[ahead];
    }

    private void OfferNeighbours(int cell)
    {
        ReadOnlySpan<ushort> blockers = grid.Blockers;
        var (north, south) = (cell + grid.Columns, cell - grid.Columns);
        var (straight, diagonal) = (Extent + UnitCost, Extent + DiagonalCost);
        bool northIsOpen = blockers[north] == 0;
        bool southIsOpen = blockers[south] == 0;
        if (northIsOpen)
            Offer(north, straight);
        if (southIsOpen)
            Offer(south, straight);
        for (int side = -1; side <= 1; side += 2)
        {
            if (blockers[cell + side] != 0)
                continue;
            Offer(cell + side, straight);
            if (northIsOpen && blockers[north + side] == 0)
                Offer(north + side, diagonal);
            if (southIsOpen && blockers[south + side] == 0)
                Offer(south + side, diagonal);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Offer(int cell, int cost)
    {
        if (cost >= costs[cell])
            return;
        costs[cell] = (ushort)cost;
        frontier[cost % Lanes].Push(cell);
        waiting++;
    }
}
