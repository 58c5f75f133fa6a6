// The most enemies that this level can have alive at once, whatever its dice and its days. A match's guest holds its
// host to it, so it has to follow every rule by which the spawner holds back.
public sealed partial class EnemyFactoryManager
{
    /// <param name="players">The most that the match can have.</param>
    public int MostAlive(int players) => InDefence ? MostInWaves() : MostInSurvival(players);

    // Each kind is held to its cap of the most crowded day, and to the caps of its monsters; special ones to their own.
    private int MostInSurvival(int players)
    {
        var (ordinary, elite, boss) = EnemyCaps.Highest(players);
        return HeldTo(MonsterType.Ordinary, ordinary)
            + HeldTo(MonsterType.Elite, elite)
            + HeldTo(MonsterType.Boss, boss)
            + quotas[MonsterType.Specia].MaxNumber;

        int HeldTo(MonsterType kind, int cap) =>
            Math.Min(cap, quotas[kind].Rows.Select(row => row.MonsterName).Distinct().Sum(CapOf));
    }

    // A wave lasts until its countdown ends, whoever is still alive, so every wave may be alive at once. Each has one
    // enemy for each position at most.
    private int MostInWaves()
    {
        int positions = enemyBormPoint.Sum(group => group.ponits.Length);
        return WaveKinds
            .SelectMany(kind => quotas[kind].Rows)
            .GroupBy(row => row.StartDay)
            .Sum(wave => Math.Min(positions, wave.Sum(row => CapOf(row.MonsterName))));
    }

    private int CapOf(string name) => enemyMaxNumberDic.GetValueOrDefault(name);
}
