/// <summary>One of the two matches that a room can play.</summary>
/// <param name="Scene">The scene's name, which is also the level's id.</param>
public sealed record MatchChoice(NetFightingMode Mode, string Scene, int SceneId, GameMode GameMode)
{
    public static MatchChoice Survival { get; } =
        new(NetFightingMode.Survival, LobbyManager.SurvivalScene, 10, GameMode.Wifi_Survival);
    public static MatchChoice Defence { get; } =
        new(NetFightingMode.DedfMode, LobbyManager.DefenceScene, 11, GameMode.Wifi_Defense);

    public static MatchChoice Of(NetFightingMode mode) => mode == NetFightingMode.DedfMode ? Defence : Survival;

    public static MatchChoice? PlayedIn(string scene) => Array.Find([Survival, Defence], match => match.Scene == scene);

    /// <summary>Makes it the level that this device is about to play.</summary>
    public void Select()
    {
        DataCenter.Instance.m_UserArgs.selcetLevelSceneID = SceneId;
        DataCenter.Instance.m_UserArgs.levelXmlName = Scene;
        DataCenter.Instance.m_GameArgs.Mode = GameMode;
        NetState.instan.netFightingMode = Mode;
    }
}
