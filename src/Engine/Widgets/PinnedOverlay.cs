namespace SmallHours.Engine.Widgets;

/// <summary>
/// An overlay for an object in the world, such as a badge over an enemy: centred where the main camera shows the
/// object, upright, and scaled by the object's local scale. It lies under the screen's overlays and is only drawn.
/// </summary>
public sealed class PinnedOverlay : Overlay
{
    public PinnedOverlay() => Order = -100;

    /// <summary>
    /// Slides it back inside the screen while its object shows near an edge, so that a sign is read whole. Its
    /// <see cref="Widget.Size"/> is what has to fit. Once the object is off the screen, the sign goes with it.
    /// </summary>
    public bool StaysOnScreen { get; init; }

    internal override WidgetFrame RootFrame
    {
        get
        {
            if (World.View.MainCamera?.WorldToScreen(Owner.SmoothMatrix.Translation) is not { Z: > 0 } point)
                return default;
            Vector2 scale = Owner.LocalScale.AsVector2() * Scale;
            Vector2 size = Vector2.Max(Size, Vector2.Zero);
            Vector2 middle = point.AsVector2();
            if (StaysOnScreen && new ScreenArea(Vector2.Zero, World.Host.ScreenSize).Contains(middle))
            {
                Vector2 half = Vector2.Min(Vector2.Abs(size * scale), World.Host.ScreenSize) / 2;
                middle = Vector2.Clamp(middle, half, World.Host.ScreenSize - half);
            }
            return new(Matrix3x2.CreateScale(scale) with { Translation = middle }, size);
        }
    }
}
