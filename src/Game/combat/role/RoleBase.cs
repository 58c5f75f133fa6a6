/// <summary>
/// A player's character: the local player's, a teammate's mirrored through the Net twins of its actions, or a figure
/// in the hub's showroom, which gets no further than <see cref="Init"/>.
/// </summary>
public sealed partial class RoleBase : AbsController
{
    public const float DeadZone = 0.2f;

    public NetworkId _netId;

    /// <summary>Dead and not yet revived.</summary>
    public bool netDie;
    public RoleArgs roleArgs = null!;
    public RoleFeatureData featureData = null!;
    public AnimationMachine myAnim = null!;
    public int currectHP;
    public int currectVit;
    public bool isInLevel;

    // The sticks: WS is the vertical axis and becomes z, AD the horizontal and becomes x.
    public float MoveWS;
    public float MoveAD;
    public float ShotWS;
    public float ShotAD;
    public float GrenadeWS;
    public float GrenadeAD;

    private bool isNovice1;
    private bool setsLayerPairs;

    public float HPScale => (float)currectHP / roleArgs.Hp;
    public float VitScale => (float)currectVit / roleArgs.Vit;

    /// <summary>Whether this device's player plays it. Only the local role talks to the HUD.</summary>
    public bool IsLocal => !Match.isVoln || Owner == Match.MainRole;

    /// <summary>In a match the game goes on round a downed role, which must ignore its player meanwhile.</summary>
    public bool IsDownInMatch => Match.isVoln && netDie;

    private static JwEventCenter Bus => JwEventCenter.Instance;
    private static FightingNetworking Match => FightingNetworking.Instance;
    private static UserArgs Player => DataCenter.Instance.m_UserArgs;
    private static AudioMgr Sounds => AudioMgr.Instance;

    public static bool IsDeflected(Vector3 stick, float beyond = DeadZone) =>
        MathF.Abs(stick.X) > beyond || MathF.Abs(stick.Z) > beyond;

    public bool IsAlive() => currectHP > 0;

    public void Init(string roleName)
    {
        myAnim ??= Owner.Require<AnimationMachine>();
        roleArgs = DataCenter.Instance.GetRoleInfo(roleName) ?? throw NoSuchRole();
        featureData = DataCenter.Instance.GetRoleFeatureData(roleName) ?? throw NoSuchRole();
        currectHP = roleArgs.Hp;
        currectVit = roleArgs.Vit;
        hungerNumHpIndex = 1;
        IsRun = isInLevel = isInvincible = false;

        ArgumentException NoSuchRole() => new($"The tables lack the role \"{roleName}\".", nameof(roleName));
    }

    /// <summary>Makes the local player's role ready to fight.</summary>
    public void InitFightProps()
    {
        Player.PickupGold = 0;
        Player.IsUseDrug = false;
        setsLayerPairs = true;
        IgnoreFeatureLayers(true);
        Owner.Add<Ear>();
        PrepareToFight();
        initWeapon();
    }

    /// <summary>Makes a teammate's role ready to mirror their fight.</summary>
    public void Net_InitFightProps(
        string currectWeaponName,
        string otherWeaponName,
        int currectWeaponLv,
        int otherWeaponLv
    )
    {
        PrepareToFight();
        net_initWeapon(currectWeaponName, otherWeaponName, currectWeaponLv, otherWeaponLv);
    }

    /// <summary>The opening is over: raise the weapon.</summary>
    public void WaitWar()
    {
        SetAnimatorWeight(RoleAnimation.WeaponLayer, 1);
        ShowWeapon();
    }

    /// <summary>The tutorial's running lesson, in which vitality changes twice as fast.</summary>
    public void SetNovice1() => isNovice1 = true;

    protected override void OnCreated()
    {
        myAnim = Owner.Require<AnimationMachine>();
        foreach (var (name, handler) in Listeners())
            Bus.AddListener(name, handler);
        Bus.AddListener<RoleBase>(Define.EvtId_BreakReloadByMoveRun, eh_breakReloadByMoveRun);
    }

    protected override void OnDestroyed()
    {
        foreach (var (name, handler) in Listeners())
            Bus.RemoveListener(name, handler);
        Bus.RemoveListener<RoleBase>(Define.EvtId_BreakReloadByMoveRun, eh_breakReloadByMoveRun);
        IgnoreFeatureLayers(false);
        PassThroughObstacles(false);
    }

    // Hot.
    protected override void OnStep()
    {
        if (!isInLevel || !IsAlive())
            return;

        if (DataCenter.Instance.m_GameArgs.isStart)
        {
            FollowMoveStick();
            deltaShotTime += Clock.StepLength;
            updateBuff(Clock.StepLength);
            RunController();
            HungerController();
            HpRecovery();
        }
        TellHud(Define.EvtId_UpdateVit_0f, VitScale);
        if (isNovice1)
            RunController();
        ReloadIfForgotten();
    }

    protected override void AnnounceState(StateTypeEnum stateType, int i) =>
        Bus.SendEvent(Define.net_RoleChangeState, stateType, i, _netId);

    private (string Name, Action Handler)[] Listeners() =>
        [
            (Define.EvtId_SunComing, eh_sunComing),
            (Define.EvtId_MoonComing, eh_moonComing),
            (Define.EvtId_RainComing, eh_rainComing),
            (Define.EvtId_RainEnd, eh_rainEnd),
            (Define.EvtId_RainQuickEnd, eh_rainEnd),
            (Define.EvtId_GodKillYou, eh_godKillYou),
            (Define.EvtId_AmmoFull, eh_ammoFull),
        ];

    private void PrepareToFight()
    {
        SetUpStates(myAnim, new RoleIdleState(), new RoleMoveState());
        TakeStartingStock();
        ResetMeters();
        roleCode = roleArgs.Name[1..];
        dodge = roleArgs.Luk / 2;
        hideWeaponPoint = Owner.Child(RoleAnimation.NeckBone);
        showWeaponPoint = Owner.Child(Define.B_WeaponBone);
        currectWeaponIndex = 1;
        InReloading = isNovice1 = IsGrenadeOrWeapon = IsUseGrenade = false;
        isInLevel = true;
    }

    private void FollowMoveStick()
    {
        OnUpdateState();
        if (IsDeflected(new Vector3(MoveAD, 0, MoveWS)))
            ChangeState(StateTypeEnum.RM, 0);
        else if (GetCurrectType() != StateTypeEnum.RI)
            ChangeState(StateTypeEnum.RI, 0);
    }

    /// <summary>
    /// The layers whose solids the role walks through, as its own table pairs them with its layer; none for most roles.
    /// </summary>
    public LayerSet PassesThrough =>
        featureData switch
        {
            { IgnoreLayer1: var one, IgnoreLayer2: var two } when one != 0 && two != 0 && two == Owner.Layer =>
                LayerSet.Of(one),
            { IgnoreLayer1: var one, IgnoreLayer2: var two } when one != 0 && two != 0 && one == Owner.Layer =>
                LayerSet.Of(two),
            _ => default,
        };

    // Layer pairs hold for the whole world, so only the local role sets them, and it leaves none behind.
    private void IgnoreFeatureLayers(bool ignore)
    {
        if (setsLayerPairs && featureData is { IgnoreLayer1: not 0, IgnoreLayer2: not 0 })
            World.Physics.IgnoreLayerPair(featureData.IgnoreLayer1, featureData.IgnoreLayer2, ignore);
    }

    private void PassThroughObstacles(bool pass)
    {
        if (setsLayerPairs && Player.currectRole != RoleIds.Climber)
            World.Physics.IgnoreLayerPair(Define.Layer_SceneBlock, Layers.Player, pass);
    }
}
