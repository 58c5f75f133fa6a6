/// <summary>Turns its object steadily about the world's upright.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStarted() => angle = Owner.Euler;

    protected override void OnFrame()
    {
        angle.Y = (angle.Y + World.Clock.FrameDelta * DegreesPerSecond) % 360;
        Owner.Euler = angle;
    }
}
