namespace GameEngine.ObjectSystem;

/// <summary>A timer for a condition, which tells its holder each time it starts.</summary>
public sealed class Buff
{
    private readonly Action<Buff> onAddCallback;

    public Buff(BuffType type, float maxTime, Action<Buff> callback)
    {
        (Type, MaxTime, onAddCallback) = (type, maxTime, callback);
        Reset();
    }

    public BuffType Type { get; }
    public float MaxTime { get; }
    public float LeftTime { get; private set; }

    public void Reset()
    {
        LeftTime = MaxTime;
        onAddCallback(this);
    }

    /// <returns>Whether its time is up.</returns>
    public bool Tick(float tick) => (LeftTime -= tick) <= 0;

    public void Clear() => LeftTime = 0;
}
