namespace GameEngine.View;

/// <summary>The buffs on one character, at most one of each kind, with the markers that show them.</summary>
public sealed class BuffSet
{
    private readonly List<BaseBuff> buffList = [];
    private readonly Dictionary<BuffType, BaseBuff> buffDic = [];
    private readonly List<BaseBuff> rmBuffList = [];
    private readonly Dictionary<BuffType, EftItem> buffPreDic = [];

    public bool Has(BuffType type) => buffList.Count > 0 && buffDic.ContainsKey(type);

    /// <summary>Starts a buff. One of the same kind gives up its place, and its marker, without ending.</summary>
    public void Add(BaseBuff buff)
    {
        if (buffDic.TryGetValue(buff.Type, out BaseBuff? replaced))
            buffList[buffList.IndexOf(replaced)] = buff;
        else
            buffList.Add(buff);
        buffDic[buff.Type] = buff;
        buff.Start();
    }

    // Hot.
    public void Advance(float tick)
    {
        if (buffList.Count == 0)
            return;
        for (int i = 0; i < buffList.Count; i++)
        {
            if (buffList[i].Advance(tick))
                rmBuffList.Add(buffList[i]);
        }
        foreach (BaseBuff finished in rmBuffList)
            finished.End();
        rmBuffList.Clear();
    }

    public void Kill(BuffType type) => buffDic.GetValueOrDefault(type)?.Kill();

    /// <summary>Ends them all now.</summary>
    public void Clear()
    {
        for (int i = buffList.Count - 1; i >= 0; i--)
            buffList[i].End();
    }

    /// <summary>For the owner's <see cref="IBuffOwner.OnAddBuff"/>: the marker and the sound.</summary>
    public void Show(BaseBuff buff, SceneObject bearer)
    {
        BuffData data = buff.MyData;
        bool needsMarker = !string.IsNullOrEmpty(data.StartEffectId) && !buffPreDic.ContainsKey(buff.Type);
        if (needsMarker && EffectMgr.Instance.PlayCommonEft(data.StartEffectId, bearer) is { } marker)
            buffPreDic[buff.Type] = marker;
        if (!string.IsNullOrEmpty(data.StartAudioId))
            AudioMgr.Instance.PlayAudio(data.StartAudioId, bearer.Position);
    }

    /// <summary>For the owner's <see cref="IBuffOwner.OnRemoveBuff"/>.</summary>
    public void Remove(BaseBuff buff)
    {
        buffList.Remove(buff);
        buffDic.Remove(buff.Type);
        if (buffPreDic.Remove(buff.Type, out EftItem? marker) && EffectMgr.Instance.RecycleCommonEft(marker))
            marker.EftGo.Active = false;
    }
}
