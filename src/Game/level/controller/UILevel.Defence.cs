// Defence: hold one place through thirty waves.
public sealed partial class UILevel
{
    public required UIDefModelType uiDef { get; init; }

    /// <summary>
    /// A match makes the same two calls in separate phases, with the roles created in between. Here
    /// the role comes first, because BeginDefence uses it at once.
    /// </summary>
    public void DefModelFun()
    {
        InitRolePrefabs(Player.currectRole, Tagged(Consts.T_PlayerBirthPoint));
        PrepareDefenceGround(Player.levelXmlName);
        Run(BeginDefence(Player.levelXmlName));
    }

    /// <summary>
    /// The body runs only as the caller steps through it, so BeginDefence has finished its set-up
    /// before the sound and the camera start.
    /// </summary>
    public IEnumerable<Wait> DedModelIE()
    {
        SceneObject? openingSound = PlayOpeningSound(Player.levelXmlName);
        Bus.SendEvent(Define.EvtId_Camera_Ani_0b, true);
        yield return Wait.Seconds(
            Player.levelXmlName switch
            {
                "2001" or "Net2004" => 7,
                "2002" or "2003" => 2,
                _ => 1,
            }
        );

        World.Objects.FindTagged("T_StartGameAni")?.Destroy();
        HandOverControl();
        uiDef.OpenMisic();
        yield return Wait.Seconds(5);
        openingSound?.Destroy();
    }

    /// <summary>All that can be built before there is a role.</summary>
    private void PrepareDefenceGround(string levelId)
    {
        CountPlay(Consts.S_PlayDefGameTimes);
        timeSystemUI.Init(levelId);
        // Keeps the clock's OnStep from counting until StartTime2 sets it again.
        Game.isStart = false;
        PrepareEnding(() => accounts.ShowDefType(uiDef.GetWave(), uiDef.GetRewardGold(), uiDef.GetRewardGem()));
        // In a match, Net_DefModel_01 reads the factory back from uiDef right after this method,
        // so it has to be set by then.
        uiDef.SetEnemyFactoryManger(InitEnemyFacroy(levelId));
        InitPropFacroy(levelId);
    }

    /// <returns>The opening, for the caller to run.</returns>
    private IEnumerable<Wait> BeginDefence(string levelId)
    {
        revi.Init(this, role);
        PrepareHud(levelId);
        PrepareShop(levelId);
        levelOptions.Init(levelId, this, autoMatManager);
        // Needs the hour from timeSystemUI.Init to choose day or night and, for Net2004, the oil
        // and trap factories that Net_DefModel_02 hands over first.
        timeSystemUI.StartTime(levelId);
        uiDef.Owner.Active = true;
        uiDef.Init(this);
        PreparePerks(uiDef);

        (levelInfoText.Owner.Active, movejoker.Active) = (false, true);
        role.WaitWar();
        return DedModelIE();
    }
}
