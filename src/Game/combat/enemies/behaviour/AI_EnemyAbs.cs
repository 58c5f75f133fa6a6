namespace GameEngine.ObjectSystem;

/// <summary>
/// What all kinds of enemy do alike: find a role, chase it, strike, flinch and die. Only the device with authority
/// decides; the others follow its state changes and the Net twins.
/// </summary>
public abstract partial class AI_EnemyAbs : AbsController
{
    private const string DefaultDeadEffect = "Effect/DeadEffect";

    // The table gives speeds in tenths of a unit, and the turn on the spot is a hundredth of the turn on the move.
    private const float SpeedUnit = 0.1f;
    private const float TurnOnTheSpot = 0.01f;

    /// <summary>By the index that the animation's key frames name.</summary>
    public required EnemySkillArgs[] enemyskills;

    /// <summary>Its dot on the minimap.</summary>
    public required SceneObject minMap;

    /// <summary>Shown while it dies. Without one it gets the common effect.</summary>
    public SceneObject? deadEffect;
    public SceneObject? eyeEffect;

    /// <summary>Shown as a hidden enemy rises.</summary>
    public SceneObject? showEffect;
    public EnemyColliderAttack? eca;

    protected Walker enemyNav = null!;
    protected AnimationMachine myAnim = null!;
    protected CharacterMover myCharCtrl = null!;
    protected EnemyBase enemy = null!;
    protected MonsterArgs enemyInfo = null!;

    /// <summary>Spawned, and not yet dying.</summary>
    private bool isStart;

    public bool isAttackAniatmor =>
        myAnim.StateName() is "Attack" or "Attack1" or "Attack2" or "Attack3" or "Attack4" or "Attack5";
    public bool isHurtAniatmor => myAnim.StateName() is "Hurt" or "Hurt1";
    public bool isShowAnimator => myAnim.IsIn(EnemyAnimation.Show);
    public bool isDeadAniatmor => myAnim.StateName() is "Dead" or "Dead2";

    protected static GameArgs Level => DataCenter.Instance.m_GameArgs;
    protected bool LiesHidden => enemyInfo.IsHide == 1;

    private static FightingNetworking Match => FightingNetworking.Instance;
    private static bool IsDefence => Level.Mode is GameMode.Defense or GameMode.Wifi_Defense;

    /// <summary>At each spawn.</summary>
    public virtual void InitController(MonsterArgs ea)
    {
        enemyInfo ??= ea;
        (isStart, isDead, isAttackMove) = (true, false, false);
        sinking.Kill();
        myCharCtrl.Enabled = true;
        enemyNav.Enabled = true;
        enemyNav.StoppingDistance = ea.AttackRange;
        SetPace(ea.MoveSpeed * SpeedUnit, ea.AngleSpeed);
        Halt();
        ChangeState(StateTypeEnum.EI, 0);
        ResetTarget();
        myAnim.SetFlag(EnemyAnimation.IsDead, false);
        soundTime = World.Dice.Range(120, 180);

        OpenEyeEffect();
        minMap.Active = true;
        deadEffect?.Active = false;
        showEffect?.Active = false;
        PutSkillEffectsAway();
    }

    public void OpenEyeEffect() => eyeEffect?.Active = true;

    public void CloseEyeEffect() => eyeEffect?.Active = false;

    protected void SetPace(float speed, float turnSpeed) =>
        (enemyNav.Speed, enemyNav.TurnSpeed, angleSpeed) = (speed, turnSpeed, turnSpeed * TurnOnTheSpot);

    protected void ShakeCamera(float time, float strength = 1) =>
        JwEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, time, strength, Owner.Position);

    protected override void OnCreated()
    {
        myCharCtrl = Owner.Require<CharacterMover>();
        myAnim = Owner.Require<AnimationMachine>();
        enemyNav = Owner.Require<Walker>();
        enemy = Owner.Require<EnemyBase>();
        SetUpStates(myAnim, new EnemyIdleState(), new EnemyMoveState(), new EnemyDeadState(), new EnemyAttackState());
        if (deadEffect is null)
        {
            SceneObject common = World.Resources.Load<Template>(DefaultDeadEffect).Build();
            common.Active = false;
            deadEffect = Owner.AddChild(common);
        }
    }

    protected override void OnDestroyed() => loose.DestroyAll();

    protected override void AnnounceState(StateTypeEnum stateType, int i) =>
        JwEventCenter.Instance.SendEvent(Define.net_enemy_ChangeState, stateType, i, enemy._netId);

    private void EnterUnlessIn(StateTypeEnum state)
    {
        if (GetCurrectType() != state)
            ChangeState(state, 0);
    }
}
