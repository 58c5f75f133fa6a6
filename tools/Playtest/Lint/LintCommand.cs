/*
 * Makes the lint command, which runs the content checks on a game set up for a returning player,
 * reports each problem as it would report progress, and finishes with their number. It succeeds
 * only when there are none.
 */
using System.CommandLine;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Lint;

public static class LintCommand
{
    public static Command Create()
    {
        var command = new Command("lint", "Check that all the game's content builds and fits together.");
        command.SetAction(_ =>
        {
            using var game = new GameRun(RunSetup.ReturningPlayer);
            List<string> problems = ContentCheck.FindProblems(game, Report.Progress);
            problems.ForEach(Report.Progress);
            return Report.Finish(new { problems = problems.Count }, problems.Count == 0);
        });
        return command;
    }
}
