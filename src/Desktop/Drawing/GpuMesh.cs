using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>What differs between the copies of a mesh in one draw: the columns of its matrix, and its colours.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Color Rim)
{
    public Instance(in Matrix4x4 pose, Color tint, Color rim)
        : this(
            new Vector4(pose.M11, pose.M21, pose.M31, pose.M41),
            new Vector4(pose.M12, pose.M22, pose.M32, pose.M42),
            new Vector4(pose.M13, pose.M23, pose.M33, pose.M43),
            tint,
            rim
        ) { }
}

/// <summary>A mesh on the graphics card, laid out as instance.glsl reads it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceInput = 5;
    private const int InstanceInputs = 5;

    private readonly VertexLayout layout = new();
    private readonly GpuBuffer vertices = new(BufferTargetARB.ArrayBuffer, BufferUsageARB.StaticDraw);
    private readonly GpuBuffer indices = new(BufferTargetARB.ElementArrayBuffer, BufferUsageARB.StaticDraw);
    private readonly int indexCount;

    public GpuMesh(MeshData data)
    {
        indexCount = data.Indices.Length;
        layout.Bind();
        vertices.Upload<Vertex>(data.Vertices);
        indices.Upload<int>(data.Indices);
        VertexLayout.Floats<Vertex>(location: 0, count: 3, offset: 0);
        VertexLayout.Floats<Vertex>(location: 1, count: 3, offset: 12);
        VertexLayout.Bytes<Vertex>(location: 2, count: 4, offset: 24);
        VertexLayout.Floats<Vertex>(location: 3, count: 2, offset: 28);
        VertexLayout.Bytes<Vertex>(location: 4, count: 2, offset: 36, asFractions: false);
    }

    /// <summary>Draws a copy for each of a run of the <see cref="Instance"/>s in a buffer.</summary>
    public void Draw(GpuBuffer instances, int first, int count)
    {
        layout.Bind();
        instances.Bind();
        for (int i = 0; i < InstanceInputs; i++)
        {
            int offset = first * sizeof(Instance) + i * sizeof(Vector4);
            VertexLayout.Floats<Instance>(FirstInstanceInput + (uint)i, 4, offset, perInstance: true);
        }
        Gpu.DrawIndexed(0, indexCount, count);
    }

    public void Dispose()
    {
        layout.Dispose();
        vertices.Dispose();
        indices.Dispose();
    }
}
