using System.Diagnostics;

namespace SmallHours.Playtest.Match;

// Whether the devices of a match agree.
public sealed partial class Party
{
    private const double SecondsToComeToRest = 1.5;

    // Too short to hold a step, so that messages are read and answered while nothing else goes on.
    private const double Instant = 1e-7;

    /// <summary>
    /// Where a guest's world differs from the host's. Each device times some things itself, such as a crate's fall or the
    /// next wave, so a difference counts only if a second look still finds it. The game goes on meanwhile.
    /// </summary>
    public List<string> Differences()
    {
        Dictionary<string, string> first = Look();
        if (first.Count == 0)
            return [];
        return [.. Look().Where(found => first.ContainsKey(found.Key)).Select(found => $"{found.Key}: {found.Value}")];
    }

    private Dictionary<string, string> Look()
    {
        WorldPicture earlier = Host.Ask(_ => WorldPicture.Take());
        game.Advance(SecondsToComeToRest);
        Drain();

        WorldPicture hosts = Host.Ask(_ => WorldPicture.Take()).AtRestSince(earlier);

        // What a panel has frozen in mid-stride is not at rest: its copies are still a step behind.
        if (Host.Ask(_ => World.Clock.Scale) == 0)
            hosts.Places.Clear();
        Dictionary<string, string> found = [];
        foreach (Device guest in InRoom.Skip(1))
        {
            string label = guest.Ask(_ => LobbyManager.instan.mainGamePlayer!.playerP);
            foreach ((string subject, string detail) in hosts.DifferencesOf(guest.Ask(_ => WorldPicture.Take())))
                found[$"On {label}, {subject}"] = detail;
        }
        return found;
    }

    /// <summary>With all clocks standing still, lets every message arrive, and every answer to one.</summary>
    private void Drain()
    {
        // What was sent to a device that has gone never arrives.
        TimeSpan longestSilence = TimeSpan.FromSeconds(3);
        var silence = Stopwatch.StartNew();
        (long Sent, long Received) before = default;
        while (silence.Elapsed < longestSilence)
        {
            Pulse[] pulses = [.. Everyone.Select(device => device.Ask(Pump))];
            var now = (Sent: pulses.Sum(pulse => pulse.Sent), Received: pulses.Sum(pulse => pulse.Received));
            if (now != before)
                silence.Restart();
            else if (now.Sent == now.Received)
                return;
            before = now;
            Thread.Sleep(1);
        }

        static Pulse Pump(Harness.GameRun game)
        {
            game.Loop.Advance(Instant);
            return Pulse.Here;
        }
    }
}
