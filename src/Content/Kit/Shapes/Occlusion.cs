using System.Runtime.CompilerServices;

namespace SmallHours.Content.Kit.Shapes;

/// <summary>
/// Bakes into each vertex's alpha how much of the sky it sees, by marching rays through a coarse copy of the mesh.
/// </summary>
internal sealed class Occlusion
{
    private const int CellsAcross = 56;
    private const float SmallestCell = 0.035f;
    private const float LargestCell = 0.22f;
    private const int Steps = 11;
    private const float GroundShade = 0.7f;

    // A face whose corners are all buried in its neighbours may still be open in the middle, and must not turn black.
    private const float LeastOpenness = 0.42f;

    private static readonly Vector3[] Rays = SpreadOverSphere(36);

    private readonly bool onGround;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) count;
    private readonly bool[] solid;

    private Occlusion(MeshData mesh, bool onGround)
    {
        this.onGround = onGround;
        Vector3 size = mesh.Bounds.Size;
        cell = Math.Clamp(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / CellsAcross, SmallestCell, LargestCell);
        origin = mesh.Bounds.Min - new Vector3(cell);
        count = ((int)(size.X / cell) + 3, (int)(size.Y / cell) + 3, (int)(size.Z / cell) + 3);
        solid = new bool[count.X * count.Y * count.Z];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
    }

    public static MeshData Bake(MeshData mesh, bool onGround)
    {
        if (mesh.Vertices.Length == 0)
            return mesh;
        var occlusion = new Occlusion(mesh, onGround);
        foreach (ref Vertex vertex in mesh.Vertices.AsSpan())
        {
            uint openness = (uint)(occlusion.OpennessAt(vertex) * byte.MaxValue);
            vertex = vertex with { Color = vertex.Color & 0xFFFFFF | openness << 24 };
        }
        return mesh;
    }

    private static Vector3[] SpreadOverSphere(int rays)
    {
        const float GoldenAngle = 137.508f;
        return
        [
            .. Enumerable
                .Range(0, rays)
                .Select(i => (Height: 1 - (2 * i + 1f) / rays, Heading: MeshBuilder.Spoke(i * GoldenAngle, 360)))
                .Select(ray => (ray.Heading * MathF.Sqrt(1 - ray.Height * ray.Height)).AtHeight(ray.Height)),
        ];
    }

    // This and ShadeAlong run for seconds behind a loading screen. The precompiled code that the game ships is much
    // slower at them, and the runtime would compile them afresh only once nothing new had started for a while.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vertex a, Vertex b, Vertex c)
    {
        // Sunk a little, so that a surface does not shade itself.
        Vector3 start = a.Position - a.Normal * (cell / 4);
        var (first, second) = (b.Position - a.Position, c.Position - a.Position);
        float firstStep = 1 / MathF.Ceiling(first.Length() / cell * 1.4f);
        float secondStep = 1 / MathF.Ceiling(second.Length() / cell * 1.4f);
        for (float u = 0; u <= 1.001f; u += firstStep)
        for (float v = 0; u + v <= 1.001f; v += secondStep)
            if (IndexOf((start + first * u + second * v - origin) / cell) is >= 0 and int index)
                solid[index] = true;
    }

    private float OpennessAt(in Vertex vertex)
    {
        Vector3 start = (vertex.Position - origin) / cell + vertex.Normal * 1.3f;
        float hidden = 0;
        float all = 0;
        foreach (Vector3 ray in Rays)
        {
            float weight = Vector3.Dot(ray, vertex.Normal);
            if (weight <= 0.05f)
                continue;
            all += weight;
            hidden += weight * ShadeAlong(start, ray);
        }
        return all > 0 ? MathF.Max(1 - hidden / all, LeastOpenness) : 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float ShadeAlong(Vector3 start, Vector3 ray)
    {
        float ground = onGround ? -origin.Y / cell : float.MinValue;
        for (int step = 0; step < Steps; step++)
        {
            Vector3 point = start + ray * (step + 0.5f);
            float nearness = 1 - step / (Steps * 1.2f);
            if (point.Y < ground)
                return nearness * GroundShade;
            if (IndexOf(point) is >= 0 and int index && solid[index])
                return nearness;
        }
        return 0;
    }

    private int IndexOf(Vector3 inCells)
    {
        var (x, y, z) = ((int)inCells.X, (int)inCells.Y, (int)inCells.Z);
        return (uint)x < count.X && (uint)y < count.Y && (uint)z < count.Z ? (y * count.Z + z) * count.X + x : -1;
    }
}
