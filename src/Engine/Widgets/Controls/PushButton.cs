namespace SmallHours.Engine.Widgets;

/// <summary>A button. It reports a click; how it looks is up to the widgets at and below its object.</summary>
public sealed class PushButton : Control
{
    public event Action? Clicked;

    public PushButton OnClicked(Action handler)
    {
        Clicked += handler;
        return this;
    }

    /// <summary>Gives it a <see cref="Shortcut"/>.</summary>
    public PushButton OnKey(Key key)
    {
        Owner.Add(new Shortcut(key));
        return this;
    }

    private protected override void OnClick() => Clicked?.Invoke();
}
