/*
 * Runs a SoakRun minute by minute on a new player's save, measures the heap after each minute, and
 * stops early at a dead end. The faults, the dead end and the heap's growth go into the final JSON
 * result.
 */
using System.CommandLine;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Soak;

/// <summary>Tries to break the game with random input.</summary>
public static class SoakCommand
{
    private const int MinutesBetweenReports = 10;
    private const double Megabyte = 1 << 20;

    public static Command Create()
    {
        var seed = new WholeNumberOption("--seed", "The same seed gives the same run.") { Required = true };
        var minutes = new WholeNumberOption("--minutes", "How long, in game minutes.", least: 1) { Required = true };
        var command = new Command("soak", "Press random keys and buttons, from a fresh save.") { seed, minutes };
        command.SetAction(options => Run(options.GetValue(seed)!.Value, options.GetValue(minutes)!.Value));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        using var game = new GameRun(RunSetup.NewPlayer with { Seed = seed });
        var soak = new SoakRun(game, seed);
        game.Faulted += fault => Report.Progress($"At {soak.Seconds:F0} s: {fault}");
        game.Boot();

        List<long> heap = [];
        for (int minute = 1; minute <= minutes && soak.DeadEnd is null; minute++)
        {
            // The limit is a running total and not a duration: minute 3 plays on until second 180.
            soak.PlayUntil(minute * 60);
            // Collecting first leaves out garbage that merely awaits collection, which would blur
            // the growth.
            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
            if (minute % MinutesBetweenReports == 0)
                Report.Progress($"Minute {minute}: {Describe(soak)}, heap {heap[^1] / Megabyte:F0} MB");
        }
        if (soak.DeadEnd is not null)
            Report.Progress($"Stuck at {soak.Seconds:F0} s in scene {World.Scenes.ActiveIndex}. {soak.DeadEnd}");

        // Growth is the second half's lowest reading less the first half's: 50, 90, 60 and 95 MB
        // give 60 - 50 = 10. It can be negative, and is 0 with fewer than two readings.
        var result = new
        {
            stuck = soak.DeadEnd is not null,
            errors = game.Faults.Count,
            heapGrowthMegabytes = Math.Round(GrowthOf(heap) / Megabyte, 1),
        };
        // Heap growth is only reported and does not affect the exit code.
        return Report.Finish(result, !result.stuck && result.errors == 0);
    }

    private static string Describe(SoakRun soak) =>
        $"{soak.Monkey.ButtonsClicked} different buttons clicked, scenes {string.Join(' ', soak.Scenes)}";

    // A level takes more than the hub does, so it is the low-water marks of the two halves that are compared.
    private static long GrowthOf(List<long> heap) =>
        heap.Count < 2 ? 0 : heap[(heap.Count / 2)..].Min() - heap[..(heap.Count / 2)].Min();
}
