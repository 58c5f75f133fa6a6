/*
 * Names the places the camera visits and turns their own metres into world units. At does the
 * conversion; Put and Mark use it and add the corner's Yaw to that of the object. The result is
 * written as a position under the parent, so the parent should sit unturned at the origin.
 */
using SmallHours.Content.Kit.Scenery;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>A place in the yard that the camera visits. What stands there is laid out in metres, and faces -Z.</summary>
internal sealed record Corner(string Name, Vector3 Position, float Yaw)
{
    public static Corner Roles { get; } = new(nameof(Roles), new(0.6f, 0, -2), 0);
    public static Corner Weapons { get; } = new(nameof(Weapons), new(-7.4f, 0, 6.4f), -24);
    public static Corner Television { get; } = new(nameof(Television), new(4.5f, 0, -0.9f), 20);
    public static Corner Bounties { get; } = new(nameof(Bounties), new(13.6f, 0, 7), 30);
    public static Corner Bestiary { get; } = new(nameof(Bestiary), new(-13.5f, 0, -1.5f), -55);
    public static Corner Statistics { get; } = new(nameof(Statistics), new(15.5f, 0, -2.5f), 62);

    /// <summary>
    /// Only the offset is scaled and turned. Position is already in world units, so At(0, 0, 0)
    /// gives Position itself.
    /// </summary>
    public Vector3 At(float x, float y, float z) =>
        Position + Rotations.Yaw(Yaw).Turn(new Vector3(x, y, z) * Fixture.UnitsPerMetre);

    public SceneObject Put(SceneObject parent, Fixture fixture, float x = 0, float z = 0, float yaw = 0) =>
        parent.AddFixture(fixture, At(x, 0, z), Yaw + yaw, isSolid: false);

    /// <summary>An object that the rules find by its tag.</summary>
    public SceneObject Mark(SceneObject parent, string tag, Vector3 metres, float yaw = 0, float scale = 1) =>
        parent.AddChild(
            new SceneObject(tag)
            {
                Tag = tag,
                LocalPosition = At(metres.X, metres.Y, metres.Z),
                LocalRotation = Rotations.Yaw(Yaw + yaw),
                LocalScale = new(scale),
            }
        );
}
