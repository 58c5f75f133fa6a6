/// <summary>The root of the application: it starts everything, and hands each new scene to its interface.</summary>
public sealed partial class Game_Tev : ApplictionBase<Game_Tev>
{
    private const string HubInterface = Consts.P_UIPrefab + "UIMainCityX";
    private const string LevelInterface = Consts.P_UIPrefab + "UILevel_IphoneX";

    public required Country bulidCountry;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    /// <summary>In network play it is the lobby that announces scenes, not the stages.</summary>
    public bool IningNetworkingDontInput() => NetState.instan.alreadyNetFighting || NetState.instan.isNet;

    // These listeners come before the launcher's managers add theirs, and so are called first.
    protected override void OnStarted()
    {
        AppLoggerAgent.Instance.InitAgent();

        JwEventCenter events = JwEventCenter.Instance;
        // Both load events end in net_onStageSceneLoadOver. The first is dropped during network
        // play, so only the second builds an interface then.
        events.AddListener<int>("OnSceneLoadOver_0i", eh_onStageSceneLoadOver);
        events.AddListener<int>("Net_OnSceneLoadOver_0i", net_onStageSceneLoadOver);
        events.AddListener("OnDataInited", eh_onDataInited);
        events.AddListener("OnUserDataInited", eh_onPlayerDataInited);
        events.AddListener("InitSDK", eh_onInitSdk);
        events.AddListener("OnLeaveFightingScene", eh_onLeaveFightScene);

        Owner.SurvivesSceneChanges = true;
        Owner.Add<GameLauncher>();
        User.country = bulidCountry;
    }

    private static T ShowInterface<T>(string path, string tag)
        where T : class
    {
        World.Instantiate(path);
        // The prefab must carry an object with this tag, since the interface is looked up by tag
        // after instantiation and a missing one throws.
        return (
            World.Objects.FindTagged(tag) ?? throw new InvalidOperationException($"Nothing in {path} is tagged {tag}.")
        ).Require<T>();
    }

    private void eh_onDataInited()
    {
        MVC.RegisterModel(new UserModel());
        RecorderCenter.Instance.InitRecorderData();
        StoryProgress.Reconcile();
    }

    private void eh_onPlayerDataInited()
    {
        // A stored 0 counts as a first run. The view has to be registered before GetView can find
        // it, and the language is chosen before the logo scene is requested.
        if (RecorderCenter.Instance.GetInt(Consts.S_IsFristGame) == 0)
        {
            MVC.RegisterView(World.Objects.Find("SelectLanguage")!.Require<UISelectLanguage>());
            MVC.GetView<UISelectLanguage>()!.SelectLangue();
        }
        // JwStageMgr answers this by entering the logo stage, so its Init must have added the
        // listener already.
        JwEventCenter.Instance.SendEvent("ChangeScene_0i", StageIds.Logo);
    }

    // Outside services start when they are first needed.
    private void eh_onInitSdk() { }

    private void eh_onStageSceneLoadOver(int id)
    {
        if (!IningNetworkingDontInput())
            net_onStageSceneLoadOver(id);
    }

    private void net_onStageSceneLoadOver(int id)
    {
        // The logo and loading stages, 1 and 2, match neither branch and get no interface. For a
        // level, levelXmlName must be set before its scene arrives.
        if (id == StageIds.MainCity)
            ShowInterface<IHubInterface>(HubInterface, Consts.T_UIMainCity).Init();
        else if (id == StageIds.Level)
            ShowInterface<ILevelInterface>(LevelInterface, Consts.T_UILevel).InitLevel(User.levelXmlName);
    }

    private void eh_onLeaveFightScene()
    {
        // JwFightingStage.Exit has already collected garbage before it sends this event. The model
        // and the pools are released first here, so that this second collection can reclaim what
        // only they held.
        MVC.RemoveModel(Consts.M_LevelModel);
        PoolBase.Instance.RemoveAll();
        GC.Collect();
        DataCenter.Instance.m_GameArgs.isStart = false;
    }
}
