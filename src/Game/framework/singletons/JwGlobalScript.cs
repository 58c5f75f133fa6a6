namespace Quorvel.Base;

/// <summary>Outlives every scene, so that managers have somewhere to run their timed sequences.</summary>
public sealed class JwGlobalScript : Component
{
    private static JwGlobalScript? singleton;

    private readonly Dictionary<int, bool> logFlagDic = [];

    public static JwGlobalScript s_Singleton => singleton.Exists() ? singleton : singleton = CreateHost();

    /// <summary>Logs a diagnostic line if "LogCfg" switches its channel on.</summary>
    public void PrintLog(string logMsg, int index)
    {
        if (logFlagDic.GetValueOrDefault(index))
            World.Log.Info($"{JwDateTimeUtil.Instance.GetCurrentTimeString()}: {index} {logMsg}");
    }

    protected override void OnCreated()
    {
        if (!World.Resources.TryLoad("LogCfg", out string? switches))
            return;
        foreach (var (channel, cell) in switches.Split(',').Index())
            logFlagDic[channel] = cell == "1";
    }

    private static JwGlobalScript CreateHost()
    {
        SceneObject host = World.Objects.Create(nameof(JwGlobalScript));
        host.SurvivesSceneChanges = true;
        return host.Add<JwGlobalScript>();
    }
}
