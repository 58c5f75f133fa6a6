namespace SmallHours.Content.Kit.Shapes;

/// <summary>Flat outlines that do not cross themselves.</summary>
public static class Polygons
{
    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        float twice = 0;
        for (int i = 0; i < points.Length; i++)
            twice += Vector2.Cross(points[i], points[(i + 1) % points.Length]);
        return twice / 2;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(IEnumerable<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Around(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) > 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
