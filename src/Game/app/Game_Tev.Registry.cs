/// <summary>What the registry's scene events carry.</summary>
public sealed class SceneArgs
{
    /// <summary>
    /// On E_ExitScene this is the scene being left. On E_EnterScene it is the scene that has just
    /// loaded, and nextSceneID stays 0.
    /// </summary>
    public int beforeSceneID;
    public int nextSceneID;
}

// Changing scenes through the model/view registry. The game goes through the stage machine instead.
public sealed partial class Game_Tev
{
    public void LoadScene(int sceneID)
    {
        // Sent before the load, while ActiveIndex still names the old scene; MVC delivers at once,
        // so handlers finish before the change is requested.
        SendEvent(
            Consts.E_ExitScene,
            new SceneArgs { beforeSceneID = World.Scenes.ActiveIndex, nextSceneID = sceneID }
        );
        World.Scenes.Load(sceneID);
    }

    public void OnSceneLoaded(SceneDefinition scene)
    {
        SendEvent(Consts.E_EnterScene, new SceneArgs { beforeSceneID = scene.Index });
        switch (scene.Index)
        {
            case SceneIds.Loading:
                SendEvent(Consts.E_Loading, User);
                break;
            case SceneIds.MainCity:
                World.Instantiate(HubInterface);
                SendEvent(Consts.E_MainCity);
                break;
            // Every index above 3 counts as a level, so 4 and 5 do too. Indexes 0 and 1 get only
            // E_EnterScene.
            case > SceneIds.MainCity:
                World.Instantiate(LevelInterface);
                SendEvent(Consts.E_Level);
                break;
        }
    }

    public void OnSceneUnloaded(SceneDefinition scene) { }
}
