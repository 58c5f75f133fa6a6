// Oil barrels and traps: the host lays them and sets them off.
public sealed partial class NetGamePlayer
{
    public void SendInstOil(int bornPointId, SceneObject oil)
    {
        oil.Require<OilBase>().netOilID = ++netOilID;
        allOil[netOilID] = oil;
        CallCmdInstOil(bornPointId, netOilID);
    }

    public void SendOilBoom(int oilId)
    {
        allOil.Remove(oilId);
        CallCmdOilBoom(oilId);
    }

    public void SendInstTrap(int bornPointId, SceneObject trap)
    {
        trap.Require<TrapBase>().netTrapID = ++netTrapID;
        allTrap[netTrapID] = trap;
        CallCmdInstTrap(bornPointId, netTrapID);
    }

    public void SendTrapBoom(int trapId)
    {
        allTrap.Remove(trapId);
        CallCmdTrapBoom(trapId);
    }

    [HostCommand]
    private void CmdInstOil(int bornPointId, int oilId) => CallRpcInstOil(bornPointId, oilId);

    [OnEveryDevice]
    private void RpcInstOil(int bornPointId, int oilId)
    {
        if (GuestSpawners?.oilFactoryManager is { } barrels && IsRoomFor(allOil, oilId, barrels.points, bornPointId))
            allOil[oilId] = barrels.NetCreatOil(bornPointId, oilId).Owner;
    }

    [HostCommand]
    private void CmdOilBoom(int oilId) => CallRpcOilBoom(oilId);

    [OnEveryDevice]
    private void RpcOilBoom(int oilId) => SetOffCopy(allOil, oilId, "油桶字典有错误");

    [HostCommand]
    private void CmdInstTrap(int bornPointId, int trapId) => CallRpcInstTrap(bornPointId, trapId);

    [OnEveryDevice]
    private void RpcInstTrap(int bornPointId, int trapId)
    {
        if (GuestSpawners?.trapFactoryManager is { } traps && IsRoomFor(allTrap, trapId, traps.points, bornPointId))
            allTrap[trapId] = traps.NetCreatTrap(bornPointId, trapId).Owner;
    }

    [HostCommand]
    private void CmdTrapBoom(int trapId) => CallRpcTrapBoom(trapId);

    [OnEveryDevice]
    private void RpcTrapBoom(int trapId) => SetOffCopy(allTrap, trapId, "陷阱字典有错误");

    private void SetOffCopy(Dictionary<int, SceneObject> table, int id, string complaint)
    {
        if (!IsOnHost)
            Run(WhenKnown(table, id, SetOff, complaint));

        void SetOff(SceneObject hazard)
        {
            table.Remove(id);
            hazard.Require<Hazard>().NetDoDamageBoom();
        }
    }
}
