using Silk.NET.OpenGL;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Graphics;

/// <summary>Says where in which buffers a program finds its inputs. Bind it and the buffer, then describe each one.</summary>
public sealed unsafe class VertexLayout : IDisposable
{
    private readonly uint handle = Gl.GenVertexArray();

    public void Bind() => Gl.BindVertexArray(handle);

    /// <summary>An input of <paramref name="count"/> floats, <paramref name="offset"/> bytes into each item.</summary>
    public static void Floats<TItem>(uint location, int count, int offset, bool perInstance = false)
        where TItem : unmanaged
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(
            location,
            count,
            VertexAttribPointerType.Float,
            false,
            (uint)sizeof(TItem),
            (void*)offset
        );
        Gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
    }

    /// <summary>An input of bytes, which the program sees as fractions from 0 to 1 or else as whole numbers.</summary>
    public static void Bytes<TItem>(uint location, int count, int offset, bool asFractions = true)
        where TItem : unmanaged
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(
            location,
            count,
            VertexAttribPointerType.UnsignedByte,
            asFractions,
            (uint)sizeof(TItem),
            (void*)offset
        );
    }

    public void Dispose() => Gl.DeleteVertexArray(handle);
}
