namespace SmallHours.Engine.Navigation;

/// <summary>
/// Declares the ground that walkers keep to: a rectangle along the world's axes, centred where its object stands when
/// it is enabled. A scene has one; <see cref="Obstacle"/>s cut out what cannot be walked on.
/// </summary>
public sealed class WalkableArea : Component
{
    /// <summary>The extent along x and z.</summary>
    public required Vector2 Size { get; init; }

    protected override void OnEnabled() => World.Navigation.Open(this);

    protected override void OnDisabled() => World.Navigation.Close(this);
}
