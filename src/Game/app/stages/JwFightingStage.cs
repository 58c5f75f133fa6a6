/*
 * Runs a level's scene change for JwStageMgr. Enter names the chosen scene and goes through the
 * loading scene; OnLoadOver sets the game mode and announces the level; Exit runs once the scene
 * is unloaded and clears the pools.
 */
namespace GameEngine.Stage;

/// <summary>A level, bracketed by "OnFightingSceneLoadOver" and "OnLeaveFightingScene".</summary>
public sealed class JwFightingStage() : JwBaseStage(StageIds.Level)
{
    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    public override void Enter(object? param)
    {
        Stages.Args.EnterSceneId = User.selcetLevelSceneID;
        // On the asynchronous path the id passed here is not used as a scene, so EnterSceneId must
        // be set first.
        Stages.LoadScene(Id, isAsync: true);
    }

    public override void OnLoadOver(object? param)
    {
        // Set before the base call, whose event makes Game_Tev build and initialise the level
        // interface.
        DataCenter.Instance.m_GameArgs.Mode = ModeOf(User.levelXmlName);
        base.OnLoadOver(param);
        JwEventCenter.Instance.SendEvent("OnFightingSceneLoadOver");
    }

    public override void Exit(object? param)
    {
        base.Exit(param);
        JwEventCenter.Instance.SendEvent("OnLeaveFightingScene");
        PoolBase.Instance.RemoveAll();
    }

    /// <summary>
    /// An id starting with F is a film; any unlisted id, even an empty one, falls to Wifi.
    /// </summary>
    private static GameMode ModeOf(string levelId) =>
        levelId switch
        {
            "2001" or "2002" or "2003" => GameMode.Defense,
            "Net2004" => GameMode.Wifi_Defense,
            "1001" or "1002" or "1003" or "1004" or "1005" => GameMode.Survival,
            ['F', ..] => GameMode.Film,
            _ => GameMode.Wifi,
        };
}
