/// <summary>Removes its object when its lifetime is up, shown or not.</summary>
public sealed class Destroy : Component
{
    public float lifetime { get; init; } = 2;

    protected override void OnCreated() => JwGlobalScript.s_Singleton.RunAfter(lifetime, Owner.Destroy);
}
