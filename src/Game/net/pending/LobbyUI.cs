/// <summary>
/// Names the lobby's windows and keeps one shared LobbyUI, through which the window calls and flags
/// are reached.
/// </summary>
public enum SetLobbyUIWnd
{
    AllClose,
    Lobby,
    Room_Server,
    Room_Client,
}

public sealed partial class LobbyUI : Component
{
    public static LobbyUI instan { get; private set; } = null!;

    public SceneObject infoUI = new("InfoUI");
    public bool infoWndDontClose;
    public bool infoWndForNetClose;

    public void SetWnd(SetLobbyUIWnd _set) { }

    public void SetInfoUI(string content, Action? action = null) { }

    public void JoinRefused(string text) { }

    public void RecChoiceBtnBg() { }

    /// <summary>
    /// Only the first one created becomes the shared instance.
    /// </summary>
    protected override void OnCreated() => instan ??= this;
}
