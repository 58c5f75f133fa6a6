/*
 * Reads the drawn frame back from OpenGL, turns it the right way up and writes it as a PNG; it
 * needs the OpenGL context current on the calling thread.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace SmallHours.Desktop.Graphics;

public static class ScreenCapture
{
    private const int BytesPerPixel = 4;
    private const int QuickCompression = 2;

    /// <summary>Saves what has been drawn into the window but not yet shown.</summary>
    public static unsafe void SavePng(string path, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        int rowLength = width * BytesPerPixel;
        byte[] bottomUp = new byte[rowLength * height];
        RenderTarget.BindScreen(size);
        Gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        // The fourth byte is ignored, so alpha left by drawing cannot make the image see-through.
        using var image = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var topDown = new Span<byte>((void*)image.GetPixels(), bottomUp.Length);
        // OpenGL gives the bottom row first: with a height of 3, row 0 is copied from row 2.
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * rowLength, rowLength).CopyTo(topDown[(row * rowLength)..]);

        using SKPixmap pixels = image.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        // The full path comes first, as a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
