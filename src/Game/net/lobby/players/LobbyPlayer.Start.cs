// From the ready button to the loading of the match.
public sealed partial class LobbyPlayer
{
    private const float SecondsToQuery = 1;
    private const int MostAnswers = 10;
    private const float SecondsBetweenAnswers = 0.2f;
    private const float SecondsToJump = 0.1f;

    /// <summary>This player's device has answered that it is about to fight.</summary>
    public bool okFighting;

    public void Ready() => CallCmdReady();

    public void InitReady()
    {
        btnReady.Owner.Active = IsMine;
        lobbyPlayerUI.ShowReadiness(isReady, IsMine);
    }

    /// <summary>The host's start button.</summary>
    public void Play() => Run(GamePlayer());

    public void SendBtnSetActive(bool _b) => CallCmdBtnSetActive(_b);

    public void SendSetSurNum() => CallCmdSetSurNum();

    public void SendSetDefNum() => CallCmdSetDefNum();

    public void SendReadyFighting() => CallCmdReadyFighting_Server();

    private IEnumerable<Wait> GamePlayer()
    {
        if (Manager.roomPlayerList.Count(player => player.ReadyToBegin) != Manager.PlayerCount)
        {
            Screen.SetInfoUI(Language.Instance.GetText("NetUI_NoToReadly"), Screen.HideInfoUI);
            yield break;
        }

        Manager.IsLocked = true;
        Screen.btnPlayGame.Owner.Active = false;
        SendBtnSetActive(false);
        if (State.netFightingMode == NetFightingMode.Survival)
            SendSetSurNum();
        else if (State.netFightingMode == NetFightingMode.DedfMode)
            SendSetDefNum();

        yield return Wait.Seconds(SecondsToQuery);
        SendReadyFighting();
    }

    private IEnumerable<Wait> SendReadyFighting_Client()
    {
        for (int attempt = 0; attempt < MostAnswers && !okFighting; attempt++)
        {
            Manager.mainRoomPlayer?.CallCmdReadyFighting_Client();
            yield return Wait.Seconds(SecondsBetweenAnswers);
        }
    }

    // On the host's own player, which is there for as long as the room is: after each answer, and whenever somebody
    // leaves, who may have been the last one awaited.
    private void CountAnswers()
    {
        if (State.jumpSceneIng || !Manager.roomPlayerList.TrueForAll(player => player.okFighting))
            return;
        State.jumpSceneIng = true;
        Run(JumpScene());
    }

    private IEnumerable<Wait> JumpScene()
    {
        yield return Wait.Seconds(SecondsToJump);
        ForgetAnswers();
        SendReadyToBegin();
    }

    private static void ForgetAnswers() => Manager.roomPlayerList.ForEach(player => player.okFighting = false);

    // A click that was on its way when the host pressed start comes too late to hold the room back.
    [OwnerCommand]
    private void CmdReady()
    {
        if (!isIntroduced || Manager.IsLocked)
            return;
        ReadyToBegin = !ReadyToBegin;
        CallRpcReady(ReadyToBegin);
    }

    [OnEveryDevice]
    private void RpcReady(bool r)
    {
        ReadyToBegin = NetworkisReady = r;
        InitReady();
    }

    [HostCommand]
    private void CmdBtnSetActive(bool _b) => CallRpcBtnSetActive(_b);

    [OnEveryDevice]
    private void RpcBtnSetActive(bool _b)
    {
        // A guest that remembered the last match's answers would take this one's as given.
        ForgetAnswers();
        JwEventCenter.Instance.SendEvent("net_BtnSetActive", _b);
    }

    [HostCommand]
    private void CmdSetDefNum() => CallRpcSetDefNum();

    [OnEveryDevice]
    private void RpcSetDefNum() => MatchChoice.Defence.Select();

    [HostCommand]
    private void CmdSetSurNum() => CallRpcSetSurNum();

    [OnEveryDevice]
    private void RpcSetSurNum() => MatchChoice.Survival.Select();

    [HostCommand]
    private void CmdReadyFighting_Server() => CallRpcReadyFighting_Server();

    [OnEveryDevice]
    private void RpcReadyFighting_Server() => Run(SendReadyFighting_Client());

    [OwnerCommand]
    private void CmdReadyFighting_Client()
    {
        if (Manager.IsLocked)
            CallRpcReadyFighting_Client();
    }

    [OnEveryDevice]
    private void RpcReadyFighting_Client()
    {
        okFighting = true;
        if (IsOnHost)
            Manager.mainRoomPlayer?.CountAnswers();
    }
}
