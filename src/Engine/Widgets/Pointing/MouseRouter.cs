/*
 * Follows one mouse gesture from Press through Move to Release, while Hover runs apart from it
 * every frame. Press fixes who will hear of the press and the drag, and which object may be
 * clicked, so later events reach them wherever the pointer has gone. Move turns the press into a
 * drag once it has gone far enough, which may cost other objects their press and click. Release
 * ends everything and clears the state for the next Press.
 */
namespace SmallHours.Engine.Widgets;

/// <summary>Turns the mouse into hovers, presses, clicks and drags.</summary>
internal sealed class MouseRouter
{
    private const float DragThreshold = 8;

    private Audience<IHoverTarget> hovered;
    private Audience<IPressTarget> pressed;
    private Audience<IDragTarget> dragged;
    private SceneObject? clickable;
    /// <summary>
    /// Where the press began, then the pointer's place at the last drag event.
    /// </summary>
    private Vector2 draggedFrom;
    private bool isDragging;

    /// <summary>The control under the pointer, enabled or not.</summary>
    public Control? Over { get; private set; }

    private static Pointer Here => new(World.Input.PointerPosition);
    private static SceneObject? Hit => World.Widgets.At(Here.Position)?.Owner;

    /// <returns>Whether there was a widget under the pointer.</returns>
    public bool Press()
    {
        SceneObject? hit = Hit;
        if (World.Widgets.Editing is { } entry && hit?.IsAtOrBelow(entry.Owner) != true)
            entry.EndEditing();
        (pressed, dragged) = (new(hit), new(hit));
        clickable = new Audience<IClickTarget>(hit).Owner;
        draggedFrom = Here.Position;
        pressed.Tell(static target => target.OnPointerDown(Here));
        return hit is not null;
    }

    public void Move(Vector2 position)
    {
        if (dragged.Owner is not { IsActiveInScene: true })
            return;
        if (!isDragging)
        {
            // The threshold is in design units: at a scale of 2 the pointer must travel 16 pixels.
            if (Vector2.Distance(position, draggedFrom) < DragThreshold * Overlay.Scale)
                return;
            BeginDrag();
        }
        // The first delta reaches back to the press, so the distance spent on the threshold is not
        // lost.
        Drag(new(position, position - draggedFrom));
    }

    public void Release(bool mayClick)
    {
        pressed.Tell(static target => target.OnPointerUp(Here));
        // The audience is built afresh, so a target disabled since the press gets no click, though
        // it still hears the pointer go up.
        if (mayClick && clickable is not null && Audience<IClickTarget>.Nearest(Hit) == clickable)
            new Audience<IClickTarget>(clickable).Tell(static target => target.OnPointerClick(Here));
        if (isDragging)
            dragged.Tell(static target => target.OnEndDrag(Here));
        (pressed, dragged, clickable, isDragging) = (default, default, null, false);
    }

    public void TurnWheel(float notches) => new Audience<IWheelTarget>(Hit).Tell(target => target.OnWheel(notches));

    // Hot: widgets come and go under a pointer that lies still, so this runs every frame.
    public void Hover()
    {
        SceneObject? hit = Hit;
        Over = hit?.GetAbove<Control>();
        // Owners are compared, not hits, so moving between children of one hover target raises
        // nothing.
        if (Audience<IHoverTarget>.Nearest(hit) == hovered.Owner)
            return;
        if (hovered.Owner is { IsActiveInScene: true })
            hovered.Tell(static target => target.OnPointerExit(Here));
        hovered = new(hit);
        hovered.Tell(static target => target.OnPointerEnter(Here));
    }

    private void BeginDrag()
    {
        isDragging = true;
        // Dragging a scroller by a button inside it cancels the button's click; an object that is
        // itself the drag target keeps its own.
        if (clickable != dragged.Owner)
            clickable = null;
        if (pressed.Owner != dragged.Owner)
        {
            pressed.Tell(static target => target.OnPointerUp(Here));
            // Emptied so that Release does not send a second pointer up.
            pressed = default;
        }
        dragged.Tell(target => target.OnBeginDrag(new(draggedFrom)));
    }

    private void Drag(Pointer pointer)
    {
        draggedFrom = pointer.Position;
        dragged.Tell(target => target.OnDrag(pointer));
    }
}
