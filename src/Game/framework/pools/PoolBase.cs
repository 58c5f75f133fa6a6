namespace Quorvel.NewPool;

/// <summary>The pools, by the name of their template. Copies go with their scene, so each level registers its own.</summary>
public sealed class PoolBase : JwSingleton<PoolBase>
{
    private static readonly Vector3 OutOfSight = new(1000, 1000, 1000);

    private readonly Dictionary<string, PoolSub> m_Pools = [];

    /// <summary>Makes a pool with <paramref name="a"/> copies, at least one. A pool that exists stays as it is.</summary>
    public void RegisterNewPool(string path, int a, string? args = null)
    {
        var template = World.Resources.Load<Template>(path);
        if (m_Pools.ContainsKey(template.Name))
            return;

        var pool = new PoolSub(template);
        pool.AddCopy().Position = OutOfSight;
        for (int made = 1; made < a; made++)
            pool.AddCopy();
        m_Pools.Add(pool.Name, pool);
    }

    public PoolSub? GetPool(string name)
    {
        if (!m_Pools.TryGetValue(name, out PoolSub? pool))
            World.Log.Error($"---GetPool---{name} is null~");
        return pool;
    }

    public void SubUnSpawn(string name, SceneObject? go) => m_Pools.GetValueOrDefault(name)?.Unspawn(go);

    public void DestoryPool(string name) => m_Pools.GetValueOrDefault(name)?.DesotyPool();

    public void RemoveAll()
    {
        foreach (PoolSub pool in m_Pools.Values)
            pool.DeletePool();
        m_Pools.Clear();
    }
}
