namespace GameEngine.ObjectSystem;

/// <summary>Keeps the health bars of a level's interface, and hands a free one to each enemy that is wounded.</summary>
public sealed class EnemyHpManager : Component
{
    private const string BarTemplate = Consts.P_UIPrefab + "EnemyHP";

    private readonly List<MonsterHp> enemyHPs = [];

    public static EnemyHpManager? s_Singleton { get; private set; }

    /// <summary>A bar bound to the enemy and in its place. The caller switches it on.</summary>
    public MonsterHp GetEnemyHP(EnemyBase enemy)
    {
        MonsterHp? bar = enemyHPs.Find(static bar => !bar.Owner.Active);
        if (bar is null)
            enemyHPs.Add(bar = World.Instantiate(BarTemplate, Owner).Require<MonsterHp>());
        bar.Init(enemy);
        return bar;
    }

    protected override void OnCreated() => s_Singleton = this;

    protected override void OnDestroyed()
    {
        if (s_Singleton == this)
            s_Singleton = null;
    }
}
