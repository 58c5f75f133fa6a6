/*
 * Eases its object toward the stick's axes times the travel, keeping exp(-25 * delta) of the gap
 * each frame, so the pace is the same at any frame rate.
 */
namespace SmallHours.Content.Screens.Level.Hud.Readouts;

/// <summary>Moves its object as a stick is deflected.</summary>
internal sealed class StickThumb(Stick stick, float travel) : Component
{
    private const float Briskness = 25;

    protected override void OnLateFrame() =>
        Owner.LocalPosition = Vector3.Lerp(
            new(stick.Axes * travel, 0),
            Owner.LocalPosition,
            MathF.Exp(-Briskness * World.Clock.RealDelta)
        );
}
