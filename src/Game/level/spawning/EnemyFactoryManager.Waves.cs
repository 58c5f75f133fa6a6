// The defence modes' spawns. A row belongs to the wave whose key is its first day.
public sealed partial class EnemyFactoryManager
{
    private static readonly MonsterType[] WaveKinds = [MonsterType.Ordinary, MonsterType.Elite, MonsterType.Boss];

    private static SceneObject? role =>
        NetState.instan.isNet ? FightingNetworking.Instance.MainRole : World.Objects.FindTagged(Consts.T_Player);

    public void CreateEnemyDef(int wave)
    {
        foreach (var (name, group) in DrawWave(wave).Zip(GroupOfEachPosition()))
            SendIn(name, group);
    }

    /// <summary>The same wave, spread over a second so that its messages do not all leave in one frame.</summary>
    public IEnumerable<Wait> Net_CreateEnemyDef(int wave)
    {
        List<string> names = DrawWave(wave);
        foreach (var (name, group) in names.Zip(GroupOfEachPosition()))
        {
            yield return Wait.Seconds(1f / names.Count);
            SendIn(name, group);
        }
    }

    /// <summary>How many enemies a wave brings, as its spawns are drawn, but with no draw.</summary>
    public int SizeOfWave(int wave) =>
        Math.Min(WaveRows(wave).Sum(row => enemyMaxNumberDic[row.MonsterName]), GroupOfEachPosition().Count());

    private List<string> DrawWave(int wave) =>
        World.Dice.Shuffled(
            WaveRows(wave).SelectMany(row => Enumerable.Repeat(row.MonsterName, enemyMaxNumberDic[row.MonsterName]))
        );

    private IEnumerable<MonsterBornArgs> WaveRows(int wave) =>
        WaveKinds.SelectMany(kind => quotas[kind].Rows).Where(row => row.StartDay == wave);

    /// <summary>A wave has one enemy for each position at most.</summary>
    private IEnumerable<int> GroupOfEachPosition() =>
        enemyBormPoint.SelectMany((group, index) => Enumerable.Repeat(index, group.ponits.Length));

    private void SendIn(string name, int group)
    {
        if (NetState.instan.isServer)
            Bus.SendEvent(Define.net_CreateZombie, group, name);
        else if (!NetState.instan.isNet)
            Place(name, enemyBormPoint[group], role);
        Bus.SendEvent(Define.EvtId_AddOneDefEnemy);
    }
}
