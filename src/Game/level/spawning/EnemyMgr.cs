/// <summary>The enemies alive in the level, for the automatic aim.</summary>
public sealed class EnemyMgr
{
    private static EnemyMgr? instance;

    private readonly List<EnemyBase> activedEnemyList = [];
    private RoleBase? theHero;

    public static EnemyMgr Instance => instance ??= new EnemyMgr();

    public void Init(RoleBase rb)
    {
        theHero = rb;
        activedEnemyList.Clear();
    }

    /// <summary>When the level is over: its enemies and its hero are let go with its scene.</summary>
    public void Clear()
    {
        theHero = null;
        activedEnemyList.Clear();
    }

    public void OnEnemyActived(EnemyBase enemy) => activedEnemyList.Add(enemy);

    public void OnEnemyDead(EnemyBase enemy) => activedEnemyList.Remove(enemy);

    /// <summary>Of two at the same distance, the one that came later. Hot.</summary>
    public EnemyBase? GetNearestEnemy(float distance)
    {
        if (theHero is null)
            return null;

        activedEnemyList.RemoveAll(static enemy => enemy.IsGone);
        EnemyBase? nearest = null;
        foreach (EnemyBase enemy in activedEnemyList)
        {
            float away = Vector3.Distance(enemy.Owner.Position, theHero.Owner.Position);
            if (away <= distance)
                (nearest, distance) = (enemy, away);
        }
        return nearest;
    }
}
