/// <summary>Runs one level: builds it, opens the panels that interrupt it, and ends it. It lives as long as its scene.</summary>
public sealed partial class UILevel : ViewBase, ILevelInterface
{
    private readonly Subscriptions listeners = new();

    /// <summary>The latest level's controller. Leaving the level does not clear it.</summary>
    public static UILevel s_Singleton { get; private set; } = null!;

    /// <summary>The local player's role, from the set-up on.</summary>
    public RoleBase role = null!;
    public AutoMatManager autoMatManager { get; private set; } = null!;

    /// <summary>Slides the HUD in and out.</summary>
    public required UIAnimator uiAni { get; init; }

    /// <summary>Keeps pointer and keys from the HUD.</summary>
    public required SceneObject bigMask { get; init; }
    public required SceneObject movejoker { get; init; }

    public required TimeSystemUI timeSystemUI { get; init; }
    public required TaskManager taskManager { get; init; }
    public required MoneyTaskLevel moneyTaskLevel { get; init; }
    public required KillStatistics killStatic { get; init; }
    public required GoldManager goldManager { get; init; }
    public required MinMap minMap { get; init; }
    public required ShotUI shotUI { get; init; }
    public required GrenadeUI grenadeUI { get; init; }
    public required RunWalkUI runwalk { get; init; }
    public required Flashligh flashlight { get; init; }
    public required SupplyUI supplyUI { get; init; }
    public required AutoMatBuyButton ambb { get; init; }

    public required LevelInfo levelInfoText { get; init; }
    public required LevelOptions levelOptions { get; init; }
    public required ShopUI shop { get; init; }
    public required LevelUp levelUp { get; init; }
    public required ReviveDead revi { get; init; }
    public required Accounts accounts { get; init; }

    public override string Name => Consts.UI_Level;
    public RoleBase TheMainPlayer => role;

    private static JwEventCenter Bus => JwEventCenter.Instance;
    private static AudioMgr Sounds => AudioMgr.Instance;
    private static RecorderCenter Records => RecorderCenter.Instance;
    private static UserArgs Player => DataCenter.Instance.m_UserArgs;
    private static GameArgs Game => DataCenter.Instance.m_GameArgs;

    public override void RegisterEvent() => attationEvent.Add(Consts.E_ExitScene);

    public override void HandleEvent(string eventName, object? data) { }

    /// <summary>Builds the level for its mode. A level that cannot be built sends the player back to the main city.</summary>
    public void InitLevel(string levelXmlName)
    {
        try
        {
            SetUp(levelXmlName);
        }
        catch (Exception fault)
        {
            World.Log.Error($"Level {levelXmlName} cannot be played: {fault}");
            Owner.Active = false;
            Bus.SendEvent(Define.EvtId_ChangeScene_0i, StageIds.MainCity);
        }
    }

    public void Net_SetMainRole(RoleBase mainRole) => role = mainRole;

    protected override void OnCreated()
    {
        s_Singleton = this;
        ListenToRole();
        listeners.Add(Define.EvtId_ShowMoneyTask, eh_ShowMoneyTask);
        listeners.Add(Define.EvtId_ShowLevelup, eh_ShowLevelUp);
        listeners.Add<int>(Define.EvtId_DeadIng_0i, eh_DeadIng);
        listeners.Add(Define.EvtId_RevivePash, eh_RevivePash);
    }

    protected override void OnDestroyed()
    {
        listeners.CancelAll();
        EnemyMgr.Instance.Clear();
        // Nothing of the level is kept for the hub.
        if (FightingObjectsManager.Instance.TheMainRole == role)
            FightingObjectsManager.Instance.TheMainRole = null;
        if (s_Singleton == this)
            s_Singleton = null!;
        HostWord.LetGo(this);

        // In a match the scene can change under any panel.
        World.Clock.Scale = 1;
    }

    private void SetUp(string levelId)
    {
        // A new player is taught, whichever level was chosen.
        bool isTutorial = Records.GetInt(Consts.S_IsFristGame) == 0;
        switch (isTutorial, Game.Mode)
        {
            case (true, _):
                NoviceBootFun();
                break;
            case (false, GameMode.Survival):
                LevelFun(levelId);
                break;
            case (false, GameMode.Defense):
                DefModelFun();
                break;
            case (false, GameMode.Film):
                InitFilmModel();
                break;
            case (_, GameMode.Wifi_Survival):
                Run(Net_LevelFun_01(levelId));
                break;
            case (_, GameMode.Wifi_Defense):
                Run(Net_DefModel_01());
                break;
            default:
                throw new NotSupportedException($"There is no set-up for {Game.Mode}.");
        }
    }

    private void eh_ShowMoneyTask() => moneyTaskLevel.Show();
}
