using SmallHours.Content.Kit.Ground;
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Maps;

/// <summary>A fixture where it stands in the world.</summary>
/// <param name="IsSolid">False beyond the map's edge, where nothing can run into it.</param>
public readonly record struct Placement(Fixture Fixture, Spot Spot, float Scale, Color Tint, bool IsSolid)
{
    /// <summary>From the fixture's own metres to the world's ground.</summary>
    public Vector2[] ToWorld(Vector2[] outline)
    {
        Matrix3x2 frame =
            Matrix3x2.CreateScale(Scale * Fixture.UnitsPerMetre)
            * Matrix3x2.CreateRotation(-Spot.Yaw * Rotations.DegreesToRadians)
            * Matrix3x2.CreateTranslation(Spot.Position.OnMap());
        return Array.ConvertAll(outline, point => Vector2.Transform(point, frame));
    }
}
