/*
 * Defines the match command: it parses the options, starts a game in this process and a Party of
 * guest processes, and has them play. The action ends in one of two runs. Run plays a
 * TeamPlaythrough, with GuestAbuse measuring a flooding guest if one is asked for;
 * RunUnderRogueHost gives the host's part to the first guest and judges how the honest ones fared.
 * Both gather the party before they play, and turn a timeout or a lost guest into a failed report.
 */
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

    // Of each claim, each frame: as the flood that was once seen to take a host four seconds for two.
    private const int ClaimsPerFrame = 150;

    // Time for the abusive process to have its screen say why it was sent away.
    private const double SecondsToBeTold = 5;

    // The abuse begins once the match has shown its calm pace.
    private const int CalmHours = 1;

    /// <summary>
    /// Indexed by player number, with 0 for this process; four entries suffice because --players
    /// allows at most 4.
    /// </summary>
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
        var abuser = new Option<string>("--abuser")
        {
            Description = "Makes one player send what no honest game would, from the second hour: guest or host.",
        };
        abuser.AcceptOnlyFromAmong(Abuser.Guest, Abuser.Host);
        var roles = new Option<string>("--roles")
        {
            Description =
                "A role for each player, with commas between: C10031,C10001, say. The first is the host's, or with --abuser host the first honest guest's.",
        };
        roles.Validators.Add(given =>
        {
            if (given.Tokens is [var named] && RoleKits.FindUnknown(named.Value) is { } unknown)
                given.AddError($"There is no role \"{unknown}\"; name one of {string.Join(", ", RoleKits.Known)}.");
        });

        var command = new Command("match", "Have bots play together over loopback, and compare their worlds.");
        foreach (Option option in (Option[])[level, players, hours, loss, delay, window, shots, abuser, roles])
            command.Add(option);
        // Compares two options, so it belongs to the command and not to --roles alone.
        // "C10031,C10001" splits into 2 names and fits only --players 2. Without a player count it
        // stays quiet, as the missing option is an error by itself.
        command.Validators.Add(given =>
        {
            if (
                given.GetResult(roles) is { Tokens: [var named] }
                && given.GetValue(players) is { } playing
                && named.Value.Split(',').Length != playing
            )
                given.AddError($"Name one role for each of the {playing} players in --roles.");
        });
        command.SetAction(options =>
        {
            (bool isWatched, string? folder) = (options.GetValue(window), options.GetValue(shots));
            using Window? shown = isWatched || folder is not null ? new Window(WindowSize.Default) : null;
            // Disposal runs in reverse: the party first, then the log, the game and last the
            // window, so that each goes before what it was built on.
            using var game = new GameRun(KitOf(Kits, 0) with { Window = shown });
            (string Role, string[] Weapons)[] kits = Kits;
            if (options.GetValue(roles) is { } named)
            {
                // The tables say what each role carries best.
                game.Boot();
                kits = RoleKits.Of(named.Split(','));
                game.StartOver(KitOf(kits, 0) with { Window = shown });
            }
            game.Faulted += Report.Fault;
            using var log = new MatchLog(game);
            string? liar = options.GetValue(abuser);
            int playing = options.GetRequiredValue(players)!.Value;
            // With two players there is one guest, which serves as Guests[0] for a lying host or
            // as Guests[^1] for a flooding guest; with one player there would be neither.
            if (liar is not null && playing < 2)
                return Report.Finish(new { error = "--abuser needs two players or more" }, succeeded: false);

            // Before the party's own work, so that only the game's frame is timed.
            if (liar == Abuser.Host)
                FrameWatch.Start(game);
            using var party = new Party(
                game,
                playing - 1,
                number =>
                {
                    (string role, string[] weapons) = kits[number];
                    // Captures only texts and a number, since it may run in a guest's process. The
                    // window is taken from the guest's own setup there, so that a guest started
                    // with one keeps it.
                    return guest => guest.StartOver(KitOf(role, weapons, number) with { Window = guest.Setup.Window });
                }
            )
            {
                LossPercent = options.GetValue(loss) ?? 0,
                DelayMilliseconds = options.GetValue(delay) ?? 0,
            };
            party.GuestWarned += log.OnGuestWarning;
            // Only a watched game is paced; with --shots alone there is a window too, but no
            // Spectator.
            if (isWatched)
                game.FrameStarting += new Spectator(game).KeepPace;
            (string levelId, int hoursToPlay) = (
                options.GetRequiredValue(level),
                options.GetValue(hours) ?? UsualHours
            );
            if (liar == Abuser.Host)
                return RunUnderRogueHost(game, party, levelId, hoursToPlay, log);
            GuestAbuse? abuse = Abuse(game, party, liar);
            return Run(game, party, levelId, hoursToPlay, folder, abuse, log);
        });
        return command;
    }

    // Each has other weapons, so that many kinds of shot cross the network, and dice that agree with nobody else's.
    private static RunSetup KitOf((string Role, string[] Weapons)[] kits, int player) =>
        KitOf(kits[player].Role, kits[player].Weapons, player);

    // Of plain values only, so that a guest's process can make it from what a lambda captures.
    private static RunSetup KitOf(string role, string[] weapons, int player) =>
        new Outing("")
        {
            Role = role,
            Weapons = weapons,
            WeaponLevel = 8,
            Seed = player + 1,
        }.Setup;

    /// <returns>What tells of the abuse, if any.</returns>
    private static GuestAbuse? Abuse(GameRun game, Party party, string? abuser)
    {
        switch (abuser)
        {
            case Abuser.Guest:
                var abuse = new GuestAbuse(party, party.Guests[^1], ClaimsPerFrame);
                // Hooked to the end of this game's frame, because AfterFrame wants to be called
                // between frames and puts a question to the abuser.
                game.FrameEnded += () =>
                {
                    // Frames outside the fight are left out of the calm figures. Once the abuse
                    // has begun, frames go on being counted even if the fight ends, so that the
                    // measured span can be completed. With CalmHours at 1, a fighting frame at
                    // hour 0 is calm, and the first at hour 1 begins the abuse.
                    if (IsFighting || abuse.HasBegun)
                        abuse.AfterFrame(abusing: abuse.HasBegun || TeamPlaythrough.Hours >= CalmHours);
                };
                return abuse;
            default:
                return null;
        }
    }

    /// <summary>
    /// The level is tested first, and a null or gone one ends the test there, so the game arguments
    /// are read only while a level with a team stands.
    /// </summary>
    private static bool IsFighting =>
        UILevel.s_Singleton is { IsGone: false, HasTeam: true, HasEnded: false }
        && DataCenter.Instance.m_GameArgs.isStart;

    private static int Run(
        GameRun game,
        Party party,
        string level,
        int hours,
        string? shots,
        GuestAbuse? abuse,
        MatchLog log
    )
    {
        var match = new TeamPlaythrough(game, party);
        int told = 0;
        match.Compared += moment =>
        {
            Report.Progress($"{moment}: {Describe()}, {match.Differences.Count - told} differences");
            foreach (string difference in match.Differences.Skip(told).Take(MostDifferencesTold))
                Report.Progress(difference);
            // Set to the whole count, not to the number told: if 25 differences come first, ten
            // are told and 15 passed over; at 28 the next time, 3 count as new and all 3 are told.
            told = match.Differences.Count;
            // The path is made full here because it goes to other processes as plain text and must
            // not depend on their working directories.
            if (shots is not null)
                Photograph(game, party, Path.GetFullPath(Path.Combine(shots, $"{level}-{moment}")));
        };

        try
        {
            party.Gather(level);
            match.Play(hours);
        }
        catch (Exception ended) when (ended is TimeoutException or GuestLostException)
        {
            Report.Progress(ended.Message);
            // A timeout is counted as an error here. A lost guest adds none, because Guest.Lost
            // passed a fault on when it made the exception.
            return Report.Finish(
                new
                {
                    inStep = false,
                    errors = game.Faults.Count + (ended is TimeoutException ? 1 : 0),
                    refusals = log.Refusals.Count,
                    refused = log.Refusals,
                    log = log.Path,
                },
                succeeded: false
            );
        }

        var result = new
        {
            inStep = match.Differences.Count == 0,
            kilobytesPerSecond = Math.Round(match.KilobytesPerSecond, 1),
            hours = TeamPlaythrough.Hours,
            errors = game.Faults.Count,
            refusals = log.Refusals.Count,
            refused = log.Refusals,
            log = log.Path,
            abuse = abuse is null ? null : Summarise(game, abuse),
        };

        // Nobody honest is ever refused anything; an abuser is, and is sent away for it.
        bool abuseFailed = result.abuse is { turnedOut: false } or { toldWhy: false } or { withinBound: false };
        bool honestRefused = abuse is null && result.refusals > 0;
        // Differences or errors fail any match. Refusals fail it only without an abuser; with one,
        // the abuser must be turned out and told why, and the frames must stay within bound.
        // Without abuse the pattern meets null and does not match, so it fails nothing.
        return Report.Finish(result, result is { inStep: true, errors: 0 } && !abuseFailed && !honestRefused);
    }

    private static AbuseSummary Summarise(GameRun game, GuestAbuse abuse)
    {
        // The abuser's screen may need some frames to show the reason, so the game advances until
        // ShowsWhy holds or the time is up. One that was never turned out has nothing to show, and
        // is not waited for.
        if (abuse.IsTurnedOut)
            game.AdvanceUntil(() => abuse.ShowsWhy, SecondsToBeTold, "the abuser told why");
        return new(
            Abuser.Guest,
            abuse.IsTurnedOut,
            abuse.IsTurnedOut && abuse.ShowsWhy,
            abuse.FloodedFrames,
            [.. abuse.Calm.Select(Milliseconds)],
            [.. abuse.Abused.Select(Milliseconds)],
            [.. abuse.Calm.Select(Worst)],
            [.. abuse.Abused.Select(Worst)],
            abuse.IsWithinBound
        );

        // From seconds to milliseconds with two decimals: a median of 0.016667 becomes 16.67.
        static double Milliseconds(List<double> seconds) => Math.Round(1000 * GuestAbuse.Median(seconds), 2);
        // Max would throw on an empty list, as when the abuse never began; DefaultIfEmpty makes it
        // 0.
        static double Worst(List<double> seconds) => Math.Round(1000 * seconds.DefaultIfEmpty().Max(), 2);
    }

    // The first guest's process opens the room and lies; this process is one of the honest guests.
    private static int RunUnderRogueHost(GameRun game, Party party, string level, int hours, MatchLog log)
    {
        // Set before the playthrough is made and the party gathers, so that both find the new host
        // in place.
        party.Host = party.Guests[0];
        var match = new RogueHostPlaythrough(game, party);
        try
        {
            party.Gather(level);
            match.Play(hours);
        }
        catch (Exception ended) when (ended is TimeoutException or GuestLostException)
        {
            Report.Progress(ended.Message);
            int errors = game.Faults.Count + (ended is TimeoutException ? 1 : 0);
            return Report.Finish(
                new
                {
                    honestWell = false,
                    errors,
                    refusals = log.Refusals.Count,
                    refused = log.Refusals,
                    log = log.Path,
                },
                succeeded: false
            );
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

            // Those of the honest guests, of their lying host: how they held.
            refusals = log.Refusals.Count,
            refused = log.Refusals,
            log = log.Path,
        };
        // Being in step is reported but does not decide the outcome here, and neither do refusals:
        // each honest guest must be well and no error logged.
        return Report.Finish(result, result is { honestWell: true, errors: 0 });
    }

    /// <summary>
    /// Reads the world of this process alone, giving "health 100/80, 12 enemies" for two players,
    /// say. It needs a running level: every player must have a role, and the enemy manager must
    /// exist.
    /// </summary>
    private static string Describe() =>
        $"health {string.Join('/', LobbyManager.instan.netGamePlayerDic.Values.Select(player => player.Role!.currectHP))}, "
        + $"{NetEnemyManager.instance.enemyDic.Count} enemies";

    private static void Photograph(GameRun game, Party party, string pathStem)
    {
        // Index counts from 0 and the files from 1, so the first device of Everyone gets a name
        // ending in -P1.png. The lambda captures only a text and a number, as Device demands.
        foreach ((int index, Device device) in party.Everyone.Index())
            device.Do(run => run.Host.CaptureScreen($"{pathStem}-P{index + 1}.png"));
        game.Frame();
    }
}

/// <summary>Which player of a match is made abusive.</summary>
internal static class Abuser
{
    /// <summary>
    /// Matched as text against --abuser, which accepts only these two values; this one also goes
    /// into the abuse summary.
    /// </summary>
    public const string Guest = "guest";
    public const string Host = "host";
}

/// <summary>What the match report says of an abusive player.</summary>
/// <param name="calmStepMs">For each honest process, the host first, its median frame before the abuse.</param>
/// <param name="abusedStepMs">The same while the abuse was measured.</param>
/// <param name="calmWorstStepMs">For each honest process, its longest frame before the abuse.</param>
/// <param name="abusedWorstStepMs">The same while the abuse was measured.</param>
internal sealed record AbuseSummary(
    string abuser,
    bool turnedOut,
    bool toldWhy,
    int floodedFrames,
    double[] calmStepMs,
    double[] abusedStepMs,
    double[] calmWorstStepMs,
    double[] abusedWorstStepMs,
    bool withinBound
);
