using SmallHours.Content.Kit.Ground;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>A solid part of a fixture, in metres: an upright box or post that stops bodies and shots.</summary>
public readonly record struct Footing(Vector2 Centre, Vector2 Size, float Height, bool IsRound)
{
    public static Footing Box(float width, float height, float depth, float x = 0, float z = 0) =>
        new(new(x, z), new(width, depth), height, IsRound: false);

    public static Footing Round(float radius, float height, float x = 0, float z = 0) =>
        new(new(x, z), new(2 * radius), height, IsRound: true);

    /// <summary>Its edge on the ground, pushed out by a margin.</summary>
    public Vector2[] Outline(float margin = 0) =>
        IsRound
            ? Outlines.Circle(Centre, Size.X / 2 + margin, sides: 8)
            : Outlines.Rectangle(Centre, Size + new Vector2(2 * margin));
}
