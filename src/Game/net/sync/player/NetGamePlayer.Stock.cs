// What a player uses up, switches on, or throws to a teammate.
public sealed partial class NetGamePlayer
{
    public void SendUseDrink() => CallCmdUseDrink();

    public void SendUseFood() => CallCmdUseFood();

    public void SendUseDrug() => CallCmdUseDrug();

    public void SendSetRevie(bool setRevie) => CallCmdSetRevie(setRevie);

    public void SendSetFlashligh(bool set, NetworkId netId) => CallCmdSetFlashligh(set, netId);

    /// <summary>It takes two trips, as the host gives the prop its id. Only then does the thrower's count fall.</summary>
    public void SendThrowProp(NetworkId netId, propType netPropType, Vector3 pos) =>
        CallCmdServerThrowProp(netId, netPropType, pos);

    [OwnerCommand]
    private void CmdUseDrink()
    {
        // Trust is null for the host's own player, whose use then passes unasked; a guest's needs
        // MayUse's consent for that kind of prop.
        if (Trust?.MayUse(propType.Drink) ?? true)
            CallRpcUseDrink();
    }

    [OnEveryDevice]
    private void RpcUseDrink() => Mirror?.NetUseDrink();

    [OwnerCommand]
    private void CmdUseFood()
    {
        if (Trust?.MayUse(propType.Food) ?? true)
            CallRpcUseFood();
    }

    [OnEveryDevice]
    private void RpcUseFood() => Mirror?.NetUseFood();

    [OwnerCommand]
    private void CmdUseDrug()
    {
        if (Trust?.MayUse(propType.Drug) ?? true)
            CallRpcUseDrug();
    }

    [OnEveryDevice]
    private void RpcUseDrug() => Mirror?.NetUseDrug();

    [OwnerCommand]
    private void CmdSetRevie(bool setRevie)
    {
        // Letting go of a revive passes without asking Trust, so a refusal cannot leave the copies
        // reviving; only starting one needs consent.
        if (!setRevie || (Trust?.MayHoldRevive() ?? true))
            CallRpcSetRevie(setRevie);
    }

    [OnEveryDevice]
    private void RpcSetRevie(bool setRevie) => Mirror?.isRevive = setRevie;

    [OwnerCommand]
    private void CmdSetFlashligh(bool set, NetworkId netId)
    {
        // The id must be this player's own, so nobody can switch a teammate's light.
        if (netId == Id && (Trust?.MaySwitchFlashlight() ?? true))
            CallRpcSetFlashligh(set, netId);
    }

    [OnEveryDevice]
    private void RpcSetFlashligh(bool set, NetworkId netId)
    {
        // The id goes with the event to say whose light it is. The owner's device, where Mirror is
        // null, sends none.
        if (Mirror is not null)
            Bus.SendEvent(Define.net_UISetFlashligh, set, netId);
    }

    [OwnerCommand]
    private void CmdServerThrowProp(NetworkId netId, propType netPropType, Vector3 pos)
    {
        // MayThrow takes the place by ref, so the one sent on is what it leaves.
        if (netId == Id && PoseFollower.IsInWorld(pos) && (Trust?.MayThrow(netPropType, ref pos) ?? true))
            CallRpcServerThrowProp(netId, netPropType, pos);
    }

    [OnEveryDevice]
    private void RpcServerThrowProp(NetworkId netId, propType netPropType, Vector3 pos)
    {
        // This runs on every device, but only the host goes on to number the prop. One counter on
        // the host's player serves all throwers, so their ids do not clash: at 7, the next prop
        // gets 8.
        if (IsOnHost && Lobby.serverGamePlayer is { } host)
            CallCmdThrowProp(netId, netPropType, ++host.netPropID, pos);
    }

    [HostCommand]
    private void CmdThrowProp(NetworkId netId, propType netPropType, int netPropID, Vector3 pos) =>
        CallRpcThrowProp(netId, netPropType, netPropID, pos);

    [OnEveryDevice]
    private void RpcThrowProp(NetworkId netId, propType netPropType, int netPropID, Vector3 pos)
    {
        // Room is asked for before the throw and the count made after it, so a refused prop is not
        // counted.
        if (Lobby.serverGamePlayer is not { } host || !host.IsRoomToThrow(netPropID))
            return;
        RoleOf(netId)?.NetThrowProp(netPropType, netPropID, pos);
        // Runs even where RoleOf found no role, so the count follows the host's ids and not the
        // throws seen here.
        host.CountThrown(netPropID);
    }
}
