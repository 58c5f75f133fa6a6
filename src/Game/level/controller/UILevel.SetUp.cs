// The steps that the modes' set-ups are made of. Whatever belongs to only some modes starts hidden, and its Init shows it.
public sealed partial class UILevel
{
    private Vector3? roleStart;

    /// <summary>Where the role came into the level.</summary>
    public Vector3 StartPoint => roleStart ?? Tagged(Consts.T_PlayerBirthPoint).Position;

    public static List<SceneObject> GetGos(string tagName) => World.Objects.FindAllTagged(tagName);

    /// <summary>Puts one obstacle on each point, for as long as there is a kind that is not used up.</summary>
    /// <param name="dice">Draws the kinds and their turns: the same dice on the same points lays the same level.</param>
    public static void InitObstacle(List<ObstacleArgs> obstacleInfos, List<SceneObject> obstaclePoint, Dice dice)
    {
        SceneObject? holder = World.Objects.Find("Environment/Obstacle");
        foreach (SceneObject point in obstaclePoint)
        {
            ObstacleArgs[] kinds = [.. obstacleInfos.Where(kind => kind.Number <= 0 || kind.m_number < kind.Number)];
            if (kinds.Length == 0)
                return;

            ObstacleArgs drawn = dice.Pick<ObstacleArgs>(kinds);
            if (drawn.Number > 0)
                drawn.m_number++;
            Quaternion turn = Rotations.Euler(new Vector3(0, dice.Range(0, 361), 0));
            SceneObject obstacle = World.Instantiate(Consts.P_Obstacle + drawn.Name, point.Position, turn);
            obstacle.SetParent(holder);
            obstacle.IsStatic = true;
        }
    }

    public static EnemyFactoryManager InitEnemyFacroy(string levelName)
    {
        var spawner = CreateFactory<EnemyFactoryManager>("EnemyFactory", levelName);
        spawner.Init(DataCenter.Instance.GetLevelInfo(levelName));
        return spawner;
    }

    public static PropFactoryManager InitPropFacroy(string levelName)
    {
        var props = CreateFactory<PropFactoryManager>("PropFactory", levelName);
        props.Init(levelName);
        return props;
    }

    public static OilFactoryManager InitOilFactory() => CreateHazards<OilFactoryManager>("OilFactory");

    public static TrapFactoryManager InitTrapFactory() => CreateHazards<TrapFactoryManager>("TrapFactory");

    public SupplyFactory InitSupplyFactory()
    {
        var airdrops = CreateFactory<SupplyFactory>("SupplyFactory", Player.levelXmlName);
        airdrops.Init(this);
        return airdrops;
    }

    public void InitAutoMatManager(string lvevlName)
    {
        autoMatManager = World.Instantiate($"Environment/AutoMat/{lvevlName}AutoMatManager").Require<AutoMatManager>();
        autoMatManager.Init(this);
    }

    public void InitRolePrefabs(string roleName, SceneObject rolePoint)
    {
        roleStart = rolePoint.Position;
        SceneObject made = World.Instantiate("Role/Prefabs/" + roleName, rolePoint.Position, rolePoint.Rotation);
        TakeControlOf(made.Require<RoleBase>(), roleName);
    }

    /// <summary>Makes a new role the local player's: arms it, and gives it the controls and the camera.</summary>
    public void TakeControlOf(RoleBase mainRole, string roleName)
    {
        Net_SetMainRole(mainRole);
        role.Init(roleName);
        EnemyMgr.Instance.Init(role);
        FightingObjectsManager.Instance.TheMainRole = role;

        role.Owner.Add<MainPlayerInput>().InitRoleInfo(roleName);
        World.View.MainCamera!.Owner.Add<FollowPlayer>().Init(role.Owner);
        role.InitFightProps();
        grenadeUI.Init();
    }

    public void CloseBigMask() => bigMask.Active = false;

    private static SceneObject Tagged(string tag) =>
        World.Objects.FindTagged(tag) ?? throw new InvalidOperationException($"Nothing is tagged {tag}.");

    private static T CreateFactory<T>(string kind, string levelId)
        where T : Component => World.Instantiate($"Environment/{kind}/{levelId}{kind}").Require<T>();

    private static T CreateHazards<T>(string kind)
        where T : HazardFactory
    {
        T hazards = CreateFactory<T>(kind, Player.levelXmlName);
        hazards.Init();
        return hazards;
    }

    private static void CountPlay(string record)
    {
        Player.playTimes++;
        Records.IncreaseInt(record);
    }

    private static void ScatterObstacles(string levelId)
    {
        var level = new LevelInfoBase(levelId);
        level.InitEnvironmentArgs(levelId);

        // Every device of a match lays the obstacles from the one seed that the host rolled, or they would stand in
        // different places on each.
        Dice dice = NetState.instan.isNet ? new Dice(LocalPlayer.obstacleSeed) : World.Dice;
        InitObstacle(level.obstacleInfolist, GetGos(Consts.T_ObstaclePoint), dice);
    }

    /// <param name="showResults">Fills in the results screen when the level ends.</param>
    private void PrepareEnding(Action showResults)
    {
        accounts.Init();
        results = showResults;
    }

    /// <summary>Needs the role and the clock.</summary>
    private void PrepareHud(string mapId)
    {
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 0);
        goldManager.Init(Records.GetGold(), Records.GetGem());
        InitHpAndVitUI();
        grenadeUI.InitUI();
        flashlight.Init(timeSystemUI.timeHourLeght);
        runwalk.Init();
        minMap.Init(role.Owner, mapId);
    }

    private void PrepareShop(string levelId)
    {
        ambb.Init(this);
        InitAutoMatManager(levelId);
        shop.Init(this);
    }

    private void PreparePerks(IDefencePerks? defence = null) =>
        levelUp.Init(this, role, minMap, flashlight, ambb, grenadeUI, defence);

    /// <summary>Returns the sound, which is for the opening to destroy; null while the music is off.</summary>
    private static SceneObject? PlayOpeningSound(string name)
    {
        if (Player.OptionMusic != 1)
            return null;
        SceneObject sound = World.Instantiate($"{Consts.P_EaxAudio2}EAX_Join_{name}_pfb");
        sound.Require<SoundEmitter>().Play();
        return sound;
    }

    private void HandOverControl()
    {
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        uiAni.PlayFoward();
        CloseBigMask();
        timeSystemUI.StartTime2();
        levelInfoText.Owner.Active = false;
        movejoker.Active = true;
    }
}
