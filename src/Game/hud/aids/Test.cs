/// <summary>A development aid: logs the damage to be expected of so many shots, of which a share hit for double.</summary>
public sealed class Test : Component
{
    public required int power { get; init; }
    public required int number { get; init; }
    public required float crit { get; init; }

    protected override void OnStarted() =>
        World.Log.Info(FormattableString.Invariant($"{(number - crit * number) * power + crit * number * power * 2}"));
}
