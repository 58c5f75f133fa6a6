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
    private volatile Lazy<TData> data;

    protected Asset(string name, Func<TData> make)
        : base(name)
    {
        this.make = make;
        data = new(Make);
    }

    public TData Data => data.Value;
    public bool IsPrepared => data.IsValueCreated;

    public override void Prepare() => _ = Data;

    public override void Release() => data = new(Make);

    /// <summary>Sees the data as it is made, on the thread that made it, for what is to outlast it.</summary>
    protected virtual void OnMade(TData made) { }

    private TData Make()
    {
        TData made = make();
        OnMade(made);
        return made;
    }
}

/// <summary>A component that draws or plays assets; a background load prepares them behind the loading screen.</summary>
public interface IUsesAssets
{
    void ListAssets(ICollection<Asset> assets);
}
