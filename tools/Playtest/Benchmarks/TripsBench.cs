/*
 * Makes one trip as a baseline, then the requested number more, and compares the last weighing
 * with the first. Each trip ends in the hub, so like is weighed with like. The run fails if the
 * heap or the graphics memory grew by more than the limit, or if the game had faults; resident
 * memory is reported but not judged.
 */
using System.CommandLine;
using SmallHours.Desktop.Graphics;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>Goes from the hub into a fight and back again and again, to see whether anything is left behind.</summary>
public static class TripsBench
{
    private const double MostGrowthPercent = 10;

    public static Command Create()
    {
        var count = new WholeNumberOption("--count", "How many trips, after a first one (50).", least: 1);
        var level = new Option<string>("--level") { DefaultValueFactory = _ => "1001" };
        var window = new Option<bool>("--window") { Description = "Draw each scene, and weigh the graphics too." };
        var command = new Command("trips", "Weigh what trips into a level leave behind.") { count, level, window };
        command.SetAction(options =>
            Run(options.GetValue(count) ?? 50, options.GetRequiredValue(level), options.GetValue(window))
        );
        return command;
    }

    private static int Run(int trips, string level, bool draws)
    {
        using Window? window = draws ? new Window(WindowSize.Default) : null;
        using var game = new GameRun(RunSetup.ReturningPlayer with { Window = window });
        game.Faulted += Report.Fault;
        game.BootToHub();

        // What the first trip loads and keeps is in the baseline, so it does not count as growth.
        Weight first = MakeTrip(game, level);
        Weight last = first;
        for (int trip = 1; trip <= trips; trip++)
        {
            last = MakeTrip(game, level);
            Report.Progress($"Trip {trip}: {last}");
        }

        // The worse of the two decides: a heap from 100 to 108 and graphics from 200 to 190 give 8
        // and -5, so 8.
        double growth = Math.Max(Growth(first.Heap, last.Heap), Growth(first.Graphics, last.Graphics));
        var result = new
        {
            firstMegabytes = first,
            lastMegabytes = last,
            growthPercent = growth,
            errors = game.Faults.Count,
        };
        return Report.Finish(result, growth <= MostGrowthPercent && result.errors == 0);
    }

    private static Weight MakeTrip(GameRun game, string level)
    {
        game.GoToLevel(level);
        game.AwaitControl();
        game.Hold(Key.RightButton, 3);
        Draw(game);
        game.GoToHub();
        game.Advance(2);
        Draw(game);
        // The full collection comes first, so garbage not yet collected is not taken for something
        // left behind.
        return new(
            LiveRun.Megabytes(GC.GetTotalMemory(forceFullCollection: true)),
            LiveRun.Megabytes(Gpu.BytesHeld),
            LiveRun.ResidentMegabytes
        );
    }

    private static void Draw(GameRun game)
    {
        // Without a window there is nothing to draw, and the trip goes on without the extra frame.
        if (game.Host is not DesktopHost host)
            return;
        // The capture is asked for before the frame, which makes that frame draw the scene and
        // bring in its graphics.
        host.CaptureScreen(Path.Combine(host.DataFolder, "trip.png"));
        game.Frame();
    }

    /// <summary>
    /// A zero baseline gives 0 rather than a division by zero, and shrinking gives a negative
    /// figure.
    /// </summary>
    private static double Growth(double from, double to) => from == 0 ? 0 : Math.Round(100 * (to - from) / from, 1);

    private sealed record Weight(double Heap, double Graphics, double Resident);
}
