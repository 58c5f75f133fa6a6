namespace SmallHours.Content.Screens.Level.Hud.Gestures;

/// <summary>A press that waits for its stick to be free: for as long as the key is held, or a moment after a tap.</summary>
internal sealed class Intent(Key key)
{
    private const double Patience = 0.2;

    private double pressedAt;

    public Key Key => key;
    public bool IsWaiting { get; private set; }

    public void Follow(InputQueue input)
    {
        if (input.WasPressed(key))
            (IsWaiting, pressedAt) = (true, World.Clock.RealTime);
        else if (!input.IsHeld(key) && World.Clock.RealTime - pressedAt > Patience)
            IsWaiting = false;
    }

    /// <summary>Nothing more comes of this press, however long the key is held.</summary>
    public void Forget() => IsWaiting = false;
}
