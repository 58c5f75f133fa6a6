/// <summary>
/// Starts a match in two handshakes, which each device judges for itself from the player objects: the level is begun
/// once every player is there, and finished once every device has begun it and every role stands.
/// </summary>
public sealed class NetFightingManager : Component
{
    /// <summary>The match scene has loaded, and the first handshake is pending.</summary>
    public bool isGameStart;

    private bool initSurModel02 = true;
    private bool initDefModel02 = true;

    public static NetFightingManager instance { get; private set; } = null!;

    private static LobbyManager Lobby => LobbyManager.instan;

    public void GameStart()
    {
        if (!isGameStart || !IsTrueOfAll(static player => player.isInstMyself))
            return;
        isGameStart = false;
        Lobby.mainGamePlayer!.SendRoleData();
        Run(NetState.instan.netFightingMode == NetFightingMode.DedfMode ? Lobby.I_NetDefMode() : Lobby.I_NetSurMode());
    }

    public void InitSurModel02(string levelXmlName)
    {
        if (!initSurModel02 || !IsTrueOfAll(static player => player.okInitSurModel02 && player.go.Exists()))
            return;
        initSurModel02 = false;
        Run(UILevel.s_Singleton.Net_LevelFun_02(levelXmlName));
    }

    public void InitDefModel02()
    {
        if (!initDefModel02 || !IsTrueOfAll(static player => player.okInitDefModel02 && player.go.Exists()))
            return;
        initDefModel02 = false;
        Run(UILevel.s_Singleton.Net_DefModel_02());
    }

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
        if (NetState.instan is not { isNet: true })
            Owner.Destroy();
    }

    protected override void OnStep()
    {
        GameStart();
        if (NetState.instan.netFightingMode == NetFightingMode.Survival)
            InitSurModel02(DataCenter.Instance.m_UserArgs.levelXmlName);
        else if (NetState.instan.netFightingMode == NetFightingMode.DedfMode)
            InitDefModel02();
    }

    // Never while a player of the room has no object yet.
    private static bool IsTrueOfAll(Func<NetGamePlayer, bool> test) =>
        Lobby.mainGamePlayer.Exists()
        && Lobby.netGamePlayerDic.Count >= Lobby.roomPlayerList.Count
        && Lobby.netGamePlayerDic.Values.All(test);
}
