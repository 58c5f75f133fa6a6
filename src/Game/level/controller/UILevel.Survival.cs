// Survival: last for as many hours as you can.
public sealed partial class UILevel
{
    /// <summary>For a map's author: skips the opening flight.</summary>
    public bool isTest;

    public void LevelFun(string levelXmlName)
    {
        PrepareSurvivalGround(levelXmlName);
        taskManager.Init();
        moneyTaskLevel.Init(timeSystemUI);
        killStatic.Init();
        InitRolePrefabs(Player.currectRole, Tagged(Consts.T_PlayerBirthPoint));
        timeSystemUI.InitEnemyFactory(
            InitEnemyFacroy(levelXmlName),
            InitPropFacroy(levelXmlName),
            InitOilFactory(),
            InitSupplyFactory()
        );
        Run(BeginSurvival(levelXmlName));
    }

    public IEnumerable<Wait> StartGame()
    {
        SceneObject? openingSound = null;
        if (!isTest)
        {
            openingSound = PlayOpeningSound(Player.levelXmlName);
            SceneObject? startGameAni = World.Objects.FindTagged("T_StartGameAni");
            Bus.SendEvent(Define.EvtId_Camera_Ani_0b, true);
            yield return Wait.Seconds(0.5f);

            levelInfoText.Show(timeSystemUI.GetHours(), Player.levelXmlName, 0, 0, 0);
            yield return Wait.Seconds(4.3f);

            levelInfoText.CloseColor();
            yield return Wait.Seconds(2.2f);
            startGameAni?.Destroy();
        }

        role.WaitWar();
        HandOverControl();
        levelOptions.OpenMuis(1, 3);
        yield return Wait.Seconds(5);
        openingSound?.Destroy();
    }

    /// <summary>All that can be built before there is a role.</summary>
    private void PrepareSurvivalGround(string levelId)
    {
        CountPlay(Consts.S_PlayLeftGameTimes);
        timeSystemUI.Init(levelId);
        (Game.isStart, Player.PickupGold) = (false, 0);
        PrepareEnding(() =>
            accounts.ShowLevel(killStatic.GetKillScore(), timeSystemUI.GetSumHours(), moneyTaskLevel.GetReverwd())
        );
        ScatterObstacles(levelId);
    }

    /// <summary>The rest, once the role is there and the clock has its spawners.</summary>
    /// <returns>The opening, for the caller to run.</returns>
    private IEnumerable<Wait> BeginSurvival(string levelId)
    {
        revi.Init(this, role);
        levelInfoText.Init();
        PrepareHud(levelId);
        PrepareShop(levelId);
        PreparePerks();
        levelOptions.Init(levelId, this, autoMatManager);
        levelOptions.InitMusic();
        timeSystemUI.StartTime(levelId);

        movejoker.Active = false;
        role.HideWeapon();
        return StartGame();
    }
}
