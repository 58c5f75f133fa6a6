namespace SmallHours.Engine.Tweens;

/// <summary>
/// Describes one value of a kind of subject that can be tweened. Keep it in a static field and pass it to
/// <see cref="TweenRunner.Start"/>, and a tween allocates nothing.
/// </summary>
/// <param name="Get">Reads the value that a tween starts from.</param>
/// <param name="Set">Writes the value.</param>
/// <param name="Blend">Mixes two values, without clamping the amount: <c>float.Lerp</c>, <c>Color.Lerp</c>.</param>
public sealed record TweenProperty<TSubject, TValue>(
    Func<TSubject, TValue> Get,
    Action<TSubject, TValue> Set,
    Func<TValue, TValue, float, TValue> Blend
)
{
    /// <summary>A position or rotation, which the scene object itself smooths between steps.</summary>
    internal bool IsPose { get; init; }
}

internal sealed class PropertyMotion<TSubject, TValue> : Motion
    where TValue : struct
{
    private TweenProperty<TSubject, TValue> property = null!;
    private TSubject subject = default!;
    private TValue? from;
    private TValue to;

    protected override bool ShowsBetweenSteps => !property.IsPose;

    public void Aim(TSubject target, TweenProperty<TSubject, TValue> changed, TValue? start, TValue end) =>
        (subject, property, from, to) = (target, changed, start, end);

    protected override void Begin() => from ??= property.Get(subject);

    protected override void Show(float amount) =>
        property.Set(subject, amount == 1 ? to : property.Blend(from!.Value, to, amount));

    protected override void Release() => subject = default!;
}
