using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>A match played by bots, from the room to the results, with the worlds compared every hour.</summary>
public sealed class TeamPlaythrough(GameRun game, Party party)
{
    /// <summary>In the players' seconds. An hour that takes longer is stuck behind some panel.</summary>
    private const double LongestHour = 120;

    public List<string> Differences { get; } = [];

    /// <summary>What the guest that was sent most received during the fight, for each second of it.</summary>
    public double KilobytesPerSecond { get; private set; }

    /// <summary>After each comparison, with the name of the moment.</summary>
    public event Action<string>? Compared;

    public static int Hours => UILevel.s_Singleton.timeSystemUI.GetSumHours();

    private static bool HasEnded => UILevel.s_Singleton.HasEnded;

    /// <summary>The party's own game must be its host, with all gathered in its room.</summary>
    /// <exception cref="TimeoutException">The match has stopped going on.</exception>
    public void Play(int hours)
    {
        party.Start();
        foreach ((int seed, Device device) in party.Everyone.Index())
            device.Do(_ => Autopilot.Engage(seed));

        (long[] bytesBefore, double start) = (BytesReceived(), World.Clock.RealTime);
        while (!HasEnded && Hours < hours)
        {
            int hour = Hours;
            game.AdvanceUntil(() => HasEnded || Hours != hour, LongestHour, $"the end of hour {hour}");
            Compare($"hour-{Hours:000}");
        }
        long most = BytesReceived().Zip(bytesBefore, (now, before) => Math.Max(now - before, 0)).DefaultIfEmpty().Max();
        KilobytesPerSecond = most / 1000.0 / Math.Max(World.Clock.RealTime - start, game.FrameLength);

        Autopilot.Leave();
        party.AwaitEveryone(_ => HasEnded && UILevel.s_Singleton.accounts.GoManCityBtn.Enabled, what: "the results");
        Compare("results");
    }

    // A guest that has been turned out counts afresh in the room it is in now, if any, and is no longer a player here.
    private long[] BytesReceived() =>
        [
            .. party.Guests.Select(guest =>
                party.Everyone.Contains(guest) ? guest.Ask(_ => World.Network.BytesReceived) : 0
            ),
        ];

    private void Compare(string moment)
    {
        Differences.AddRange(party.Differences().Select(difference => $"{moment}: {difference}"));
        Compared?.Invoke(moment);
    }
}
