using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Graphics;

/// <summary>Vertices, indices or uniforms on the graphics card. An index buffer joins the bound vertex array.</summary>
public sealed class GpuBuffer(BufferTargetARB target, BufferUsageARB usage) : IDisposable
{
    private readonly uint handle = Gl.GenBuffer();
    private long bytes;

    public void Bind() => Gl.BindBuffer(target, handle);

    /// <summary>Offers a uniform buffer to the programs that read <paramref name="slot"/>.</summary>
    public void BindToSlot(uint slot) => Gl.BindBufferBase(target, slot, handle);

    /// <summary>Binds it and replaces all that it holds, without waiting for draws that use the old contents.</summary>
    public void Upload<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Bind();
        Gl.BufferData(target, items, usage);
        Count(MemoryMarshal.AsBytes(items).Length);
    }

    public void Dispose()
    {
        Gl.DeleteBuffer(handle);
        Count(0);
    }

    private void Count(long held)
    {
        BytesHeld += held - bytes;
        bytes = held;
    }
}
