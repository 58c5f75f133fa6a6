/*
 * Sends the left button to Mouse, any other key but the right button to the entry being edited,
 * and failing that to the frontmost reachable shortcut. Work gives a shortcut's targets pointer
 * down and click at once; Lift gives them pointer up, once the key is released, LetGo is called or
 * Settle finds the owner out of reach. The held list carries the audience from one to the other,
 * so that the up goes where the down went.
 */
namespace SmallHours.Engine.Widgets;

/// <summary>Offers each key and button to the widgets: to the entry being edited, a shortcut or the mouse's target.</summary>
internal sealed class WidgetRouter
{
    private readonly List<(Shortcut Shortcut, Audience<IPressTarget> Targets)> held = [];

    public MouseRouter Mouse { get; } = new();

    /// <summary>The running shortcuts, so that a key with none costs nothing.</summary>
    public List<Shortcut> Shortcuts { get; } = [];

    /// <returns>Whether a widget has taken it.</returns>
    public bool Press(Key key)
    {
        if (key == Key.LeftButton)
            return Mouse.Press();
        // No widget is told of the right button; it only counts as taken when one lies under the
        // pointer.
        if (key == Key.RightButton)
            return World.Widgets.IsPointerOverWidget;
        if (World.Widgets.Editing is { } entry)
        {
            entry.Press(key);
            return true;
        }
        if (World.Input.IsHeld(Key.Control) || ShortcutFor(key) is not { } shortcut)
            return false;
        Work(shortcut);
        return true;
    }

    public void Repeat(Key key) => World.Widgets.Editing?.Press(key);

    public void Release(Key key)
    {
        if (key == Key.LeftButton)
            Mouse.Release(mayClick: true);
        // Runs backwards because Lift removes the element at i, which shifts only those already
        // checked.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Shortcut.Key == key)
                Lift(i);
        }
    }

    /// <summary>Ends every gesture without a click.</summary>
    public void LetGo()
    {
        Mouse.Release(mayClick: false);
        while (held.Count > 0)
            Lift(0);
    }

    /// <summary>Catches up with what has been shown, hidden or covered since the last frame.</summary>
    public void Settle()
    {
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (!World.Widgets.CanReach(held[i].Shortcut.Owner))
                Lift(i);
        }
        if (World.Widgets.Editing is { } entry && !World.Widgets.CanReach(entry.Owner))
            entry.EndEditing();
        Mouse.Hover();
    }

    private Shortcut? ShortcutFor(Key key)
    {
        if (!Shortcuts.Exists(shortcut => shortcut.Key == key))
            return null;

        Shortcut? fallback = null;
        ReadOnlySpan<ShownWidget> shown = World.Widgets.ListForPointing();
        // Runs from front to back. An ordinary shortcut wins even from behind a last resort: with
        // a last resort at 5 and an ordinary one at 2, the one at 2 is returned.
        for (int i = shown.Length - 1; i >= 0; i--)
        {
            SceneObject owner = shown[i].Widget.Owner;
            Shortcut? shortcut = Shortcuts.Find(each => each.Owner == owner && each.Key == key);
            if (shortcut is null || WidgetLayer.PointOn(shown, i) is null)
                continue;
            if (!shortcut.IsLastResort)
                return shortcut;
            fallback ??= shortcut;
        }
        return fallback;
    }

    private void Work(Shortcut shortcut)
    {
        var pointer = new Pointer(Widget.FrameOf(shortcut.Owner).Middle);
        var targets = new Audience<IPressTarget>(shortcut.Owner);
        held.Add((shortcut, targets));
        targets.Tell(target => target.OnPointerDown(pointer));
        new Audience<IClickTarget>(shortcut.Owner).Tell(target => target.OnPointerClick(pointer));
    }

    private void Lift(int index)
    {
        var (shortcut, targets) = held[index];
        // Removed before the targets are told, so that a LetGo called from OnPointerUp does not
        // lift it again.
        held.RemoveAt(index);
        var pointer = new Pointer(Widget.FrameOf(shortcut.Owner).Middle);
        targets.Tell(target => target.OnPointerUp(pointer));
    }
}
