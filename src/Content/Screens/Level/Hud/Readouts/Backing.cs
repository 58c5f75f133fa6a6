namespace SmallHours.Content.Screens.Level.Hud.Readouts;

/// <summary>Has a plate come and fade with the label that the rules show on it.</summary>
internal sealed class Backing(Widget plate, Label label) : Component
{
    protected override void OnLateFrame() => plate.Opacity = label.Owner.Active ? label.Color.A : 0;
}
