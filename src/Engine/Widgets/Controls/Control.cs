namespace SmallHours.Engine.Widgets;

/// <summary>How a control, and all that is below it, is shaded.</summary>
public enum ControlLook
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something to click, on an object with a widget. Disabled, it does nothing and still catches the pointer.</summary>
public abstract class Control : Component, IPressTarget, IClickTarget
{
    private bool isPressed;

    /// <summary>Off for a control that shows in some way of its own that it is disabled.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    public ControlLook Look =>
        !Enabled ? (DimsWhenDisabled ? ControlLook.Disabled : ControlLook.Normal)
        : isPressed ? ControlLook.Pressed
        : World.Widgets.Router.Mouse.Over == this ? ControlLook.Hovered
        : ControlLook.Normal;

    void IPressTarget.OnPointerDown(Pointer pointer) => isPressed = true;

    void IPressTarget.OnPointerUp(Pointer pointer) => isPressed = false;

    void IClickTarget.OnPointerClick(Pointer pointer) => OnClick();

    private protected abstract void OnClick();
}
