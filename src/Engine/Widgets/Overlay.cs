namespace SmallHours.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets. It covers the screen in the units of a 1334 by 750 design, matched to the height of a
/// wider screen and to the width of a narrower one, so the whole design always fits.
/// </summary>
public class Overlay : Widget
{
    public static Vector2 DesignSize => new(1334, 750);

    /// <summary>Pixels to a unit of the design.</summary>
    public static float Scale =>
        MathF.Min(World.Host.ScreenSize.X / DesignSize.X, World.Host.ScreenSize.Y / DesignSize.Y);

    /// <summary>A higher one lies on top; among equals, the one enabled last.</summary>
    public int Order { get; init; }

    internal static WidgetFrame WholeScreen =>
        new(
            Matrix3x2.CreateScale(Scale) with
            {
                Translation = World.Host.ScreenSize / 2,
            },
            World.Host.ScreenSize / Scale
        );

    internal virtual WidgetFrame RootFrame => WholeScreen;

    protected override void OnEnabled() => World.Widgets.Add(this);

    protected override void OnDisabled() => World.Widgets.Remove(this);
}
