namespace SmallHours.Engine.Tests;

/// <summary>Does something in every step hook, as a rule of the game would.</summary>
internal sealed class EachStep(Action action) : Component
{
    protected override void OnStep() => action();
}
