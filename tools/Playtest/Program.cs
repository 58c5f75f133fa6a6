/*
 * Builds the tree of commands, each made by its own class, and passes it with the arguments to
 * Startup.Run, whose result becomes the exit code.
 */
using System.CommandLine;
using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Benchmarks;
using SmallHours.Playtest.Lint;
using SmallHours.Playtest.Match;
using SmallHours.Playtest.Play;
using SmallHours.Playtest.Soak;
using SmallHours.Playtest.Tour;

var root = new RootCommand("Drives Small Hours as a player would, and reports in one line of JSON.");
root.Add(LintCommand.Create());
root.Add(PlayCommand.Create());
root.Add(MatchCommand.Create());
root.Add(GuestCommand.Create());
root.Add(SoakCommand.Create());
root.Add(TourCommand.Create());
// Groups the benchmarks as subcommands, so each is called by its name after "bench".
root.Add(
    new Command("bench", "Measure how long things take.")
    {
        StepBench.Create(),
        FrameBench.Create(),
        CrowdBench.Create(),
        LoadBench.Create(),
        FirstUseBench.Create(),
        TripsBench.Create(),
        SittingBench.Create(),
    }
);
return Startup.Run(root, args);
