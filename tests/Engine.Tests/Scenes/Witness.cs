/*
 * Lets tests follow hooks through a list they pass in. Several witnesses can share one list, which
 * then shows the order of hooks across objects.
 */
namespace SmallHours.Engine.Tests.Scenes;

/// <summary>Writes down each hook it gets, under its object's name.</summary>
internal sealed class Witness(List<string> diary) : Component
{
    /// <summary>
    /// Runs in each step if set; steps themselves leave no line in the diary.
    /// </summary>
    public Action? Stepping { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnStep() => Stepping?.Invoke();

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => diary.Add($"{Owner.Name} {hook}");
}
