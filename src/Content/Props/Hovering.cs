namespace SmallHours.Content.Props;

/// <summary>Makes a pickup bob and sway, so that it catches the eye among the litter. Only for show.</summary>
internal sealed class Hovering(float height) : Component
{
    private const float Bob = 0.14f;

    /// <summary>Leaning back from the camera, it shows its face rather than its top.</summary>
    private const float Lean = 36;
    private const float Sway = 32;

    protected override void OnLateFrame()
    {
        if (!World.Host.Draws)
            return;
        double phase = World.Clock.Time + Owner.Position.X;
        Owner.LocalPosition = new(0, height + Bob * (float)Math.Sin(phase * 2.6), 0);
        Owner.Rotation = Rotations.Euler(Lean, 0, 0) * Rotations.Yaw(Sway * (float)Math.Sin(phase * 1.5));
    }
}
