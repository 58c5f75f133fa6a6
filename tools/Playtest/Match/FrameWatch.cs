using System.Diagnostics;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>
/// Times the frames of the game in this process by the label that each is given beforehand, to compare them. Only
/// the frame itself counts: start it before a party hooks its own work onto the frames.
/// </summary>
public static class FrameWatch
{
    private static readonly Stopwatch Watch = new();
    private static readonly Dictionary<string, List<double>> Times = [];
    private static string? label;

    public static void Start(GameRun game)
    {
        game.FrameStarting += Watch.Restart;
        game.FrameEnded += Note;
    }

    /// <summary>What the frames from now on are to count as; null for none.</summary>
    public static void Label(string? what) => label = what;

    /// <returns>Null if no frame has had that label.</returns>
    public static double? MedianMilliseconds(string what) =>
        Times.TryGetValue(what, out List<double>? times)
            ? Math.Round(times.Order().ElementAt(times.Count / 2), 2)
            : null;

    private static void Note()
    {
        Watch.Stop();
        if (label is not null)
            (Times.TryGetValue(label, out List<double>? times) ? times : Times[label] = []).Add(
                Watch.Elapsed.TotalMilliseconds
            );
    }
}
