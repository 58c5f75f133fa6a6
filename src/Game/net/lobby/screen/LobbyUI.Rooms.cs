// Opening a room, getting into another's, and leaving.
public sealed partial class LobbyUI
{
    private const float SecondsBetweenPolls = 0.05f;
    private const float SecondsToTimeOut = 10;

    public required PushButton createRoom;
    public required TextEntry createRoomText;
    public required Label placeholder;

    private TimedSequence? connecting;

    public void CreateRoom()
    {
        if (!Manager.OpenRoom())
        {
            SetInfoUI(Texts.GetText("NetUI_CreateFail"), CloseNetAndInfo);
            return;
        }

        DataCenter.Instance.m_UserArgs.playTimes++;
        SetWnd(SetLobbyUIWnd.Room_Server);
        SendUDP();
        State.isServer = true;
        JwEventCenter.Instance.SendEvent("Set_IsServer", true);
    }

    public void JoinServer(string ip)
    {
        DataCenter.Instance.m_UserArgs.playTimes++;
        SetInfoUI(Texts.GetText("NetUI_Connection"), CloseNetAndInfo);
        Manager.JoinRoom(ip);
        connecting?.Stop();
        connecting = Run(AwaitConnection());
    }

    /// <summary>The host has turned this device away, for the reason that the text gives.</summary>
    public void JoinRefused(string text)
    {
        Disconnect();
        SetInfoUI(text, CloseNetAndInfo);
    }

    /// <summary>The host has never answered.</summary>
    public void TimeChao() => JoinRefused(Texts.GetText("NetUI_ConnectionTimedOut"));

    public void CloseNetAndInfo()
    {
        BtnCancelRoom();
        HideInfoUI();
    }

    public void BtnCancelRoom()
    {
        Disconnect();
        SetWnd(SetLobbyUIWnd.Lobby);
    }

    public void BtnCancelLobby()
    {
        Disconnect();
        SetWnd(SetLobbyUIWnd.AllClose);
        HubTags.Find(Consts.T_UIMainCity).Require<UIMainCity>().lookAd.OpenTV2();
    }

    private IEnumerable<Wait> AwaitConnection()
    {
        double deadline = World.Clock.RealTime + SecondsToTimeOut;
        while (!PanDuan())
        {
            if (World.Clock.RealTime >= deadline)
            {
                TimeChao();
                yield break;
            }
            yield return Wait.RealSeconds(SecondsBetweenPolls);
        }
    }

    private bool PanDuan()
    {
        if (!Manager.IsConnected)
            return false;
        SetWnd(SetLobbyUIWnd.Room_Client);
        HideInfoUI();
        return true;
    }

    // Every way out comes through here. A connection may stand before the poll has seen it, and a network flag that
    // stayed set would keep every later level from starting.
    private void Disconnect()
    {
        connecting?.Stop();
        StopUDP();
        Manager.LeaveRoom();
        Manager.ClearAllPlayer();
        Manager.CloseNet();
        State.jumpSceneIng = State.updateOpenBtn = false;
    }
}
