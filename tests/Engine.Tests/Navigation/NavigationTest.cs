/*
 * Builds the maps for the navigation tests on the plane where y is 0. Every helper goes through
 * Place, which puts a single component on a new object and admits it to the world at once, so a
 * test can ask about the map straight away.
 */
namespace SmallHours.Engine.Tests.Navigation;

/// <summary>Lays out ground, walls and walkers in a few words.</summary>
public abstract class NavigationTest : WorldTest
{
    protected static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// Centred on the origin, so the default reaches from -40 to 40 both ways.
    /// </summary>
    protected static WalkableArea Area(float side = 80) => Place(new WalkableArea { Size = new(side) }, default);

    protected static BoxObstacle Wall(Vector3 from, Vector3 to, float thickness = 0.2f)
    {
        // The length goes in the second part of Size, along the object's own z axis, which LookAt
        // then points at the far end. The two ends must differ, or there is no direction to look
        // in.
        var wall = Place(new BoxObstacle { Size = new(thickness, Vector3.Distance(from, to)) }, (from + to) / 2);
        wall.Owner.LookAt(to);
        return wall;
    }

    /// <summary>Walls round the square of side 20 about the origin, with a doorway 3 wide; returns the shut door.</summary>
    protected static BoxObstacle Room(float yaw = 0)
    {
        // Corners are turned, not finished walls, as Wall works out each position and heading from
        // its two ends.
        Vector3 Turned(float x, float z) => Rotations.Yaw(yaw).Turn(At(x, z));
        Wall(Turned(-10, -10), Turned(10, -10));
        Wall(Turned(-10, -10), Turned(-10, 10));
        Wall(Turned(10, -10), Turned(10, 10));
        Wall(Turned(-10, 10), Turned(-1.5f, 10));
        Wall(Turned(1.5f, 10), Turned(10, 10));
        return Wall(Turned(-1.5f, 10), Turned(1.5f, 10));
    }

    protected static Walker Send(Vector3 from, Vector3 to, float speed = 5) =>
        Place(new Walker { Speed = speed, Destination = to }, from);

    protected static T Place<T>(T component, Vector3 position)
        where T : Component
    {
        // Position and component are set before Admit, so the component never takes part in the
        // world from the wrong place.
        var holder = new SceneObject(typeof(T).Name) { Position = position };
        holder.Add(component);
        World.Objects.Admit(holder);
        return component;
    }
}
