// Back from a match. The devices arrive at their own pace, so the host calls the roll before anybody may be ready again.
public sealed partial class LobbyPlayer
{
    private static Wait Pause => Wait.Seconds(0.5f);

    public void SetReadyForFalse() => CallCmdSetReadyForFalse();

    /// <summary>
    /// Runs on each player object after a scene load, but acts only on the return to the main city
    /// after a network match. The card changes at once, without waiting for the message to come
    /// round.
    /// </summary>
    private void SceneCallBack(SceneDefinition scene)
    {
        if (!State.alreadyNetFighting || scene.Index != SceneIds.MainCity)
            return;
        lobbyPlayerUI.ShowReadiness(isReady: false, IsMine);
        SetReadyForFalse();
    }

    /// <summary>
    /// Started by OnStartLocalPlayer after a match. Its last step sets openReadyBtn, and
    /// LobbyUI.WatchReadyButtons waits for that flag on every player before the ready buttons come
    /// back.
    /// </summary>
    private IEnumerable<Wait> SendOpenBtnBool()
    {
        yield return Pause;
        if (!State.isNet && !State.isServer)
            yield break;
        foreach (Wait wait in State.isServer ? CallTheRoll() : ReportBack())
            yield return wait;
        CallCmdOpenBtnBool();
    }

    /// <summary>
    /// A guest repeats its report every half second until the host's call has come back to it and
    /// set its third flag.
    /// </summary>
    private IEnumerable<Wait> ReportBack()
    {
        while (!openReadyBtn_03)
        {
            World.Log.Info("副机还在发送着");
            CallCmdOpenBtnBool02();
            yield return Pause;
        }
        World.Log.Info("副机可以准备按钮了");
    }

    /// <summary>
    /// Two rounds, in this order: first wait until every player has set the second flag, the host's
    /// own included, then call until every player has set the third. An empty list passes both at
    /// once.
    /// </summary>
    private IEnumerable<Wait> CallTheRoll()
    {
        List<LobbyPlayer> players = Manager.roomPlayerList;
        while (!HaveAllReported(players))
        {
            CallCmdOpenBtnBool02();
            World.Log.Info("主机房间玩家停止发送信息");
            yield return Pause;
        }

        while (players.Exists(player => !player.openReadyBtn_03))
        {
            CallCmdOpenBtnBool03();
            yield return Pause;
        }
    }

    // Each call goes down the list as far as the first who has not reported yet.
    private static bool HaveAllReported(List<LobbyPlayer> players)
    {
        foreach (var (position, player) in players.Index())
        {
            if (!player.openReadyBtn_02)
                return false;
            World.Log.Info($"{position}号: {player.openReadyBtn_02}");
        }
        return true;
    }

    [OwnerCommand]
    private void CmdSetReadyForFalse() => CallRpcSetReadyForFalse();

    [OnEveryDevice]
    private void RpcSetReadyForFalse() => NetworkisReady = false;

    [OwnerCommand]
    private void CmdOpenBtnBool() => NetworkopenReadyBtn = true;

    [OwnerCommand]
    private void CmdOpenBtnBool02() => NetworkopenReadyBtn_02 = true;

    [HostCommand]
    private void CmdOpenBtnBool03() => CallRpcOpenBtnBool03();

    [OnEveryDevice]
    private void RpcOpenBtnBool03()
    {
        World.Log.Info("副机收到消息");
        // The call arrives on the host's player object, so each device has to answer through its
        // own player. If that does not exist yet, nothing is sent, and the host's next call half a
        // second later asks again.
        Manager.mainRoomPlayer?.CallCmdOpenBtnBool03_02();
    }

    [OwnerCommand]
    private void CmdOpenBtnBool03_02() => CallRpcOpenBtnBool03_02();

    [OnEveryDevice]
    private void RpcOpenBtnBool03_02() => NetworkopenReadyBtn_03 = true;
}
