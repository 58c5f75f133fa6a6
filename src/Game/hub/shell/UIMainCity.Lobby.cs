// The lobby is no screen of the hub's own: it lies over it, and outlives it.
public sealed partial class UIMainCity
{
    public void OpenNetLobby()
    {
        AppLoggerAgent.Instance.OnSubStart(AppLoggerKey.UI_Wifi);
        JwEventCenter.Instance.SendEvent("OpenNet");
        LobbyUI.instan.SetWnd(SetLobbyUIWnd.Lobby);
        AppLoggerAgent.Instance.OnSubEnd(AppLoggerKey.UI_Wifi);
        lookAd.CloseTV2();
    }
}
