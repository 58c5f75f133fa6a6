namespace SmallHours.Engine.Hosting;

/// <summary>
/// Tells the game when it stops running and when it runs again: when the host holds it, as for a minimised window, and
/// when the whole process was held, as when the machine slept, which is seen only afterwards as one long frame.
/// Everything happens on the main thread.
/// </summary>
public sealed class Suspension
{
    /// <summary>A frame at least this long means that the process was held, and was not merely slow.</summary>
    public const double StallSeconds = 5;

    internal Suspension() { }

    /// <summary>Between <see cref="Hold"/> and the next frame.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Raised by <see cref="Hold"/>, while the wall clock still reads the moment the game stops.</summary>
    public event Action? Holding;

    /// <summary>
    /// Raised once after each hold or stall, however long and whether or not it was announced, at the start of the first
    /// frame that follows it, before anything else of that frame.
    /// </summary>
    public event Action? Resumed;

    /// <summary>
    /// For the host, which then runs no frame until the game is to go on. Saves the records, as a held game may never be
    /// let go on.
    /// </summary>
    public void Hold()
    {
        if (IsHeld)
            return;
        IsHeld = true;
        Holding?.Invoke();
        World.Preferences.SaveNow();
    }

    internal void BeginFrame(double realSeconds)
    {
        if (!IsHeld && realSeconds < StallSeconds)
            return;
        IsHeld = false;
        Resumed?.Invoke();
    }
}
