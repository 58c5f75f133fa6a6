namespace GameEngine.Data;

// A lookup that cannot answer null needs its key to exist. Rows that are not copies are shared: do not change them.
public sealed partial class DataCenter
{
    private const string NetDefenceLevel = "Net2004";

    private List<string>? retMt;

    /// <summary>A copy of the row.</summary>
    public RoleArgs? GetRoleInfo(string roleName) => RoleArgsDic.GetValueOrDefault(roleName)?.Copy();

    public string GetRoleGoodWeapon(string roleName) => RoleArgsDic.GetValueOrDefault(roleName)?.Weapon ?? "";

    public List<string> GetRoleNames() => RoleArgsList.ConvertAll(row => row.Name);

    /// <summary>A copy of the entry.</summary>
    public RoleFeatureData? GetRoleFeatureData(string name) => roleFeatureDataDic.GetValueOrDefault(name)?.Clone();

    public WeaponStaticArgs GetWeaponStaticInfo(string weaponName) => WeaponStaticArgsDic[weaponName];

    /// <summary>Level 0, that of a weapon not owned yet, reads as level 1.</summary>
    public WeaponDynamicArgs GetWeaponDynamicInfo(string name, int lv) => WeaponDynamicArgsDic[name][lv == 0 ? 1 : lv];

    public bool HasWeapon(string name, int lv) =>
        WeaponStaticArgsDic.ContainsKey(name) && WeaponDynamicArgsDic[name].ContainsKey(lv == 0 ? 1 : lv);

    public bool IsWeaponCanUpgrade(string name, int lv) =>
        WeaponDynamicArgsDic.GetValueOrDefault(name)?.ContainsKey(lv + 1) ?? false;

    /// <summary>The weapon's position in the hand for "Pos", else its rotation.</summary>
    public Vector3 GetWeaponTranform(string name, string type) =>
        type == "Pos" ? WeaponStaticArgsDic[name].weaponPos : WeaponStaticArgsDic[name].weaponRot;

    public List<string> GetWeaponNames() => WeaponStaticArgsList.ConvertAll(row => row.name);

    public LevelInfoArgs GetLevelInfo(string levelName) => LevelInfoArgsDic[levelName];

    public List<string> GetLevelNames() => LevelInfoArgsList.ConvertAll(row => row.Name);

    public List<ObstacleArgs> GetObstacleArgs(string levelName) => ObstacleArgsDic[levelName];

    public List<MonsterBornArgs> GetLevelMonsterList(string levelName, string monsterType) =>
        MonsterBornArgsListDicByType.GetValueOrDefault(ForPlayerCount(levelName))?.GetValueOrDefault(monsterType) ?? [];

    public int GetLevelMonsterStartDay(string levelName, string monsterName) =>
        GetLevelMonster(levelName, monsterName).StartDay;

    public int GetLevelMonsterEndDay(string levelName, string monsterName, out int maxNumber)
    {
        MonsterBornArgs row = GetLevelMonster(levelName, monsterName);
        maxNumber = row.MaxNumber;
        return row.EndDay;
    }

    /// <summary>A copy of the row; null for what hurts without being a monster, such as "Oil".</summary>
    public MonsterArgs? GetMonsterArgs(string monsterName) => MonsterArgsDic.GetValueOrDefault(monsterName)?.Copy();

    public List<string> GetEnemyList() => retMt ??= MonsterList.ConvertAll(row => row.MonsterName);

    public PropArgs GetPropArgs(string levelName, string propName) => PropArgsDic[levelName][propName];

    public List<FilmArgs> GetFilmArges() => FilmArgsList;

    public FilmArgs? GetFilmArge(string filmName) => FilmArgsDic.GetValueOrDefault(filmName);

    /// <summary>One name for each enemy of the story level, in a list of the caller's own.</summary>
    public List<string> GetFilmMonsters(string filmName) =>
        [
            .. FilmMonsterArgsDic[filmName]
                .SelectMany(row => Enumerable.Repeat(row.MonsterName, Math.Max(row.Number, 0))),
        ];

    /// <summary>A copy of the entry.</summary>
    public BuffData? GetBuffData(BuffType type) => buffDataDic.GetValueOrDefault(type)?.Clone();

    // The network defence level has a set of rows for each number of players.
    private static string ForPlayerCount(string levelName) =>
        levelName == NetDefenceLevel ? $"{levelName}0{FightingNetworking.Instance.allPlayerNum}" : levelName;

    private MonsterBornArgs GetLevelMonster(string levelName, string monsterName) =>
        MonsterBornArgsDicByName[ForPlayerCount(levelName)][monsterName];
}
