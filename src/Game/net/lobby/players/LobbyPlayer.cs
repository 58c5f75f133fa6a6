/// <summary>
/// One player in a room, on every device of it. It shows the player's card, and carries the messages by which the room
/// gets ready, starts a match and gathers again afterwards.
/// </summary>
public sealed partial class LobbyPlayer : RoomSeat
{
    public const string Template = "_PreNet/LobbyPlayer";

    [Synchronised]
    public bool isReady;

    [Synchronised]
    public string roleID = "";

    [Synchronised]
    public string playerName = "";

    /// <summary>"P1" to "P4".</summary>
    [Synchronised]
    public string PlayerP = "";

    [Synchronised]
    public string HotWeaponId1 = "";

    [Synchronised]
    public string HotWeaponId2 = "";

    [Synchronised]
    public int recSpeedLv;

    // The roll call after a match: cleared at its start, and set again from the second to the third to the first.
    // They begin set, as somebody who joins while the others are coming back has no match to come back from.
    [Synchronised]
    public bool openReadyBtn = true;

    [Synchronised]
    public bool openReadyBtn_02 = true;

    [Synchronised]
    public bool openReadyBtn_03 = true;

    /// <summary>This is the host's player.</summary>
    [Synchronised]
    public bool checkServer;

    public LobbyCard lobbyPlayerUI { get; private set; } = null!;
    public PushButton btnReady => lobbyPlayerUI.btnReady;

    private static LobbyManager Manager => LobbyManager.instan;
    private static LobbyUI Screen => LobbyUI.instan;
    private static NetState State => NetState.instan;

    private bool IsHostsOwn => IsOnHost && IsMine;

    public void SendServerLobbyPlayer()
    {
        if (!IsHostsOwn)
            return;
        NetworkcheckServer = true;
        CallCmdServerLobbyPlayer();
    }

    public void GetServerLobbyPlayer()
    {
        if (Manager.roomPlayerList.Find(player => player.checkServer) is { } host)
            Manager.serverRoomPlayer = host;
    }

    protected override void OnCreated() => Run(Init());

    protected override void OnStartLocalPlayer()
    {
        Owner.Name = "MeLobbyPlayer";
        if (State.alreadyNetFighting)
            Run(SendOpenBtnBool());
        Screen.infoWndForNetClose = true;
    }

    protected override void OnDestroyed()
    {
        lobbyPlayerUI.Owner.Destroy();
        World.Scenes.Loaded -= SceneCallBack;
        Screen.btnPlayGame.Clicked -= Play;
        Manager.PlayerLeft -= CountAnswers;
        Manager.roomPlayerList.Remove(this);
    }

    private IEnumerable<Wait> Init()
    {
        lobbyPlayerUI = World.Instantiate(LobbyCard.Template, Screen.lobbyPlayerList).Require<LobbyCard>();
        lobbyPlayerUI.Owner.SiblingIndex = Manager.roomPlayerList.Count(other => other.Slot < Slot);
        Owner.SetParent(Screen.Owner);
        World.Scenes.Loaded += SceneCallBack;
        Manager.roomPlayerList.Add(this);
        Run(InitUIInfo());
        if (IsMine)
            Manager.mainRoomPlayer = this;
        SendServerLobbyPlayer();
        if (IsHostsOwn)
        {
            Screen.btnPlayGame.Clicked += Play;
            Manager.PlayerLeft += CountAnswers;
        }

        yield return Wait.Seconds(0.1f);
        if (IsMine)
            Introduce();
        yield return Wait.Seconds(1);
        GetServerLobbyPlayer();
    }

    [HostCommand]
    private void CmdServerLobbyPlayer() => CallRpcServerLobbyPlayer();

    [OnEveryDevice]
    private void RpcServerLobbyPlayer() => NetworkcheckServer = true;
}
