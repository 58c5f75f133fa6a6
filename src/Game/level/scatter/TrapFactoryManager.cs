/// <summary>
/// Stocks a level with traps, once the inherited Init has registered their pool. CreatTrap claims
/// spots and fills them one by one as a coroutine, while NetCreatTrap fills a given spot at once
/// and counts nothing.
/// </summary>
public sealed class TrapFactoryManager() : HazardFactory("Trap")
{
    /// <summary>The network names a spot by its place here.</summary>
    public required TrapBornPoint[] points { get; init; }

    protected override IReadOnlyList<HazardBornPoint> Spots => points;

    public static void NetSendCreatTrap(int bornPointId, SceneObject trap) =>
        TellMatch(Define.net_SurInstTrap, bornPointId, trap);

    public int UpdateTrap() => NumberWanted;

    public void SubTrapNumber() => CountDown();

    public IEnumerable<Wait> CreatTrap()
    {
        foreach (int spot in ClaimSpots(UpdateTrap()))
        {
            // The whole pass is claimed and counted before the first wait; with 3 spots the last
            // trap comes after about 0.15 seconds.
            yield return Wait.Seconds(0.05f);
            NetSendCreatTrap(spot, points[spot].SpawnTrap(Pool).Owner);
        }
    }

    public TrapBase NetCreatTrap(int bornPointId, int netId)
    {
        TrapBase trap = points[bornPointId].SpawnTrap(Pool);
        trap.netTrapID = netId;
        return trap;
    }
}
