/// <summary>Scatters supplies over a level's spots, and lays those that players throw to each other.</summary>
public sealed class PropFactoryManager : Component
{
    /// <summary>Where the table keeps the rows of the levels that have none of their own.</summary>
    public const string CommonRows = "Film";

    private const int ScarcityDay = 3;

    // In the order of propType, which is the order of every pass.
    private Kind[] kinds = [];
    private bool hasEvent;

    /// <summary>The network names a spot by its place here.</summary>
    public required PropBornPoint[] bornPoints { get; init; }

    public static bool GetBool(int rate) => Tools.Rate(rate);

    /// <summary>How many of a kind this pass asks for.</summary>
    public static int GetPorpNUmber(int updateNumber, int currectnum, PropArgs prop) =>
        GetBool(prop.Rate) ? Math.Max(Math.Min(updateNumber, prop.MaxNumber - currectnum), 0) : 0;

    public static void NetSendUpdateProp(int bornPointId, string propName, SceneObject prop)
    {
        if (NetState.instan.isServer)
            JwEventCenter.Instance.SendEvent(Define.net_SurPropFactoryInst, bornPointId, propName, prop);
    }

    public void Init(string levelName)
    {
        string key = HasOwnRows(levelName) ? levelName : CommonRows;
        kinds =
        [
            .. Enum.GetValues<propType>()
                .Select(type => new Kind(DataCenter.Instance.GetPropArgs(key, PropBase.PoolOf(type)))),
        ];
        foreach (Kind kind in kinds)
            PoolBase.Instance.RegisterNewPool(PropBase.Folder + kind.Row.Name, 1);
        foreach (PropBornPoint spot in bornPoints)
            spot.Init(this);

        JwEventCenter.Instance.AddListener<propType, int, Vector3>(Define.RoleThrowProp, ThrowProp_API);
        hasEvent = true;
    }

    public void CreateProp(int hours)
    {
        foreach (Kind kind in kinds)
            UpdateProp(kind.PerPass, ref kind.Lying, kind.Row, kind.Row.Name);
    }

    /// <returns>How many were asked for. All of them are counted as lying, also when spots ran short.</returns>
    public int UpdateProp(int updateNumber, ref int currectnum, PropArgs prop, string name)
    {
        if (!FightingNetworking.Instance.HasAuthority)
            return 0;
        int number = GetPorpNUmber(updateNumber, currectnum, prop);
        if (number == 0 || GetRandomNoUsePoint(number) is not { Count: > 0 } spots)
            return 0;

        foreach (int spot in spots)
            NetSendUpdateProp(spot, name, bornPoints[spot].SpawnProp(name));
        currectnum += number;
        return number;
    }

    public List<int> GetRandomNoUsePoint(int number) => BornPoint.DrawFree(bornPoints, number);

    public PropBase NetUpdateProp(int bornPointId, string propName, int netId)
    {
        PropBase prop = bornPoints[bornPointId].SpawnProp(propName).Require<PropBase>();
        prop.netPropID = netId;
        return prop;
    }

    /// <summary>A story level's fixed prop.</summary>
    public void InitFilm(string name, SceneObject pos) => PropBase.Lay(name, pos.Position, PickUpProp);

    public void ThrowProp_API(propType netPropType, int netPropID, Vector3 pos)
    {
        PropBase? thrown = ThrowProp(netPropType, netPropID, pos);
        LobbyManager.instan.serverGamePlayer?.Register(thrown);
    }

    public PropBase? ThrowProp(propType netPropType, int netPropID, Vector3 pos) =>
        PropBase.LayShared(netPropType, netPropID, pos, PickUpProp);

    public void SudNumber(int day)
    {
        if (day != ScarcityDay)
            return;
        kinds[(int)propType.Battery].PerPass--;
        kinds[(int)propType.Drink].PerPass--;
    }

    public void PickUpProp(propType type, SceneObject prop, SceneObject pos)
    {
        prop.Require<PropBase>().ReturnToPool();
        UseProp(type, pos);
    }

    public void UseProp(propType type, SceneObject pos)
    {
        PickupMessages.ShowProp(pos, type);

        // Taking what was never counted, such as a thrown drink, lets later passes lay more; of food it does not.
        Kind kind = kinds[(int)type];
        if (type != propType.Food || kind.Lying > 0)
            kind.Lying--;
    }

    protected override void OnDestroyed()
    {
        if (hasEvent)
            JwEventCenter.Instance.RemoveListener<propType, int, Vector3>(Define.RoleThrowProp, ThrowProp_API);
    }

    private static bool HasOwnRows(string level) =>
        level
            is "1001"
                or "1002"
                or "1003"
                or "1004"
                or "1005"
                or "5001"
                or "2001"
                or "2002"
                or "2003"
                or "Net1004"
                or "Net2004";

    private sealed class Kind(PropArgs row)
    {
        public readonly PropArgs Row = row;
        public int PerPass = row.UpdateNumber;
        public int Lying;
    }
}
