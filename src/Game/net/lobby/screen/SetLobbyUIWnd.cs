/// <summary>Which of the lobby's windows is open.</summary>
public enum SetLobbyUIWnd
{
    AllClose,
    Lobby,
    Room_Server,
    Room_Client,
}
