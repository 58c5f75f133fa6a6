using GameEngine.Stage;

namespace GameEngine;

/// <summary>Starts the managers in their order, then gives every frame and step to the <see cref="JwProcessor"/>.</summary>
public sealed class GameLauncher : Component
{
    private const string ApplicationIdentifier = "SmallHours";

    /// <summary>A log listener that keeps errors and exceptions in a file, for a build that needs looking into.</summary>
    public static void onMsg(string condition, string stackTrace, LogLevel type)
    {
        if (type < LogLevel.Error)
            return;
        File.AppendAllText(
            World.Host.DataFolder + "/ee.txt",
            $"{JwDateTimeUtil.Instance.GetCurrentTimeString()}:  condition = {condition}\n stackTrace = {stackTrace}\n"
        );
    }

    protected override void OnCreated()
    {
        World.Log.Info("------Application.identifier = " + ApplicationIdentifier);
        Owner.SurvivesSceneChanges = true;
    }

    protected override void OnStarted() => initSingletons();

    protected override void OnFrame() => JwProcessor.Instance.RunFrame();

    protected override void OnStep() => JwProcessor.Instance.RunStep();

    // The order of these calls is also the order in which the managers hear events.
    private static void initSingletons()
    {
        JwStageMgr.Instance.Init();
        WeaponMgr.Instance.Init();
        HpManager.Instance.Init();
        FightingObjectsManager.Instance.Init();
        DropMgr.Instance.Init();
        EffectMgr.Instance.Init();
        DataCenter.Instance.Init();
        if (!DataCenter.Instance.DataInited)
            return;

        FightingNetworking.Instance.Init();
        JwEventCenter.Instance.SendEvent("InitLobbyUI");
    }
}
