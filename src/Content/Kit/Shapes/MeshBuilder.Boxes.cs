namespace SmallHours.Content.Kit.Shapes;

public sealed partial class MeshBuilder
{
    /// <summary>A box: 12 triangles, or 44 with a bevel.</summary>
    /// <param name="foot">The middle of its underside.</param>
    /// <param name="bevel">How much is cut off its edges, so that they catch the light.</param>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    /// <param name="lean">How far the top is pushed along x and z.</param>
    /// <param name="cell">Divides its faces into cells of about this size, so that walls can hold baked shade.</param>
    public void Box(
        Vector3 foot,
        Vector3 size,
        Color color,
        float bevel = 0,
        Vector2? taper = null,
        Vector2 lean = default,
        float cell = float.MaxValue
    )
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.45f);
        var box = new BoxForm(this, foot, size, color, bevel, taper ?? Vector2.One, lean, cell);
        for (int axis = 0; axis < 3; axis++)
        {
            box.AddFace(axis, -1);
            box.AddFace(axis, 1);
            if (bevel > 0)
                box.AddEdgesAlong(axis);
        }
        if (bevel > 0)
            box.AddCorners();
    }

    /// <summary>A box about its middle.</summary>
    public void Block(Vector3 centre, Vector3 size, Color color, float bevel = 0) =>
        Box(centre with { Y = centre.Y - size.Y / 2 }, size, color, bevel);

    /// <summary>A box from one point to another: a plank, a brace, a limb.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float thickness, Color color, float bevel = 0)
    {
        using (Along(from, to))
            Box(default, new(width, Vector3.Distance(from, to), thickness), color, bevel);
    }

    /// <summary>
    /// A frame at <paramref name="from"/> whose +Y points at <paramref name="to"/> and whose X lies level.
    /// </summary>
    public Scope Along(Vector3 from, Vector3 to) =>
        Transformed(
            Matrix4x4.CreateRotationX(MathF.PI / 2)
                * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from))
                * Matrix4x4.CreateTranslation(from)
        );

    // Points on the box are given from -1 to 1 along each axis.
    private readonly struct BoxForm(
        MeshBuilder mesh,
        Vector3 foot,
        Vector3 size,
        Color color,
        float bevel,
        Vector2 taper,
        Vector2 lean,
        float cell
    )
    {
        public void AddFace(int axis, int side)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            for (int i = 0; i < Cells(u); i++)
            for (int j = 0; j < Cells(v); j++)
                mesh.Quad(
                    On(axis, Point(axis, side, Mark(u, i), Mark(v, j))),
                    On(axis, Point(axis, side, Mark(u, i + 1), Mark(v, j))),
                    On(axis, Point(axis, side, Mark(u, i + 1), Mark(v, j + 1))),
                    On(axis, Point(axis, side, Mark(u, i), Mark(v, j + 1)))
                );
        }

        public void AddEdgesAlong(int axis)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            for (int edge = 0; edge < 4; edge++)
            for (int i = 0; i < Cells(axis); i++)
            {
                Vector3 start = Point(axis, Mark(axis, i), Sign(edge, 0), Sign(edge, 1));
                Vector3 end = Point(axis, Mark(axis, i + 1), Sign(edge, 0), Sign(edge, 1));
                mesh.Quad(On(u, start), On(u, end), On(v, end), On(v, start));
            }
        }

        public void AddCorners()
        {
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(Sign(corner, 0), Sign(corner, 1), Sign(corner, 2));
                mesh.Triangle(On(0, point), On(1, point), On(2, point));
            }
        }

        private static int Sign(int bits, int which) => (bits >> which & 1) * 2 - 1;

        private static Vector3 Point(int axis, float along, float next, float last)
        {
            Vector3 point = default;
            (point[axis], point[(axis + 1) % 3], point[(axis + 2) % 3]) = (along, next, last);
            return point;
        }

        private int Cells(int axis) => Math.Max(1, (int)MathF.Ceiling(size[axis] / cell));

        private float Mark(int axis, int index) => 2f * index / Cells(axis) - 1;

        private Vertex On(int face, Vector3 point)
        {
            Vector3 normal = default;
            normal[face] = point[face];
            Vector3 local = point * (size / 2 - new Vector3(bevel)) + normal * bevel;
            float rise = local.Y / size.Y + 0.5f;
            Vector2 plan = local.OnMap() * Vector2.Lerp(Vector2.One, taper, rise) + lean * rise;
            if (face != 1)
                normal.Y = ((1 - taper[face / 2]) * size[face] / 2 - point[face] * lean[face / 2]) / size.Y;
            return mesh.Corner(foot + plan.AtHeight(rise * size.Y), normal, color);
        }
    }
}
