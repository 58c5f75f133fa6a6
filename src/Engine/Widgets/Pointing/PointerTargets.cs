namespace SmallHours.Engine.Widgets;

/// <summary>The mouse at one event, in pixels from the bottom left corner.</summary>
/// <param name="Delta">The way it has come since the last event of a drag.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that makes its object's widget catch the pointer. An event goes to the nearest object, from the one hit
/// upward, that has a target of its kind; there every enabled one gets it.
/// </summary>
public interface IPointerTarget;

/// <summary>Up always follows down, wherever the pointer has gone and even if the target has been switched off.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPointerDown(Pointer pointer);
    void OnPointerUp(Pointer pointer);
}

/// <summary>Pressed and released on the same object, with no other object dragged in between.</summary>
public interface IClickTarget : IPointerTarget
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>A drag begins once a pressed pointer has moved a little, and ends after any click.</summary>
public interface IDragTarget : IPointerTarget
{
    void OnBeginDrag(Pointer pointer) { }
    void OnDrag(Pointer pointer);
    void OnEndDrag(Pointer pointer) { }
}

/// <summary>Hears of the pointer coming and going, pressed or not. A target that is hidden under it hears no exit.</summary>
public interface IHoverTarget : IPointerTarget
{
    void OnPointerEnter(Pointer pointer);
    void OnPointerExit(Pointer pointer);
}

/// <summary>Takes the mouse wheel.</summary>
public interface IWheelTarget : IPointerTarget
{
    void OnWheel(float notches);
}
