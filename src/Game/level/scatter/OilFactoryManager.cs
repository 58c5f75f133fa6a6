/// <summary>
/// Stocks a level with barrels, once the inherited Init has registered their pool. With authority,
/// CreatOil claims free spots, fills them and tells the match. NetCreatOil fills the one spot it is
/// given and claims and counts nothing.
/// </summary>
public sealed class OilFactoryManager() : HazardFactory("Oil")
{
    /// <summary>The network names a spot by its place here.</summary>
    public required OilBornPoint[] points { get; init; }

    protected override IReadOnlyList<HazardBornPoint> Spots => points;

    public static void NetSendCreatOil(int bornPointId, SceneObject oil) =>
        TellMatch(Define.net_SurInstOil, bornPointId, oil);

    public int UpdateOil() => NumberWanted;

    public void SubOilNumber() => CountDown();

    public void CreatOil()
    {
        foreach (int spot in ClaimSpots(UpdateOil()))
            NetSendCreatOil(spot, points[spot].SpawnOil(Pool).Owner);
    }

    public OilBase NetCreatOil(int bornPointId, int netId)
    {
        OilBase barrel = points[bornPointId].SpawnOil(Pool);
        barrel.netOilID = netId;
        return barrel;
    }
}
