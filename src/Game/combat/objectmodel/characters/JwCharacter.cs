/*
 * Gives a combatant its targeting, ranges, walking, health bar and skill view, and runs its
 * actions one at a time. Create must come first, since it finds the components that the rest
 * relies on. Subclasses pass their orders to BeginAction, which picks or makes the action and
 * begins it; they then tick curAction, and the action calls back into methods such as LockATarget,
 * DoMoveTo and DoStopMove. Distances count only while AtkTarget is alive.
 */
using System.Diagnostics.CodeAnalysis;
using GameEngine.AI.BehaviorTree;

namespace GameEngine.ObjectSystem;

public enum CampType
{
    None = 0,
    Evil = 1,
    Justice = 2,
}

/// <summary>An object with a side, a target, skills and a health bar, which does one action at a time.</summary>
public class JwCharacter : JwObject
{
    public const string BlockLayer = "Block";

    protected BaseAction curAction = null!;
    protected BaseAction? prevAction;
    protected HpBar? myHpBar;

    /// <summary>
    /// Create puts the idle action here for reuse; BeginAction makes the other types anew at each
    /// order.
    /// </summary>
    private readonly Dictionary<ActionType, BaseAction> actionDic = [];
    private Walker? MyNavMeshAgent;
    private SceneObject? skillActionGo;

    public CharacterMover MyCharCtrl { get; private set; } = null!;
    public SkillView MySkillAction { get; private set; } = null!;
    public JwCharacter? AtkTarget { get; set; }
    public CampType Camp { get; protected set; }
    public Vector3 HpOffset { get; set; }
    public float MinAtkRange { get; set; }
    public float MaxAtkRange { get; set; }

    protected static FightingObjectsManager Registry => FightingObjectsManager.Instance;

    // No comparison with it holds while there is no living target.
    private float? TargetDistance => hasAtkTarget() ? Vector3.Distance(GetPosition(), AtkTarget.GetPosition()) : null;

    public override void Create(object? data)
    {
        base.Create(data);
        (MinAtkRange, MaxAtkRange, AtkTarget) = (0, 10, null);
        // It is set but not begun, so ticking it does nothing until the first order arrives.
        curAction = actionDic[ActionType.Idle] = new IdleAction(this);
        MyCharCtrl = Owner.Require<CharacterMover>();
        ColliderRadius = MyCharCtrl.Radius;
        MyAnim = Owner.Require<AnimationMachine>();
        MyNavMeshAgent = Owner.Get<Walker>();
    }

    public override void OnDead()
    {
        base.OnDead();
        MyAnim.Trigger(Define.TR_Dead);
        MyNavMeshAgent?.Enabled = false;

        // A hidden bar is anybody's.
        myHpBar?.Owner.Active = false;
        myHpBar = null;
    }

    public virtual Vector3 GetFirePoint() => GetPosition();

    [MemberNotNullWhen(true, nameof(AtkTarget))]
    public bool hasAtkTarget() => AtkTarget is { IsAlive: true };

    public bool HasBlockBetweenAtkTarget() =>
        AtkTarget is not null
        && Tools.HasBlock(GetPosition() + Vector3.UnitY / 2, AtkTarget.GetPosition() + Vector3.UnitY / 2, BlockLayer);

    /// <summary>
    /// Both ends count. With a band of 0 to 10, a target at 10 is in range and not far; without a
    /// living target this, TargetIsNear and TargetIsFar are all false.
    /// </summary>
    public bool TargetInAtkRange() => TargetDistance >= MinAtkRange && TargetDistance <= MaxAtkRange;

    public bool TargetIsNear() => TargetDistance < MinAtkRange;

    public bool TargetIsFar() => TargetDistance > MaxAtkRange;

    public bool HasEnemyInVision() => Registry.GetEnemysInRange(this, Vision).Count > 0;

    /// <summary>
    /// The result replaces the old target even when nobody is found, so a failed search leaves
    /// none.
    /// </summary>
    public bool LockATarget() => (AtkTarget = Registry.GetNearestEnemy(this, Vision)) is not null;

    public void DoMoveTo(Vector3 pos, float stopDis)
    {
        Walker walker = MyNavMeshAgent ?? throw new InvalidOperationException($"{Owner} cannot find its own way.");
        // DoStopMove and OnDead switch the walker off, so each walk must switch it on again.
        walker.Enabled = true;
        walker.Resume();
        (walker.Speed, walker.StoppingDistance, walker.Destination) = (MoveSpeed, 0, pos);
        MyAnim.Trigger("Move");
    }

    public void DoStopMove()
    {
        MyNavMeshAgent?.Enabled = false;
        MyAnim.Trigger("Idle");
    }

    public void updateHpBar(int beforeHp, int afterHp)
    {
        // A fall from 80 to 60 out of 100 first shows 0.8, then runs down to 0.6; the casts keep
        // integer division from making both 0.
        HpBar bar = myHpBar ?? initHpHar(HpBarType.Enemy);
        bar.Reast((float)beforeHp / MaxHp);
        bar.SetHp((float)afterHp / MaxHp);
    }

    protected static float DrawIdleSeconds() => JwRandomUtil.Instance.Range(500, 1300) / 1000f;

    protected HpBar initHpHar(HpBarType type)
    {
        myHpBar = HpManager.Instance.GetHpBar(this, type);
        myHpBar.Owner.Active = true;
        myHpBar.Reast(1);
        return myHpBar;
    }

    protected void CreateSkillView(List<string> skills)
    {
        string number = FormattableString.Invariant($"{GetHashCode()}");
        // The name is extended only the first time, so a character created again does not gather
        // suffixes.
        if (skillActionGo is null)
            Owner.Name += "_" + number;
        skillActionGo?.Destroy();
        skillActionGo = World.Objects.Create("SkillView" + number, Registry.SkillViewRoot);
        MySkillAction = skillActionGo.Add<SkillView>();
        MySkillAction.Init(skills, this);
    }

    /// <summary>
    /// The new action becomes current before it begins, because Begin may report at once and the
    /// callback may order another. The outgoing action is not ended here: it just gets no more
    /// ticks.
    /// </summary>
    protected void BeginAction(ActionType type, Action<bool>? callback, object? param)
    {
        (prevAction, curAction) = (curAction, actionDic.GetValueOrDefault(type) ?? createAction(type));
        curAction.Begin(callback, param);
    }

    /// <summary>
    /// A type with no class of its own, and Move for anyone but the player, gets the plain action,
    /// which never reports by itself.
    /// </summary>
    private BaseAction createAction(ActionType type) =>
        type switch
        {
            ActionType.Dead => new DeadAction(this),
            ActionType.TowardTarget => new TowardTargetAction(this),
            ActionType.Attack => new AttackAction(this),
            ActionType.FoundAtkPos => new FoundAtkPosAction(this),
            ActionType.Patrol => new PatrolAction(this),
            ActionType.Idle => new IdleAction(this),
            ActionType.LockTarget => new LockTargetAction(this),
            ActionType.Revive => new ReviveAction(this),
            ActionType.Move when this is JwPlayer player => new MoveAction(player),
            ActionType.MoveToAtkRange => new MoveToAtkRangeAction(this),
            _ => new BaseAction(this, type),
        };
}
