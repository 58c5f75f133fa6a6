namespace GameEngine.Base;

/// <summary>Spaces out work that need not run at every step. It counts game time, so the frame rate has no say.</summary>
public static class Cadence
{
    /// <summary>True in one physics step of every so many thirtieths of a second. Hot.</summary>
    public static bool Every(int thirtieths)
    {
        long step = World.Clock.StepCount;
        return ThirtiethsAt(step) / thirtieths != ThirtiethsAt(step - 1) / thirtieths;
    }

    private static long ThirtiethsAt(long step) => step * 3 / 5;
}
