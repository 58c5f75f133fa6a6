using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Soak;

/// <summary>Leaves the game to a <see cref="Monkey"/>, starts it again when it is quit, and watches for dead ends.</summary>
public sealed class SoakRun(GameRun game, int seed)
{
    /// <summary>Longer than any opening, loading screen or advert keeps a player waiting.</summary>
    private const double LongestWait = 45;

    /// <summary>Long enough for random clicks to have found the way out of any panel.</summary>
    private const double LongestPause = 180;

    private double choiceAt;
    private double runningAt;

    public Monkey Monkey { get; } = new(seed);

    /// <summary>The player's seconds so far, over all starts of the game.</summary>
    public double Seconds { get; private set; }

    /// <summary>The dead end that it has come to, if any.</summary>
    public string? DeadEnd { get; private set; }

    /// <summary>The scenes that it has been in, by index.</summary>
    public SortedSet<int> Scenes { get; } = [];

    public void PlayUntil(double seconds)
    {
        while (Seconds < seconds && DeadEnd is null)
        {
            double before = World.Clock.RealTime;
            game.Advance(Monkey.Act());
            game.Frame();
            Seconds += World.Clock.RealTime - before;
            Scenes.Add(World.Scenes.ActiveIndex);
            DeadEnd = game.Failure ?? FindDeadEnd();
            if (game.HasQuit)
                StartAgain();
        }
    }

    private string? FindDeadEnd()
    {
        if (Seconds - choiceAt > 1 && Monkey.FindButtons().Count > 0)
            choiceAt = Seconds;
        if (World.Clock.Scale >= 1)
            runningAt = Seconds;
        return Seconds - choiceAt > LongestWait ? "There is nothing to click."
            : Seconds - runningAt > LongestPause ? "Time does not run again."
            : null;
    }

    // Hours later, so that the daily rewards and the cooldowns come round.
    private void StartAgain()
    {
        game.Restart(later: TimeSpan.FromHours(9));
        Monkey.LookAway();
        game.Boot();
    }
}
