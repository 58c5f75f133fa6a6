using System.Diagnostics;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Play;

/// <summary>Holds a run in the window to a player's pace, and leaves frames undrawn when it falls behind.</summary>
public sealed class Spectator(GameRun game)
{
    private const double MostLag = 0.25;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lead = World.Clock.RealTime;

    /// <summary>To be called before every frame.</summary>
    public void KeepPace()
    {
        double ahead = World.Clock.RealTime - lead - watch.Elapsed.TotalSeconds;
        if (Math.Abs(ahead) > MostLag)
            lead += ahead - Math.CopySign(MostLag, ahead);
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(ahead, MostLag)));
        ((DesktopHost)game.Host).DrawsOnlyCaptures = ahead < 0;
    }
}
