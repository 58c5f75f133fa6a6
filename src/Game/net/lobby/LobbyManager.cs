using System.Security.Cryptography;
using System.Text;

/// <summary>The one network singleton: who is in the room and in the match, and what the game does as that changes.</summary>
public sealed partial class LobbyManager : RoomManager
{
    public const string MainCityScene = "MainCity";
    public const string SurvivalScene = "Net1004";
    public const string DefenceScene = "Net2004";

    /// <summary>Where the roles' templates are, each under its role's name.</summary>
    public const string RolePrefabs = "Role/Prefabs/";

    /// <summary>The first one created. It outlives every scene.</summary>
    public static LobbyManager instan { get; private set; } = null!;

    /// <summary>Every player object of the match, by its id.</summary>
    public readonly Dictionary<NetworkId, NetGamePlayer> netGamePlayerDic = [];
    public NetGamePlayer? mainGamePlayer;

    /// <summary>The host's player object, whose tables hold the match's props, barrels and traps.</summary>
    public NetGamePlayer? serverGamePlayer;

    /// <summary>In the order of joining.</summary>
    public readonly List<LobbyPlayer> roomPlayerList = [];
    public LobbyPlayer? mainRoomPlayer;
    public LobbyPlayer? serverRoomPlayer;

    private int obstacleSeed;

    // Worked out once for each level's spawner, as a host may spawn hundreds a frame.
    private (EnemyFactoryManager Spawner, int Most)? mostEnemies;

    private static JwEventCenter Events => JwEventCenter.Instance;

    // Each device works out damage and pay from its own tables, so they have to be the same tables.
    protected override string Version => field ??= MessageCatalogue.Fingerprint + TablesFingerprint();

    public void Init()
    {
        Owner.SurvivesSceneChanges = true;
        World.Network.Settings ??= new(BuildSettings.Current.PlayPort, BuildSettings.Current.DiscoveryPort);
        RunAfter(1, InitScene);
        InitRecommendSpeen();
        World.Scenes.Loaded += SceneCallBack;

        ListenForSetUp();
        ListenForMatchFlow();
        ListenForRelays();
        ListenForWorld();
    }

    public void InitScene()
    {
        LobbyScene = MainCityScene;
        PlayScene = SurvivalScene;
    }

    public void CloseNet()
    {
        NetState state = NetState.instan;
        state.isNet = state.isClient = state.isServer = false;
        Events.SendEvent(Define.Set_IsVoln, false);
        Events.SendEvent(Define.Set_IsClient, false);
        Events.SendEvent(Define.Set_IsServer, false);
    }

    public void ClearAllPlayer()
    {
        mainRoomPlayer = serverRoomPlayer = null;
        roomPlayerList.Clear();
        ClearGamePlayer();
    }

    /// <summary>On the host: the one roll of the match's obstacle layout, made the first time it is asked for. Never 0.</summary>
    public int ObstacleSeedOfMatch()
    {
        if (obstacleSeed == 0)
            obstacleSeed = World.Dice.Range(1, int.MaxValue);
        return obstacleSeed;
    }

    public void ClearGamePlayer()
    {
        obstacleSeed = 0;
        mainGamePlayer = serverGamePlayer = null;
        netGamePlayerDic.Clear();
    }

    protected override void OnCreated()
    {
        instan ??= this;
        World.Log.Info("使安卓屏幕不息屏");
        World.Host.KeepScreenAwake();
    }

    protected override void OnStarted() => Init();

    protected override bool IsPlayScene(string name) => name is SurvivalScene or DefenceScene;

    // A host makes a seat, a player object and a role for each player, and a synchroniser for each enemy. An enemy
    // needs this device's own spawner, which the level builds before the host may send one.
    protected override SpawnLimit SpawnLimitOf(string path) =>
        path == SeatTemplate ? new("seats", MaxPlayers)
        : path == PlayerTemplate ? new("player objects", MaxPlayers)
        : path.StartsWith(RolePrefabs, StringComparison.Ordinal) ? new("roles", MaxPlayers)
        : path == NetEnemyManager.SynchroniserPath ? new("enemies", MostEnemies())
        : SpawnLimit.Never;

    private int MostEnemies()
    {
        EnemyFactoryManager? spawner = NetEnemyManager.instance.Exists()
            ? NetEnemyManager.instance.enemyFactoryManger
            : null;
        if (!spawner.Exists())
            return 0;
        if (mostEnemies?.Spawner != spawner)
            mostEnemies = (spawner, spawner.MostAlive(MaxPlayers));
        return mostEnemies.Value.Most;
    }

    protected override void OnConnected()
    {
        NetState.instan.isNet = NetState.instan.isClient = true;
        Events.SendEvent(Define.Set_IsVoln, true);
        Events.SendEvent(Define.Set_IsClient, true);
    }

    protected override void OnLeftLobbyScene() => LobbyUI.instan.infoWndForNetClose = false;

    protected override void OnRefused(Refusal reason) =>
        LobbyUI.instan.JoinRefused(
            reason switch
            {
                Refusal.Full => Language.Instance.GetText("NetUI_RoomFull"),
                Refusal.Playing => Language.Instance.GetText("NetUI_RoomPlaying"),
                _ => Language.Instance.GetText("NetUI_OtherVersion"),
            }
        );

    protected override void OnDisconnected() => GoBackToLobby(dismissed: false);

    protected override void OnDismissed() => GoBackToLobby(dismissed: true);

    private void GoBackToLobby(bool dismissed)
    {
        LobbyUI screen = LobbyUI.instan;
        if (!NetState.instan.isNet)
        {
            screen.TimeChao();
            return;
        }

        screen.infoWndDontClose = true;
        ClearAllPlayer();
        CloseNet();
        screen.SetWnd(SetLobbyUIWnd.Lobby);

        string message =
            dismissed ? Language.Instance.GetText("NetUI_TurnedOut")
            : screen.infoWndForNetClose ? Language.Instance.GetText("NetUI_ServerLeave")
            : Language.Instance.GetText("NetUI_ServerLeaveToStartGame");
        screen.SetInfoUI(message, screen.HideInfoUI);
        screen.infoWndForNetClose = false;
    }

    private static string TablesFingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string path in World.Resources.Paths.Order(StringComparer.Ordinal))
        {
            if (path.StartsWith("Configs/", StringComparison.Ordinal))
                hash.AppendData(Encoding.UTF8.GetBytes(World.Resources.Load<string>(path)));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    partial void ListenForMatchFlow();

    partial void ListenForRelays();

    partial void ListenForWorld();
}
