/*
 * Defines the play command and runs it: options become an Outing, which a Playthrough plays while
 * this class reports on its progress. The game is booted twice, first to read the tables that the
 * Outing is checked against, then with the save that the Outing calls for. Reports come from the
 * playthrough's events and end in one JSON result, whose success sets the exit code.
 */
using System.CommandLine;
using SmallHours.Desktop.Audio;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Play;

/// <summary>Has the bot play a level.</summary>
public static class PlayCommand
{
    private const int HoursBetweenReports = 6;

    public static Command Create()
    {
        // Serves only as the source of the default values, so its empty level is never played.
        var usual = new Outing("");
        var level = new Option<string>("--level") { Description = "Such as 1001, 2001 or F10011.", Required = true };
        var role = new Option<string>("--role") { DefaultValueFactory = _ => usual.Role };
        var weapons = new Option<string>("--weapons") { DefaultValueFactory = _ => string.Join(',', usual.Weapons) };
        weapons.Validators.Add(given =>
        {
            // Defaults bring no token and so pass unchecked. A given "DBS" or "DBS,DBS" is
            // refused, which lets Outing rely on two entries.
            if (given.Tokens is [var names] && !(names.Value.Split(',') is [var one, var other] && one != other))
                given.AddError("Name two different weapons, with a comma between them.");
        });
        var weaponLevel = new WholeNumberOption("--weapon-level", "The upgrade level of both.", least: 1, most: 10);
        // Without this option the value is null and the bot never sets out to leave; with 0 it is
        // leaving from the first hour.
        var hours = new WholeNumberOption("--hours", "Leave after so many in-game hours.", least: 0);
        var seed = new WholeNumberOption("--seed", "The same seed gives the same run.");
        var idle = new Option<bool>("--idle") { Description = "Stand still and do nothing." };
        var window = new Option<bool>("--window") { Description = "Show the game, at a player's pace." };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of every report." };

        var command = new Command("play", "Have the bot play a level, with no cheats.");
        foreach (Option option in (Option[])[level, role, weapons, weaponLevel, hours, seed, idle, window, shots])
            command.Add(option);
        command.SetAction(options =>
            Run(
                new Outing(options.GetRequiredValue(level))
                {
                    Role = options.GetRequiredValue(role),
                    Weapons = options.GetRequiredValue(weapons).Split(','),
                    WeaponLevel = options.GetValue(weaponLevel) ?? usual.WeaponLevel,
                    Hours = options.GetValue(hours),
                    Seed = options.GetValue(seed) ?? usual.Seed,
                    IsIdle = options.GetValue(idle),
                },
                options.GetValue(window),
                options.GetValue(shots)
            )
        );
        return command;
    }

    private static int Run(Outing outing, bool isWatched, string? shots)
    {
        using Window? window = isWatched || shots is not null ? new Window(WindowSize.Default) : null;
        // This first boot uses a stock save, as the Outing's problems can be found only once the
        // tables are read.
        using var game = new GameRun(RunSetup.ReturningPlayer with { Window = window });
        game.Boot();
        if (outing.FindProblem() is { } problem)
            return Startup.Fail(problem);

        // The Outing's setup knows nothing of the window, so it has to be handed over again.
        game.StartOver(outing.Setup with { Window = window });
        // Watched at a player's pace is heard as a player would hear it.
        using Speakers? speakers = isWatched ? Speakers.Open() : null;
        game.Faulted += Report.Fault;
        game.Boot();
        var playthrough = new Playthrough(game, outing);
        // FramePassed is raised at each check for the hour's end, which gives the spectator its
        // chance to sleep.
        if (isWatched)
            playthrough.FramePassed += new Spectator(game).KeepPace;
        playthrough.HourPassed += hour =>
        {
            // With 6 hours between reports, hour 12 is told as "hour-012" and hour 13 is not.
            if (hour % HoursBetweenReports == 0)
                Tell($"hour-{hour:000}");
        };

        try
        {
            PlayResult result = playthrough.Play();
            Tell("results");
            // Faults are counted again because telling the results may have run another frame.
            // Dying is no failure in itself: only faults make the exit code 1.
            return Report.Finish(result with { Errors = game.Faults.Count }, game.Faults.Count == 0);
        }
        catch (TimeoutException stall)
        {
            Report.Progress(stall.Message);
            // The stall counts as one error on top of the faults.
            return Report.Finish(new { outcome = "stuck", errors = game.Faults.Count + 1 }, succeeded: false);
        }

        void Tell(string moment)
        {
            Report.Progress($"{moment}: {string.Join(", ", Commentary.On(playthrough))}");
            if (shots is null)
                return;
            ((DesktopHost)game.Host).CaptureScreen(Path.Combine(shots, $"{outing.Level}-{moment}.png"));
            // Runs outside the playthrough's loop, so the bot does not act in this frame.
            game.Frame();
        }
    }
}
