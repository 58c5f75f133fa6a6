namespace SmallHours.Content.Screens.Level.Hud.Readouts;

/// <summary>Makes a warning fade and return for as long as it is shown.</summary>
internal sealed class Throb(Widget widget, float seconds, float faintest) : Component
{
    protected override void OnLateFrame() =>
        widget.Opacity = float.Lerp(faintest, 1, 0.5f + 0.5f * (float)Math.Sin(World.Clock.Time / seconds * Math.Tau));
}
