namespace Quorvel.NewPool;

/// <summary>The free copies of one template. Copies that are handed out are not tracked.</summary>
public sealed class PoolSub(Template template)
{
    private readonly Template m_prefabs = template;
    private readonly List<SceneObject> m_Objects = [];

    public string Name => m_prefabs.Name;

    /// <summary>A free copy to look at; it stays in the pool.</summary>
    public SceneObject Sample => m_Objects[0];

    /// <summary>Hands out a copy, at the position of <paramref name="pos"/> or else where it last was. Hot.</summary>
    public SceneObject Spawn(object? args, SceneObject? pos)
    {
        SceneObject copy = m_Objects.Find(static free => !free.Active && !free.IsGone) ?? AddCopy();
        if (pos is not null)
            copy.Position = pos.Position;
        copy.Active = true;
        copy.Require<IReusable>().OnSpawn(args);
        m_Objects.Remove(copy);
        return copy;
    }

    public void Unspawn(SceneObject? go)
    {
        if (!go.Exists())
            return;
        go.Require<IReusable>().OnUnSpawn();
        go.Active = false;
        m_Objects.Add(go);
    }

    public void InitRegAddPool(SceneObject go)
    {
        if (!Contains(go))
            m_Objects.Add(go);
    }

    /// <summary>Whether the copy is free.</summary>
    public bool Contains(SceneObject go) => m_Objects.Contains(go);

    /// <summary>Destroys the free copies. The pool makes new ones on demand.</summary>
    public void DeletePool()
    {
        m_Objects.ForEach(static free => free.Destroy());
        m_Objects.Clear();
    }

    /// <inheritdoc cref="DeletePool"/>
    public void DesotyPool() => DeletePool();

    /// <summary>Makes one more free copy. It is switched off, so its creation hooks wait for its first use.</summary>
    internal SceneObject AddCopy()
    {
        SceneObject copy = m_prefabs.Build();
        copy.Active = false;
        InitRegAddPool(World.Objects.Admit(copy));
        return copy;
    }
}
