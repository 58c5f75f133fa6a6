/*
 * Lets the graph of each animation machine in the inventory test itself against the machine's
 * owner, and puts the template or scene in front of each problem.
 */
namespace SmallHours.Playtest.Lint;

internal static class TemplateChecks
{
    public static IEnumerable<string> Animations(Inventory inventory) =>
        from found in inventory.All<AnimationMachine>()
        from problem in found.Component.Graph.FindProblems(found.Component.Owner)
        select $"{found.Source}: {problem}";
}
