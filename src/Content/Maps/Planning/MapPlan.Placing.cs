using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

public sealed partial class MapPlan
{
    private const Use Impassable = Use.Solid | Use.Hollow;
    private const Use Spoken = Impassable | Use.Taken | Use.Way | Use.Clear;

    /// <summary>Half a square, in metres, so that even a thin fence fills the squares it crosses.</summary>
    private const float SolidMargin = 0.5f / Fixture.UnitsPerMetre;

    private const float Doorstep = 4;

    /// <summary>
    /// Stands a fixture here, whatever else is. Unless given, its tint and scale are left to the dice.
    /// </summary>
    public void Put(
        Fixture fixture,
        float x,
        float z,
        float yaw = 0,
        Color? tint = null,
        float? scale = null,
        float y = 0
    )
    {
        Spot spot = SpotAt(x, z, yaw);
        var placement = new Placement(
            fixture,
            spot with
            {
                Position = spot.Position with { Y = y },
            },
            scale ?? 1 + Dice.Spread(fixture.Variation),
            tint ?? fixture.Tints[Dice.Range(0, fixture.Tints.Count)],
            IsSolid: y == 0 && fixture.Footings.Count > 0 && IsNearInside(spot.Position.OnMap(), fixture)
        );
        Placements.Add(placement);
        if (fixture.Fittings is not null)
            lights.Add(spot.Position.OnMap());
        if (y != 0)
            return;
        foreach (Footing footing in fixture.Footings)
            Mark(placement.ToWorld(footing.Outline(SolidMargin)), Use.Solid);
        if (fixture.Extent.Y > 0)
            Mark(placement.ToWorld(Outlines.Rectangle(default, fixture.Extent)), Use.Taken);
        if (fixture.Interior is { } inside)
            using (At(x, z, yaw))
                LayFloor(inside, placement.Scale * Fixture.UnitsPerMetre);
    }

    /// <summary>Stands one of several fixtures here.</summary>
    public void Put(Fixture[] choices, float x, float z, float yaw = 0) => Put(Dice.Pick(choices), x, z, yaw);

    /// <summary>Lays fixtures end to end along a line of corners: a fence, a kerb, a train.</summary>
    public void Row(Fixture[] choices, params (float X, float Z)[] corners) => Row(choices, 0, corners);

    /// <param name="gaps">The share that are missing. Two go at a time, which leaves a way through.</param>
    public void Row(Fixture[] choices, float gaps, params (float X, float Z)[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            LayRow(choices, gaps, from, to, choices[0].Footings.Count > 0 ? Use.Clear : 0, room: 0);
    }

    /// <summary>Stands fixtures at even steps from one end of a line to the other, each a little askew.</summary>
    /// <param name="yaw">From the line's own frame, in which fronts face to its right.</param>
    public void Rank(
        Fixture[] choices,
        (float X, float Z) from,
        (float X, float Z) to,
        int count,
        float yaw = 0,
        float gaps = 0
    )
    {
        using var _ = Along(from, to);
        for (int i = 0; i < count; i++)
            if (!Dice.Chance(gaps))
                Put(choices, Distance(from, to) * i / Math.Max(count - 1, 1), Dice.Spread(0.2f), yaw + Dice.Spread(4));
    }

    public void Stage(Vignette vignette, float x, float z, float yaw = 0)
    {
        using (At(x, z, yaw))
            vignette.Draw(this);
        Mark(Outlines.Circle(ToWorld(x, z), vignette.Radius, sides: 8), Use.Taken);
    }

    /// <summary>Lines the left of a line with lots, shuffled and as many as fit; what is over becomes alleys.</summary>
    public void Lots((float X, float Z) from, (float X, float Z) to, params Lot[] choices)
    {
        List<Lot> row = [];
        float spare = Distance(from, to);
        while (choices.Where(lot => lot.Width <= spare).ToArray() is { Length: > 0 } fitting)
        {
            Lot[] unused = [.. fitting.Except(row)];
            row.Add(Dice.Pick(unused.Length > 0 ? unused : fitting));
            spare -= row[^1].Width;
        }
        using var _ = Along(from, to);
        float x = 0;
        foreach (Lot lot in row)
        {
            using (At(x + lot.Width / 2, 0))
                lot.Draw(this);
            x += lot.Width + spare / Math.Max(row.Count - 1, 1);
        }
    }

    /// <summary>
    /// The middles of the fixtures that fill a length end to end, and the scale at which they do so exactly.
    /// </summary>
    private static IEnumerable<(float X, float Scale)> Lengths(Fixture fixture, float length)
    {
        float own = fixture.Extent.X * Fixture.UnitsPerMetre;
        int count = (int)MathF.Round(length / own);
        return Enumerable.Range(0, count).Select(i => ((i + 0.5f) * length / count, length / count / own));
    }

    private static float RadiusOf(Fixture fixture) =>
        MathF.Max(fixture.Extent.X, fixture.Extent.Y) / 2 * Fixture.UnitsPerMetre;

    private void LayRow(
        Fixture[] choices,
        float gaps,
        (float X, float Z) from,
        (float X, float Z) to,
        Use avoided,
        float room
    )
    {
        using var _ = Along(from, to);
        int missing = 0;
        foreach (var (x, scale) in Lengths(choices[0], Distance(from, to)))
        {
            if (missing <= 0 && Dice.Chance(gaps / 2))
                missing = 2;
            if (missing-- <= 0 && IsFree(ToWorld(x, 0), room, avoided))
                Put(Dice.Pick(choices), x, 0, scale: scale);
        }
    }

    private bool IsNearInside(Vector2 point, Fixture fixture) =>
        uses[point].HasFlag(Use.Inside) || !IsFree(point, RadiusOf(fixture), Use.Inside);

    private void LayFloor(Interior inside, float scale)
    {
        Vector2 size = inside.Size * scale;
        Pave(inside.Floor, 0, 0, size.X, size.Y);
        Mark(Rectangle(0, 0, Hall.DoorWidth * scale, size.Y + 2 * Doorstep), Use.Clear);
    }
}
