using SkiaSharp;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Interface;

/// <summary>Turns vector icons into pixels.</summary>
public static class IconPainting
{
    /// <summary>A picture of the icon for a material, as on a map marker or a shop sign. Keep it: each is a texture.</summary>
    public static Picture ToPicture(this Icon icon, int height = 128)
    {
        int width = height * icon.Width / icon.Height;
        return Painting.Of("Icon", width, height, (canvas, _) => icon.Paint(canvas, new(width, height)));
    }

    /// <summary>Paints it from the canvas's origin. Its cuts erase whatever the canvas held.</summary>
    /// <exception cref="FormatException">A coat is not SVG path data.</exception>
    public static void Paint(this Icon icon, SKCanvas canvas, Vector2 size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Src,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(size.X / icon.Width, size.Y / icon.Height);
        foreach (IconCoat coat in icon.Coats)
        {
            using SKPath path =
                SKPath.ParseSvgPathData(coat.Path) ?? throw new FormatException($"Bad path: {coat.Path}");
            path.FillType = SKPathFillType.EvenOdd;
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (
                coat.Paint.ToSkia(),
                coat.LineWidth > 0,
                coat.LineWidth
            );
            canvas.DrawPath(path, paint);
        }
    }
}
