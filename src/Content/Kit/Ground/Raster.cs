namespace SmallHours.Content.Kit.Ground;

/// <summary>A value for each square unit of ground out to some reach from the origin.</summary>
public sealed class Raster<T>(int reach)
    where T : struct
{
    private readonly T[] cells = new T[4 * reach * reach];

    /// <summary>The step between the indices of two cells that lie one above the other.</summary>
    public int Stride => 2 * reach;

    public ref T this[int index] => ref cells[index];

    /// <summary>A point beyond the reach counts as the nearest one within it.</summary>
    public ref T this[Vector2 point] => ref cells[IndexOf(point)];

    public int IndexOf(Vector2 point) => Column(point.Y) * Stride + Column(point.X);

    /// <summary>The cells whose middles lie inside an outline.</summary>
    public IEnumerable<int> Inside(Vector2[] outline)
    {
        List<float> crossings = [];
        int lastRow = Column(outline.Max(point => point.Y));
        for (int row = Column(outline.Min(point => point.Y)); row <= lastRow; row++)
        {
            float z = row - reach + 0.5f;
            crossings.Clear();
            for (int i = 0; i < outline.Length; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                if (a.Y <= z != b.Y <= z)
                    crossings.Add(a.X + (b.X - a.X) * (z - a.Y) / (b.Y - a.Y));
            }
            crossings.Sort();
            for (int i = 0; i < crossings.Count; i += 2)
            for (int column = Column(crossings[i] + 0.5f); column < Column(crossings[i + 1] + 0.5f); column++)
                yield return row * Stride + column;
        }
    }

    /// <summary>Whether any cell within a radius of a point passes a test.</summary>
    public bool AnyNear(Vector2 point, float radius, Func<T, bool> test)
    {
        int steps = (int)radius;
        for (int z = -steps; z <= steps; z++)
        for (int x = -steps; x <= steps; x++)
            if (x * x + z * z <= radius * radius && test(this[point + new Vector2(x, z)]))
                return true;
        return false;
    }

    private int Column(float along) => Math.Clamp((int)MathF.Floor(along) + reach, 0, Stride - 1);
}
