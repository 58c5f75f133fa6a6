namespace SmallHours.Engine.Physics;

/// <summary>A rectangle round its object where the ground, otherwise everywhere at height 0, is missing.</summary>
public sealed class FloorHole : Component
{
    /// <summary>Along the object's x and z.</summary>
    public required Vector2 Size { get; init; }

    internal bool IsBelow(Vector3 point)
    {
        var local = Vector2.Abs(Owner.ToLocal(point).OnMap());
        return local.X <= Size.X / 2 && local.Y <= Size.Y / 2;
    }

    protected override void OnEnabled() => World.Physics.Holes.Add(this);

    protected override void OnDisabled() => World.Physics.Holes.Remove(this);
}
