// How a player's role moves, for its copies. Where it is travels apart, through SyncPosRot.
public sealed partial class NetGamePlayer
{
    /// <summary>The role where it is a copy; null on its owner's device, which has done the action already.</summary>
    private RoleBase? Mirror => IsMine ? null : Role;

    /// <summary>On the host, what it believes of a guest's commands; null for its own player, who is not asked.</summary>
    public GuestTrust? Trust => IsOnHost && !IsMine ? trust ??= new GuestTrust(this) : null;

    public void SendAniFloat(string name, float value) => CallCmdAniFloat(name, value);

    public void SendAniBool(string name, bool value) => CallCmdAniBool(name, value);

    public void SendAniTrigger(string name) => CallCmdAniTrigger(name);

    public void SendChangeState(StateTypeEnum stateType, int i) => CallCmdChangeState(stateType, i);

    public void SendSetRunWalk(bool isRun) => CallCmdSetRunWalk(isRun);

    [OwnerCommand]
    private void CmdAniFloat(string name, float value)
    {
        if (Trust?.MaySetAnimatorFloat(name) ?? true)
            CallRpcAniFloat(name, value);
    }

    [OnEveryDevice]
    private void RpcAniFloat(string name, float value) => Mirror?.myAnim.SetFloat(name, value);

    [OwnerCommand]
    private void CmdAniBool(string name, bool value)
    {
        if (Trust?.MaySetAnimatorFlag(name) ?? true)
            CallRpcAniBool(name, value);
    }

    [OnEveryDevice]
    private void RpcAniBool(string name, bool value) => Mirror?.myAnim.SetFlag(name, value);

    [OwnerCommand]
    private void CmdAniTrigger(string name)
    {
        if (Trust?.MayTriggerAnimator(name) ?? true)
            CallRpcAniTrigger(name);
    }

    [OnEveryDevice]
    private void RpcAniTrigger(string name) => Mirror?.myAnim.Trigger(name);

    [OwnerCommand]
    private void CmdChangeState(StateTypeEnum stateType, int i)
    {
        if (Trust?.MayChangeState() ?? true)
            CallRpcChangeState(stateType, i);
    }

    [OnEveryDevice]
    private void RpcChangeState(StateTypeEnum stateType, int i)
    {
        if (stateType is StateTypeEnum.RI or StateTypeEnum.RM)
            Mirror?.NetChangeState(stateType, i);
    }

    [OwnerCommand]
    private void CmdSetRunWalk(bool isRun)
    {
        if (Trust?.MaySetRunWalk() ?? true)
            CallRpcSetRunWalk(isRun);
    }

    [OnEveryDevice]
    private void RpcSetRunWalk(bool isRun) => Mirror?.NetSetRunWalk(isRun);
}
