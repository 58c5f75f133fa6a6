/*
 * Makes the corner lists that ground patches and holes are built from, and the lines that ribbons
 * follow. Rectangle, Circle and Blob start from measurements, Ragged roughens an existing outline,
 * and Ribbon widens a line such as one from Curve. Outlines are closed implicitly: the last corner
 * joins the first and is not repeated. The uneven shapes draw from the caller's dice, so they
 * depend on its state.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Kit.Ground;

/// <summary>The shapes that patches of ground come in.</summary>
public static class Outlines
{
    private const float RaggedStep = 1.8f;
    private const float Raggedness = 0.35f;

    /// <summary>
    /// Lists the right-hand corners and mirrors them through the centre for the left: 4 by 2 gives
    /// (2, -1), (2, 1), (-2, 1), (-2, -1). Keep the chamfer under half the shorter side, or the
    /// edges cross.
    /// </summary>
    public static Vector2[] Rectangle(Vector2 centre, Vector2 size, float chamfer = 0)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        Vector2[] half =
            chamfer > 0
                ? [new(x - chamfer, -z), new(x, chamfer - z), new(x, z - chamfer), new(x - chamfer, z)]
                : [new(x, -z), new(x, z)];
        return [.. half.Select(corner => centre + corner), .. half.Select(corner => centre - corner)];
    }

    public static Vector2[] Circle(Vector2 centre, float radius, int sides = 24) =>
        [.. Enumerable.Range(0, sides).Select(side => centre + MeshBuilder.Spoke(-side, sides) * radius)];

    /// <summary>An oval with bays and headlands.</summary>
    public static Vector2[] Blob(Vector2 centre, Vector2 size, Dice dice)
    {
        // Roughly the circumference over the step: 10 by 8 gives 28.3 / 1.8, so 15 sides.
        int sides = Math.Clamp((int)(MathF.PI * (size.X + size.Y) / 2 / RaggedStep), 9, 80);
        var (first, second) = (dice.Range(0, MathF.Tau), dice.Range(0, MathF.Tau));
        return [.. Enumerable.Range(0, sides).Select(Corner)];

        Vector2 Corner(int side)
        {
            float angle = side * MathF.Tau / sides;
            // Whole numbers of waves, 3 and 5, make the swell meet itself after a full turn. It
            // stays between 0.75 and 1.05.
            float swell = 0.9f + 0.09f * MathF.Sin(3 * angle + first) + 0.06f * MathF.Sin(5 * angle + second);
            return centre + MeshBuilder.Spoke(-side, sides) * (size / 2 * swell + new Vector2(dice.Spread(Raggedness)));
        }
    }

    /// <summary>The same outline with its straight sides broken up.</summary>
    public static Vector2[] Ragged(Vector2[] outline, Dice dice) =>
        [
            .. Polygons
                .Sides(outline)
                .SelectMany(side => Between(side.From, side.To, RaggedStep * 1.5f))
                .Select(point => point + new Vector2(dice.Spread(Raggedness), dice.Spread(Raggedness))),
        ];

    /// <summary>A band of uneven width along a line.</summary>
    public static Vector2[] Ribbon(IReadOnlyList<Vector2> line, float width, Dice dice)
    {
        // The right bank fills the array from the front and the left bank from the back, so the
        // outline goes out and returns: 3 points give 0, 1, 2 and 5, 4, 3.
        var outline = new Vector2[line.Count * 2];
        for (int i = 0; i < line.Count; i++)
        {
            // At the ends the index is clamped, so the direction comes from the one neighbour
            // there is.
            Vector2 right = Polygons.RightOf(line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]);
            outline[i] = line[i] + right * (width / 2 + dice.Spread(Raggedness));
            outline[^(i + 1)] = line[i] - right * (width / 2 + dice.Spread(Raggedness));
        }
        return outline;
    }

    /// <summary>A smooth curve through some points, as points a few strides apart.</summary>
    public static Vector2[] Curve(IReadOnlyList<Vector2> points)
    {
        List<Vector2> curve = [];
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            // Bezier handles a sixth of the way along the chord between a point's neighbours. Both
            // stretches that meet at a point use the same chord, so the curve has no kink there.
            Vector2 leaving = from + (to - points[Math.Max(i - 1, 0)]) / 6;
            Vector2 arriving = to - (points[Math.Min(i + 2, points.Count - 1)] - from) / 6;
            int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / (RaggedStep * 1.5f));
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                float s = 1 - t;
                curve.Add(s * s * s * from + 3 * s * s * t * leaving + 3 * s * t * t * arriving + t * t * t * to);
            }
        }
        // Each stretch stops short of its end, so the last point is added here. An empty list
        // throws.
        return [.. curve, points[^1]];
    }

    /// <summary>Evenly spaced points from the start of a line up to, but without, its end.</summary>
    public static IEnumerable<Vector2> Between(Vector2 from, Vector2 to, float longestStep)
    {
        // Length 5 with a longest step of 2 gives 3 points, at 0, 1/3 and 2/3. A line of no length
        // gives none.
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / longestStep);
        return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps));
    }
}
