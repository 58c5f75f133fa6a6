namespace SmallHours.Engine.Animation;

/// <summary>
/// A way from some states to another, taken when all its conditions hold:
/// <c>Transition.To("Hurt").From("Idle", "Move").On("Hurt").Unless("IsDead")</c>.
/// </summary>
public sealed record Transition
{
    private Transition(string target) => Target = target;

    internal string Target { get; }
    internal string[] Sources { get; private init; } = [];
    internal string[] Triggers { get; private init; } = [];
    internal string[] Needed { get; private init; } = [];
    internal string[] Barring { get; private init; } = [];
    internal bool WaitsForEnd { get; private init; }
    internal float FadeTime { get; private init; } = 0.12f;

    /// <summary>From any state, until <see cref="From"/> names some; from the target itself only on a trigger.</summary>
    public static Transition To(string state) => new(state);

    public Transition From(params string[] states) => this with { Sources = states };

    /// <summary>Needs the trigger to be set, and clears it.</summary>
    public Transition On(string trigger) => this with { Triggers = [.. Triggers, trigger] };

    public Transition If(string flag) => this with { Needed = [.. Needed, flag] };

    public Transition Unless(string flag) => this with { Barring = [.. Barring, flag] };

    /// <summary>Only once the clip has ended; for a loop, each time that it comes round.</summary>
    public Transition AtEnd() => this with { WaitsForEnd = true };

    /// <summary>The length of the cross-fade. It is only for the eye: the new state is the current one at once.</summary>
    public Transition Over(float seconds) => this with { FadeTime = seconds };
}
