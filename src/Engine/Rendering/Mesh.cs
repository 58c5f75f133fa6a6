using System.Runtime.InteropServices;

namespace SmallHours.Engine.Rendering;

/// <summary>How a vertex's surface takes light and colour.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Matte, and multiplied by the model's <see cref="Model.Tint"/>: a shirt, a car's paint.</summary>
    Tinted,
    Glossy,

    /// <summary>Glossy and tinted.</summary>
    Lacquered,

    /// <summary>Glass by day; shows its colour and glow as <see cref="Atmosphere.Darkness"/> rises.</summary>
    Window,

    /// <summary>Shows only its glow: flames, tracers.</summary>
    Unlit,
}

/// <summary>One corner of a triangle, laid out as the graphics card takes it.</summary>
/// <param name="Color">From <see cref="Color.Pack"/>. Its alpha is the baked openness: 1 in the open, 0 buried.</param>
/// <param name="Uv">Into the material's picture, (0, 0) at its top left.</param>
/// <param name="Glow">Light of its own, in sixty-fourths of its colour.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv, byte Glow, Finish Finish)
{
    public const float GlowUnit = 64;
}

/// <summary>Indexed triangles. Seen from the front, cross(b - a, c - a) opposes the normal.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));
}

/// <summary>A shape. Models that share a mesh and a material are drawn together, so make each mesh once.</summary>
public sealed class Mesh(string name, Func<MeshData> make) : Asset<MeshData>(name, make)
{
    private Bounds bounds;
    private volatile bool isMeasured;

    /// <summary>Those of its data, which a host may let go once the mesh is uploaded.</summary>
    public Bounds Bounds => isMeasured ? bounds : Data.Bounds;

    protected override void OnMade(MeshData made)
    {
        bounds = made.Bounds;
        isMeasured = true;
    }
}
