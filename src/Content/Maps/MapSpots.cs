namespace SmallHours.Content.Maps;

/// <summary>A place on the ground in the world, and the yaw of what stands there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0);

public static class SpotExtensions
{
    public static SceneObject AddChild(this SceneObject parent, string name, Spot spot) =>
        parent.AddChild(
            new SceneObject(name) { LocalPosition = spot.Position, LocalRotation = Rotations.Yaw(spot.Yaw) }
        );
}

/// <summary>A few points round a centre: where a group of enemies appears, or where a crate may land.</summary>
public sealed record SpotGroup(Vector3 Centre, IReadOnlyList<Vector3> Points);

/// <summary>A turned rectangle of ground.</summary>
public readonly record struct Plot(Spot Centre, Vector2 Size);

/// <summary>Where things happen on a map, in world space. Every one of them can be walked to from the start.</summary>
public sealed class MapSpots
{
    /// <summary>Where the camera rests, from the player.</summary>
    public static readonly Vector3 CameraOffset = new(0, 17, -12);

    public Spot Start { get; internal set; }

    /// <summary>The camera's way in, which ends at its resting place over the start.</summary>
    public List<(Vector3 From, Vector3 At)> Flight { get; } = [];

    /// <summary>Each has room for an obstacle three units in radius, with a way round it.</summary>
    public List<Spot> Obstacles { get; } = [];
    public List<SpotGroup> EnemyGroups { get; } = [];
    public List<SpotGroup> DropAreas { get; } = [];
    public List<Spot> Props { get; } = [];
    public List<Spot> Barrels { get; } = [];
    public List<Spot> Traps { get; } = [];

    /// <summary>
    /// The nearest to the start comes first. A machine's front faces its own -Z, as a fixture's does.
    /// </summary>
    public List<Spot> VendingMachines { get; } = [];

    // A defence map's works. The towers stand west, south and east.
    public List<Spot> Towers { get; } = [];
    public List<Spot> SupplyBoxes { get; } = [];
    public Spot AmmoStation { get; internal set; }

    /// <summary>The drops that a role can fall into, which the scene already holds.</summary>
    public List<Plot> Holes { get; } = [];
}
