namespace GameEngine.Base;

/// <summary>Shows the effects that belong to no weapon, such as a revive's glow or an ailment's marker, and reuses them.</summary>
public sealed class EffectMgr : JwSingleton<EffectMgr>
{
    private readonly List<EftItem> inUseCommonEftList = [];
    private readonly List<EftItem> tobeRecycleCommonEftList = [];
    private readonly Dictionary<string, Queue<SceneObject>> cachedCommonEftDic = [];
    private Dictionary<string, CommonEffect> commonEftCfgDic = [];
    private SceneObject? inUseEffectRootTr;
    private SceneObject? cachedEffectRootTr;

    public override void Init()
    {
        JwEventCenter.Instance.AddListener(Define.EvtId_OnFightingSceneLoadOver, eh_enterFightingScene);
        JwEventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
    }

    public void InitCommonEftData(IEnumerable<CommonEffect> rows) => commonEftCfgDic = rows.ToDictionary(row => row.Id);

    /// <returns>Null for an id that the table lacks.</returns>
    public EftItem? PlayCommonEft(string id, SceneObject parent) => Show(getCommonEft(id), parent, Vector3.Zero);

    /// <inheritdoc cref="PlayCommonEft(string, SceneObject)"/>
    public EftItem? PlayCommonEft(string id, float x, float y, float z) =>
        Show(getCommonEft(id), inUseEffectRootTr, new Vector3(x, y, z));

    /// <summary>Takes a copy back and leaves it where it is, to end its own display.</summary>
    /// <returns>False when it was taken back before, or has gone with its bearer: the copy is then no longer the caller's.</returns>
    public bool RecycleCommonEft(EftItem item)
    {
        if (!inUseCommonEftList.Remove(item) || item.EftGo.IsGone)
            return false;
        if (!cachedCommonEftDic.TryGetValue(item.Id, out Queue<SceneObject>? cached))
            cachedCommonEftDic[item.Id] = cached = [];
        cached.Enqueue(item.EftGo);
        item.EftGo.SetParent(cachedEffectRootTr);
        return true;
    }

    private static EftItem? Show(EftItem? item, SceneObject? parent, Vector3 localPosition)
    {
        if (item is null)
            return null;

        // Switching it off and on starts its display again, wherever that had got to.
        item.EftGo.Active = false;
        item.EftGo.SetParent(parent, keepWorldPose: false);
        item.EftGo.LocalPosition = localPosition;
        item.EftGo.Active = true;
        return item;
    }

    private EftItem? getCommonEft(string id)
    {
        if (!commonEftCfgDic.TryGetValue(id, out CommonEffect? row))
        {
            World.Log.Error($"No common effect has the id \"{id}\".");
            return null;
        }

        var item = new EftItem(TakeCached(id) ?? World.Instantiate(row.Path + id), id, row.RecycleTime);
        inUseCommonEftList.Add(item);
        return item;
    }

    private SceneObject? TakeCached(string id)
    {
        Queue<SceneObject>? cached = cachedCommonEftDic.GetValueOrDefault(id);
        while (cached?.Count > 0)
        {
            if (cached.Dequeue() is { IsGone: false } copy)
                return copy;
        }
        return null;
    }

    private void eh_enterFightingScene()
    {
        inUseEffectRootTr = World.Objects.Create("InUseEffectRoot");
        cachedEffectRootTr = World.Objects.Create("CachedEffectRoot");
        JwProcessor.Instance.RegisterFixedUpdate(fixedUpdate);
    }

    private void eh_leaveFightingScene()
    {
        inUseCommonEftList.Clear();
        cachedCommonEftDic.Clear();
        inUseEffectRootTr = cachedEffectRootTr = null;
        JwProcessor.Instance.RemoveFixedUpdate(fixedUpdate);
    }

    // Hot.
    private void fixedUpdate(float tick)
    {
        tobeRecycleCommonEftList.Clear();
        foreach (EftItem item in inUseCommonEftList)
        {
            if (item.CountDown(tick))
                tobeRecycleCommonEftList.Add(item);
        }
        foreach (EftItem expired in tobeRecycleCommonEftList)
            RecycleCommonEft(expired);
    }
}
