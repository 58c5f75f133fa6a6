/*
 * Takes a monster through its life: OnSpawn joins it to the registry and the drops, Create reads
 * its arguments, EnterScene sets its figures, and StartDisplay makes it vulnerable and starts the
 * tree. Each Process runs the tree, which asks through CheckPrecondition and orders through
 * HandleAction, then ticks the current action. Death raises Drop and Dead, and the body goes back
 * to the pool after sinking.
 */
using GameEngine.AI.BehaviorTree;

namespace GameEngine.ObjectSystem;

/// <summary>A pooled monster that a behaviour tree drives.</summary>
public sealed class JwMonster : JwCharacter, IReusable
{
    private const float SecondsBetweenPatrols = 5;

    private MonsterArgs myArgs = null!;
    private IBehaviorTreeProc btProc = null!;
    private double lastAtkStartTime;
    private double lastPatrolStartTime;

    public event Action<int, MonsterArgs>? Dead;
    public event Action<SceneObject, MonsterArgs>? Drop;

    public void OnSpawn(object? args)
    {
        Camp = CampType.Evil;
        Dead += Registry.OnMonsterDeadEx;
        Drop += DropMgr.Instance.EnemyDropEx;
    }

    /// <summary>
    /// Drops all listeners, so the next OnSpawn does not subscribe the same handlers twice.
    /// </summary>
    public void OnUnSpawn() => (Dead, Drop) = (null, null);

    public override void Create(object? data)
    {
        // The base sets default ranges and vision, so the monster's own must be set after it.
        base.Create(data);
        myArgs = (MonsterArgs)data!;
        MinAtkRange = MaxAtkRange = myArgs.AttackRange;
        Vision = myArgs.TrackDis;
        // Set before the bar is made, because HpBar.Init copies the offset.
        HpOffset = Vector3.UnitY * myArgs.HpOffset;
        btProc = new BehaviorTree();
        btProc.Create(DataCenter.Instance.AIDic[myArgs.AICfgId], this);
        CreateSkillView(myArgs.SkillList);
        initHpHar(HpBarType.Enemy);
    }

    public override void EnterScene(int guid, Vector3 pos, Vector3 rot)
    {
        base.EnterScene(guid, pos, rot);
        setProperty();
    }

    public override void StartDisplay()
    {
        base.StartDisplay();
        IsInvincible = false;
        btProc.Begin();
    }

    public override void StopDisplay()
    {
        base.StopDisplay();
        btProc.End();
    }

    public override void Process(float tick)
    {
        // The tree goes first, so an action it orders here gets its first tick in the same call.
        btProc.Process(tick);
        curAction.Tick(tick);
    }

    public override void DoDamage(
        int atkGuid,
        int damage,
        string enemyName,
        int hitEffectType,
        int AttackType,
        int type
    ) => throw new InvalidOperationException("怪物不能打怪物");

    public override void OnDead()
    {
        base.OnDead();
        Drop?.Invoke(Owner, myArgs);
        Dead?.Invoke(Guid, myArgs);
        Run(Sink());
    }

    /// <summary>
    /// Conditions not named here pass. HasEnemyInAtkRange goes by Vision and not by the attack
    /// range.
    /// </summary>
    public override bool CheckPrecondition(ConditionType condition) =>
        condition switch
        {
            ConditionType.HpIsZero => Hp == 0,
            ConditionType.NoBlockTowardTarget => !HasBlockBetweenAtkTarget(),
            ConditionType.HasBlockTowardTarget => HasBlockBetweenAtkTarget(),
            ConditionType.AtkDeltaFull => World.Clock.Time - lastAtkStartTime >= myArgs.AttackRate,
            ConditionType.PatrolDeltaFull => World.Clock.Time - lastPatrolStartTime >= SecondsBetweenPatrols,
            ConditionType.NoTarget => !hasAtkTarget(),
            ConditionType.Hastarget => hasAtkTarget(),
            ConditionType.HasEnemyInAtkRange => HasEnemyInVision(),
            ConditionType.TargetInAtkRange => TargetInAtkRange(),
            ConditionType.TargetNotInAtkRange => !TargetInAtkRange(),
            _ => true,
        };

    public override void HandleAction(ActionType type, Action<bool>? callback, object? param)
    {
        if (type == ActionType.Patrol)
            lastPatrolStartTime = World.Clock.Time;
        // The time is taken at the start, so with an AttackRate of 2 an attack lasting 0.5 leaves
        // 1.5 to wait.
        if (type == ActionType.Attack)
            lastAtkStartTime = World.Clock.Time;
        // FoundAtkPos and Patrol cast their parameter to Vector3 and Idle casts it to float, so
        // these must be given one here; FoundAtkPos also needs a target.
        BeginAction(
            type,
            callback,
            type switch
            {
                ActionType.FoundAtkPos => AtkTarget!.GetPosition(),
                ActionType.Idle => DrawIdleSeconds(),
                ActionType.Patrol => getPratolPos(),
                _ => null,
            }
        );
    }

    /// <summary>
    /// The monster is invincible from here until StartDisplay.
    /// </summary>
    private void setProperty()
    {
        MaxHp = Hp = myArgs.Hp;
        (MoveSpeed, Attack, Vision) = (myArgs.MoveSpeed / 10, myArgs.Power, myArgs.TrackDis);
        (Defense, HitRate, DodgeRate, CritRate, IsInvincible) = (0, 100, 0, 0, true);
    }

    // The offset from some other character is turned about that character as if it were a point, then taken as a heading.
    private Vector3 getPratolPos()
    {
        JwRandomUtil dice = JwRandomUtil.Instance;
        List<JwCharacter> others = Registry.GetOtherCharactersList(this);
        Vector3 anchor =
            others.Count == 0 ? Vector3.Zero : others[dice.Range(1, Math.Max(others.Count, 2)) - 1].GetPosition();
        int distance = dice.Range(15, 25);
        Vector3 heading = Tools.V3RotateAround(GetPosition() - anchor, anchor, Vector3.UnitY, dice.Range(0, 360));
        // Only the heading's direction counts; the point lies distance away from where the monster
        // stands.
        return GetPosition() + heading.Normalised() * distance;
    }

    private IEnumerable<Wait> Sink()
    {
        yield return Wait.Seconds(2);
        Tween sinking = Owner.TweenHeight(-1.5f, 2);
        yield return Wait.Seconds(2);
        // The tween is stopped before the body is pooled, so it cannot move a monster that has
        // been spawned again.
        sinking.Kill();
        PoolBase.Instance.SubUnSpawn(myArgs.Name, Owner);
    }
}
