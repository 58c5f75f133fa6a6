using SkiaSharp;

namespace SmallHours.Content.Kit.Shapes;

/// <summary>Pictures painted on a canvas when they are first shown.</summary>
public static class Painting
{
    /// <param name="paint">
    /// Gets a clear canvas measured in pixels from the top left, and dice seeded by the name.
    /// </param>
    public static Picture Of(string name, int width, int height, Action<SKCanvas, Dice> paint, bool repeats = false) =>
        new(name, width, height, () => Pixels(width, height, canvas => paint(canvas, new Dice(name))))
        {
            Repeats = repeats,
        };

    /// <summary>One plain colour, for an image whose own colour is left to the rules.</summary>
    public static Picture Swatch(Color color) => Of("Swatch", 2, 2, (canvas, _) => canvas.Clear(color.ToSkia()));

    public static SKColor ToSkia(this Color color)
    {
        uint bytes = color.Pack();
        return new((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
    }

    private static byte[] Pixels(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Bytes;
    }
}
