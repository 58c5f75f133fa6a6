/// <summary>A charge-up whose whole show is in its template, and plays for as long as it is out of its pool.</summary>
public sealed class PrewarmEffect : Component, IReusable, IshowPrewarmEffect
{
    public void OnSpawn(object? args) { }

    public void OnUnSpawn() { }

    public void OnShow() { }
}
