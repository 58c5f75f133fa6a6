// Oil barrels and traps: the host lays them, sets them off and takes them away.
public sealed partial class NetGamePlayer
{
    // On a guest, what has gone off and waits for the host to take it away, by id.
    private readonly Dictionary<int, SceneObject> oilGoneOff = [];
    /// <summary>
    /// Kept apart from the barrels because the two are numbered by separate counters, so barrel 3
    /// and trap 3 can both be waiting at once.
    /// </summary>
    private readonly Dictionary<int, SceneObject> trapGoneOff = [];

    /// <summary>
    /// The id is written on the barrel and into the table before the message leaves, so that all
    /// three agree.
    /// </summary>
    public void SendInstOil(int bornPointId, SceneObject oil)
    {
        oil.Require<OilBase>().netOilID = ++netOilID;
        allOil[netOilID] = oil;
        CallCmdInstOil(bornPointId, netOilID);
    }

    /// <summary>
    /// The host takes the barrel out of its own table here, since SetOffCopy does nothing on the
    /// host when the message comes back.
    /// </summary>
    public void SendOilBoom(int oilId)
    {
        allOil.Remove(oilId);
        CallCmdOilBoom(oilId);
    }

    public void SendOilGone(int oilId) => CallCmdOilGone(oilId);

    public void SendTrapGone(int trapId) => CallCmdTrapGone(trapId);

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
        // IsRoomFor must pass before the copy is made. With five spots it lets through spots 0 to
        // 4, an id not yet in the table, and at most five barrels; one that has gone off has left
        // the table and no longer counts.
        if (GuestSpawners?.oilFactoryManager is { } barrels && IsRoomFor(allOil, oilId, barrels.points, bornPointId))
            allOil[oilId] = barrels.NetCreatOil(bornPointId, oilId).Owner;
    }

    [HostCommand]
    private void CmdOilBoom(int oilId) => CallRpcOilBoom(oilId);

    [OnEveryDevice]
    private void RpcOilBoom(int oilId) => SetOffCopy(allOil, oilGoneOff, oilId, "油桶字典有错误");

    [HostCommand]
    private void CmdOilGone(int oilId) => CallRpcOilGone(oilId);

    [OnEveryDevice]
    private void RpcOilGone(int oilId) => ClearAwayCopy(allOil, oilGoneOff, oilId);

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
    private void RpcTrapBoom(int trapId) => SetOffCopy(allTrap, trapGoneOff, trapId, "陷阱字典有错误");

    [HostCommand]
    private void CmdTrapGone(int trapId) => CallRpcTrapGone(trapId);

    [OnEveryDevice]
    private void RpcTrapGone(int trapId) => ClearAwayCopy(allTrap, trapGoneOff, trapId);

    /// <summary>
    /// On a guest, WhenKnown looks for the id ten times, 0.2 seconds apart, as the copy may not be
    /// laid yet; after about two seconds without it, the complaint is logged and the boom is
    /// dropped.
    /// </summary>
    private void SetOffCopy(
        Dictionary<int, SceneObject> table,
        Dictionary<int, SceneObject> goneOff,
        int id,
        string complaint
    )
    {
        if (!IsOnHost)
            Run(WhenKnown(table, id, SetOff, complaint));

        void SetOff(SceneObject copy)
        {
            table.Remove(id);
            Hazard hazard = copy.Require<Hazard>();
            // The entry and the Recly handler must both be in place before the boom, so that a
            // copy recycled during it still leaves goneOff. Added afterwards, the entry would stay
            // behind.
            goneOff[id] = copy;
            hazard.Recly += _ => goneOff.Remove(id);
            hazard.NetDoDamageBoom();
        }
    }

    // Messages come in the order sent, so its boom, if any, came first. One that went away on the host without one
    // goes here too.
    private void ClearAwayCopy(Dictionary<int, SceneObject> table, Dictionary<int, SceneObject> goneOff, int id)
    {
        // goneOff is searched first, then the table. Barrel 7 after its boom is found in the
        // first, and an unexploded one in the second; an id in neither does nothing. Removing the
        // entry before NetClearAway is harmless to the Recly handler, which may remove an id that
        // is already absent.
        if (!IsOnHost && (goneOff.Remove(id, out SceneObject? copy) || table.Remove(id, out copy)))
            copy.Require<Hazard>().NetClearAway();
    }
}
