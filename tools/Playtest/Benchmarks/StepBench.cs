/*
 * Runs a Siege without a window and times each advance of the game loop. Measure first warms up
 * for 3000 steps, in which the horde is spawned, then takes 3000 timings and the bytes allocated
 * meanwhile. Kills are counted from the start, warm-up included.
 */
using System.CommandLine;
using System.Diagnostics;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Benchmarks;

/// <summary>Times the whole physics step with a horde on the move.</summary>
public static class StepBench
{
    // Long enough for the compiler to have optimised what is hot, and for the lists to have reached their size.
    private const int WarmUpSteps = 3000;
    private const int TimedSteps = 3000;
    private const double StepSeconds = 0.02;

    public static Command Create()
    {
        var enemies = new Option<int>("--enemies") { Description = "How many give chase.", Required = true };
        enemies.Validators.Add(given =>
        {
            // Looks at the raw text, so "-5" gets this message while "0" passes and runs with no
            // enemies.
            if (given.Tokens is [var count] && count.Value.StartsWith('-'))
                given.AddError("The number of enemies cannot be negative.");
        });
        var command = new Command("step", "Time the whole physics step, headless.") { enemies };
        command.SetAction(options => Run(options.GetValue(enemies)));
        return command;
    }

    private static int Run(int enemies)
    {
        using var game = new GameRun(RunSetup.ReturningPlayer);
        Siege siege = Siege.Stage(game, enemies);
        Report.Progress($"Timing {TimedSteps} steps with {enemies} enemies.");
        var (times, bytesPerStep) = Measure(game.Loop);
        Spread spread = Spread.Of(times, digits: 3);
        var result = new
        {
            medianMs = spread.MedianMs,
            p99Ms = spread.P99Ms,
            bytesPerStep,
            kills = siege.Kills,
            errors = game.Faults.Count,
        };
        return Report.Finish(result, result.errors == 0);
    }

    private static (double[] Times, long BytesPerStep) Measure(GameLoop loop)
    {
        for (int i = 0; i < WarmUpSteps; i++)
            loop.Advance(StepSeconds);

        // Allocated before the baseline is read, so the array does not count towards the bytes per
        // step.
        double[] times = new double[TimedSteps];
        // Counts this thread's allocations; those made on other threads are not in the figure.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < TimedSteps; i++)
        {
            long start = Stopwatch.GetTimestamp();
            loop.Advance(StepSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Whole-number division drops the remainder: 8999 bytes over 3000 steps give 2.
        return (times, allocated / TimedSteps);
    }
}
