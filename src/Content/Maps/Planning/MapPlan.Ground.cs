using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

public sealed partial class MapPlan
{
    private const float WaterBarHeight = 0.6f;

    /// <summary>A rectangle with a clean edge, about its middle.</summary>
    public void Pave(Surface surface, float x, float z, float width, float depth) =>
        Paint(surface, Rectangle(x, z, width, depth), isSoft: false, origin: ToWorld(x - width / 2, z - depth / 2));

    /// <summary>A paved rectangle that later filling keeps off.</summary>
    public void Path(Surface surface, float x, float z, float width, float depth)
    {
        Pave(surface, x, z, width, depth);
        Mark(Rectangle(x, z, width, depth), Use.Way);
    }

    public void PaveRound(Surface surface, float x, float z, float radius) =>
        Paint(surface, Outlines.Circle(ToWorld(x, z), radius), isSoft: false);

    /// <summary>A rectangle with a ragged, soft edge.</summary>
    public void Field(Surface surface, float x, float z, float width, float depth) =>
        Paint(surface, Outlines.Ragged(Rectangle(x, z, width, depth), Dice), isSoft: true);

    /// <summary>An uneven oval with a soft edge.</summary>
    public void Patch(Surface surface, float x, float z, float width, float depth) =>
        Paint(surface, ToWorld(Outlines.Blob(new(x, z), new(width, depth), Dice)), isSoft: true);

    /// <summary>Any outline that does not cross itself, with a ragged, soft edge.</summary>
    public void Area(Surface surface, params (float X, float Z)[] corners) =>
        Paint(surface, Outlines.Ragged(ToWorld(Points(corners)), Dice), isSoft: true);

    /// <summary>A winding track through some points, which later filling keeps off.</summary>
    public void Trail(Surface surface, float width, params (float X, float Z)[] points)
    {
        Vector2[] ribbon = Outlines.Ribbon(Outlines.Curve(ToWorld(Points(points))), width, Dice);
        Paint(surface, ribbon, isSoft: true);
        Mark(ribbon, Use.Way);
    }

    /// <summary>Still water with a muddy, reedy shore. Shots cross it and bodies do not.</summary>
    public void Pond(float x, float z, float width, float depth)
    {
        Vector2[] shore = Outlines.Blob(new(x, z), new(width, depth), Dice);
        Vector2[] bank = [.. shore.Select(point => point + Vector2.Normalize(point - new Vector2(x, z)) * 2)];
        Paint(Surfaces.Mud, ToWorld(bank), isSoft: true);
        Paint(Surfaces.Water, ToWorld(shore), isSoft: true);
        foreach (Vector2 point in shore.Where(_ => Dice.Chance(0.55f)))
            Strew([Plants.Reeds, Plants.Reeds, Plants.Pebbles], point.X, point.Y, 1.2f, 3);
        for (int step = 1; step <= 4; step++)
        {
            Vector2 size = MeshBuilder.Spoke(step, 20) * new Vector2(width, depth) * 0.92f;
            Bar(x, z, size.X, size.Y, WaterBarHeight);
        }
        Mark(ToWorld(shore), Use.Hollow);
    }

    /// <summary>Open water below a quay. Shots cross it and bodies do not.</summary>
    public void Basin(float x, float z, float width, float depth, Color wall, Surface? water = null)
    {
        Dig(
            x,
            z,
            Excavations.Basin(new(width, depth), wall),
            new(width, depth),
            (water ?? Surfaces.Water).Color * 0.7f
        );
        Put(Excavations.Waterline(new(width, depth), water ?? Surfaces.Water), x, z);
        Bar(x, z, width, depth, WaterBarHeight);
    }

    /// <summary>A drop that roles fall into and enemies go round.</summary>
    public void Pit(float x, float z, float width, float depth, Color rock)
    {
        Dig(x, z, Excavations.Pit(new(width, depth), rock), new(width, depth), Color.Black);
        Spots.Holes.Add(new(SpotAt(x, z), new(width, depth)));
    }

    /// <summary>An unseen wall.</summary>
    public void Bar(float x, float z, float width, float depth, float height)
    {
        Bars.Add((new(SpotAt(x, z), new(width, depth)), height));
        Mark(Rectangle(x, z, width + 1, depth + 1), Use.Solid);
    }

    private void Dig(float x, float z, Fixture walls, Vector2 size, Color onMinimap)
    {
        Vector2[] edge = Rectangle(x, z, size.X, size.Y);
        Put(walls, x, z);
        Ground.Cut(edge);
        Hollows.Add((edge, onMinimap));
        Mark(Rectangle(x, z, size.X + 2, size.Y + 2), Use.Hollow);
    }

    private void Paint(Surface surface, Vector2[] area, bool isSoft, Vector2 origin = default) =>
        Ground.Paint(new(surface, area, origin, frame.Yaw, isSoft));
}
