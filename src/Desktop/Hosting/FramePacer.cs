using System.Diagnostics;
using SDL;

namespace SmallHours.Desktop.Hosting;

/// <summary>Holds frames to the cap, and measures how long each one stands for.</summary>
public sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Counts the next frame from now, as after a wait that the game was told of.</summary>
    public void Restart() => frameStart = Stopwatch.GetTimestamp();

    /// <returns>The real seconds since the previous frame began.</returns>
    public double WaitForNextFrame(int framesPerSecond)
    {
        double early = 1.0 / framesPerSecond - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (framesPerSecond > 0 && early > 0)
            SDL3.SDL_DelayPrecise((ulong)(early * NanosecondsPerSecond));

        long previousStart = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previousStart, frameStart).TotalSeconds;
    }
}
