/*
 * Draws the pictures that ground surfaces repeat, on a canvas scaled so that callers work in world
 * units. Paint makes a brush, hands it to the caller's recipe and disposes of it afterwards, so a
 * brush must not be kept beyond the callback. Every shape ends in Draw, which repeats it across
 * the edges to hide the seam; Fill alone goes straight to the canvas. All shapes share one
 * SKPaint, so whatever a method sets on it lasts until something sets it again.
 */
using SkiaSharp;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Ground;

/// <summary>
/// Paints a square of ground, in world units. What runs off one edge comes in at the other, so it tiles.
/// </summary>
public sealed class GroundBrush : IDisposable
{
    /// <summary>
    /// A side of 16 makes a picture of 512 by 512 pixels.
    /// </summary>
    private const int PixelsPerUnit = 32;

    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new() { IsAntialias = true };

    private GroundBrush(SKCanvas canvas, Dice dice, float side) => (this.canvas, Dice, Side) = (canvas, dice, side);

    public Dice Dice { get; }
    public float Side { get; }
    public Vector2 Middle => new(Side / 2);

    public static Picture Paint(string name, int side, Action<GroundBrush> paint) =>
        Painting.Of(
            name,
            side * PixelsPerUnit,
            side * PixelsPerUnit,
            (canvas, dice) =>
            {
                canvas.Scale(PixelsPerUnit);
                using var brush = new GroundBrush(canvas, dice, side);
                paint(brush);
            },
            repeats: true
        );

    public Vector2 Anywhere() => new(Dice.Range(0, Side), Dice.Range(0, Side));

    /// <summary>
    /// Replaces what is there instead of blending with it, so it wipes out earlier strokes and has
    /// to come first.
    /// </summary>
    public void Fill(Color color) => canvas.Clear(color.ToSkia());

    /// <summary>
    /// Half the diagonal is enough reach for any corner: a 3 by 4 rectangle reaches 2.5 from its
    /// middle.
    /// </summary>
    public void Rectangle(Vector2 corner, Vector2 size, Color color) =>
        Draw(
            corner + size / 2,
            size.Length() / 2,
            color,
            () => canvas.DrawRect(corner.X, corner.Y, size.X, size.Y, paint)
        );

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        paint.StrokeWidth = width;
        // The reach is measured from the start of the line, so it has to span the whole length and
        // not half of it.
        Draw(from, Vector2.Distance(from, to) + width, color, () => canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint));
    }

    /// <summary>A dab with an uneven, angular edge.</summary>
    public void Blot(Vector2 centre, float radius, Color color, int corners = 9)
    {
        var points = new SKPoint[corners];
        float twist = Dice.Fraction();
        for (int i = 0; i < corners; i++)
        {
            // Corners are rolled here, before Draw, because the drawing callback may run several
            // times and each copy must have the same outline.
            Vector2 point = centre + MeshBuilder.Spoke(i + twist, corners) * radius * Dice.Range(0.65f, 1.15f);
            points[i] = new(point.X, point.Y);
        }
        using var outline = new SKPathBuilder();
        outline.AddPoly(points);
        using SKPath path = outline.Detach();
        Draw(centre, radius * 1.15f, color, () => canvas.DrawPath(path, paint));
    }

    /// <summary>A dab that fades to nothing at its edge.</summary>
    public void Haze(Vector2 centre, float radius, Color color)
    {
        // Evenly spread stops: full alpha at the centre, 0.7 of it halfway out and none at the
        // rim.
        SKColor[] stops = [color.ToSkia(), color.WithAlpha(color.A * 0.7f).ToSkia(), color.WithAlpha(0).ToSkia()];
        using var fade = SKShader.CreateRadialGradient(new(centre.X, centre.Y), radius, stops, SKShaderTileMode.Clamp);
        paint.Shader = fade;
        // The paint's alpha multiplies the shader's, so opaque white leaves the gradient as it is.
        Draw(centre, radius, Color.White, () => canvas.DrawCircle(centre.X, centre.Y, radius, paint));
        // The shader would otherwise override the colour of every later shape, and it is disposed
        // of on return.
        paint.Shader = null;
    }

    public void Blots(int count, float radius, float alpha, params ReadOnlySpan<Color> colors)
    {
        for (int i = 0; i < count; i++)
            Blot(Anywhere(), radius * Dice.Range(0.3f, 1), Dice.Pick(colors).WithAlpha(alpha), radius < 0.3f ? 5 : 9);
    }

    public void Hazes(int count, float radius, float alpha, params ReadOnlySpan<Color> colors)
    {
        for (int i = 0; i < count; i++)
            Haze(Anywhere(), radius * Dice.Range(0.3f, 1), Dice.Pick(colors).WithAlpha(alpha));
    }

    /// <summary>Short strokes in small bunches, near one heading: grass, straw, ripples, drifts.</summary>
    public void Strokes(int count, Vector2 stroke, float width, float alpha, params ReadOnlySpan<Color> colors)
    {
        // Each count is a bunch of three, so 120 gives 360 strokes.
        for (int i = 0; i < count; i++)
        {
            var (bunch, color) = (Anywhere(), Dice.Pick(colors).WithAlpha(alpha));
            for (int j = 0; j < 3; j++)
            {
                Vector2 from = bunch + Stray(stroke.Length() * 0.6f);
                Line(from, from + stroke + Stray(stroke.Length() * 0.3f), width, color);
            }
        }
    }

    /// <summary>A crack that wanders, forks and thins out.</summary>
    public void Crack(Vector2 from, float heading, int steps, float width, Color color)
    {
        for (int i = 0; i < steps; i++)
        {
            // Headings are in degrees, as the 360 spokes below show, and the turns add up from
            // step to step.
            heading += Dice.Spread(45);
            Vector2 to = from + MeshBuilder.Spoke(heading, 360) * 0.42f;
            // Over 10 steps the width falls from 1.2 to 0.3 of what was asked for.
            Line(from, to, width * (1.2f - (float)i / steps), color);
            from = to;
            // A fork has half the steps, and a crack of 4 or fewer cannot fork, which ends the
            // recursion: 12, 6, 3.
            if (steps > 4 && Dice.Chance(0.2f))
                Crack(from, heading + Dice.Spread(90), steps / 2, width * 0.7f, color);
        }
    }

    public void Cracks(int count, Color color)
    {
        for (int i = 0; i < count; i++)
            Crack(Anywhere(), Dice.Range(0f, 360), Dice.Range(5, 13), 0.075f, color);
    }

    /// <summary>Slabs, bricks or boards over the whole square, leaving joints of what was there.</summary>
    /// <param name="stagger">How far every other row is shifted, as a share of a slab.</param>
    public void Slabs(int columns, int rows, float joint, float stagger, params ReadOnlySpan<Color> colors)
    {
        var slab = new Vector2(Side / columns, Side / rows);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            // Half a joint is left on each side of a slab. A staggered row runs over the right
            // edge and is wrapped by Draw; an even number of rows keeps the alternation going
            // across the seam.
            Vector2 corner = new Vector2(column + row % 2 * stagger, row) * slab + new Vector2(joint / 2);
            Rectangle(corner, slab - new Vector2(joint), Dice.Pick(colors) * Dice.Range(0.92f, 1.05f));
        }
    }

    public void Stripes(int count, float width, Color color, float shift = 0)
    {
        for (int i = 0; i < count; i++)
            Rectangle(new(0, i * Side / count + shift), new(Side, width), color);
    }

    public Vector2 Stray(float reach) => new(Dice.Spread(reach), Dice.Spread(reach));

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// Tries the shape in the square and its eight neighbours. With a side of 16, a dab at x = 15.5
    /// with reach 1 is drawn there and again at -0.5, while the copy at 31.5 is skipped. Too small
    /// a reach would cut shapes off at the seam; too large a one just costs extra draws.
    /// </summary>
    private void Draw(Vector2 centre, float reach, Color color, Action draw)
    {
        paint.Color = color.ToSkia();
        for (int x = -1; x <= 1; x++)
        for (int z = -1; z <= 1; z++)
        {
            Vector2 shift = new Vector2(x, z) * Side;
            Vector2 offCentre = Vector2.Abs(centre + shift - Middle);
            if (MathF.Max(offCentre.X, offCentre.Y) > Side / 2 + reach)
                continue;
            canvas.Save();
            canvas.Translate(shift.X, shift.Y);
            draw();
            canvas.Restore();
        }
    }
}
