/*
 * Boots a game and runs a fixed list of checks over one shared Inventory, gathering each problem
 * as a line that starts with the check's name. A failed boot ends the run with that single
 * problem. Otherwise the checks run in the order listed, and the faults that the game noted
 * meanwhile are added after each one's own findings.
 */
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Lint;

/// <summary>Everything that is checked about the content. A check names each problem that it finds in one line.</summary>
public static class ContentCheck
{
    private static readonly (string Name, Func<Inventory, IEnumerable<string>> Run)[] Checks =
    [
        ("templates and scenes", inventory => inventory.BuildFailures),
        ("animations", TemplateChecks.Animations),
        ("table references", TableChecks.RowsNameRows),
        ("table resources", TableChecks.RowsNameResources),
        ("maps", MapChecks.SpotsCanBeWalkedTo),
        ("story", ModeChecks.Story),
        ("waves", ModeChecks.Waves),
        ("sounds", SoundChecks.Resolve),
        ("weapons", WeaponChecks.Resolve),
        ("roles", RoleChecks.Resolve),
        ("progress", ProgressChecks.CanBeMade),
        ("translations", TextChecks.Translations),
        ("text keys", TextChecks.Keys),
    ];

    /// <param name="game">A run that is not booted yet.</param>
    public static List<string> FindProblems(GameRun game, Action<string>? progress = null)
    {
        game.Boot();
        if (game.Failure is { } failure)
            return [$"tables: {failure}"];

        game.GoToEmptyScene();
        // Taken before the inventory and the checks, so that faults of start-up are not put down
        // to the first check.
        List<string> problems = [.. game.TakeFaults().Select(fault => $"start-up: {fault}")];
        var inventory = new Inventory(game);
        foreach (var (name, run) in Checks)
        {
            progress?.Invoke($"Checking {name}");
            try
            {
                // Many checks are lazy and do their work only while AddRange reads them, so this
                // must stay inside the try. What such a check yielded before it threw is kept.
                problems.AddRange(run(inventory).Distinct().Select(problem => $"{name}: {problem}"));
            }
            catch (Exception exception)
            {
                // Not rethrown, so the remaining checks still run. Nothing is added to the
                // problems here; only the faults taken below can do that.
                World.Log.Exception(exception);
            }
            problems.AddRange(game.TakeFaults().Select(fault => $"{name}: {fault}"));
        }
        return problems;
    }
}
