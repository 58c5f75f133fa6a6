using Silk.NET.OpenGL;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Graphics;

/// <summary>Something other than the window that can be drawn into.</summary>
public interface IDrawTarget
{
    void Bind();
}

/// <summary>A texture that can be drawn into.</summary>
public sealed class RenderTarget : IDrawTarget, IDisposable
{
    private readonly uint handle = Gl.GenFramebuffer();
    private readonly GpuTexture? depths;

    public RenderTarget(int width, int height, bool withDepth = false)
        : this(GpuTexture.Colors(width, height), FramebufferAttachment.ColorAttachment0)
    {
        if (withDepth)
            Attach(depths = GpuTexture.Depths(width, height), FramebufferAttachment.DepthAttachment);
    }

    private RenderTarget(GpuTexture texture, FramebufferAttachment attachment)
    {
        Texture = texture;
        Bind();
        Attach(texture, attachment);
    }

    public GpuTexture Texture { get; }
    public Vector2 Size => Texture.Size;

    public static RenderTarget ShadowMap(int side)
    {
        var target = new RenderTarget(GpuTexture.ShadowDepths(side), FramebufferAttachment.DepthAttachment);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    /// <summary>Has what follows drawn into the window.</summary>
    public static void BindScreen(Vector2 size) => Bind(0, size);

    /// <summary>Clears colour and depth of whatever is bound.</summary>
    public static void Clear(Vector4 color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.X, color.Y, color.Z, color.W);
        Gpu.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Bind() => Bind(handle, Size);

    /// <summary>Binds and clears this target at once, without waiting for the work in hand to be shaded.</summary>
    internal void ClearAhead()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Binds this target and fills it with the depths of another of the same size.</summary>
    public void CopyDepthsFrom(RenderTarget source) => CopyFrom(source.handle, ClearBufferMask.DepthBufferBit);

    public void Dispose()
    {
        Gl.DeleteFramebuffer(handle);
        Texture.Dispose();
        depths?.Dispose();
    }

    internal void CopyFrom(uint framebuffer, ClearBufferMask part)
    {
        Bind();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gpu.Copy(Texture.Width, Texture.Height, part);
    }

    internal static void Bind(uint framebuffer, Vector2 size)
    {
        HandOver();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    private static void Attach(GpuTexture texture, FramebufferAttachment attachment) =>
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
}
