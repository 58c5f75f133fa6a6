/*
 * Draws a frame's effects as quads of four corners and two triangles, with one vertex buffer
 * refilled at each draw and an index buffer that is rebuilt only when it is too short.
 */
using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Drawing;

/// <summary>Draws all particles, lines and trails in one call, over the scene that was just drawn.</summary>
internal sealed class EffectPass
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Studio studio;
    private readonly VertexLayout layout = new();
    private readonly GpuBuffer vertices = new(BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
    private readonly GpuBuffer indices = new(BufferTargetARB.ElementArrayBuffer, BufferUsageARB.StaticDraw);
    private int quadsIndexed;

    public EffectPass(Studio studio)
    {
        this.studio = studio;
        _ = Task.Run(EffectAtlas.Picture.Prepare);
        layout.Bind();
        vertices.Bind();
        // These offsets must match the fields of EffectVertex: three floats fill bytes 0 to 11,
        // two more fill 12 to 19, and four single bytes start at 20.
        VertexLayout.Floats<EffectVertex>(location: 0, count: 3, offset: 0);
        VertexLayout.Floats<EffectVertex>(location: 1, count: 2, offset: 12);
        VertexLayout.Bytes<EffectVertex>(location: 2, count: 4, offset: 20);
    }

    public void Draw(ReadOnlySpan<EffectVertex> corners)
    {
        int quads = corners.Length / 4;
        if (quads == 0)
            return;

        layout.Bind();
        // Twice the need is indexed so that growth is rare: 100 quads index 200. The layout is
        // bound before this because it is what remembers the index buffer.
        if (quads > quadsIndexed)
            Index(quads * 2);
        vertices.Upload(corners);
        studio.Textures[EffectAtlas.Picture].Bind(TextureUnits.Picture);
        Technique.Unlit.SetState();
        studio.Programs.Effects.Use();
        Gpu.DrawIndexed(0, quads * QuadCorners.Length);
    }

    /// <summary>
    /// Quad 1 gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    private void Index(int quads)
    {
        quadsIndexed = quads;
        indices.Upload<int>([
            .. Enumerable.Range(0, quads).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner)),
        ]);
    }
}
