namespace SmallHours.Playtest.Harness;

// The ways to get somewhere quickly. They go through the game's own stages, but press no buttons.
public partial class GameRun
{
    private const int EmptyScene = 1000;

    /// <summary>Runs the real start-up, to the logo or until the game gives up.</summary>
    public void Boot()
    {
        World.Scenes.Load(SceneIds.Start);
        AdvanceUntil(() => World.Scenes.ActiveIndex == SceneIds.Logo || HasQuit, within: 1);
    }

    /// <summary>Boots, and leaves the logo for an empty scene: tables, records and managers, and nothing going on.</summary>
    public void BootToEmptyScene()
    {
        Boot();
        GoToEmptyScene();
    }

    /// <summary>Unlike the other journeys it goes round the stage machine.</summary>
    public void GoToEmptyScene()
    {
        World.Scenes.Load(EmptyScene);
        Frame();
    }

    public void BootToHub()
    {
        Boot();
        GoToHub();
    }

    public void GoToHub() => ChangeStage(StageIds.MainCity, SceneIds.MainCity);

    /// <summary>Enters a level as its selection screen would, and returns once it has been set up.</summary>
    /// <param name="scene">Needed only for a level that is in neither the levels table nor the story's.</param>
    public void GoToLevel(string levelId, int targetHours = 24, int? scene = null)
    {
        DataCenter data = DataCenter.Instance;
        UserArgs user = data.m_UserArgs;
        user.levelXmlName = levelId;
        user.targetHour = targetHours;
        user.selcetLevelSceneID = scene ?? data.GetFilmArge(levelId)?.SceneId ?? data.GetLevelInfo(levelId).SceneIndex;
        ChangeStage(StageIds.Level, user.selcetLevelSceneID);
    }

    /// <returns>The player's seconds that it took.</returns>
    public double AwaitScene(int index) =>
        AdvanceUntil(() => World.Scenes.ActiveIndex == index, what: $"scene {index}");

    private void ChangeStage(int stage, int scene)
    {
        JwEventCenter.Instance.SendEvent("ChangeScene_0i", stage);
        AwaitScene(SceneIds.Loading);
        AwaitScene(scene);
    }
}
