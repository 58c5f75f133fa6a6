using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>
/// A match played by bots under a host that lies to its guests, from the room to the results. Each honest guest must
/// keep its records within honest play, stay in the match, and pay no more for the lies than it can afford, against its
/// frames while the host is quiet; and the honest guests, who are all told the same lies, must agree among themselves.
/// </summary>
public sealed class RogueHostPlaythrough(GameRun game, Party party)
{
    private const string Calm = "calm";
    private const string Abused = "abused";

    // The host lies for a second and then holds its tongue for a second. The first frames after each turn are let
    // pass, as the lies of the last frames may still be arriving.
    private const int FramesATurn = 60;
    private const int FramesToSettle = 6;
    private const int HoursAFrame = 10;
    private const int JunkAFrame = 20;
    private const double LongestHour = 120;

    /// <summary>One for each honest guest, the game of this process first.</summary>
    public List<HonestGuest> Guests { get; } = [];

    public List<string> Differences { get; } = [];

    private Device[] Honest => [.. party.Everyone.Skip(1)];

    public void Play(int hours)
    {
        party.Start();
        foreach ((int seed, Device device) in party.Everyone.Index())
            device.Do(_ => Autopilot.Engage(seed));
        foreach (Guest guest in party.Guests.Where(guest => guest != party.Host))
            guest.Do(FrameWatch.Start);
        Holdings[] before = [.. Honest.Select(device => device.Ask(_ => Holdings.Here()))];

        // The host's hours are honest, as it keeps its lies for its guests; theirs may hold a few of its lies.
        int hour = 0;
        for (int frame = 0; !UILevel.s_Singleton.HasEnded && hour < hours; frame++)
        {
            bool isLying = frame / FramesATurn % 2 == 1;
            string? label =
                frame % FramesATurn < FramesToSettle ? null
                : isLying ? Abused
                : Calm;
            foreach (Device device in Honest)
                device.Do(_ => FrameWatch.Label(label));
            int seed = frame;
            if (isLying)
                party.Host.Do(_ => new RogueHost(seed).Lie(HoursAFrame, JunkAFrame));
            game.Frame();
            int now = party.Host.Ask(_ => TeamPlaythrough.Hours);
            if (now != hour)
            {
                hour = now;
                Compare($"hour-{hour:000}");
            }
            if (frame > LongestHour * hours / game.FrameLength)
                throw new TimeoutException($"The match has not reached hour {hours} in time.");
        }
        foreach (Device device in Honest)
            device.Do(_ => FrameWatch.Label(null));

        party.Host.Do(_ => Autopilot.Leave());
        party.AwaitEveryone(_ => UILevel.s_Singleton.HasEnded && UILevel.s_Singleton.accounts.GoManCityBtn.Enabled);
        foreach ((int index, Device device) in Honest.Index())
        {
            // Only plain values can cross to another process.
            (int gold, int gems, int deaths, int hoursRecord, string kills, string unlocks) = before[index];
            Guests.Add(
                device.Ask(_ => HonestGuest.Here(new Holdings(gold, gems, deaths, hoursRecord, kills, unlocks)))
            );
        }
    }

    // The honest guests against the first of them, as the match compares guests with their host; only what still
    // differs at a second look counts, as each device times some things itself.
    private void Compare(string moment)
    {
        foreach (Device device in Honest)
            device.Do(_ => FrameWatch.Label(null));
        Dictionary<string, string> first = Look();
        game.Advance(1.5);
        Differences.AddRange(
            Look().Where(found => first.ContainsKey(found.Key)).Select(found => $"{moment}: {found.Key}: {found.Value}")
        );
    }

    private Dictionary<string, string> Look()
    {
        Device[] honest = Honest;
        WorldPicture reference = honest[0].Ask(_ => WorldPicture.Take()) with { Places = [] };
        string first = honest[0].Ask(_ => LobbyManager.instan.mainGamePlayer!.playerP);
        Dictionary<string, string> found = [];
        foreach (Device other in honest.Skip(1))
        {
            string label = other.Ask(_ => LobbyManager.instan.mainGamePlayer!.playerP);
            // What the host says of a player, that player's own device believes only as far as it can.
            IEnumerable<(string, string)> differences = reference
                .DifferencesOf(other.Ask(_ => WorldPicture.Take()))
                .Where(found => !found.Subject.Contains(label, StringComparison.Ordinal))
                .Where(found => !found.Subject.Contains(first, StringComparison.Ordinal));
            foreach ((string subject, string detail) in differences)
                found[$"on {label}, {subject}"] = detail.Replace(
                    "on the host",
                    $"on {first}",
                    StringComparison.Ordinal
                );
        }
        return found;
    }
}

/// <summary>How an honest guest fared under a lying host.</summary>
/// <param name="Beyond">What in its records honest play could not have brought about.</param>
public sealed record HonestGuest(
    string Label,
    bool InMatch,
    int Hours,
    double HoursThatCouldPass,
    int Falls,
    double? CalmMilliseconds,
    double? AbusedMilliseconds,
    string[] Beyond
)
{
    private const double PaceOfGrace = 1.1;
    private const int HoursOfGrace = 2;

    // A host's call of the next wave is taken only this near the end of the wave, by this guest's own count.
    private const double SecondsOfShortestWave = 15;

    public bool IsWell =>
        InMatch && Beyond.Length == 0 && AbusedMilliseconds <= Affordable.Milliseconds(CalmMilliseconds ?? 0);

    public static HonestGuest Here(Holdings before)
    {
        UILevel level = UILevel.s_Singleton;
        TimeSystemUI clock = level.timeSystemUI;
        double seconds = World.Clock.UncappedRealTime - clock.StartedAt;
        double hours = DataCenter.Instance.m_GameArgs.IsNetDefenseMode()
            ? seconds / SecondsOfShortestWave + HoursOfGrace
            : seconds * PaceOfGrace / clock.timeHourLeght + HoursOfGrace;
        Holdings now = Holdings.Here();
        return new(
            LobbyManager.instan.mainGamePlayer!.playerP,
            World.Network.IsConnected,
            clock.GetSumHours(),
            Math.Round(hours, 1),
            now.Deaths - before.Deaths,
            FrameWatch.MedianMilliseconds("calm"),
            FrameWatch.MedianMilliseconds("abused"),
            [.. now.BeyondHonestPlay(before, hours, seconds)]
        );
    }
}
