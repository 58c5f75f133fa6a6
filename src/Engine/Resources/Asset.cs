namespace SmallHours.Engine.Resources;

/// <summary>Something costly that is made from code on first use, so that a headless run never pays for it.</summary>
public abstract class Asset(string name)
{
    public string Name => name;

    /// <summary>Makes it now, if it is not made yet. Safe on any thread.</summary>
    public abstract void Prepare();

    /// <summary>Lets go of the data, for a bulky asset that is done with. It is made again if it is asked for.</summary>
    public abstract void Release();

    public override string ToString() => name;
}

/// <inheritdoc/>
/// <param name="make">Runs on any thread, and so must not touch the <see cref="World"/>. It gives the same each time.</param>
public abstract class Asset<TData> : Asset
{
    private readonly Func<TData> make;
    private readonly Lock gate = new();
    private volatile Lazy<TData> data;

    protected Asset(string name, Func<TData> make)
        : base(name)
    {
        this.make = make;
        data = Unmade();
    }

    public TData Data => data.Value;
    public bool IsPrepared => data.IsValueCreated;

    public override void Prepare() => _ = Data;

    public override void Release()
    {
        lock (gate)
        {
            data = Unmade();
            OnReleased();
        }
    }

    /// <summary>
    /// Sees the data as it is made, on the thread that made it, for what is to outlast it. Data let go of while it was
    /// being made is not seen, and a <see cref="Release"/> never comes between the test and the call.
    /// </summary>
    protected virtual void OnMade(TData made) { }

    /// <summary>Forgets what <see cref="OnMade"/> kept, as the data is let go of.</summary>
    protected virtual void OnReleased() { }

    private Lazy<TData> Unmade()
    {
        Lazy<TData>? unmade = null;
        unmade = new(() => Make(unmade!));
        return unmade;
    }

    private TData Make(Lazy<TData> making)
    {
        TData made = make();
        lock (gate)
        {
            if (data == making)
                OnMade(made);
        }
        return made;
    }
}

/// <summary>A component that draws or plays assets; a background load prepares them behind the loading screen.</summary>
public interface IUsesAssets
{
    void ListAssets(ICollection<Asset> assets);
}
