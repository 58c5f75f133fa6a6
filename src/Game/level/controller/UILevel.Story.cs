/*
 * Builds a story level and plays its opening. InitFilmModel looks up the level's FilmArgs, then
 * sets up the clock, the role, the HUD, the shop and the spawners in an order that gives each step
 * what it reads, and last runs FilmIE. FilmIE lifts the black cover and hands over control in
 * timed stages. The level's own id picks the enemies and the shop's machines, while fa.SceneName
 * names the map for the HUD, the options and the props. ShowStoryResults is only stored during the
 * set-up and reads its figures when the level ends.
 */
using System.Globalization;

// Story: one goal, on a part of a survival map.
public sealed partial class UILevel
{
    // Under a defence level's id the clock only sets day or night, and places nothing.
    private const string NoFirstPlacements = "2001";

    public required UI_FilmType uiFilmType { get; init; }

    /// <summary>Covers the screen, and fades away when played.</summary>
    public required PreparedTween black { get; init; }

    public static EnemyFactoryManager InitEnemyFacroyFilm(string levelName, int random)
    {
        var spawner = CreateFactory<EnemyFactoryManager>("EnemyFactory", levelName);
        spawner.Init(levelName, random);
        return spawner;
    }

    public void InitFilmModel()
    {
        string levelId = Player.levelXmlName;
        // Looked up before anything is changed: an unknown id throws before the play is counted,
        // and InitLevel turns the exception into a return to the main city.
        FilmArgs fa = DataCenter.Instance.GetFilmArge(levelId) ?? throw new ArgumentException("It is in no story.");
        Player.playTimes++;
        (Game.isStart, black.Owner.Active, uiFilmType.Owner.Active) = (false, true, true);
        timeSystemUI.Init(fa.TimeIndex.ToString(CultureInfo.InvariantCulture));
        moneyTaskLevel.Init(timeSystemUI);
        // The map's opening scene belongs to survival.
        World.Objects.FindTagged("T_StartGameAni")?.Destroy();
        levelInfoText.Init();
        uiFilmType.Init(this);
        World.Instantiate("Environment/FilmBorn/" + levelId);

        // Sets the role field, which the revival panel, the HUD and the last steps below read. The
        // clock is already initialised by now, as PrepareHud takes the hour length from it for the
        // flashlight.
        InitRolePrefabs(Player.currectRole, Tagged(Consts.T_FilmPlayerPoint));
        revi.Init(this, role);
        PrepareEnding(ShowStoryResults);
        PrepareHud(fa.SceneName);
        // Must come before the options: it creates autoMatManager, which they are given on the
        // next line.
        PrepareShop(levelId);
        levelOptions.Init(fa.SceneName, this, autoMatManager);
        // The spawners go to uiFilmType here, whereas survival hands them to the clock. Both are
        // in place before StartUpdateEnemy is called.
        uiFilmType.SetEnemyFactoryManger(InitEnemyFacroyFilm(levelId, fa.MonsterRandom));
        uiFilmType.SetPropManager(InitPropFacroy(fa.SceneName));
        timeSystemUI.StartTime(NoFirstPlacements);
        uiFilmType.StartUpdateEnemy();

        movejoker.Active = true;
        role.WaitWar();
        grenadeUI.LVFilm(fa.Index);
        Run(FilmIE(fa));
    }

    /// <summary>
    /// Control passes at 4.5 seconds (3 + 1 + 0.5), the goal is shown at 6.5 and the opening sound
    /// is destroyed at 11.5.
    /// </summary>
    public IEnumerable<Wait> FilmIE(FilmArgs fa)
    {
        SceneObject? openingSound = PlayOpeningSound("Film");
        levelInfoText.Show(timeSystemUI.GetHours(), fa.SceneName, fa.Type, fa.AccountNumber, fa.AccountTime);
        yield return Wait.Seconds(3);

        Bus.SendEvent(Define.EvtId_Camera_Ani_0b, false);
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        black.PlayForward();
        yield return Wait.Seconds(1);

        levelInfoText.CloseColor();
        yield return Wait.Seconds(0.5f);

        // Switched off only after the fade has had 1.5 seconds to play, as it covers the screen
        // while active.
        black.Owner.Active = false;
        HandOverControl();
        levelOptions.OpenMuis(1, 3);
        minMap.LV1();
        yield return Wait.Seconds(2);

        minMap.LV3();
        uiFilmType.ShowInfo();
        yield return Wait.Seconds(5);
        openingSound?.Destroy();
    }

    private void ShowStoryResults() =>
        accounts.ShowFilm(
            uiFilmType.isFinsh,
            revi.isDead,
            shop.isUseShop,
            timeSystemUI.GetSumHours(),
            HP.Fill,
            uiFilmType.killNumber
        );
}
