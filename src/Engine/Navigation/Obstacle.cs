namespace SmallHours.Engine.Navigation;

/// <summary>
/// Ground that walkers go round for as long as this runs. It follows its object's position, heading and scale, and
/// has nothing to do with physics: a wall that is to stop shots and roles as well needs a shape too. Its object's layer,
/// as it is when the obstacle is placed, says which walkers it stops: a question about a walker that passes that layer
/// sees no obstacle here.
/// </summary>
public abstract class Obstacle : Component
{
    /// <summary>The middle of the footprint in the object's own space. Its height plays no part.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>What is now cut out of the grid on this obstacle's behalf.</summary>
    internal Footprint? Stamped { get; set; }

    /// <summary>The layer that it was cut out on.</summary>
    internal int StampedLayer { get; set; }

    internal bool AwaitsStamping { get; set; }

    internal abstract Footprint Measure();

    internal override void OnMoved() => World.Navigation.Restamp(this);

    protected override void OnEnabled()
    {
        Owner.WatchMoves(this);
        World.Navigation.Add(this);
    }

    protected override void OnDisabled()
    {
        Owner.UnwatchMoves(this);
        World.Navigation.Remove(this);
    }
}

/// <summary>An <see cref="Obstacle"/> with a rectangular footprint that turns with its object.</summary>
public sealed class BoxObstacle : Obstacle
{
    /// <summary>The extent along the object's own x and z.</summary>
    public required Vector2 Size { get; init; }

    internal override Footprint Measure()
    {
        Vector2 right = Owner.Right.Flat().Normalised().OnMap();
        Vector2 half = Vector2.Abs(Size * Owner.WorldScale.OnMap()) / 2;
        return new(Owner.ToWorld(Centre).OnMap(), right == Vector2.Zero ? Vector2.UnitX : right, half, 0);
    }
}

/// <summary>An <see cref="Obstacle"/> with a circular footprint.</summary>
public sealed class RoundObstacle : Obstacle
{
    public required float Radius { get; init; }

    internal override Footprint Measure()
    {
        Vector2 scale = Vector2.Abs(Owner.WorldScale.OnMap());
        return new(Owner.ToWorld(Centre).OnMap(), Vector2.UnitX, Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
    }
}
