using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>A straight road with kerbs, pavements and markings.</summary>
public sealed record Street((float X, float Z) From, (float X, float Z) To)
{
    public float Width { get; init; } = 10;

    /// <summary>The width of each pavement; 0 for a road with neither pavements nor kerbs.</summary>
    public float Pavement { get; init; } = 3.5f;
    public Surface Surface { get; init; } = Surfaces.Asphalt;
    public Surface PavementSurface { get; init; } = Surfaces.Paving;

    /// <summary>The distance from one lamp to the next, which stands across the road.</summary>
    public float LampSpacing { get; init; } = 17;

    /// <summary>What stands by the kerb here and there.</summary>
    public Fixture[] Furniture { get; init; } = Roadside.Furniture;

    /// <summary>What is met on the road, every dozen strides. Each is drawn with the road along its X.</summary>
    public Vignette[] Incidents { get; init; } = Roadside.Incidents;

    internal Vector2 Start => new(From.X, From.Z);
    internal float Length => Vector2.Distance(Start, new(To.X, To.Z));
    internal Vector2 Heading => (new Vector2(To.X, To.Z) - Start) / Length;

    /// <summary>Where its middle line crosses another street's; null if they never do.</summary>
    internal Vector2? Meets(Street other)
    {
        float skew = Vector2.Cross(Heading, other.Heading);
        if (MathF.Abs(skew) < 0.1f)
            return null;
        Vector2 crossing = Start + Heading * Vector2.Cross(other.Start - Start, other.Heading) / skew;
        return Covers(crossing, 0) && other.Covers(crossing, 0) ? crossing : null;
    }

    /// <summary>Whether a point lies on the carriageway, or within a margin of it.</summary>
    internal bool Covers(Vector2 point, float margin) =>
        MathF.Abs(Vector2.Cross(Heading, point - Start)) < Width / 2 + margin
        && MathF.Abs(Vector2.Dot(Heading, point - Start) - Length / 2) < (Length + Width) / 2 + margin;
}
