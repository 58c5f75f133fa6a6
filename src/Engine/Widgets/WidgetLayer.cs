namespace SmallHours.Engine.Widgets;

/// <summary>All the widgets on the screen: what lies where, and what pointer and keys can get at.</summary>
public sealed class WidgetLayer
{
    // Where on a widget a finger would try, as shares of the part of it that shows.
    private static readonly Vector2[] Tries = [new(0.5f), new(0.2f), new(0.8f), new(0.2f, 0.8f), new(0.8f, 0.2f)];

    private readonly List<Overlay> overlays = [];
    private readonly Survey forDrawing = new(isForDrawing: true);
    private readonly Survey forPointing = new(isForDrawing: false);

    /// <summary>Whose forms of the Han characters labels use: the language that the game is shown in.</summary>
    public SystemLanguage Script { get; set; } = World.Host.SystemLanguage;

    /// <summary>The entry that has the keyboard.</summary>
    public TextEntry? Editing { get; internal set; }

    /// <summary>What the mouse pointer looks like, centred on where it points; null for the system's arrow.</summary>
    public Picture? PointerPicture { get; set; }

    /// <summary>
    /// Pictures that the screens may soon show, likeliest first. A host that takes long to make a picture makes these
    /// ahead, one at a time while it has time to spare, and keeps them. Whoever sets it empties it when it goes.
    /// </summary>
    public IReadOnlyList<IPicture> Upcoming { get; set; } = [];

    public bool IsPointerOverWidget => At(World.Input.PointerPosition) is not null;

    internal WidgetRouter Router { get; } = new();

    /// <summary>What the host is to draw, from back to front. Valid until the next call.</summary>
    public ReadOnlySpan<ShownWidget> ListForDrawing() => forDrawing.Take(overlays);

    /// <summary>The widget that would get a press at a screen point.</summary>
    public Widget? At(Vector2 screenPoint) => TopAt(ListForPointing(), screenPoint);

    /// <summary>Whether a finger could work the widget on this object: it is shown, enabled and not covered.</summary>
    public bool CanReach(SceneObject target) => PointOn(target) is not null;

    /// <summary>A screen point at which the widget on this object can be worked, if there is one.</summary>
    public Vector2? PointOn(SceneObject target)
    {
        if (!target.IsActiveInScene)
            return null;
        ReadOnlySpan<ShownWidget> shown = ListForPointing();
        return IndexOf(shown, target) is >= 0 and int index ? PointOn(shown, index) : null;
    }

    /// <summary>
    /// Queues a real click on the widget on this object for the next frame, as a player would give it after scrolling
    /// to it. False, and no click, if a player could not.
    /// </summary>
    public bool Click(SceneObject target)
    {
        target.Parent?.GetAbove<Scroller>()?.Reveal(target);
        if (PointOn(target) is not { } point)
            return false;
        World.Input.MovePointer(point);
        World.Input.Tap(Key.LeftButton);
        return true;
    }

    internal ReadOnlySpan<ShownWidget> ListForPointing() => forPointing.Take(overlays);

    internal void Add(Overlay overlay)
    {
        int index = overlays.Count;
        while (index > 0 && overlays[index - 1].Order > overlay.Order)
            index--;
        overlays.Insert(index, overlay);
    }

    internal void Remove(Overlay overlay) => overlays.Remove(overlay);

    internal static Vector2? PointOn(ReadOnlySpan<ShownWidget> shown, int index)
    {
        SceneObject target = shown[index].Widget.Owner;
        ScreenArea visible = shown[index].Frame.Bounds.Within(shown[index].Clip);
        if (visible.IsEmpty || target.Get<Control>() is { Enabled: false })
            return null;
        foreach (Vector2 share in Tries)
        {
            Vector2 point = visible.Min + visible.Size * share;
            if (TopAt(shown[index..], point) is not { } top || Leads(top.Owner, target))
                return point;
        }
        return null;
    }

    // Whether a press on one object gets through to another, with no other target below that one taking it first.
    private static bool Leads(SceneObject hit, SceneObject target) =>
        hit == target || (hit.Get<IClickTarget>() is null && hit.Parent is { } parent && Leads(parent, target));

    private static int IndexOf(ReadOnlySpan<ShownWidget> shown, SceneObject target)
    {
        int index = shown.Length - 1;
        while (index >= 0 && shown[index].Widget.Owner != target)
            index--;
        return index;
    }

    private static Widget? TopAt(ReadOnlySpan<ShownWidget> shown, Vector2 point)
    {
        for (int i = shown.Length - 1; i >= 0; i--)
        {
            Widget widget = shown[i].Widget;
            bool catches = widget.Blocks || widget.Owner.Get<IPointerTarget>() is not null;
            if (catches && shown[i].Clip.Contains(point) && shown[i].Frame.Contains(point))
                return widget;
        }
        return null;
    }
}
