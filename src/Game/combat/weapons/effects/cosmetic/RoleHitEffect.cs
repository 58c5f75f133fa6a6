/// <summary>Keeps a few looks at hand, and shows the next one that is free.</summary>
public sealed class RoleHitEffect : Component
{
    public required SceneObject[] effects { get; init; }

    public void ShowEffects() => Array.Find(effects, static effect => !effect.Active)?.Active = true;

    protected override void OnCreated() => Array.ForEach(effects, static effect => effect.Active = false);
}
