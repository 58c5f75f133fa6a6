namespace GameEngine.View;

/// <summary>Keeps copies of the skills' effects by id, and uses them again.</summary>
public sealed class SkillEffectMgr : JwSingleton<SkillEffectMgr>
{
    private readonly Dictionary<string, Template> eftStore = [];
    private readonly Dictionary<string, Queue<SceneObject>> cacheDic = [];
    private readonly Dictionary<string, List<SceneObject>> inuseDic = [];

    public override void Init() => JwEventCenter.Instance.AddListener(Define.EvtId_EndFighting, eh_OnEndFighting);

    /// <returns>An active copy, or null for an id that has no record.</returns>
    public SceneObject? GetObject(string eftId)
    {
        if (!Register(eftId))
            return null;

        // Copies go with their level, whether or not a fight was ended.
        inuseDic[eftId].RemoveAll(static used => used.IsGone);
        SceneObject? copy;
        while (cacheDic[eftId].TryDequeue(out copy) && copy.IsGone) { }

        copy ??= eftStore[eftId].Instantiate();
        copy.Active = true;
        inuseDic[eftId].Add(copy);
        return copy;
    }

    public void RecycleObject(string eftId, SceneObject copy)
    {
        copy.Active = false;
        if (inuseDic.GetValueOrDefault(eftId)?.Remove(copy) == true)
            cacheDic[eftId].Enqueue(copy);
    }

    private bool Register(string eftId)
    {
        if (eftStore.ContainsKey(eftId))
            return true;
        if (DataCenter.Instance.GetEffectCfg(eftId) is not { } effect)
        {
            World.Log.Error($"-------Effect id with {eftId} is not register!");
            return false;
        }
        (eftStore[eftId], cacheDic[eftId], inuseDic[eftId]) = (
            World.Resources.Load<Template>(effect.Path + eftId),
            [],
            []
        );
        return true;
    }

    private void eh_OnEndFighting()
    {
        eftStore.Clear();
        cacheDic.Clear();
        inuseDic.Clear();
    }
}
