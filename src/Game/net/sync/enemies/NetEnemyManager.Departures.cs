// An enemy leaves the match by dying, or by retiring once its days are over. Its id is never used again.
public sealed partial class NetEnemyManager
{
    public void SendDeading_A(int netId) => AnnounceDeparture(CallCmdDeading_A, netId);

    public void SendDeading_C(int netId) => AnnounceDeparture(CallCmdDeading_C, netId);

    public void SendDeading_E(int netId) => AnnounceDeparture(CallCmdDeading_E, netId);

    public void SendRefreshSelf(int netId)
    {
        if (enemyDic.ContainsKey(netId))
            AnnounceDeparture(CallCmdRefreshSelf, netId);
    }

    private void AnnounceDeparture(Action<int> send, int netId)
    {
        send(netId);
        Forget(netId);
    }

    /// <summary>Takes a guest's copy out of the match, if it is of that kind.</summary>
    private T? Release<T>(int netId)
        where T : AI_EnemyAbs
    {
        if (CopyOf(netId)?.enemyController is not T copy)
            return null;
        Forget(netId);
        return copy;
    }

    [HostCommand]
    private void CmdDeading_A(int netId) => CallRpcDeading_A(netId);

    [OnEveryDevice]
    private void RpcDeading_A(int netId) => Release<AI_Enemy_A>(netId)?.NetDeading();

    [HostCommand]
    private void CmdDeading_C(int netId) => CallRpcDeading_C(netId);

    [OnEveryDevice]
    private void RpcDeading_C(int netId) => Release<AI_Enemy_C>(netId)?.NetDeading();

    [HostCommand]
    private void CmdDeading_E(int netId) => CallRpcDeading_E(netId);

    [OnEveryDevice]
    private void RpcDeading_E(int netId) => Release<AI_Enemy_E>(netId)?.NetDeading();

    [HostCommand]
    private void CmdRefreshSelf(int netId) => CallRpcRefreshSelf(netId);

    [OnEveryDevice]
    private void RpcRefreshSelf(int netId) => Release<AI_EnemyAbs>(netId)?.NetRefreshSelf();
}
