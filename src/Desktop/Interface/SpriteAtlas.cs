using SkiaSharp;
using SmallHours.Content.Kit.Interface;
using SmallHours.Desktop.Graphics;

namespace SmallHours.Desktop.Interface;

/// <summary>A patch of the atlas.</summary>
/// <param name="Middle">Pixels right and up from the origin of what it shows.</param>
internal readonly record struct Patch(Vector2 Size, Vector2 Middle, (Vector2 First, Vector2 Last) Uv);

/// <summary>
/// Glyphs and icons, painted in white at the very size at which they are shown. When full it starts afresh, at twice the
/// size until it is as large as it gets. A new scene starts it afresh at its first size, since what filled it is mostly
/// the last scene's.
/// </summary>
/// <param name="beforeReuse">Has to draw whatever still needs the old patches.</param>
internal sealed class SpriteAtlas(Action beforeReuse)
{
    /// <summary>At how many places between two pixels a glyph can begin.</summary>
    public const int Phases = 3;

    /// <summary>What is to be shown larger than this is painted at this size and stretched.</summary>
    public const float LargestPatch = 480;

    // Most screens need less than a tenth of the largest, and a glyph-heavy language all of it.
    private const int FirstSide = 1024;
    private const int LargestSide = 2048;
    private const int Margin = 1;

    private readonly Dictionary<(Glyph, float Size, int Phase, float Outline), Patch> glyphs = [];
    private readonly Dictionary<(Icon, Vector2 Size), Patch> icons = [];
    private int side = FirstSide;
    private int shelfLeft;
    private int shelfTop;
    private int shelfHeight;

    private byte[] greys = [];

    public GpuTexture Texture { get; private set; } = GpuTexture.Greys(FirstSide, FirstSide);

    /// <param name="outline">How far it is fattened, in pixels.</param>
    public Patch Of(Glyph glyph, float size, int phase, float outline)
    {
        var key = (glyph, size, phase, outline);
        return glyphs.TryGetValue(key, out Patch patch) ? patch : glyphs[key] = Paint(glyph, size, phase, outline);
    }

    public Patch Of(Icon icon, Vector2 size) =>
        icons.TryGetValue((icon, size), out Patch patch) ? patch : icons[(icon, size)] = Paint(icon, size);

    /// <summary>Call it between frames.</summary>
    public void Shrink()
    {
        if (side == FirstSide)
            return;
        Clear();
        Resize(FirstSide);
    }

    private Patch Paint(Glyph glyph, float size, int phase, float outline)
    {
        using SKFont font = FontShelf.FontOf(glyph.Face, size);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        font.MeasureText(glyph.Text, out SKRect ink);
        ink.Inflate(outline + 1, outline + 1);
        return Add(
            SKRectI.Ceiling(ink, outwards: true),
            canvas => canvas.DrawText(glyph.Text, (float)phase / Phases, 0, SKTextAlign.Left, font, paint)
        );
    }

    private Patch Paint(Icon icon, Vector2 size) =>
        Add(new(0, 0, (int)size.X, (int)size.Y), canvas => icon.Paint(canvas, size));

    private Patch Add(SKRectI bounds, Action<SKCanvas> paint)
    {
        bounds.Inflate(Margin, Margin);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        paint(canvas);

        var (x, y) = FindRoom(bounds.Width, bounds.Height);
        Texture.Write(x, y, bounds.Width, bounds.Height, GreysOf(bitmap.GetPixelSpan()));
        Vector2 size = new(bounds.Width, bounds.Height);
        Vector2 middle = new Vector2(bounds.Left + bounds.Right, -bounds.Top - bounds.Bottom) / 2;
        return new(size, middle, (new Vector2(x, y) / side, (new Vector2(x, y) + size) / side));
    }

    // White and greys need only one of the three colours beside alpha.
    private ReadOnlySpan<byte> GreysOf(ReadOnlySpan<byte> colors)
    {
        int pixels = colors.Length / 4;
        if (greys.Length < pixels * 2)
            greys = new byte[pixels * 2];
        for (int i = 0; i < pixels; i++)
            (greys[2 * i], greys[2 * i + 1]) = (colors[4 * i], colors[4 * i + 3]);
        return greys.AsSpan(0, pixels * 2);
    }

    private (int X, int Y) FindRoom(int width, int height)
    {
        if (shelfLeft + width > side)
            (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        if (shelfTop + height > side)
        {
            beforeReuse();
            Clear();
            if (side < LargestSide)
                Resize(side * 2);
        }
        shelfHeight = Math.Max(shelfHeight, height);
        shelfLeft += width;
        return (shelfLeft - width, shelfTop);
    }

    private void Resize(int newSide)
    {
        Texture.Dispose();
        side = newSide;
        Texture = GpuTexture.Greys(side, side);
    }

    private void Clear()
    {
        glyphs.Clear();
        icons.Clear();
        (shelfLeft, shelfTop, shelfHeight) = (0, 0, 0);
    }
}
