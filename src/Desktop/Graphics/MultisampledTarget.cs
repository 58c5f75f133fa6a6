/*
 * Draws land in multisampled renderbuffers, which no shader here can read as a texture, so a blit
 * averages them into an ordinary RenderTarget. Bind this, draw, then call AverageInto, which
 * leaves the other target bound for drawing.
 */
using Silk.NET.OpenGL;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Graphics;

/// <summary>A target that keeps several samples of each pixel, and so has smooth edges once they are averaged.</summary>
public sealed class MultisampledTarget : IDrawTarget, IDisposable
{
    // The most that OpenGL 3.3 promises.
    private const uint Samples = 4;

    private readonly uint handle = Gl.GenFramebuffer();
    private readonly Vector2 size;
    private readonly uint[] stores;

    public MultisampledTarget(Vector2 size)
    {
        // Set first, since Bind takes the viewport from it and Attach the storage size.
        this.size = size;
        // Attach works on whichever framebuffer is bound, so this must precede it.
        Bind();
        stores =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    public void Bind() => RenderTarget.Bind(handle, size);

    /// <summary>
    /// The rectangle copied is the target's size, which must equal this one's; depths stay behind.
    /// </summary>
    public void AverageInto(RenderTarget target) => target.CopyFrom(handle, ClearBufferMask.ColorBufferBit);

    public void Dispose()
    {
        Gl.DeleteFramebuffer(handle);
        Gl.DeleteRenderbuffers(stores);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Store = RenderbufferTarget.Renderbuffer;
        uint store = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(Store, store);
        // Colour and depth must share one sample count, or the framebuffer is incomplete.
        Gl.RenderbufferStorageMultisample(Store, Samples, format, (uint)size.X, (uint)size.Y);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Store, store);
        return store;
    }
}
