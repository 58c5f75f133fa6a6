namespace GameEngine.Stage;

/// <summary>One kind of scene, and what happens on the way into and out of it.</summary>
public abstract class JwBaseStage(int id)
{
    public int Id => id;

    protected static JwStageMgr Stages => JwStageMgr.Instance;

    public virtual void Enter(object? param) { }

    public virtual void StartLoadScene(object? param) { }

    /// <summary>The stage's scene is in the world; its components are created but not started.</summary>
    public virtual void OnLoadOver(object? param) => JwEventCenter.Instance.SendEvent("OnSceneLoadOver_0i", Id);

    public virtual void OnStep(float tick) { }

    /// <summary>The stage's scene is gone. Nobody minds a pause now, so this is the time to collect garbage.</summary>
    public virtual void Exit(object? param) => GC.Collect();
}

public sealed class JwLogoStage() : JwBaseStage(StageIds.Logo)
{
    public override void Enter(object? param) => Stages.LoadScene(SceneIds.Logo, isAsync: false);

    public override void OnLoadOver(object? param)
    {
        base.OnLoadOver(param);
        JwEventCenter.Instance.SendEvent("InitSDK");
    }
}

/// <summary>Passed through on the way to the main city or a level; never the current stage.</summary>
public sealed class JwLoadingStage() : JwBaseStage(StageIds.Loading)
{
    public override void Enter(object? param)
    {
        World.Scenes.Load(SceneIds.Loading);
        StartLoadScene(param);
    }

    public override void OnLoadOver(object? param)
    {
        base.OnLoadOver(param);
        JwEventCenter.Instance.SendEvent("LoadSceneSync_0i", Stages.Args.EnterSceneId);
    }
}

public sealed class JwMainCityStage() : JwBaseStage(StageIds.MainCity)
{
    public override void Enter(object? param)
    {
        Stages.Args.EnterSceneId = SceneIds.MainCity;
        Stages.LoadScene(Id, isAsync: true);
    }
}
