/*
 * Turns each quad into four corners kept in a list, and sends the whole list to the graphics card
 * in one indexed draw call. Begin binds the layout and the shader and forgets the last clip,
 * ClipTo and Add fill or flush the list, and End draws what is left. Quads appear in the order in
 * which they are added, so later ones cover earlier ones. The texture and the clip are shared by
 * everything in the list, which is why a change of either flushes first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>Collects quads, and draws them when the texture or the clip changes. Hot.</summary>
internal sealed class QuadBatch
{
    /// <summary>
    /// Counted in quads. The index buffer is filled once for exactly this many, so the list must
    /// never hold more than four times as many corners.
    /// </summary>
    private const int Capacity = 2048;
    /// <summary>
    /// Two triangles over the corners in the order in which Add puts them: bottom left, bottom
    /// right, top right, top left.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram program = new("interface.glsl");
    private readonly VertexLayout layout = new();
    private readonly GpuBuffer vertices = new(BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
    private readonly GpuBuffer indices = new(BufferTargetARB.ElementArrayBuffer, BufferUsageARB.StaticDraw);
    private readonly List<Corner> corners = new(Capacity * 4);
    private GpuTexture? texture;
    private ScreenArea clip;

    public QuadBatch()
    {
        layout.Bind();
        vertices.Bind();
        // These offsets follow the fields of Corner: 8 bytes of Position, 16 of Place, 16 of Box,
        // 12 of Finish, then two packed colours, 60 in all.
        VertexLayout.Floats<Corner>(location: 0, count: 2, offset: 0);
        VertexLayout.Floats<Corner>(location: 1, count: 4, offset: 8);
        VertexLayout.Floats<Corner>(location: 2, count: 4, offset: 24);
        VertexLayout.Floats<Corner>(location: 3, count: 3, offset: 40);
        VertexLayout.Bytes<Corner>(location: 4, count: 4, offset: 52);
        VertexLayout.Bytes<Corner>(location: 5, count: 4, offset: 56);
        // The second quad, for example, gets 4, 5, 6, 4, 6, 7.
        indices.Upload<int>([
            .. Enumerable.Range(0, Capacity).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner)),
        ]);
    }

    public void Begin(Vector2 screenSize, GpuTexture usualTexture)
    {
        (texture, clip) = (usualTexture, default);
        layout.Bind();
        program.Use();
        program.Set("screenSize", screenSize);
        Gpu.Gl.Enable(EnableCap.ScissorTest);
    }

    public void ClipTo(ScreenArea area)
    {
        if (area == clip)
            return;
        // The scissor applies at the time of drawing, so the quads that wait must go out under the
        // old clip.
        Flush();
        clip = area;
        Vector2 min = Vector2.Round(area.Min);
        // The edges are rounded, not the size, so that neighbours still meet: 0 to 10.4 and 10.4
        // to 20.6 become 0 to 10 and 10 to 21.
        Vector2 size = Vector2.Round(area.Max) - min;
        Gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    public void Add(in Quad quad)
    {
        // A quad without a texture goes along with whichever is current, and so never breaks the
        // batch.
        if (corners.Count == Capacity * 4 || (quad.Texture ?? texture) != texture)
            Flush();
        texture = quad.Texture ?? texture;

        // A smooth edge reaches past the box. A square picture brings its own edge, and must not sample its neighbours.
        float reach = quad.Texture is not null && quad.Radius == 0 ? 0 : (quad.Softness + 1) / 2;
        // A whole box 100 wide with no softness runs from -50.5 to 50.5.
        Vector2 low = (quad.Part.Min - new Vector2(0.5f)) * quad.Size - new Vector2(reach);
        Vector2 high = (quad.Part.Max - new Vector2(0.5f)) * quad.Size + new Vector2(reach);
        Corner corner = CornerOf(quad);
        uint bottom = Premultiplied(quad.BottomColor);
        Put(quad, low, corner with { Color = bottom });
        Put(quad, new(high.X, low.Y), corner with { Color = bottom });
        Put(quad, high, corner);
        Put(quad, new(low.X, high.Y), corner);
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        texture?.Bind();
        vertices.Upload<Corner>(CollectionsMarshal.AsSpan(corners));
        // Three quads are 12 corners and 18 indices.
        Gpu.DrawIndexed(0, corners.Count / 4 * QuadCorners.Length);
        corners.Clear();
    }

    public void End()
    {
        Flush();
        Gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private static Corner CornerOf(in Quad quad)
    {
        Vector2 half = quad.Size / 2;
        // The radius stops at half the shorter side: a box of 100 by 20 with radius 30 gets 10.
        // The last number of Finish tells the shader whether to use the texture at all.
        return new Corner
        {
            Box = new(half, MathF.Min(quad.Radius, MathF.Min(half.X, half.Y)), quad.Border),
            Finish = new(1 / (quad.Softness + 1), MathF.Abs(quad.Sweep), quad.Texture is null ? 0 : 1),
            Color = Premultiplied(quad.Color),
            BorderColor = Premultiplied(quad.BorderColor),
        };
    }

    private static uint Premultiplied(Color color) => (color * color.A).Pack();

    private void Put(in Quad quad, Vector2 point, Corner corner)
    {
        // Points go up and texture coordinates down, hence the minus. Past the box the share
        // leaves 0 to 1, and Lerp carries on beyond the patch.
        Vector2 share = new Vector2(point.X, -point.Y) / quad.Size + new Vector2(0.5f);
        Vector2 uv = Vector2.Lerp(quad.Uv.First, quad.Uv.Last, share);
        corner.Position = Vector2.Transform(point, quad.ToScreen);
        // A negative sweep is mirrored here and made positive in CornerOf, so the shader sees one
        // direction. The picture's coordinates are not mirrored.
        corner.Place = new(quad.Sweep < 0 ? -point.X : point.X, point.Y, uv.X, uv.Y);
        corners.Add(corner);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct Corner
    {
        public Vector2 Position;
        public Vector4 Place;
        public Vector4 Box;
        public Vector3 Finish;
        public uint Color;
        public uint BorderColor;
    }
}
