/*
 * Paints every effect sprite into one square picture by formula, with no image files. Paint walks
 * the pixels, works out which sprite's cell each lies in and asks Sample for its shade and cover
 * there; Puff and Splat serve the two more involved shapes. UvOf makes the same journey the other
 * way, from a sprite's point to the picture, so the two must agree on the cell order, the margin
 * and which way is up.
 */
namespace SmallHours.Engine.Rendering;

/// <summary>All the <see cref="EffectSprite"/>s in one picture, so that every effect is drawn in one call.</summary>
public static class EffectAtlas
{
    /// <summary>
    /// The enum's numeric value picks the cell: Puff is 4, so it sits in column 0 of row 1. Four
    /// columns and four rows leave room for 16 values, and a cell with no sprite stays clear.
    /// </summary>
    private const int Columns = 4;
    private const int Cell = 128;
    private const int Side = Columns * Cell;

    // The margin keeps a shrunken sprite from bleeding into its neighbours.
    private const float UsedShare = 0.875f;

    public static Picture Picture { get; } = new("effect sprites", Side, Side, Paint);

    /// <summary>Where a point of a sprite, from (-1, -1) at its bottom left to (1, 1), lies in the picture.</summary>
    internal static Vector2 UvOf(EffectSprite sprite, float x, float y) =>
        (
            new Vector2((int)sprite % Columns, (int)sprite / Columns)
            + new Vector2(x, -y) * (UsedShare / 2)
            + new Vector2(0.5f)
        ) / Columns;

    private static byte[] Paint()
    {
        byte[] pixels = new byte[Side * Side * 4];
        for (int i = 0; i < Side * Side; i++)
        {
            var (row, column) = Math.DivRem(i, Side);
            // Picture rows run downward but sprite points run upward, hence the flip. Dividing by
            // UsedShare puts the sprite's edge 8 pixels inside its cell, so the top left pixel
            // samples about (-1.13, 1.13).
            var inCell = new Vector2(column % Cell + 0.5f, Cell - row % Cell - 0.5f);
            var (shade, cover) = Sample(
                (EffectSprite)(row / Cell * Columns + column / Cell),
                (inCell / (Cell / 2) - Vector2.One) / UsedShare
            );
            // The shade is premultiplied by the cover, as the blending of EffectVertex colours
            // expects: shade 0.72 at cover 0.5 stores 91 with alpha 127.
            pixels.AsSpan(i * 4, 3).Fill((byte)(Unit(shade) * Unit(cover) * 255));
            pixels[i * 4 + 3] = (byte)(Unit(cover) * 255);
        }
        return pixels;
    }

    private static (float Shade, float Cover) Sample(EffectSprite sprite, Vector2 point)
    {
        var (x, y, radius) = (MathF.Abs(point.X), point.Y, point.Length());
        // Runs from 0 to a full turn, starting straight down, so straight up is half a turn.
        float angle = MathF.Atan2(point.X, point.Y) + MathF.PI;
        return sprite switch
        {
            EffectSprite.Soft => (1, Squared(1 - radius * radius)),
            EffectSprite.Disc => (1, Inside(radius - 0.97f)),
            EffectSprite.Ring => (1, Inside(radius - 0.97f) * Squared((radius - 0.68f) / 0.25f)),
            EffectSprite.Shard => (
                point.X + y / 3 < 0 ? 1 : 0.72f,
                Inside(x * 1.3f + MathF.Abs(y + point.X / 2) - 0.95f)
            ),
            EffectSprite.Puff => Puff(radius, angle),
            EffectSprite.Flame => (point.X < 0 ? 1 : 0.88f, Inside(x - MathF.Min((y + 1) * 1.3f, (1 - y) * 0.52f))),
            EffectSprite.Star => (1, Unit((1 - MathF.Sqrt(x) - MathF.Sqrt(MathF.Abs(y))) * 6) + Squared(1 - radius)),
            EffectSprite.Streak => (1, Squared(1 - x * x) * Unit((y + 1) / 1.4f) * Unit((1 - y) * 6)),
            EffectSprite.Splat => (0.85f + 0.15f * radius, Splat(point, radius, angle)),
            EffectSprite.Band => (1, Squared(1 - x * x) * 1.3f),
            EffectSprite.Cross => (
                1,
                Inside(MathF.Max(MathF.Min(x, MathF.Abs(y)) - 0.3f, MathF.Max(x, MathF.Abs(y)) - 0.9f))
            ),
            _ => (0, 0),
        };
    }

    private static (float Shade, float Cover) Puff(float radius, float angle)
    {
        // Measuring along the middle direction of each of seven facets gives straight edges
        // instead of a circle. The corners reach 0.88 / cos(π/7), about 0.98, and so stay within
        // the sprite.
        const float Facet = MathF.Tau / 7;
        float facetAngle = (MathF.Floor(angle / Facet) + 0.5f) * Facet;
        float distance = radius * MathF.Cos(angle - facetAngle);
        float shade = distance < 0.42f ? 0.93f : 0.84f - 0.16f * MathF.Cos(facetAngle + 0.6f);
        return (shade, Inside(distance - 0.88f));
    }

    private static float Splat(Vector2 point, float radius, float angle)
    {
        // The waves use whole multiples of the angle, so the outline closes without a seam.
        float edge =
            0.5f + 0.07f * MathF.Sin(angle * 3 + 1) + 0.06f * MathF.Sin(angle * 5) + 0.04f * MathF.Sin(angle * 9);
        float nearest = radius - edge;
        for (int drop = 0; drop < 7; drop++)
        {
            Vector2 centre = new Vector2(MathF.Sin(drop * 2.4f), MathF.Cos(drop * 2.4f)) * (0.68f + drop * 0.035f);
            // The smallest distance wins, which joins blot and droplets into one shape. Later
            // drops lie further out and are smaller.
            nearest = MathF.Min(nearest, Vector2.Distance(point, centre) - (0.11f - drop * 0.011f));
        }
        return Inside(nearest);
    }

    /// <summary>
    /// Takes a distance that is negative inside the shape. Cover falls from 1 to 0 over 3/128 of a
    /// unit, about 1.3 pixels, which smooths the edge.
    /// </summary>
    private static float Inside(float distance) => Unit(0.5f - distance * Cell / 3);

    /// <summary>
    /// Clamps before squaring, or negative values beyond a shape's rim would turn bright again.
    /// </summary>
    private static float Squared(float value) => Unit(value) * Unit(value);

    private static float Unit(float value) => Math.Clamp(value, 0, 1);
}
