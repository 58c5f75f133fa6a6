namespace SmallHours.Engine.Widgets;

/// <summary>
/// Lets a key work its object's widget, but only while a finger could. The key going down is pointer down and a click;
/// the key going up, or the widget getting out of reach, is pointer up. Of several widgets with one key the topmost
/// gets it, which sends Escape to the innermost panel. With Control held, keys are left to the input readers.
/// </summary>
public sealed class Shortcut(Key key) : Component
{
    public Key Key => key;

    /// <summary>Gets the key only when no other widget does, wherever it lies.</summary>
    public bool IsLastResort { get; init; }

    protected override void OnEnabled() => World.Widgets.Router.Shortcuts.Add(this);

    protected override void OnDisabled() => World.Widgets.Router.Shortcuts.Remove(this);
}
