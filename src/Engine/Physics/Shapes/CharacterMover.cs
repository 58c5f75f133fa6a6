namespace SmallHours.Engine.Physics;

/// <summary>
/// An upright capsule that stands on its object's position, and can be walked about. Writing the object's position
/// moves it too, heedless of walls.
/// </summary>
public sealed class CharacterMover : CapsuleShape
{
    /// <summary>Whatever is no higher than this is walked over as if it were not there.</summary>
    public float StepHeight { get; set; } = 0.3f;

    internal float FallSpeed { get; set; }

    /// <summary>
    /// Moves at a level velocity for the length of this step or frame, sliding along solid shapes. Off the ground or
    /// over a <see cref="FloorHole"/> it begins to fall. A disabled mover stays where it is.
    /// </summary>
    public void Move(Vector3 velocity)
    {
        if (IsRunning)
            World.Physics.Motor.Move(this, velocity.Flat() * World.Clock.Delta);
    }

    internal override Volume Measure()
    {
        Vector3 feet = Centre == Vector3.Zero ? Owner.Position : Owner.ToWorld(Centre);
        Volume volume = MeasureAround(feet, Vector3.UnitY);
        volume.Centre.Y += volume.Half.Y + volume.Radius;
        return volume;
    }
}
