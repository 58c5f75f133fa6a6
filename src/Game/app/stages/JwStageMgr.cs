namespace GameEngine.Stage;

/// <summary>The change of scene that is under way.</summary>
public struct StageArgs
{
    public int LeaveSceneId;
    public int EnterSceneId;

    /// <summary>The change goes through the loading scene, which has not arrived yet.</summary>
    public bool IsAsynchronous;
}

/// <summary>Owns every change of scene in single-player play. In a match it is silent and the lobby loads scenes.</summary>
public sealed class JwStageMgr : JwSingleton<JwStageMgr>
{
    public StageArgs Args = new() { LeaveSceneId = -1 };

    private readonly JwLoadingStage loadingStage = new();
    private readonly Dictionary<int, JwBaseStage> stageDic = new()
    {
        [StageIds.Logo] = new JwLogoStage(),
        [StageIds.MainCity] = new JwMainCityStage(),
        [StageIds.Level] = new JwFightingStage(),
    };

    public JwBaseStage? CurStage { get; private set; }

    /// <summary>The stage being left, until its scene has been unloaded.</summary>
    public JwBaseStage? PrevStage { get; private set; }

    public override void Init()
    {
        JwProcessor.Instance.RegisterFixedUpdate(update);
        World.Scenes.Loaded += onSceneLoaded;
        World.Scenes.Unloaded += onSceneUnloaded;
        JwEventCenter.Instance.AddListener<int>("ChangeScene_0i", eh_changeScene);
    }

    public void changeStage(int sceneId, object? param)
    {
        // After two requests in one frame, the stage to leave is still the one whose scene is loaded.
        PrevStage ??= CurStage;
        CurStage = stageDic[sceneId];
        CurStage.Enter(param);
    }

    /// <param name="isAsync">Go through the loading scene, to the scene that the caller has put in <see cref="Args"/>.</param>
    public void LoadScene(int sceneId, bool isAsync)
    {
        Args.LeaveSceneId = World.Scenes.ActiveIndex;
        Args.IsAsynchronous = isAsync;
        if (isAsync)
        {
            loadingStage.Enter(null);
            return;
        }

        Args.EnterSceneId = sceneId;
        World.Scenes.Load(sceneId);
        CurStage?.StartLoadScene(null);
    }

    private void eh_changeScene(int id)
    {
        DataCenter.Instance.m_UserArgs.exitSceneID = World.Scenes.ActiveIndex;
        if (stageDic.ContainsKey(id))
            changeStage(id, null);
    }

    private void onSceneLoaded(SceneDefinition scene)
    {
        if (FightingNetworking.Instance.isVoln)
            return;

        JwBaseStage? arrived = Args.IsAsynchronous ? loadingStage : CurStage;
        Args.IsAsynchronous = false;
        arrived?.OnLoadOver(scene);
    }

    private void onSceneUnloaded(SceneDefinition scene)
    {
        JwBaseStage? left = PrevStage;
        PrevStage = null;
        left?.Exit(scene);
    }

    private void update(float tick) => CurStage?.OnStep(tick);
}
