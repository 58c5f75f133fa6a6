using System.Runtime.InteropServices;

namespace SmallHours.Engine.Navigation;

/// <summary>The exact footprints, sorted into square lots. The grid plans the way; these keep bodies out of walls.</summary>
internal sealed class Walls
{
    /// <summary>How near a walker's middle comes to a wall. The same for all, so that big ones fit through doors.</summary>
    public const float Clearance = 0.55f;

    /// <summary>A line that keeps this far from every wall can be walked, brushing past a corner at worst.</summary>
    public const float Squeeze = Clearance - Tolerance / 2;

    /// <summary>The longest move that <see cref="Slide"/> takes: too short to carry a body past a wall's face.</summary>
    public const float LongestMove = 0.4f;

    private const float LotSize = 4;
    private const float Tolerance = 0.05f;
    private const int Attempts = 3;

    private readonly Vector2 corner;
    private readonly int columns;
    private readonly int rows;
    private readonly List<Footprint>?[] lots;

    public Walls(Vector2 corner, Vector2 size)
    {
        this.corner = corner;
        (columns, rows) = ((int)(size.X / LotSize) + 1, (int)(size.Y / LotSize) + 1);
        lots = new List<Footprint>?[columns * rows];
    }

    public void Add(Footprint footprint)
    {
        foreach (int lot in LotsNear(footprint))
            (lots[lot] ??= []).Add(footprint);
    }

    public void Remove(Footprint footprint)
    {
        foreach (int lot in LotsNear(footprint))
            lots[lot]!.Remove(footprint);
    }

    /// <summary>Whether a body could stand at the point.</summary>
    public bool HasRoomAt(Vector2 point)
    {
        foreach (ref readonly Footprint footprint in Near(point))
        {
            if (footprint.Distance(point) < Clearance - Tolerance)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the line between two points a few units apart comes nearer to a wall than <paramref name="room"/>, and
    /// nearer than it starts. A wall that holds the first point does not count.
    /// </summary>
    public bool Pinch(Vector2 from, Vector2 to, float room)
    {
        const float Spacing = 0.25f;
        int samples = (int)(Vector2.Distance(from, to) / Spacing) + 1;
        for (int i = 1; i < samples; i++)
        {
            Vector2 point = Vector2.Lerp(from, to, (float)i / samples);
            foreach (ref readonly Footprint footprint in Near(point))
            {
                float distance = footprint.Distance(point);
                if (distance < room && footprint.Distance(from) > MathF.Max(distance, 0))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Pushes the end of a short move clear of the walls; false where there is no room for a body. Hot.</summary>
    public bool Slide(ref Vector2 point)
    {
        Vector2 start = point;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            float deepest = 0;
            foreach (ref readonly Footprint footprint in Near(point))
            {
                float depth = Clearance - footprint.Distance(point);
                if (depth <= 0)
                    continue;
                point += footprint.Outward(point) * depth;
                deepest = float.MaxNative(deepest, depth);
            }
            if (deepest < Tolerance)
                return Vector2.DistanceSquared(start, point) < Clearance * Clearance;
        }
        return false;
    }

    private ReadOnlySpan<Footprint> Near(Vector2 point)
    {
        var (column, row) = LotAt(point);
        return CollectionsMarshal.AsSpan(lots[row * columns + column]);
    }

    private (int Column, int Row) LotAt(Vector2 point)
    {
        Vector2 lot = (point - corner) / LotSize;
        return (Math.Clamp((int)lot.X, 0, columns - 1), Math.Clamp((int)lot.Y, 0, rows - 1));
    }

    private IEnumerable<int> LotsNear(Footprint footprint)
    {
        Vector2 reach = footprint.Reach + new Vector2(Clearance);
        var (first, last) = (LotAt(footprint.Centre - reach), LotAt(footprint.Centre + reach));
        for (int row = first.Row; row <= last.Row; row++)
        for (int column = first.Column; column <= last.Column; column++)
            yield return row * columns + column;
    }
}
