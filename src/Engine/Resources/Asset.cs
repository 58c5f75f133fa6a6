namespace SmallHours.Engine.Resources;

/// <summary>Something costly that is made from code on first use, so that a headless run never pays for it.</summary>
public abstract class Asset(string name)
{
    public string Name => name;

    /// <summary>Makes it now, if it is not made yet. Safe on any thread.</summary>
    public abstract void Prepare();

    public override string ToString() => name;
}

/// <inheritdoc/>
/// <param name="make">Runs at most once, on any thread, and so must not touch the <see cref="World"/>.</param>
public abstract class Asset<TData>(string name, Func<TData> make) : Asset(name)
{
    private readonly Lazy<TData> data = new(make);

    public TData Data => data.Value;
    public bool IsPrepared => data.IsValueCreated;

    public override void Prepare() => _ = Data;
}

/// <summary>A component that draws or plays assets; a background load prepares them behind the loading screen.</summary>
public interface IUsesAssets
{
    void ListAssets(ICollection<Asset> assets);
}
