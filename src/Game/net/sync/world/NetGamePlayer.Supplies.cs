// Supplies that are scattered over the level, picked up, bought or used up.
public sealed partial class NetGamePlayer
{
    /// <summary>
    /// Number runs while the arguments are worked out, so the prop has its id and its place in the
    /// table before the command is sent.
    /// </summary>
    public void SendSurUpdateProp(int bornPointId, string propName, SceneObject laid) =>
        CallCmdSurUpdateProp(bornPointId, propName, Number(laid).netPropID);

    /// <param name="wasTaken">The host's verdict, which holds on every device.</param>
    public void SendPickupProp(int propId, NetworkId player, bool wasTaken) =>
        CallCmdPickupProp(propId, player, wasTaken);

    public void SendBuyProp(NetworkId buyer, propType type) => CallCmdBuyProp(buyer, type);

    public void SendUseBattery() => CallCmdUseBattery();

    [HostCommand]
    private void CmdSurUpdateProp(int bornPointId, string propName, int propId) =>
        CallRpcSurUpdateProp(bornPointId, propName, propId);

    [OnEveryDevice]
    private void RpcSurUpdateProp(int bornPointId, string propName, int propId)
    {
        // The order matters: the index is checked before bornPoints is read with it, so with eight
        // spots an index of 8 fails instead of throwing. After that the spot must be free, the id
        // new, and the name the pool of a shared prop type.
        if (
            GuestSpawners?.propFactoryManager is { } props
            && IsSpotAmong(props.bornPoints, bornPointId)
            && props.bornPoints[bornPointId].IsFree
            && !allDrop.ContainsKey(propId)
            && Enum.GetValues<propType>().Any(type => PropBase.IsShared(type) && PropBase.PoolOf(type) == propName)
        )
            Register(props.NetUpdateProp(bornPointId, propName, propId));
    }

    [HostCommand]
    private void CmdPickupProp(int propId, NetworkId player, bool wasTaken) =>
        CallRpcPickupProp(propId, player, wasTaken);

    [OnEveryDevice]
    private void RpcPickupProp(int propId, NetworkId player, bool wasTaken)
    {
        if (!IsOnHost)
            PickUpWhenLaid(propId, PickUp);

        // Runs when the prop is laid, which may be after the message came, so the player's role is
        // looked up then and not on arrival.
        void PickUp(SceneObject prop) => prop.Require<PropBase>().NetPickupProp(RoleOf(player), wasTaken);
    }

    [OwnerCommand]
    private void CmdBuyProp(NetworkId buyer, propType type)
    {
        // A player object buys only for itself. Trust is asked last, only about a shared type, and
        // where there is no Trust the purchase goes through.
        if (buyer == Id && PropBase.IsShared(type) && (Trust?.MayBuy(type) ?? true))
            CallRpcBuyProp(buyer, type);
    }

    [OnEveryDevice]
    private void RpcBuyProp(NetworkId buyer, propType type)
    {
        // Buyer and type are checked again on each device; without a Mirror nothing is added.
        if (buyer == Id && PropBase.IsShared(type))
            Mirror?.PickPropNumber(type);
    }

    [OwnerCommand]
    private void CmdUseBattery()
    {
        // The ?? true applies only when Trust is null; otherwise its answer decides.
        if (Trust?.MayUse(propType.Battery) ?? true)
            CallRpcUseBattery();
    }

    [OnEveryDevice]
    private void RpcUseBattery() => Mirror?.NetUseBattery();
}
