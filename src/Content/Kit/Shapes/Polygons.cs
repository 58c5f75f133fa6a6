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

    public static Vector2[] Anticlockwise(Vector2[] outline) =>
        SignedArea(outline) < 0 ? [.. Enumerable.Reverse(outline)] : outline;

    /// <summary>Each side of a closed outline in turn.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Sides(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => (point, outline[(i + 1) % outline.Count]));

    /// <summary>The unit direction to the right of a heading, which on an anticlockwise outline is outward.</summary>
    public static Vector2 RightOf(Vector2 heading) => Vector2.Normalize(new(heading.Y, -heading.X));

    /// <summary>
    /// The convex pieces that are left of a convex outline once a convex, anticlockwise hole is cut from it.
    /// </summary>
    public static List<Vector2[]> Subtract(Vector2[] outline, Vector2[] hole)
    {
        List<Vector2[]> pieces = [];
        Vector2[] rest = outline;
        foreach (var (from, to) in Sides(hole))
        {
            if (LeftPart(rest, to, from) is { Length: >= 3 } outside)
                pieces.Add(outside);
            rest = LeftPart(rest, from, to);
        }
        return rest.Length >= 3 ? pieces : [outline];
    }

    private static Vector2[] LeftPart(Vector2[] outline, Vector2 from, Vector2 to)
    {
        List<Vector2> kept = [];
        foreach (var (a, b) in Sides(outline))
        {
            var (leftOfA, leftOfB) = (Turn(from, to, a), Turn(from, to, b));
            if (leftOfA >= 0)
                kept.Add(a);
            if (leftOfA * leftOfB < 0)
                kept.Add(Vector2.Lerp(a, b, leftOfA / (leftOfA - leftOfB)));
        }
        return [.. kept];
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
