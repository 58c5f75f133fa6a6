namespace SmallHours.Engine.Animation;

/// <summary>One state machine of an <see cref="AnimationGraph"/>. Its poses are laid over those of the layers before it.</summary>
/// <param name="States">It starts in the first.</param>
/// <param name="Transitions">Of several that are open, the first is taken.</param>
public sealed record GraphLayer(IReadOnlyList<GraphState> States, params IReadOnlyList<Transition> Transitions)
{
    /// <summary>How much of it shows at first, from 0 to 1. It runs and makes its calls at any weight.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The paths of the only objects that it may pose, each with all below it; null for no limit.</summary>
    public IReadOnlyList<string>? Mask { get; init; }

    internal bool MayPose(string path) =>
        Mask?.Any(top => path == top || path.StartsWith(top + '/', StringComparison.Ordinal)) ?? true;
}
