namespace GameEngine.Base;

/// <summary>One showing of a common effect. The copy it shows is used again; the item is not.</summary>
public sealed class EftItem(SceneObject copy, string id, float time)
{
    public SceneObject EftGo => copy;
    public string Id => id;

    /// <summary>Seconds until the manager takes the copy back.</summary>
    public float RecycleTime { get; private set; } = time;

    public void Reset(float time) => RecycleTime = time;

    /// <returns>Whether its time is up.</returns>
    public bool CountDown(float tick) => (RecycleTime -= tick) <= 0;
}
