global using SmallHours.Playtest.Harness;

namespace SmallHours.Game.Tests;

/// <summary>Gives each test a fresh, headless run of the real game. An error that is logged and not taken fails the test.</summary>
public abstract class GameTest(RunSetup? setup = null) : IDisposable
{
    /// <summary>Not booted yet; a returning player's unless the test class asks otherwise.</summary>
    protected GameRun Game { get; } = new(setup ?? RunSetup.ReturningPlayer);

    protected static JwEventCenter Events => JwEventCenter.Instance;
    protected static DataCenter Data => DataCenter.Instance;
    protected static RecorderCenter Records => RecorderCenter.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Game.Faults.Count == 0, string.Join('\n', Game.Faults.Take(10)));
    }

    /// <summary>Starts <see cref="Game"/> afresh with another set-up.</summary>
    protected GameRun Open(RunSetup other)
    {
        Game.StartOver(other);
        return Game;
    }

    /// <summary>Starts noting what an event is sent with.</summary>
    protected static List<T> Listen<T>(string eventName)
    {
        List<T> heard = [];
        Events.AddListener<T>(eventName, heard.Add);
        return heard;
    }

    /// <summary>The times at which an event without arguments is sent from now on.</summary>
    protected static List<double> Listen(string eventName)
    {
        List<double> heard = [];
        Events.AddListener(eventName, () => heard.Add(World.Clock.Time));
        return heard;
    }
}
