using SkiaSharp;
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Shell;

/// <summary>
/// The game's name over a sleeping town, with the moon for its O and a clock's hands at three on the moon. The letters
/// are drawn here, so that it looks the same whatever fonts a machine has.
/// </summary>
public static class Logo
{
    private const string Name = "Logo";
    private const int Width = 1500;
    private const int Height = 900;
    private const float LetterHeight = 100;
    private const float LetterWidth = 66;
    private const float WordTop = 360;
    private const float WordScale = 2.9f;
    private const float MoonRadius = 162;
    private const float Street = 810;

    private static readonly SKPoint Moon = new(532, WordTop + LetterHeight * WordScale / 2);
    private static readonly SKColor Bone = Ink.Text.ToSkia();
    private static readonly SKColor Amber = Ink.Accent.ToSkia();
    private static readonly SKColor Night = Ink.Night.ToSkia();

    // The centre lines of the letters' strokes. They overshoot, and are cut level.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['S'] = "M56 30V20L46 10H20L10 20V40L20 50H46L56 60V80L46 90H20L10 80V70",
        ['M'] = "M2 -5V105M64 -5V105M3 -8L33 70L63 -8",
        ['A'] = "M10 105V24L24 10H42L56 24V105M10 62H56",
        ['L'] = "M10 -5V90H60",
        ['H'] = "M10 -5V105M56 -5V105M10 50H56",
        ['U'] = "M10 -5V80L20 90H46L56 80V-5",
        ['R'] = "M10 105V10H46L56 20V44L46 54H10M36 54L60 110",
    };

    /// <summary>Clear around the artwork, for a dark ground, and as sharp as the first screen shows it.</summary>
    public static Picture Picture { get; } = Painting.Of(Name, Width, Height, Paint);

    /// <summary>
    /// The same at three fifths of the size, enough for the hub's banner and the loading screen, which stay in memory.
    /// </summary>
    public static Picture Small { get; } =
        Painting.Of(
            $"{Name} small",
            Width * 3 / 5,
            Height * 3 / 5,
            (canvas, _) =>
            {
                canvas.Scale(3 / 5f);
                // The same dice, for the same scuffs.
                Paint(canvas, new Dice(Name));
            }
        );

    private static void Paint(SKCanvas canvas, Dice dice)
    {
        PaintGlow(canvas);
        PaintTown(canvas, dice);

        canvas.SaveLayer();
        PaintWord(canvas, "SMALL", left: 436, top: 160, scale: 1.25f, gap: 42, Amber);
        PaintWord(canvas, "H", left: 146, WordTop, WordScale, gap: 0, Bone);
        PaintWord(canvas, "URS", left: 724, WordTop, WordScale, gap: 10, Bone);
        Scuff(canvas, dice);
        canvas.Restore();

        PaintMoonClock(canvas);
    }

    private static SKPaint Brush(SKColor color, float lineWidth = 0) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
        };

    private static SKShader Downward(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);

    private static void PaintGlow(SKCanvas canvas)
    {
        const float Reach = 390;
        using SKPaint glow = Brush(Amber);
        glow.IsDither = true;
        glow.Shader = SKShader.CreateRadialGradient(
            Moon,
            Reach,
            [Amber.WithAlpha(190), Amber.WithAlpha(110), Amber.WithAlpha(26), Amber.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawCircle(Moon, Reach, glow);
    }

    private static void PaintWord(
        SKCanvas canvas,
        string word,
        float left,
        float top,
        float scale,
        float gap,
        SKColor color
    )
    {
        using SKPaint ink = Brush(color, lineWidth: 20);
        ink.StrokeMiter = 2;
        ink.Shader = Downward(
            0,
            LetterHeight,
            color,
            color,
            (Color.Hex((uint)color) * new Color(0.8f, 0.72f, 0.66f)).ToSkia()
        );

        using var frame = new SKAutoCanvasRestore(canvas);
        canvas.Translate(left, top);
        canvas.Scale(scale);
        canvas.ClipRect(new SKRect(-LetterWidth, 0, Width, LetterHeight), antialias: true);
        foreach (char letter in word)
        {
            using SKPath strokes = SKPath.ParseSvgPathData(Strokes[letter]);
            canvas.DrawPath(strokes, ink);
            canvas.Translate(LetterWidth + gap, 0);
        }
    }

    // Flecks all over, and three claws through the last letters.
    private static void Scuff(SKCanvas canvas, Dice dice)
    {
        using SKPaint eraser = Brush(SKColors.Black);
        eraser.BlendMode = SKBlendMode.Clear;
        for (int i = 0; i < 420; i++)
        {
            float fromFoot = MathF.Pow(dice.Fraction(), 2) * 500;
            canvas.DrawOval(
                dice.Range(0f, Width),
                650 - fromFoot,
                dice.Range(0.6f, 3.4f),
                dice.Range(0.6f, 2.2f),
                eraser
            );
        }

        using SKPath claw = SKPath.ParseSvgPathData("M1290 320Q1230 500 1070 660Q1205 490 1290 320Z");
        using var frame = new SKAutoCanvasRestore(canvas);
        for (int i = 0; i < 3; i++)
        {
            canvas.DrawPath(claw, eraser);
            canvas.Translate(44, 16);
        }
    }

    private static void PaintMoonClock(SKCanvas canvas)
    {
        using var frame = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Moon);

        using SKPaint face = Brush(Amber);
        face.Shader = Downward(-MoonRadius, MoonRadius, new(0xFFFFE9A8), Amber, new(0xFFE8862C));
        canvas.DrawCircle(0, 0, MoonRadius, face);

        using SKPaint crater = Brush(new(0x38A8501A));
        (float X, float Y, float Radius)[] craters =
        [
            (-70, -48, 34),
            (-38, 72, 24),
            (62, 66, 38),
            (58, -72, 17),
            (-92, 28, 13),
        ];
        foreach (var (x, y, radius) in craters)
            canvas.DrawCircle(x, y, radius, crater);

        using SKPaint dark = Brush(Night);
        using SKPath hands = SKPath.ParseSvgPathData(
            "M-11 20L-8 -92L0 -116L8 -92L11 20ZM-20 -13L68 -11L92 0L68 11L-20 13Z"
        );
        canvas.DrawPath(hands, dark);
        canvas.DrawCircle(0, 0, 21, dark);
        canvas.DrawCircle(0, 0, 7, face);
        for (int hour = 0; hour < 12; hour++)
        {
            bool isQuarter = hour % 3 == 0;
            canvas.DrawRect(isQuarter ? -6 : -3, 12 - MoonRadius, isQuarter ? 12 : 6, isQuarter ? 24 : 15, dark);
            canvas.RotateDegrees(30);
        }
    }

    // Roofs that fade into the street, and only a few windows still lit.
    private static void PaintTown(SKCanvas canvas, Dice dice)
    {
        using SKPaint wall = Brush(Bone);
        wall.Shader = Downward(Street - 130, Street, new(0xFF4B566C), new(0xFF262E40), new(0x00141922));
        using SKPaint lit = Brush(Amber);
        for (float left = 146; left < 1320; )
        {
            float width = MathF.Min(dice.Range(48, 96), 1356 - left);
            float roof = Street - dice.Range(62, 112);
            float ridge = dice.Chance(0.55f) ? width * 0.3f : 0;
            using SKPath house = SKPath.ParseSvgPathData(
                FormattableString.Invariant(
                    $"M{left} {Street}V{roof}l{width / 2} {-ridge}l{width / 2} {ridge}V{Street}Z"
                )
            );
            canvas.DrawPath(house, wall);
            canvas.DrawRect(left + width * 0.7f, roof - 12 - ridge, 8, 14 + ridge, wall);
            if (dice.Chance(0.35f))
                canvas.DrawRect(left + width * dice.Range(0.2f, 0.6f), roof + 14, 11, 16, lit);
            left += width + dice.Range(0, 7);
        }
    }
}
