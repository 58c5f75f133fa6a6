using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>A few things that belong together, drawn within a radius of their own origin.</summary>
public sealed record Vignette(float Radius, Action<MapPlan> Draw)
{
    /// <summary>Whether it has a fire or a lamp, and so is not filled in beside another.</summary>
    public bool GivesLight { get; init; }
}

/// <summary>A stretch of frontage. Its origin is the middle of its front edge, and it reaches back along +Z.</summary>
public sealed record Lot(float Width, Action<MapPlan> Draw);
