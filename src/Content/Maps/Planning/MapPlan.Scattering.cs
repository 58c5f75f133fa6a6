using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

public sealed partial class MapPlan
{
    private const float LightSpacing = 17;

    /// <summary>
    /// Throws fixtures down round a point, thickest in the middle; those that land on something solid are lost.
    /// </summary>
    public void Strew(Fixture[] choices, float x, float z, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 at =
                new Vector2(x, z) + MeshBuilder.Spoke(Dice.Fraction(), 1) * radius * MathF.Pow(Dice.Fraction(), 0.7f);
            Fixture fixture = Dice.Pick(choices);
            TryPut(fixture, at, Dice.Range(0f, 360), fixture.Footings.Count > 0 ? Impassable | Use.Clear : Impassable);
        }
    }

    /// <summary>Plants a rectangle in clumps and glades, clear of all that is there already.</summary>
    /// <param name="spacing">Between neighbours where it is thickest.</param>
    public void Grove(Fixture[] choices, float x, float z, float width, float depth, float spacing = 4.5f)
    {
        foreach (Vector2 at in Lattice(x, z, width, depth, spacing))
            if (Dice.Chance(0.1f + 1.2f * Lushness(ToWorld(at.X, at.Y))))
                TryPut(Dice.Pick(choices), at, Dice.Range(0f, 360), Spoken);
    }

    /// <summary>
    /// Stages vignettes wherever a rectangle still has room for one and a way round it, the largest first.
    /// </summary>
    /// <param name="on">Only where the ground is of this surface; null for any.</param>
    public void Fill(
        Vignette[] choices,
        float x,
        float z,
        float width,
        float depth,
        Surface? on = null,
        float lane = 1.6f
    )
    {
        const float Step = 2.2f;
        Vector2[] places = Shuffled(Lattice(x, z, width, depth, Step));
        foreach (float least in new[] { choices.Average(choice => choice.Radius), 0 })
        {
            Vignette[] large = [.. choices.Where(choice => choice.Radius >= least)];
            // Only a few of the large ones, or they would leave no room for the rest.
            foreach (Vector2 at in least > 0 ? places[..(places.Length / 10)] : places)
            {
                var (vignette, point) = (Dice.Pick(large), ToWorld(at.X, at.Y));
                bool suits = uses[point].HasFlag(Use.Inside) && (on is null || Ground.SurfaceAt(point) == on);
                if (!suits || !IsFree(point, 0, Spoken) || !IsFree(point, vignette.Radius + lane, Spoken))
                    continue;
                if (!vignette.GivesLight || IsDark(point, LightSpacing))
                    Stage(vignette, at.X, at.Y, Dice.Spread(20));
            }
        }
    }

    /// <summary>
    /// Stages something that gives light wherever there is no lamp or fire near. Call it before the last fills.
    /// </summary>
    public void Kindle(Vignette[] choices, float reach = 24)
    {
        foreach (Vector2 at in Shuffled(Everywhere(step: 5)))
        {
            var (vignette, point) = (Dice.Pick(choices), ToWorld(at.X, at.Y));
            if (uses[point].HasFlag(Use.Inside) && IsFree(point, vignette.Radius + 1, Spoken) && IsDark(point, reach))
                Stage(vignette, at.X, at.Y, Dice.Spread(20));
        }
    }

    /// <summary>Covers one surface, all over the map, with drifts of small things. Call it last.</summary>
    /// <param name="spacing">Between neighbours where it is thickest.</param>
    public void Grow(Surface surface, float spacing, params Fixture[] choices)
    {
        foreach (Vector2 at in Everywhere(spacing))
        {
            Vector2 point = ToWorld(at.X, at.Y);
            if (
                Ground.SurfaceAt(point) == surface
                && Dice.Chance(0.2f + Lushness(point * 1.7f))
                && IsFree(point, 1, Impassable)
            )
                Put(choices, at.X, at.Y, Dice.Range(0f, 360));
        }
    }

    /// <summary>Plants one surface, all over the map, in straight rows along X that part round all else.</summary>
    public void Sow(Surface surface, float step, float rowSpacing, params Fixture[] choices)
    {
        float reach = outline.Max(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Y))) + Backdrop;
        var (columns, rows) = ((int)(reach / step), (int)(reach / rowSpacing));
        for (int row = -rows; row <= rows; row++)
        for (int column = -columns; column <= columns; column++)
        {
            var (x, z) = (column * step, row * rowSpacing);
            Vector2 point = ToWorld(x, z);
            if (Ground.SurfaceAt(point) != surface)
                continue;
            Fixture plant = Dice.Pick(choices);
            if (IsFree(point, 1 + RadiusOf(plant), plant.Footings.Count > 0 ? Spoken : Impassable | Use.Way))
                Put(plant, x, z, Dice.Pick(0, 180) + Dice.Spread(3));
        }
    }

    /// <summary>As a row, but broken wherever a way, water or anything else is in its path.</summary>
    public void Hedgerow(Fixture[] choices, float gaps, (float X, float Z) from, (float X, float Z) to) =>
        LayRow(choices, gaps, from, to, Spoken, room: 0.5f);

    /// <summary>From 0 to 1 in soft islands a dozen strides across.</summary>
    private static float Lushness(Vector2 at)
    {
        float waves =
            MathF.Sin(at.X * 0.23f + 2 * MathF.Sin(at.Y * 0.11f))
            + MathF.Sin(at.Y * 0.27f + 2 * MathF.Sin(at.X * 0.09f));
        return Math.Clamp(0.4f + waves * 0.45f, 0, 1);
    }

    private bool IsDark(Vector2 point, float reach) =>
        !lights.Exists(light => Vector2.DistanceSquared(light, point) < reach * reach);

    private void TryPut(Fixture fixture, Vector2 at, float yaw, Use avoided)
    {
        Vector2 point = ToWorld(at.X, at.Y);
        if (uses[point].HasFlag(Use.Seen) && IsFree(point, RadiusOf(fixture), avoided))
            Put(fixture, at.X, at.Y, yaw);
    }

    private IEnumerable<Vector2> Everywhere(float step)
    {
        Bounds all = outline.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.AtHeight(0)));
        return Lattice(all.Centre.X, all.Centre.Z, all.Size.X + Backdrop, all.Size.Z + Backdrop, step);
    }

    private IEnumerable<Vector2> Lattice(float x, float z, float width, float depth, float step)
    {
        for (float north = z - depth / 2 + step / 2; north < z + depth / 2; north += step)
        for (float east = x - width / 2 + step / 2; east < x + width / 2; east += step)
            yield return new(east + Dice.Spread(step * 0.45f), north + Dice.Spread(step * 0.45f));
    }

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] deck = [.. items];
        for (int i = deck.Length - 1; i > 0; i--)
        {
            int other = Dice.Range(0, i + 1);
            (deck[i], deck[other]) = (deck[other], deck[i]);
        }
        return deck;
    }
}
