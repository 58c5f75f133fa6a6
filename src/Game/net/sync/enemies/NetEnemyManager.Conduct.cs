// What an enemy does and suffers. The host has acted before it sends; a guest drops what names no enemy of its own.
public sealed partial class NetEnemyManager
{
    /// <summary>
    /// The call travels as a command, whose body calls the Rpc that then runs on every device, the
    /// host's included.
    /// </summary>
    public void SendChangeState(StateTypeEnum stateType, int i, int netId) => CallCmdChangeState(stateType, i, netId);

    public void SendDoDamage(int beforeHp, int nowHp, bool isCrit, int netId, int AttackType) =>
        CallCmdDoDamage(beforeHp, nowHp, isCrit, netId, AttackType);

    public void SendChangeTarget(NetworkId netRoleId, int netId) => CallCmdChangeTarget(netRoleId, netId);

    public void SendFindPlayerED(NetworkId netRoleId, int netId) => CallCmdFindPlayerED(netRoleId, netId);

    public void SendTargetTooFar(int netId) => CallCmdTargetTooFar(netId);

    /// <summary>
    /// Null on the host, whose enemies have acted already, so the Rpcs here change only a guest's
    /// copy. It is null too for an id that never came or has left.
    /// </summary>
    private EnemyBase? CopyOf(int netId) => IsOnHost ? null : EnemyOf(netId);

    private AI_EnemyAbs? LivingCopyOf(int netId) =>
        CopyOf(netId) is { } copy && copy.IsLife() ? copy.enemyController : null;

    [HostCommand]
    private void CmdChangeState(StateTypeEnum stateType, int i, int netId) => CallRpcChangeState(stateType, i, netId);

    [OnEveryDevice]
    private void RpcChangeState(StateTypeEnum stateType, int i, int netId)
    {
        // A state that this copy's controller lacks is dropped before NetChangeState sees it. Life
        // is not asked for, unlike in the target orders.
        if (CopyOf(netId)?.enemyController is { } copy && copy.HasState(stateType))
            copy.NetChangeState(stateType, i);
    }

    [HostCommand]
    private void CmdDoDamage(int beforeHp, int nowHp, bool isCrit, int netId, int AttackType) =>
        CallRpcDoDamage(beforeHp, nowHp, isCrit, netId, AttackType);

    [OnEveryDevice]
    private void RpcDoDamage(int beforeHp, int nowHp, bool isCrit, int netId, int AttackType)
    {
        // Health may only fall or stay, from no more than monsterArgs.Hp. With Hp at 100, 80 to 50
        // passes, while 50 to 80 and 120 to 90 are dropped.
        if (CopyOf(netId) is { } copy && copy.IsLife() && nowHp <= beforeHp && beforeHp <= copy.monsterArgs.Hp)
            copy.NetDoDamage(beforeHp, nowHp, isCrit, AttackType);
    }

    [HostCommand]
    private void CmdChangeTarget(NetworkId netRoleId, int netId) => CallRpcChangeTarget(netRoleId, netId);

    [OnEveryDevice]
    private void RpcChangeTarget(NetworkId netRoleId, int netId)
    {
        // The target travels as a network id and is looked up here; an unknown role leaves the
        // copy's target as it was.
        if (NetGamePlayer.RoleOf(netRoleId) is { } role)
            LivingCopyOf(netId)?.NetGetAgainFindRole(role.Owner);
    }

    [HostCommand]
    private void CmdFindPlayerED(NetworkId netRoleId, int netId) => CallRpcFindPlayerED(netRoleId, netId);

    [OnEveryDevice]
    private void RpcFindPlayerED(NetworkId netRoleId, int netId)
    {
        if (NetGamePlayer.RoleOf(netRoleId) is { } role)
            LivingCopyOf(netId)?.NetFindPlayerED(role.Owner);
    }

    [HostCommand]
    private void CmdTargetTooFar(int netId) => CallRpcTargetTooFar(netId);

    [OnEveryDevice]
    private void RpcTargetTooFar(int netId) => LivingCopyOf(netId)?.NetTargetTooFar();
}
