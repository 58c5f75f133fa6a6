// A hit on this guest's own role. The host decides the damage, as it decides every fight; but a theft takes gold from
// the guest's own savings, and a killer's name goes into the guest's own bestiary.
public sealed partial class HostWord
{
    private const string TheftByNone = "a theft by no enemy that steals, or faster than it strikes";

    private readonly Dictionary<string, Allowance> thefts = [];
    private readonly Dictionary<RoleBase, Allowance> blows = [];
    private float? fastestStrike;

    /// <summary>
    /// Whether a blow of an enemy on a role is one that the enemies here can have struck by now, each at the pace of
    /// the fastest of this level's kinds, with those that a line held back; one beyond that, or with no enemy here, is
    /// only its health.
    /// </summary>
    /// <param name="attackKind">One of <see cref="AttackKind"/>: a theft that is not struck robs nobody.</param>
    /// <param name="cause">One of <see cref="DamageCause"/>: only an enemy's blows come at its pace.</param>
    public bool MayStrike(RoleBase role, int attackKind, int cause)
    {
        if (cause != DamageCause.Enemy)
            return true;
        int enemies = NetEnemyManager.instance is { IsGone: false } here ? here.enemyDic.Count : 0;
        if (enemies > 0)
        {
            float rate = fastestStrike ??= FastestStrikeOfThisLevel();
            // Blows from none that is here leave the pace of those that come later as it was.
            if (!blows.TryGetValue(role, out Allowance? allowance))
                blows[role] = allowance = new Allowance(Now);
            double perSecond = enemies / rate;
            if (allowance.TryTake(Read, perSecond, MostBunched(enemies, perSecond)))
                return true;
        }
        Refuse("blows faster than the enemies here strike, or by none");
        if (attackKind == AttackKind.Thieving && role.IsLocal)
            Refuse(TheftByNone);
        return false;
    }

    private static float FastestStrikeOfThisLevel()
    {
        float fastest = float.MaxValue;
        if (NetEnemyManager.instance is { IsGone: false } enemies && enemies.enemyFactoryManger.Exists())
        {
            foreach (string name in enemies.enemyFactoryManger.enemyInitInfoDic.Keys)
            {
                if (DataCenter.Instance.MonsterArgsDic.TryGetValue(name, out MonsterArgs? monster))
                    fastest = Math.Min(fastest, monster.AttackRate);
            }
        }
        return Math.Max(fastest == float.MaxValue ? 1 : fastest, Clock.StepLength);
    }

    // Whether each kind that has been seen here can steal, as its first copy showed.
    private readonly Dictionary<string, bool> kindSteals = [];

    /// <summary>
    /// What of a hit on this guest's own role to believe: the ailment it brings, and the name of its dealer; neither
    /// once this guest has left its level.
    /// </summary>
    /// <param name="attackKind">One of <see cref="AttackKind"/>.</param>
    /// <param name="cause">One of <see cref="DamageCause"/>.</param>
    public (int AttackKind, string EnemyName) Believe(int attackKind, string enemyName, int cause)
    {
        if (HasLeft)
            return (AttackKind.Plain, "");
        if (attackKind == AttackKind.Thieving && !MayBeStolenBy(enemyName, cause))
        {
            Refuse(TheftByNone);
            attackKind = AttackKind.Plain;
        }
        if (DataCenter.Instance.MonsterArgsDic.ContainsKey(enemyName) && !IsOfThisLevel(enemyName))
        {
            Refuse("a blow by a monster that this level has none of");
            enemyName = "";
        }
        return (attackKind, enemyName);
    }

    private static bool IsOfThisLevel(string enemyName) =>
        NetEnemyManager.instance is { IsGone: false } enemies
        && enemies.enemyFactoryManger.Exists()
        && enemies.enemyFactoryManger.enemyInitInfoDic.ContainsKey(enemyName);

    private static bool Steals(EnemyBase enemy) =>
        Array.Exists(enemy.enemyController.enemyskills, skill => skill.attactType == AttackKind.Thieving);

    // Each enemy of that kind that is here and can steal strikes at most once in its attack rate, and a line may bring
    // together what it held back of those blows.
    private bool MayBeStolenBy(string enemyName, int cause)
    {
        if (cause != DamageCause.Enemy || !IsOfThisLevel(enemyName) || !kindSteals.GetValueOrDefault(enemyName, true))
            return false;

        (int thieves, float rate) = (0, float.MaxValue);
        foreach (SceneObject body in NetEnemyManager.instance.enemyDic.Values)
        {
            EnemyBase enemy = body.Require<EnemyBase>();
            if (enemy.monsterArgs.Name != enemyName)
                continue;
            if (!(kindSteals[enemyName] = Steals(enemy)))
                return false;
            (thieves, rate) = (thieves + 1, Math.Min(rate, enemy.monsterArgs.AttackRate));
        }
        if (thieves == 0)
            return false;

        if (!thefts.TryGetValue(enemyName, out Allowance? allowance))
            thefts[enemyName] = allowance = new Allowance(Now);
        double perSecond = thieves / Math.Max(rate, Clock.StepLength);
        return allowance.TryTake(Read, perSecond, MostBunched(thieves, perSecond));
    }

    // Each enemy's blows that a line held back come together, with the one that each struck as the line began to hold
    // them, and one more that was on its way.
    private static double MostBunched(int enemies, double perSecond) => enemies + perSecond * Lag.HeldBackSeconds + 1;
}
