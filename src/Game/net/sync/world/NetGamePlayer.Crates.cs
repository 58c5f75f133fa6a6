// Airdrops: the host says where a crate lands, when it opens, what falls out of it and when it is cleared away.
public sealed partial class NetGamePlayer
{
    /// <summary>
    /// Null on the host, because GuestSpawners is null there; so the messages below that go through
    /// this do nothing on the host and act only on guests.
    /// </summary>
    private SupplyFactory? GuestAirdrops => GuestSpawners?.supplyFactory;

    public void SendAirdropSuply(string area, int spot) => CallCmdAirdropSuply(area, spot);

    public void SendSurOpenSupply(string area, string spot) => CallCmdSurOpenSupply(area, spot);

    /// <summary>
    /// Number comes first, as it gives the prop its id and enters it in this device's table; the
    /// message then carries the same id for guests to register their copy under.
    /// </summary>
    public void SendSurInstProp(SceneObject laid, Vector3 pos, string area, string spot)
    {
        PropBase prop = Number(laid);
        CallCmdSurInstProp(prop.type, prop.netPropID, pos, area, spot);
    }

    public void SendSurRetireSupply(int crateNumber) => CallCmdSurRetireSupply(crateNumber);

    [HostCommand]
    private void CmdAirdropSuply(string area, int spot) => CallRpcAirdropSuply(area, spot);

    [OnEveryDevice]
    private void RpcAirdropSuply(string area, int spot) => GuestAirdrops?.NetAirdropSuply(area, spot);

    [HostCommand]
    private void CmdSurOpenSupply(string area, string spot) => CallRpcSurOpenSupply(area, spot);

    [OnEveryDevice]
    private void RpcSurOpenSupply(string area, string spot)
    {
        // An unknown spot gives null, which fails the pattern just as an unsealed crate does, so
        // NetOpen runs only on a crate found sealed.
        if (GuestAirdrops?.CrateAt(area, spot) is { IsSealed: true } crate)
            crate.NetOpen();
    }

    [HostCommand]
    private void CmdSurInstProp(propType type, int propId, Vector3 pos, string area, string spot) =>
        CallRpcSurInstProp(type, propId, pos, area, spot);

    [OnEveryDevice]
    private void RpcSurInstProp(propType type, int propId, Vector3 pos, string area, string spot)
    {
        // The position is checked before a copy is made. Register takes null, so a missing crate
        // ends here quietly.
        if (PoseFollower.IsInWorld(pos))
            Register(GuestAirdrops?.CrateAt(area, spot)?.NetInstProp(type, propId, pos));
    }

    [HostCommand]
    private void CmdSurRetireSupply(int crateNumber) => CallRpcSurRetireSupply(crateNumber);

    [OnEveryDevice]
    private void RpcSurRetireSupply(int crateNumber) => GuestAirdrops?.NetRetire(crateNumber);
}
