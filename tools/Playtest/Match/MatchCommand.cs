using System.CommandLine;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;
using SmallHours.Playtest.Play;

namespace SmallHours.Playtest.Match;

/// <summary>Has bots play a match, each in a process of its own, and checks that their worlds stay the same.</summary>
public static class MatchCommand
{
    private const int UsualHours = 12;
    private const int MostDifferencesTold = 10;

    /// <summary>The players that <c>--abuser</c> can name. A guest would be one more.</summary>
    private static class Abuser
    {
        public const string Host = "host";
    }

    private static readonly (string Role, string[] Weapons)[] Kits =
    [
        ("C10008", ["Rifle", "UTS15"]),
        ("C10014", ["M134", "RPG"]),
        ("C10025", ["Laser", "Flamethrower"]),
        ("C10027", ["WUZI", "FlashBall"]),
    ];

    public static Command Create()
    {
        var level = new Option<string>("--level") { Required = true };
        level.AcceptOnlyFromAmong(LobbyManager.SurvivalScene, LobbyManager.DefenceScene);
        var players = new WholeNumberOption("--players", "With the host.", least: 1, most: 4) { Required = true };
        var hours = new WholeNumberOption(
            "--hours",
            $"Leave after so many in-game hours; {UsualHours} if not given.",
            least: 0
        );
        var loss = new WholeNumberOption("--loss", "The percentage of datagrams lost, each way.", least: 0, most: 50);
        var delay = new WholeNumberOption("--delay", "Milliseconds, each way.", least: 0, most: 1000);
        var window = new Option<bool>("--window") { Description = "Show the host's game." };
        var shots = new Option<string>("--shots") { Description = "A folder for every player's view of every hour." };
        var abuser = new Option<string>("--abuser") { Description = "Who among the players lies to the others: host." };
        abuser.AcceptOnlyFromAmong(Abuser.Host);

        var command = new Command("match", "Have bots play together over loopback, and compare their worlds.");
        foreach (Option option in (Option[])[level, players, hours, loss, delay, window, shots, abuser])
            command.Add(option);
        command.SetAction(options =>
        {
            (bool isWatched, string? folder) = (options.GetValue(window), options.GetValue(shots));
            using Window? shown = isWatched || folder is not null ? new Window(WindowSize.Default) : null;
            using var game = new GameRun(KitOf(0) with { Window = shown });
            game.Faulted += Report.Fault;
            string? liar = options.GetValue(abuser);
            int playing = options.GetRequiredValue(players)!.Value;
            if (liar is not null && playing < 2)
                return Report.Finish(new { error = "--abuser needs two players or more" }, succeeded: false);

            // Before the party's own work, so that only the game's frame is timed.
            if (liar == Abuser.Host)
                FrameWatch.Start(game);
            using var party = new Party(
                game,
                playing - 1,
                number => guest => guest.StartOver(KitOf(number) with { Window = guest.Setup.Window })
            )
            {
                LossPercent = options.GetValue(loss) ?? 0,
                DelayMilliseconds = options.GetValue(delay) ?? 0,
            };
            if (isWatched)
                game.FrameStarting += new Spectator(game).KeepPace;
            (string levelId, int hoursToPlay) = (
                options.GetRequiredValue(level),
                options.GetValue(hours) ?? UsualHours
            );
            return liar switch
            {
                Abuser.Host => RunUnderRogueHost(game, party, levelId, hoursToPlay),
                _ => Run(game, party, levelId, hoursToPlay, folder),
            };
        });
        return command;
    }

    // Each has other weapons, so that many kinds of shot cross the network, and dice that agree with nobody else's.
    private static RunSetup KitOf(int player) =>
        new Outing("")
        {
            Role = Kits[player].Role,
            Weapons = Kits[player].Weapons,
            WeaponLevel = 8,
            Seed = player + 1,
        }.Setup;

    private static int Run(GameRun game, Party party, string level, int hours, string? shots)
    {
        var match = new TeamPlaythrough(game, party);
        int told = 0;
        match.Compared += moment =>
        {
            Report.Progress($"{moment}: {Describe()}, {match.Differences.Count - told} differences");
            foreach (string difference in match.Differences.Skip(told).Take(MostDifferencesTold))
                Report.Progress(difference);
            told = match.Differences.Count;
            if (shots is not null)
                Photograph(game, party, Path.GetFullPath(Path.Combine(shots, $"{level}-{moment}")));
        };

        try
        {
            party.Gather(level);
            match.Play(hours);
        }
        catch (TimeoutException stall)
        {
            Report.Progress(stall.Message);
            return Report.Finish(new { inStep = false, errors = game.Faults.Count + 1 }, succeeded: false);
        }

        var result = new
        {
            inStep = match.Differences.Count == 0,
            kilobytesPerSecond = Math.Round(match.KilobytesPerSecond, 1),
            hours = TeamPlaythrough.Hours,
            errors = game.Faults.Count,
        };
        return Report.Finish(result, result is { inStep: true, errors: 0 });
    }

    // The first guest's process opens the room and lies; this process is one of the honest guests.
    private static int RunUnderRogueHost(GameRun game, Party party, string level, int hours)
    {
        party.Host = party.Guests[0];
        var match = new RogueHostPlaythrough(game, party);
        try
        {
            party.Gather(level);
            match.Play(hours);
        }
        catch (TimeoutException stall)
        {
            Report.Progress(stall.Message);
            return Report.Finish(new { honestWell = false, errors = game.Faults.Count + 1 }, succeeded: false);
        }

        foreach (string difference in match.Differences.Take(MostDifferencesTold))
            Report.Progress(difference);
        foreach (HonestGuest guest in match.Guests)
            Report.Progress($"{guest.Label}: {(guest.IsWell ? "well" : "harmed")}, {string.Join("; ", guest.Beyond)}");
        var result = new
        {
            honestWell = match.Guests.TrueForAll(guest => guest.IsWell),
            honestInStep = match.Differences.Count == 0,
            honestGuests = match.Guests,
            hours = TeamPlaythrough.Hours,
            errors = game.Faults.Count,
        };
        return Report.Finish(result, result is { honestWell: true, errors: 0 });
    }

    private static string Describe() =>
        $"health {string.Join('/', LobbyManager.instan.netGamePlayerDic.Values.Select(player => player.Role!.currectHP))}, "
        + $"{NetEnemyManager.instance.enemyDic.Count} enemies";

    private static void Photograph(GameRun game, Party party, string pathStem)
    {
        foreach ((int index, Device device) in party.Everyone.Index())
            device.Do(run => run.Host.CaptureScreen($"{pathStem}-P{index + 1}.png"));
        game.Frame();
    }
}
