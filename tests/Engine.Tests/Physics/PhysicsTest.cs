/*
 * Gives physics tests short ways to place a shape, wall or body in the world. Wall and Body both
 * go through Put, which returns the component so that a test can go on changing it.
 */
namespace SmallHours.Engine.Tests.Physics;

public abstract class PhysicsTest : WorldTest
{
    protected static T Put<T>(string name, Vector3 position, T shape, float yaw = 0, int layer = 0)
        where T : Component
    {
        var holder = new SceneObject(name)
        {
            Position = position,
            Rotation = Rotations.Yaw(yaw),
            Layer = layer,
        };
        holder.Add(shape);
        // Admitted last, so pose, layer and component are already in place when the world takes
        // the object in.
        World.Objects.Admit(holder);
        return shape;
    }

    /// <summary>A thin wall across the z axis, before it is turned.</summary>
    protected static BoxShape Wall(float x, float z, float length = 40, float yaw = 0, int layer = 0) =>
        Put("Wall", new(x, 0, z), new BoxShape { Size = new(length, 4, 0.1f), Centre = new(0, 2, 0) }, yaw, layer);

    protected static CharacterMover Body(string name, float x, float z, int layer = 0) =>
        Put(name, new(x, 0, z), new CharacterMover(), layer: layer);
}
