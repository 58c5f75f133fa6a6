namespace SmallHours.Engine.Input;

/// <summary>
/// What the player does. A host or a bot queues it, and the next frame hands it out in order before its steps: first
/// to the widgets, and what they leave to the <see cref="InputReader"/>s. A key that no widget takes changes at most
/// once a frame, so even an instant click is held for one frame and then released.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = [];
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> changed = [];

    /// <summary>In pixels from the bottom left corner; off the screen until the mouse first moves.</summary>
    public Vector2 PointerPosition { get; private set; } = -Vector2.One;

    /// <summary>The window lost the keyboard this frame. Every key was let go, with no <see cref="WasReleased"/>.</summary>
    public bool LostFocus { get; private set; }

    /// <summary>Whether all that was queued has been handed out.</summary>
    public bool IsIdle => waiting.Count == 0;

    internal List<InputReader> Readers { get; } = [];

    /// <summary>Down, and not taken by a widget.</summary>
    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => changed.Contains(key) && held.Contains(key);

    public bool WasReleased(Key key) => changed.Contains(key) && !held.Contains(key);

    /// <summary>Pressing a key that is down repeats it, which only a text entry notices.</summary>
    public void Press(Key key) => waiting.Enqueue(new(InputKind.Press, key));

    public void Release(Key key) => waiting.Enqueue(new(InputKind.Release, key));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void MovePointer(Vector2 screenPoint) => waiting.Enqueue(new(InputKind.Move, Amount: screenPoint));

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => waiting.Enqueue(new(InputKind.Wheel, Amount: new(0, notches)));

    public void Type(string text) => waiting.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>Replaces the unfinished text of an input method; empty when there is none.</summary>
    public void Compose(string text) => waiting.Enqueue(new(InputKind.Composition, Text: text));

    public void LoseFocus() => waiting.Enqueue(new(InputKind.FocusLoss));

    internal void HandOut(WidgetRouter widgets)
    {
        changed.Clear();
        LostFocus = false;
        while (waiting.TryPeek(out InputEvent next) && !MustWait(next))
            Apply(waiting.Dequeue(), widgets);
        widgets.Settle();

        for (int i = 0; i < Readers.Count; i++)
            World.Log.Guard(static reader => reader.Read(), Readers[i]);
    }

    private bool MustWait(InputEvent next) =>
        next.Kind switch
        {
            InputKind.Press => WasReleased(next.Key),
            InputKind.Release => WasPressed(next.Key),
            _ => false,
        };

    private void Apply(InputEvent happened, WidgetRouter widgets)
    {
        Key key = happened.Key;
        switch (happened.Kind)
        {
            case InputKind.Press when !down.Add(key):
                widgets.Repeat(key);
                break;
            case InputKind.Press:
                if (!widgets.Press(key) && held.Add(key))
                    changed.Add(key);
                break;
            case InputKind.Release when down.Remove(key):
                widgets.Release(key);
                if (held.Remove(key))
                    changed.Add(key);
                break;
            case InputKind.Move:
                PointerPosition = happened.Amount;
                widgets.Mouse.Move(PointerPosition);
                break;
            case InputKind.Wheel:
                widgets.Mouse.TurnWheel(happened.Amount.Y);
                break;
            case InputKind.Text:
                World.Widgets.Editing?.Insert(happened.Text);
                break;
            case InputKind.Composition:
                World.Widgets.Editing?.Compose(happened.Text);
                break;
            case InputKind.FocusLoss:
                LostFocus = true;
                down.Clear();
                held.Clear();
                changed.Clear();
                widgets.LetGo();
                break;
        }
    }
}
