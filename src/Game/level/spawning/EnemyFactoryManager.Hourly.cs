// Survival's spawns: every hour each group that is out of the players' way rolls for each kind.
public sealed partial class EnemyFactoryManager
{
    private const float OutOfSight = 60;
    private const float FarFromPlayers = 100;
    private const float NearACrate = 150;

    public void CreateEnemy(int hours) => RollAt(group => !group.HasPlayerWithin(OutOfSight), hours);

    /// <summary>The guards of a crate that has just landed.</summary>
    public void CreateEnemy2(int hours) =>
        RollAt(
            group => !group.HasPlayerWithin(FarFromPlayers) && group.CountWithin(NearACrate, Layers.Supply) > 0,
            hours
        );

    private static bool Rolls(EnemyQuota quota) =>
        quota.Odds >= World.Dice.Range(1, Level.IsNetSurvivalMode() ? 200 : 100) && quota.HasRoom;

    private void RollAt(Func<SceneObject, bool> qualifies, int hour)
    {
        if (!FightingNetworking.Instance.HasAuthority)
            return;

        // In a fixed order the first groups would take all the room under the caps, leaving most of the map empty.
        foreach (EnemyBormPoint group in World.Dice.Shuffled(enemyBormPoint.Where(group => qualifies(group.Owner))))
        {
            RollForCrowd(group, hour);
            if (hour is 12 or 23 && Rolls(quotas[MonsterType.Boss]))
                SpawnOne(MonsterType.Boss, group);
        }
    }

    private void RollForCrowd(EnemyBormPoint group, int hour)
    {
        foreach (
            MonsterType kind in (ReadOnlySpan<MonsterType>)[MonsterType.Ordinary, MonsterType.Specia, MonsterType.Elite]
        )
        {
            if ((kind == MonsterType.Elite && hour % 2 != 0) || !Rolls(quotas[kind]))
                continue;

            // A kind with nobody to send today keeps the later kinds away too.
            if (!quotas[kind].HasRowFor(dayTime))
                return;

            if (SpawnOne(kind, group) is { IsSocial: > 0 } row && kind != MonsterType.Specia && quotas[kind].HasRoom)
            {
                for (int companions = World.Dice.Range(1, 4); companions > 0; companions--)
                    SpawnIfRoom(kind, row.MonsterName, group);
            }
        }
    }

    private MonsterBornArgs? SpawnOne(MonsterType kind, EnemyBormPoint group)
    {
        MonsterBornArgs? row = quotas[kind].DrawRow(dayTime);
        if (row is not null)
            SpawnIfRoom(kind, row.MonsterName, group);
        return row;
    }

    private void SpawnIfRoom(MonsterType kind, string name, EnemyBormPoint group)
    {
        if (!quotas[kind].HasRoom)
            return;

        // Special enemies are limited by their kind alone.
        if (kind != MonsterType.Specia)
        {
            if (enemyCurrectNumberDic[name] >= enemyMaxNumberDic[name])
                return;
            enemyCurrectNumberDic[name]++;
        }
        quotas[kind].CountArrival();

        if (NetState.instan.isServer)
            Bus.SendEvent(Define.net_CreateZombie, Array.IndexOf(enemyBormPoint, group), name);
        else
            Place(name, group);
    }
}
