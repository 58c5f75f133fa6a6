// A story level's spawns: one at a time when asked, round and round a fixed list, with no caps.
public sealed partial class EnemyFactoryManager
{
    private const float StoryClearance = 50;

    /// <summary>
    /// Null until the story Init has run; Place tells by it which death handler an enemy gets.
    /// </summary>
    private List<string>? filmEnemyName;
    private int filmIndex;

    /// <param name="enemyRandom">1 to shuffle the level's list.</param>
    public void Init(string filmString, int enemyRandom)
    {
        List<string> names = DataCenter.Instance.GetFilmMonsters(filmString);
        (filmEnemyName, filmIndex) = (enemyRandom == 1 ? World.Dice.Shuffled(names) : names, 0);
        // The list may repeat a name, but one pool and one row serve all its copies.
        foreach (string name in filmEnemyName.Distinct())
            enemyInitInfoDic[name] = RegisterPool(name).InitInfo();
        Gold.RegisterPools();
    }

    public void CreatFilmEnemy()
    {
        Place(filmEnemyName![filmIndex], DrawDistantGroup(), role);
        // Wraps at the end: with three names the index runs 0, 1, 2, 0.
        filmIndex = (filmIndex + 1) % filmEnemyName.Count;
    }

    /// <summary>
    /// Touches no quota, because story spawns are not counted.
    /// </summary>
    public void EnemyFilmDead(MonsterArgs EB, SceneObject enemy)
    {
        EnemyMgr.Instance.OnEnemyDead(enemy.Require<EnemyBase>());
        Bus.SendEvent(Define.EvtId_KillOneFilmEnemy);
    }

    private EnemyBormPoint DrawDistantGroup()
    {
        EnemyBormPoint[] distant = Array.FindAll(enemyBormPoint, group => !group.Owner.HasPlayerWithin(StoryClearance));
        // With a player near every group, the one farthest from role is taken, so a spawn is not
        // skipped.
        return distant.Length > 0
            ? distant[JwRandomUtil.Instance.Range(0, distant.Length)]
            : enemyBormPoint.MaxBy(group => Vector3.Distance(group.Owner.Position, role!.Position))!;
    }
}
