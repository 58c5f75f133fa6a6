namespace SmallHours.Content.Kit.Shapes;

/// <summary>
/// Gathers coloured triangles into a mesh. Shapes are given in the current frame and take the current finish;
/// <see cref="At"/> and <see cref="With"/> change those until the scope they return is disposed.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<Vertex, int> known = [];
    private Brush brush = new(Matrix4x4.Identity, Finish.Matte, 0);

    private MeshBuilder(string name) => Dice = new Dice(name);

    /// <summary>Seeded by the mesh's name, so that it comes out the same every time.</summary>
    public Dice Dice { get; }

    /// <summary>A thing that stands on the ground at y = 0, which darkens its foot.</summary>
    public static Mesh Standing(string name, Action<MeshBuilder> build) =>
        new(name, () => Occlusion.Bake(Build(name, build), onGround: true));

    /// <summary>A thing that is held, worn or thrown, and is shaded only by itself.</summary>
    public static Mesh Loose(string name, Action<MeshBuilder> build) =>
        new(name, () => Occlusion.Bake(Build(name, build), onGround: false));

    /// <summary>A mesh whose vertex alpha stays as given: rings, beams, decals, ground.</summary>
    public static Mesh Plain(string name, Action<MeshBuilder> build) => new(name, () => Build(name, build));

    /// <summary>Moves, turns (in degrees) and scales the frame.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
                * Matrix4x4.CreateTranslation(x, y, z)
        );

    /// <summary>Squashes the frame; a negative factor mirrors it.</summary>
    public Scope Stretched(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Transformed(Matrix4x4 matrix) => Use(new(matrix * brush.Frame, brush.Finish, brush.Glow));

    /// <param name="glow">Light of its own, as a multiple of its colour: about 1 for a window, 3 for a bulb.</param>
    public Scope With(Finish finish, float glow = 0) =>
        Use(new(brush.Frame, finish, (byte)Math.Min(glow * Vertex.GlowUnit, byte.MaxValue)));

    public Scope Glowing(float glow) => With(Finish.Matte, glow);

    /// <summary>Builds something on the right (+X), then its mirror image on the left.</summary>
    public void BothSides(Action build)
    {
        build();
        using (Stretched(-1, 1, 1))
            build();
    }

    /// <summary>A colour a little lighter or darker at random, for boards, bricks and tiles.</summary>
    public Color Vary(Color color, float amount = 0.1f) => color * (1 + Dice.Spread(amount));

    /// <summary>A corner in the current frame and finish, for <see cref="Triangle(Vertex, Vertex, Vertex)"/>.</summary>
    public Vertex Corner(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) =>
        new(
            Vector3.Transform(position, brush.Frame),
            Vector3.TransformNormal(normal, brush.NormalFrame).Normalised(),
            color.Pack(),
            uv,
            brush.Glow,
            brush.Finish
        );

    /// <summary>The corners may come in any order: the triangle faces the way their normals point.</summary>
    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        var across = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (across.LengthSquared() < 1e-14f)
            return;
        if (Vector3.Dot(across, a.Normal + b.Normal + c.Normal) > 0)
            (b, c) = (c, b);
        Wind(a, b, c);
    }

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private static MeshData Build(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder(name);
        build(builder);
        return new([.. builder.vertices], [.. builder.indices]);
    }

    private void Wind(params ReadOnlySpan<Vertex> corners)
    {
        foreach (Vertex corner in corners)
        {
            if (known.TryAdd(corner, vertices.Count))
            {
                indices.Add(vertices.Count);
                vertices.Add(corner);
            }
            else
                indices.Add(known[corner]);
        }
    }

    private Scope Use(Brush next)
    {
        var scope = new Scope(this, brush);
        brush = next;
        return scope;
    }

    /// <summary>Puts the frame and finish back as they were.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Brush before;

        internal Scope(MeshBuilder builder, Brush before) => (this.builder, this.before) = (builder, before);

        public void Dispose() => builder.brush = before;
    }

    internal sealed record Brush(Matrix4x4 Frame, Finish Finish, byte Glow)
    {
        public Matrix4x4 NormalFrame { get; } =
            Matrix4x4.Invert(Frame, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Frame;
    }
}
