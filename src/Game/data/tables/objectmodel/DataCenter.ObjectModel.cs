/*
 * Holds lookups for maps, monsters, weapons, skills, items and effects, with a few queries over
 * them. The map queries start from the fighting map and level ids in m_GameArgs, so their results
 * change with the play state. A failed lookup gives null, -1 or false rather than an exception.
 */
namespace GameEngine.Data;

// What the object model reads. No table fills any of it.
public sealed partial class DataCenter
{
    public readonly Dictionary<int, MonsterDataItem> MonsterDataDic = [];
    public readonly List<MapScene> MapSceneList = [];
    public readonly Dictionary<int, MapScene> MapSceneDic = [];
    public readonly Dictionary<int, WeaponCfg> WeaponCfgDic = [];

    /// <summary>By weapon id times 1000 plus level.</summary>
    public readonly Dictionary<int, WeaponDataItem> WeaponDataDic = [];
    public readonly Dictionary<string, SkillCfg> SkillCfgDic = [];
    public readonly List<ItemCfg> ItemList = [];
    public readonly Dictionary<int, ItemCfg> ItemDic = [];
    public readonly Dictionary<string, BehaviourTreeItemCfg> AIDic = [];
    public readonly Dictionary<int, MapLevels> MapLevelsDic = [];
    public readonly Dictionary<string, EffectCfg> effectCfgDic = [];

    public EffectCfg? GetEffectCfg(string eftId)
    {
        if (!effectCfgDic.TryGetValue(eftId, out EffectCfg? effect))
            World.Log.Error("-------No Effect with id :" + eftId);
        return effect;
    }

    public int GetItemMaxNum(int id) => ItemDic.GetValueOrDefault(id)?.MaxNum ?? -1;

    /// <summary>
    /// For an unknown id the limit is null and the comparison false, so such an item never counts
    /// as full.
    /// </summary>
    public bool IsItemMax(int id, int num) => num >= ItemDic.GetValueOrDefault(id)?.MaxNum;

    /// <summary>
    /// The level is found by its Index, not by its position in the list.
    /// </summary>
    public MapLevel? GetMapLevel() =>
        MapLevelsDic
            .GetValueOrDefault(m_GameArgs.FightingMapId)
            ?.Levels.Find(level => level.Index == m_GameArgs.FightingLevelId);

    public Vector3? GetPlayerBornPoint() => GetMapLevel()?.PlayerPoints.FirstOrDefault()?.Pos;
}
