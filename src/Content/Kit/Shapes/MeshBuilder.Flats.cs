namespace SmallHours.Content.Kit.Shapes;

public sealed partial class MeshBuilder
{
    /// <summary>A flat, convex face, seen from the side that <paramref name="outward"/> roughly points to.</summary>
    public void Face(Vector3 outward, Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 2; i < corners.Length; i++)
        {
            var normal = Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
            normal *= MathF.CopySign(1 / MathF.Max(normal.Length(), 1e-12f), Vector3.Dot(normal, outward));
            Triangle(
                Corner(corners[0], normal, color),
                Corner(corners[i - 1], normal, color),
                Corner(corners[i], normal, color)
            );
        }
    }

    /// <summary>A level rectangle that faces up: two triangles where a box would waste ten.</summary>
    public void Tile(Vector3 centre, float width, float depth, Color color) =>
        Rectangle(centre, new(width / 2, 0, 0), new(0, 0, depth / 2), Vector3.UnitY, color);

    /// <summary>
    /// An upright rectangle that faces -Z, given by the middle of its lower edge: a pane, a brick, a label.
    /// </summary>
    public void Panel(Vector3 foot, float width, float height, Color color) =>
        Rectangle(
            foot with
            {
                Y = foot.Y + height / 2,
            },
            new(width / 2, 0, 0),
            new(0, height / 2, 0),
            -Vector3.UnitZ,
            color
        );

    /// <summary>A side view given thickness along X: a gun's stock, a gable, an axe head. It may be concave.</summary>
    /// <param name="outline">In order round the edge, either way, measured from <paramref name="centre"/>.</param>
    public void Prism(Vector3 centre, float width, Color color, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        var points = new Vector2[outline.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = new(outline[i].Z, outline[i].Y);
        if (Polygons.SignedArea(points) < 0)
            Array.Reverse(points);

        foreach (var (a, b, c) in Polygons.Triangulate(points))
        {
            Face(Vector3.UnitX, color, On(a, 1), On(b, 1), On(c, 1));
            Face(-Vector3.UnitX, color, On(a, -1), On(b, -1), On(c, -1));
        }
        for (int i = 0; i < points.Length; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            Face(new(0, a.X - b.X, b.Y - a.Y), color, On(a, 1), On(b, 1), On(b, -1), On(a, -1));
        }

        Vector3 On(Vector2 point, int side) => centre + new Vector3(side * width / 2, point.Y, point.X);
    }

    /// <summary>A triangle seen from both sides and lit like the ground: grass, a leaf, a rag.</summary>
    public void Blade(Vector3 left, Vector3 right, Vector3 tip, Color color, Color? tipColor = null)
    {
        Vertex a = Corner(left, Vector3.UnitY, color);
        Vertex b = Corner(right, Vector3.UnitY, color);
        Vertex c = Corner(tip, Vector3.UnitY, tipColor ?? color);
        Wind(a, b, c, a, c, b);
    }

    private void Rectangle(Vector3 centre, Vector3 right, Vector3 up, Vector3 normal, Color color) =>
        Quad(
            Corner(centre - right + up, normal, color, new(0, 0)),
            Corner(centre + right + up, normal, color, new(1, 0)),
            Corner(centre + right - up, normal, color, new(1, 1)),
            Corner(centre - right - up, normal, color, new(0, 1))
        );
}
