namespace SmallHours.Content.Kit.Shapes;

public sealed partial class MeshBuilder
{
    /// <summary>Spins a profile round the upright through <paramref name="foot"/>.</summary>
    /// <param name="profile">From the bottom, up the outside. Start or end at radius 0 to close it.</param>
    public void Lathe(Vector3 foot, int sides, Color color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var (low, high) = (profile[i], profile[i + 1]);
            for (int side = 0; side < sides; side++)
                Quad(On(low, side), On(low, side + 1), On(high, side + 1), On(high, side));

            Vertex On((float Radius, float Y) ring, int side)
            {
                Vector2 outward = Spoke(side % sides, sides);
                Vector3 normal = (outward * (high.Y - low.Y)).AtHeight(low.Radius - high.Radius);
                return Corner(foot + (outward * ring.Radius).AtHeight(ring.Y), normal, color);
            }
        }
    }

    public void Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        Lathe(foot, sides, color, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>A round bar between two points; with an <paramref name="endRadius"/> of 0, a spike.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to);
        using (Along(from, to))
            Lathe(default, sides, color, (0, 0), (radius, 0), (endRadius ?? radius, length), (0, length));
    }

    /// <summary>A faceted ball: foliage, a rock, a sack, a skull.</summary>
    /// <param name="top">The colour that its upper facets shade toward.</param>
    /// <param name="squash">Its height as a share of its width.</param>
    /// <param name="jitter">How far its corners stray, as a share of the radius.</param>
    public void Ball(
        Vector3 centre,
        float radius,
        Color color,
        Color? top = null,
        float squash = 1,
        int sides = 7,
        int rings = 4,
        float jitter = 0
    )
    {
        var points = new Vector3[rings + 1, sides];
        float twist = jitter > 0 ? Dice.Range(0f, sides) : 0;
        for (int ring = 0; ring <= rings; ring++)
        for (int side = 0; side < sides; side++)
        {
            var (width, depth) = MathF.SinCos(MathF.PI * ring / rings);
            float reach = ring % rings == 0 ? 0.93f : 1 + Dice.Spread(jitter);
            points[ring, side] = (Spoke(twist + side + ring / 2f, sides) * width).AtHeight(-depth) * reach;
        }
        for (int ring = 0; ring < rings; ring++)
        for (int side = 0; side < sides; side++)
        {
            int next = (side + 1) % sides;
            if (ring > 0)
                Facet(points[ring, side], points[ring, next], points[ring + 1, side]);
            if (ring < rings - 1)
                Facet(points[ring, next], points[ring + 1, next], points[ring + 1, side]);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 middle = (a + b + c) / 3;
            Vector3 scale = new Vector3(1, squash, 1) * radius;
            var shade = Color.Lerp(color, top ?? color, Math.Clamp(middle.Y * 0.6f + 0.45f, 0, 1));
            Face(middle / scale, Vary(shade, jitter / 4), centre + a * scale, centre + b * scale, centre + c * scale);
        }
    }

    /// <summary>A level disc that faces up, shading from its middle to its <paramref name="rim"/>.</summary>
    public void Disc(Vector3 centre, float radius, Color color, Color? rim = null, int sides = 16) =>
        Ring(centre, 0, radius, color, rim, sides);

    /// <summary>
    /// A level ring that faces up; with an <paramref name="arc"/>, a fan of that many degrees about +Z.
    /// </summary>
    public void Ring(
        Vector3 centre,
        float innerRadius,
        float outerRadius,
        Color color,
        Color? rim = null,
        int sides = 32,
        float arc = 360
    )
    {
        for (int side = 0; side < sides; side++)
            Quad(Inner(side), Outer(side), Outer(side + 1), Inner(side + 1));

        Vertex Inner(int side) => On(side, innerRadius, color);
        Vertex Outer(int side) => On(side, outerRadius, rim ?? color);
        Vertex On(int side, float radius, Color shade) =>
            Corner(centre + (Spoke(arc * side / sides - arc / 2, 360) * radius).AtHeight(0), Vector3.UnitY, shade);
    }

    /// <summary>The (x, z) direction so many steps clockwise from +Z, of a circle divided into equal steps.</summary>
    public static Vector2 Spoke(float step, float steps)
    {
        var (sin, cos) = MathF.SinCos(step * MathF.Tau / steps);
        return new(sin, cos);
    }
}
