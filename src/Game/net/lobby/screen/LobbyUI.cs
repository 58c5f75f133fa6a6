/// <summary>
/// The screen of local-network play: the list of rooms, the room itself, and a window for messages. It shares the lobby
/// manager's object, and so outlives every scene.
/// </summary>
public sealed partial class LobbyUI : Component
{
    public required SceneObject lobbyUI;
    public required SceneObject lobbyWnd;
    public required SceneObject roomWnd;
    public required SceneObject downWnd;
    public required PushButton btnCancelLobby;
    public required PushButton btnCancelRoom;

    /// <summary>What it does is bound by the host's own <see cref="LobbyPlayer"/>.</summary>
    public required PushButton btnPlayGame;
    public required SceneObject lobbyPlayerList;

    /// <summary>The title of the room window.</summary>
    public required Label roomName;

    public required PushButton survivalMode;
    public required PushButton defenceMode;
    public required SceneObject survivalMark;
    public required SceneObject defenceMark;

    public required SceneObject infoUI;
    public required Label textTip;
    public required PushButton btnClose;

    /// <summary>The host has been lost: the message that says so is to outlast the scan that follows.</summary>
    public bool infoWndDontClose;

    /// <summary>This device is waiting in a room, and not in a match or on its way in.</summary>
    public bool infoWndForNetClose;

    private Action? closeInfo;

    public static LobbyUI instan { get; private set; } = null!;

    private static LobbyManager Manager => LobbyManager.instan;
    private static NetState State => NetState.instan;
    private static Language Texts => Language.Instance;

    public void InitUI()
    {
        btnCancelLobby.Clicked += BtnCancelLobby;
        btnCancelRoom.Clicked += BtnCancelRoom;
        createRoom.Clicked += CreateRoom;
        RecBtn.Clicked += RecUDP;
        survivalMode.Clicked += () => ChoiceMode(NetFightingMode.Survival);
        defenceMode.Clicked += () => ChoiceMode(NetFightingMode.DedfMode);
        btnClose.Clicked += () => closeInfo?.Invoke();

        SetWnd(SetLobbyUIWnd.AllClose);
        World.Scenes.Loaded += SceneCallBackUI;
        RecChoiceBtnBg();
    }

    /// <summary>The captions translate themselves. This one is also a value: the name of a room that is given none.</summary>
    public void UpdateText() => placeholder.Text = Texts.GetText("NetUI_Placeholder");

    public void SetWnd(SetLobbyUIWnd _set)
    {
        if (!Enum.IsDefined(_set))
            return;

        bool isBrowsing = _set == SetLobbyUIWnd.Lobby;
        bool isInRoom = _set is SetLobbyUIWnd.Room_Server or SetLobbyUIWnd.Room_Client;
        lobbyUI.Active = downWnd.Active = isBrowsing || isInRoom;
        lobbyWnd.Active = btnCancelLobby.Owner.Active = isBrowsing;
        roomWnd.Active = btnCancelRoom.Owner.Active = isInRoom;
        btnPlayGame.Owner.Active = _set == SetLobbyUIWnd.Room_Server;
        connecting?.Stop();
        if (isBrowsing)
            RecUDP();
    }

    /// <param name="action">All that the close button does. Without one there is no button.</param>
    public void SetInfoUI(string content, Action? action = null)
    {
        textTip.Text = content;
        closeInfo = action;
        btnClose.Owner.Active = action is not null;
        infoUI.Active = true;
    }

    public void HideInfoUI() => infoUI.Active = false;

    public void ChoiceMode(NetFightingMode _netFightingMode)
    {
        State.netFightingMode = _netFightingMode;
        RecChoiceBtnBg();
    }

    public void RecChoiceBtnBg()
    {
        if (State.netFightingMode == NetFightingMode.NoNet)
            State.netFightingMode = NetFightingMode.Survival;
        survivalMark.Active = State.netFightingMode == NetFightingMode.Survival;
        defenceMark.Active = State.netFightingMode == NetFightingMode.DedfMode;
    }

    protected override void OnCreated()
    {
        if (!instan.Exists())
            instan = this;
        JwEventCenter.Instance.AddListener("InitLobbyUI", instan.InitUI);
        JwEventCenter.Instance.AddListener("OpenNet", UpdateText);
    }

    protected override void OnFrame()
    {
        SpinIndicator();
        WatchReadyButtons();
    }

    protected override void OnDestroyed() => JwEventCenter.Instance.RemoveListener("OpenNet", UpdateText);

    // After a match nobody may declare ready until every device is back in the room.
    private static void WatchReadyButtons()
    {
        if (!State.updateOpenBtn || !State.isNet)
            return;
        List<LobbyPlayer> players = Manager.roomPlayerList;
        if (players.Count < Math.Max(Manager.PlayerCount, 1) || !players.TrueForAll(player => player.openReadyBtn))
            return;

        State.updateOpenBtn = false;
        if (State.isServer)
            Manager.mainRoomPlayer?.SendBtnSetActive(true);
    }

    private void SceneCallBackUI(SceneDefinition scene)
    {
        if (scene.Index != SceneIds.MainCity)
            SetWnd(SetLobbyUIWnd.AllClose);
    }
}
