/// <summary>Hides its object a while after each showing.</summary>
public sealed class ReclyEffect : Component
{
    public required float ReclyTime { get; init; }

    protected override void OnEnabled() => RunAfter(ReclyTime, () => Owner.Active = false);
}
