/*
 * Builds a headless host, a resource library and a game loop for each test, and clears them away
 * afterwards. Time passes only when a test calls Step or Play. Faults written to the log are
 * collected along the way and judged in Dispose, so a test that provokes one must remove it with
 * TakeFaults.
 */
namespace SmallHours.Engine.Tests;

/// <summary>Gives each test a fresh headless world. An error that is logged and not taken fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("small-hours-");
    private readonly List<LogEntry> faults = [];

    protected WorldTest()
    {
        Host = new HeadlessHost(dataFolder.FullName);
        Loop = new GameLoop(Host, Library);
        // Subscribed after the loop is made, as the world's log is reached through it.
        World.Log.Written += entry =>
        {
            if (entry.IsFault)
                faults.Add(entry);
        };
    }

    protected HeadlessHost Host { get; }
    protected ResourceLibrary Library { get; } = new();
    protected GameLoop Loop { get; }

    public void Dispose()
    {
        // The loop ends before its folder is deleted, and the faults are checked last, so faults
        // logged during shutdown count and a failure leaves no folder behind.
        Loop.Dispose();
        dataFolder.Delete(recursive: true);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Runs frames that each hold exactly one step at normal speed.</summary>
    protected void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Loop.Advance(0.02);
    }

    protected void Play(double seconds, int framesPerSecond = 50)
    {
        // Rounding stops a tiny excess from adding a frame: 1.1 * 100 gives 110.00000000000001,
        // which would otherwise run 111.
        for (int i = 0; i < Math.Round(seconds * framesPerSecond); i++)
            Loop.Advance(1.0 / framesPerSecond);
    }

    protected LogEntry[] TakeFaults()
    {
        // Copied before clearing, because the list goes on collecting.
        LogEntry[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
