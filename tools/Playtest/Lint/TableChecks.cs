/*
 * Checks the references between tables and from tables to resources and scenes. RowsNameRows looks
 * names up in other tables and RowsNameResources builds paths and scene numbers from rows. Both
 * work through the helpers of Inventory, which word each missing name as a problem and pass over
 * empty ones, so an empty cell counts as no reference.
 */
using System.Globalization;
using static SmallHours.Playtest.Lint.Inventory;

namespace SmallHours.Playtest.Lint;

internal static class TableChecks
{
    /// <summary>
    /// The word in a role's weapon cell that stands for no weapon; it is accepted without a row.
    /// </summary>
    private const string NoWeapon = "NO";
    /// <summary>
    /// Ids that begin with this are looked up as this alone, so Net200403 needs only the row
    /// Net2004.
    /// </summary>
    private const string NetDefence = "Net2004";

    /// <summary>
    /// Compared letter for letter with the MonsterType cells, so a kind that is new in the table
    /// must be added here too.
    /// </summary>
    private static readonly string[] MonsterKinds = ["ordinary", "elite", "boss", "specia"];

    private static DataCenter Data => DataCenter.Instance;

    /// <summary>
    /// Where a table's keys are checked, the problem names the table instead of a row, as in:
    /// Weapon needs the first level of "X".
    /// </summary>
    public static IEnumerable<string> RowsNameRows(Inventory inventory)
    {
        HashSet<string> effects = [.. Rows<CommonEffect>("CommonEffects").Select(row => row.Id)];
        // Films and FilmMonsters are compared in both directions: a story level without monsters
        // is a problem, and so are monsters for a story level that does not exist. Weapons and
        // their levels are likewise checked both ways. The common rows of Prop are taken out
        // first, because their key is not a level.
        return
        [
            .. Data.RoleArgsList.SelectMany(row => Missing($"Role {row.Name}", "weapon", IsWeaponOrNone, row.Weapon)),
            .. Missing("Role", "features of", name => Data.GetRoleFeatureData(name) is not null, Data.GetRoleNames()),
            .. Missing("Weapon", "first level of", name => Data.IsWeaponCanUpgrade(name, 0), Data.GetWeaponNames()),
            .. Missing("WeaponLevel", "weapon", Data.WeaponStaticArgsDic.ContainsKey, Data.WeaponDynamicArgsDic.Keys),
            .. Missing("MonsterList", "monster", IsMonster, Data.GetEnemyList()),
            .. Missing("LevelMonsters", "monster", IsMonster, Data.MonsterBornArgsList.Select(row => row.MonsterName)),
            .. Missing(
                "LevelMonsters",
                "kind",
                MonsterKinds.Contains,
                Data.MonsterBornArgsList.Select(row => row.MonsterType)
            ),
            .. Missing("LevelMonsters", "level", IsLevel, Data.MonsterBornArgsDicByName.Keys),
            .. Missing("Obstacles", "level", IsLevel, Data.ObstacleArgsDic.Keys),
            .. Missing("Prop", "level", IsLevel, Data.PropArgsDic.Keys.Except([PropFactoryManager.CommonRows])),
            .. Missing("Films", "monsters of", Data.FilmMonsterArgsDic.ContainsKey, Data.FilmArgsDic.Keys),
            .. Missing("FilmMonsters", "story level", Data.FilmArgsDic.ContainsKey, Data.FilmMonsterArgsDic.Keys),
            .. Missing("FilmMonsters", "monster", IsMonster, Data.FilmMonsterArgsList.Select(row => row.MonsterName)),
            .. Rows<BuffCfg>("Buffs")
                .SelectMany(row =>
                    Missing($"Buff {row.Id}", "effect", effects.Contains, row.StartEffectId, row.EndEffectId)
                ),
        ];
    }

    /// <summary>
    /// Folder and name are joined with nothing between them, so a Path cell must bring its own
    /// slash: Sparring/ with HitEffect0 gives Sparring/HitEffect0. Monsters are looked up under the
    /// same folder for both kinds of level.
    /// </summary>
    public static IEnumerable<string> RowsNameResources(Inventory inventory) =>
        [
            .. MissingResources("Audios", Rows<AudioCfg>("Audios").Select(row => row.Path + row.Id)),
            .. MissingResources("CommonEffects", Rows<CommonEffect>("CommonEffects").Select(row => row.Path + row.Id)),
            .. MissingResources("Obstacles", Data.ObstacleArgsList.Select(row => Consts.P_Obstacle + row.Name)),
            .. MissingResources(
                "LevelMonsters",
                Data.MonsterBornArgsList.Select(row => Consts.p_EnemyPrefab + row.MonsterName)
            ),
            .. MissingResources(
                "FilmMonsters",
                Data.FilmMonsterArgsList.Select(row => Consts.p_EnemyPrefab + row.MonsterName)
            ),
            .. Data.LevelInfoArgsList.SelectMany(row => MissingScene($"Level {row.Name}", row.SceneIndex)),
            .. Data.FilmArgsList.SelectMany(row => MissingScene($"Story level {row.Name}", row.SceneId)),
        ];

    /// <summary>
    /// Tests the exact word first, since it has no row among the weapons.
    /// </summary>
    private static bool IsWeaponOrNone(string name) => name == NoWeapon || Data.WeaponStaticArgsDic.ContainsKey(name);

    private static bool IsMonster(string name) => Data.MonsterArgsDic.ContainsKey(name);

    // The tutorial has no row of its own, and the network defence level has an id for each number of players.
    private static bool IsLevel(string id) =>
        id == "1000"
        || Data.FilmArgsDic.ContainsKey(id)
        || Data.LevelInfoArgsDic.ContainsKey(id.StartsWith(NetDefence, StringComparison.Ordinal) ? NetDefence : id);

    /// <summary>
    /// Missing works on names, so the number is passed as text to appear in the problem, while the
    /// test ignores that text and compares the index itself. A scene number is never empty, so it
    /// cannot be skipped as an empty cell would be.
    /// </summary>
    private static IEnumerable<string> MissingScene(string user, int index) =>
        Missing(
            user,
            "scene",
            _ => World.Resources.Scenes.Any(scene => scene.Index == index),
            index.ToString(CultureInfo.InvariantCulture)
        );
}
