using Silk.NET.OpenGL;
using static SmallHours.Desktop.Graphics.Gpu;

namespace SmallHours.Desktop.Graphics;

/// <summary>A smoothly sampled image on the graphics card. Making or changing one leaves it bound to unit 0.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly long bytes;
    private readonly PixelFormat given;
    private readonly int bytesPerPixel;

    private GpuTexture(int width, int height, InternalFormat stored, PixelFormat given, ReadOnlySpan<byte> pixels)
    {
        (Width, Height, this.given) = (width, height, given);
        bytesPerPixel = stored is InternalFormat.DepthComponent16 or InternalFormat.RG8 ? 2 : 4;
        BytesHeld += bytes = (long)width * height * bytesPerPixel;
        Bind();
        // Rows of two bytes a pixel need not fill whole words.
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* first = pixels)
            Gl.TexImage2D(Flat, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, first);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; } = Gl.GenTexture();
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>From bytes R, G, B, A; without any, its contents are undefined until written or drawn.</summary>
    public static GpuTexture Colors(int width, int height, ReadOnlySpan<byte> pixels = default, bool repeats = false)
    {
        if (!pixels.IsEmpty)
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        var texture = new GpuTexture(width, height, InternalFormat.Rgba8, PixelFormat.Rgba, pixels);
        if (repeats)
            SetWrap(GLEnum.Repeat);
        return texture;
    }

    /// <summary>
    /// From bytes grey, alpha, for what is painted in white and greys: it is read as premultiplied grey, at half the
    /// size of <see cref="Colors"/>.
    /// </summary>
    public static GpuTexture Greys(int width, int height)
    {
        var texture = new GpuTexture(width, height, InternalFormat.RG8, PixelFormat.RG, default);
        Set(TextureParameterName.TextureSwizzleR, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleA, GLEnum.Green);
        return texture;
    }

    /// <summary>Depths that a shadow sampler compares with.</summary>
    public static GpuTexture ShadowDepths(int side)
    {
        var texture = new GpuTexture(side, side, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, default);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public static GpuTexture Depths(int width, int height) =>
        new(width, height, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, default);

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(Flat, Handle);
    }

    /// <summary>Replaces a rectangle with bytes in the order that it was made with.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * bytesPerPixel);
        Bind();
        Gl.TexSubImage2D(Flat, 0, x, y, (uint)width, (uint)height, given, PixelType.UnsignedByte, pixels);
    }

    /// <summary>
    /// Makes the smaller copies that keep it from sparkling when it is drawn small, from <paramref name="pixels"/> if
    /// they are what it holds, or else from reading it back. They are made here rather than by the driver: the
    /// software driver draws each copy as a pass of its own, and a pass keeps hold of the picture until the driver
    /// happens to reuse the room for another pass, long after the picture is deleted.
    /// </summary>
    public void MakeMipmaps(ReadOnlySpan<byte> pixels = default)
    {
        if (bytesPerPixel != 4)
            throw new InvalidOperationException("Only a picture in colours has smaller copies.");
        if (pixels.IsEmpty)
            pixels = ReadBack();
        Bind();

        byte[] chain = Mipmaps.Below(pixels, Width, Height);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        int start = 0;
        for (int level = 1; level < Mipmaps.Levels(Width, Height); level++)
        {
            (int width, int height) = Mipmaps.SizeAt(Width, Height, level);
            fixed (byte* first = &chain[start])
                Gl.TexImage2D(
                    Flat,
                    level,
                    InternalFormat.Rgba8,
                    (uint)width,
                    (uint)height,
                    0,
                    given,
                    PixelType.UnsignedByte,
                    first
                );
            start += width * height * 4;
        }
        // In software, blending two levels would double the cost of the ground, which fills most of the screen.
        Set(TextureParameterName.TextureMinFilter, IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
    }

    /// <summary>Its bytes in the order that it was made with, read back from the graphics card.</summary>
    public byte[] ReadBack()
    {
        if (bytesPerPixel != 4)
            throw new InvalidOperationException("Only a picture in colours is read back.");
        Bind();
        byte[] pixels = GC.AllocateUninitializedArray<byte>(Width * Height * 4);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* first = pixels)
            Gl.GetTexImage(Flat, 0, given, PixelType.UnsignedByte, first);
        return pixels;
    }

    public void Dispose()
    {
        Gl.DeleteTexture(Handle);
        BytesHeld -= bytes;
    }

    private static void SetWrap(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    private static void Set(TextureParameterName parameter, GLEnum value) =>
        Gl.TexParameter(Flat, parameter, (int)value);
}
