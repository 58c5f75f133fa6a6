namespace SmallHours.Engine.Widgets;

/// <summary>
/// An overlay for an object in the world, such as a badge over an enemy: centred where the main camera shows the
/// object, upright, and scaled by the object's local scale. It lies under the screen's overlays and is only drawn.
/// </summary>
public sealed class PinnedOverlay : Overlay
{
    public PinnedOverlay() => Order = -100;

    internal override WidgetFrame RootFrame
    {
        get
        {
            if (World.View.MainCamera?.WorldToScreen(Owner.SmoothMatrix.Translation) is not { Z: > 0 } point)
                return default;
            var scaling = Matrix3x2.CreateScale(Owner.LocalScale.AsVector2() * Scale);
            return new(scaling with { Translation = point.AsVector2() }, Vector2.Max(Size, Vector2.Zero));
        }
    }
}
