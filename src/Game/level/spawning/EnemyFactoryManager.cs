/// <summary>Decides which enemies appear, where and when, and keeps count of them. In a match the host decides.</summary>
public sealed partial class EnemyFactoryManager : Component
{
    /// <summary>The row that each spawned copy of a monster is handed.</summary>
    public readonly Dictionary<string, MonsterArgs> enemyInitInfoDic = [];

    private readonly Dictionary<MonsterType, EnemyQuota> quotas = [];
    private readonly Dictionary<string, int> enemyMaxNumberDic = [];
    private readonly Dictionary<string, int> enemyCurrectNumberDic = [];
    private int dayTime;

    /// <summary>The spawn groups. The network names a group by its place here.</summary>
    public required EnemyBormPoint[] enemyBormPoint { get; init; }

    // The odds of each kind on the first day, in percent for each group and hour.
    public required int ordinaryOdds { get; init; }
    public required int eliteOdds { get; init; }
    public required int bossOdds { get; init; }
    public required int speciaOdds { get; init; }

    private static JwEventCenter Bus => JwEventCenter.Instance;
    private static GameArgs Level => DataCenter.Instance.m_GameArgs;
    private static bool InDefence => Level.IsDefenseMode() || Level.IsNetDefenseMode();
    private static int PlayersInMatch =>
        NetState.instan.isNet ? Math.Clamp(FightingNetworking.Instance.allPlayerNum, 1, 4) : 0;

    public EnemyQuota QuotaOf(MonsterType kind) => quotas[kind];

    public void Init(LevelInfoArgs ess)
    {
        string key = ess.Name == "Net2004" ? FormattableString.Invariant($"Net20040{PlayersInMatch}") : ess.Name;
        var (ordinary, elite, boss) = EnemyCaps.From(day: 0, PlayersInMatch)!.Value;
        AddQuota(MonsterType.Ordinary, "ordinary", ordinaryOdds, ordinary);
        AddQuota(MonsterType.Elite, "elite", eliteOdds, elite);
        AddQuota(MonsterType.Boss, "boss", bossOdds, boss);
        AddQuota(MonsterType.Specia, "specia", speciaOdds, ess.SpeciaEnemyMaxNumber);

        foreach (string name in quotas.Values.SelectMany(quota => quota.Rows).Select(row => row.MonsterName).Distinct())
        {
            MonsterArgs monster = enemyInitInfoDic[name] = RegisterPool(name).InitInfo(ess.Name);
            enemyMaxNumberDic[name] = monster.MaxNumber;
            enemyCurrectNumberDic[name] = 0;
        }
        Gold.RegisterPools();

        void AddQuota(MonsterType kind, string kindName, int odds, int cap) =>
            quotas[kind] = new EnemyQuota(DataCenter.Instance.GetLevelMonsterList(key, kindName), odds, cap);
    }

    /// <summary>A new day: more enemies, and likelier.</summary>
    public void AddOdds(int m_DayTime)
    {
        dayTime = m_DayTime;
        int players = Level.IsNetSurvivalMode() ? PlayersInMatch : 0;
        int crowd = EnemyCaps.CrowdFactor(players);
        var (ordinary, elite, boss) = (
            quotas[MonsterType.Ordinary],
            quotas[MonsterType.Elite],
            quotas[MonsterType.Boss]
        );
        ordinary.RaiseOdds(5 * crowd, steps: 20);
        elite.RaiseOdds(5 * crowd, steps: 10);
        boss.RaiseOdds(crowd, steps: 10);
        if (EnemyCaps.From(dayTime, players) is { } caps)
            (ordinary.MaxNumber, elite.MaxNumber, boss.MaxNumber) = caps;
    }

    /// <summary>Brings one enemy into the level on this device. It is not counted here: the host has done that.</summary>
    /// <param name="target">Whom it is sent after; without one it looks for itself.</param>
    public EnemyBase Place(string name, EnemyBormPoint group, SceneObject? target = null)
    {
        SceneObject copy = PoolBase.Instance.GetPool(name)!.Spawn(enemyInitInfoDic[name], null);
        copy.Position = group.NextPosition();

        // In a match a guest's copy is turned as the host's is, by its synchroniser.
        if (FightingNetworking.Instance.HasAuthority)
            copy.Rotation = Rotations.Yaw(World.Dice.Range(0, 360));

        EnemyBase enemy = copy.Require<EnemyBase>();
        if (target is not null)
            enemy.enemyController.FindPlayer(target);
        enemy.Dead += filmEnemyName is null ? enemyDead : EnemyFilmDead;
        enemy.Drop += enemyDrop;
        enemy.playSound += AudioMgr.Instance.PlayAudio;
        EnemyMgr.Instance.OnEnemyActived(enemy);
        return enemy;
    }

    public void enemyDead(MonsterArgs EB, SceneObject enemy)
    {
        quotas[EB.eType].CountDeparture();
        EnemyMgr.Instance.OnEnemyDead(enemy.Require<EnemyBase>());
        SubEenemyCurrectNumber(EB.Name);
    }

    public void SubEenemyCurrectNumber(string enemyName)
    {
        if (InDefence)
            Bus.SendEvent(Define.EvtId_KillOneDefEnemy);
        else
            enemyCurrectNumberDic[enemyName]--;
    }

    public void DeadOrdinaryEnemy() => quotas[MonsterType.Ordinary].CountDeparture();

    public void DeadEliteEnemyr() => quotas[MonsterType.Elite].CountDeparture();

    public void DeadBossEnemy() => quotas[MonsterType.Boss].CountDeparture();

    public void DeadSwpeciaEnemy() => quotas[MonsterType.Specia].CountDeparture();

    private static EnemyBase RegisterPool(string name)
    {
        PoolBase.Instance.RegisterNewPool(Consts.p_EnemyPrefab + name, 1);
        return PoolBase.Instance.GetPool(name)!.Sample.Require<EnemyBase>();
    }
}
