/*
 * Walks each overlay's tree depth first and adds a widget before its children, which puts the list
 * in back to front order. Visit hands frame, clip, opacity and look down as one ShownWidget, while
 * floating widgets wait in a queue until the rest of their overlay is done. The list is reused, so
 * the span from Take holds only until the next Take on the same Survey.
 */
using System.Runtime.InteropServices;

namespace SmallHours.Engine.Widgets;

/// <summary>A widget that is shown, with all that it takes over from the widgets above it.</summary>
/// <param name="Look">That of the nearest control at or above it.</param>
public readonly record struct ShownWidget(
    Widget Widget,
    WidgetFrame Frame,
    ScreenArea Clip,
    float Opacity,
    ControlLook Look
);

/// <summary>Lays out every shown widget and lists them from back to front. Hot.</summary>
internal sealed class Survey(bool isForDrawing)
{
    private readonly List<ShownWidget> shown = [];
    private readonly Queue<(SceneObject Owner, ShownWidget Around)> floating = [];

    public ReadOnlySpan<ShownWidget> Take(List<Overlay> overlays)
    {
        shown.Clear();
        var screen = new ScreenArea(Vector2.Zero, World.Host.ScreenSize);
        foreach (Overlay overlay in overlays)
        {
            if (overlay is PinnedOverlay && !isForDrawing)
                continue;
            Visit(overlay.Owner, overlay, new(overlay, default, screen, 1, ControlLook.Normal));
            // A menu found inside a menu joins the queue during this loop, and so comes out on
            // top.
            while (floating.TryDequeue(out var menu))
                Visit(menu.Owner, menu.Owner.Get<Widget>(), menu.Around with { Clip = screen });
        }
        return CollectionsMarshal.AsSpan(shown);
    }

    private void Visit(SceneObject owner, Widget? widget, in ShownWidget around)
    {
        float opacity = around.Opacity * (widget?.Opacity ?? 1);
        // Opacities multiply, so 0.5 within 0.5 gives 0.25, and a 0 leaves out the whole branch.
        if (opacity <= 0)
            return;
        Matrix4x4 pose = isForDrawing ? owner.SmoothLocalMatrix() : owner.LocalMatrix;
        // LayOut also arranges the children's places, so it must come before they are visited.
        WidgetFrame frame = Widget.LayOut(widget, around.Frame, pose);
        if (frame.ToScreen.GetDeterminant() == 0)
            return;

        ControlLook look = isForDrawing && owner.Get<Control>() is { } control ? control.Look : around.Look;
        var here = new ShownWidget(widget ?? around.Widget, frame, around.Clip, opacity, look);
        if (widget is not null)
            shown.Add(here);
        // Narrowed only after the widget itself is listed, as its clip binds its children and not
        // itself.
        if (widget is { Clips: true })
            here = here with { Clip = here.Clip.Within(frame.Bounds) };

        for (int i = 0; i < owner.ChildCount; i++)
        {
            SceneObject child = owner.Children[i];
            if (!child.Active)
                continue;
            Widget? inner = child.Get<Widget>();
            if (inner is { Floats: true })
                floating.Enqueue((child, here));
            else if (inner is not Overlay)
                Visit(child, inner, here);
        }
    }
}
