/*
 * Checks that goals and bestiary entries lead to monsters that the level tables really spawn, and
 * that the texts around them exist. Monsters are sought in the spawn rows by level and name,
 * through SpawnsInSurvival for the unlock goals. The texts are looked up through the inventory,
 * partly under the names of the labels in its copies.
 */
namespace SmallHours.Playtest.Lint;

/// <summary>That the monsters which the hub sends the player after can be found, and that its pages have their texts.</summary>
internal static class ProgressChecks
{
    private static DataCenter Data => DataCenter.Instance;

    public static IEnumerable<string> CanBeMade(Inventory inventory)
    {
        // The bestiary is limited to the monsters of the enemy list, so others may lack an
        // introduction without being reported.
        List<MonsterArgs> bestiary = Data.GetEnemyList().ConvertAll(id => Data.MonsterArgsDic[id]);
        // A record that ends in Num counts kills of the monster named before it: for WolfNum the
        // monster is Wolf. Monsters whose address is no known level skip the address rule, though
        // their texts are still required. A counter without a unit gives an empty key, which
        // Missing passes over.
        return
        [
            .. RoleUnlocks
                .Goals.Where(role => role.Value.Record.EndsWith("Num", StringComparison.Ordinal))
                .Where(role => !SpawnsInSurvival(role.Value.Record[..^"Num".Length]))
                .Select(role => $"Role {role.Key} is earned by kills of a monster that no survival level has."),
            .. bestiary
                .Where(row => Data.LevelInfoArgsDic.ContainsKey(row.Address))
                .Where(row => !Data.MonsterBornArgsDicByName.ContainsKey(row.Address, row.Name))
                .Select(row => $"Monster {row.Name} is never seen at its address, {row.Address}."),
            .. bestiary.SelectMany(row =>
                inventory.MissingTexts($"Monster {row.Name}", "Introduce" + row.Name, "LevelNameText" + row.Address)
            ),
            .. inventory.MissingTexts(
                "The statistics",
                Title.Counters.SelectMany(counter => new[] { counter.LabelKey, counter.UnitKey ?? "" })
            ),
            .. inventory.MissingTexts(
                "A list of figures",
                inventory
                    .All<WeaponInfoUI>()
                    .SelectMany(found => found.Component.texts)
                    .Concat(inventory.All<EnemyTitle>().SelectMany(found => found.Component.texts))
                    .Select(label => label.Owner.Name)
            ),
        ];
    }

    /// <summary>
    /// The pattern takes ids of exactly four characters that begin with 1, so 1002 counts, while
    /// 2001 and 10021 do not.
    /// </summary>
    private static bool SpawnsInSurvival(string monster) =>
        Data.MonsterBornArgsDicByName.Any(level => level.Key is ['1', _, _, _] && level.Value.ContainsKey(monster));
}
