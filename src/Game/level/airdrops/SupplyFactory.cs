/// <summary>Drops a level's supply crates, far from the player and from each other. In a match the host decides.</summary>
public sealed class SupplyFactory : Component
{
    public const float FarDrop = 250;

    private const int CrateCount = 3;
    private const float NearDrop = 100;
    private const int Guards = 15;
    private const float GuardReach = 100;
    private const int AttemptsThatWantGuards = 3;

    private readonly List<Supply> suplys = [];
    private SceneObject? lastPoint;

    /// <summary>The drop areas. The network knows them by their objects' names.</summary>
    public required SupplyBronPoit[] spbps { get; init; }

    public UILevel uilevel { get; private set; } = null!;

    /// <summary>The crates that have landed and are not yet open.</summary>
    public int currectSupplyNumber { get; private set; }

    private static bool InBigMatch => NetState.instan.isNet && FightingNetworking.Instance.allPlayerNum >= 3;

    private Supply? FreeCrate => suplys.Find(crate => !crate.Owner.Active);

    public static void NetSendAirdropSuply(string netBronPoitName, int netPointNum)
    {
        if (NetState.instan.isServer)
            JwEventCenter.Instance.SendEvent(Define.net_AirdropSuply, netBronPoitName, netPointNum);
    }

    public static void UseProp(propType type, SceneObject spos) => PickupMessages.ShowProp(spos, type);

    public void Init(UILevel scc)
    {
        uilevel = scc;
        for (int i = 0; i < CrateCount; i++)
        {
            Supply crate = World.Instantiate("Prop/Prefabs/Supply").Require<Supply>();
            crate.Init(this);
            crate.Owner.Active = false;
            suplys.Add(crate);
        }
        foreach (SupplyBronPoit area in spbps)
            area.Init(this);
    }

    /// <summary>Whether the clock should try for a drop.</summary>
    public bool isDrop() =>
        currectSupplyNumber
        < (
            InBigMatch ? 4
            : NetState.instan.isNet ? 3
            : 1
        );

    public bool isDrop2() => currectSupplyNumber > 0;

    public void AddSupplyNumber() => currectSupplyNumber++;

    public void SubSupplyNumber() => currectSupplyNumber--;

    /// <param name="filedTime">How many attempts in a row have failed.</param>
    /// <returns>Whether a crate has landed.</returns>
    public bool AirdropSuply(int filedTime, bool nearAirdropSuply)
    {
        bool atLimit = currectSupplyNumber == (InBigMatch ? 3 : 2);
        if (!FightingNetworking.Instance.HasAuthority || atLimit || FreeCrate is not { } crate)
            return false;

        SupplyBronPoit[] candidates = Array.FindAll(
            spbps,
            area => !area.isUse && Suits(area.Owner, filedTime, nearAirdropSuply)
        );
        if (candidates.Length == 0)
            return false;

        SupplyBronPoit chosen = World.Dice.Pick<SupplyBronPoit>(candidates);
        lastPoint = chosen.Owner;
        NetSendAirdropSuply(chosen.Owner.Name, chosen.AirdropSuply(crate));
        return true;
    }

    public void NetAirdropSuply(string netBronPoitName, int netPointNum)
    {
        SupplyBronPoit? area = AreaNamed(netBronPoitName);
        if (area is not null && FreeCrate is { } crate && netPointNum >= 0 && netPointNum < area.points.Length)
            area.NetAirdropSuply(crate, netPointNum);
    }

    /// <summary>The crate that the network means by a drop area and one of its spots.</summary>
    public Supply? CrateAt(string areaName, string spotName) =>
        AreaNamed(areaName)?.LatestCrate is { Owner.Active: true } crate && crate.Owner.Parent!.Name == spotName
            ? crate
            : null;

    /// <summary>The same on every device, as each drops its first free crate and the host says when one is free.</summary>
    public int NumberOf(Supply crate) => suplys.IndexOf(crate);

    public void NetRetire(int crateNumber)
    {
        if (suplys.ElementAtOrDefault(crateNumber) is { IsSealed: false } crate)
            crate.Retire();
    }

    private SupplyBronPoit? AreaNamed(string name) => Array.Find(spbps, area => area.Owner.Name == name);

    private bool Suits(SceneObject area, int failures, bool near)
    {
        float away = Vector3.Distance(uilevel.role.Owner.Position, area.Position);
        if (near ? away is < NearDrop or > FarDrop : away < FarDrop)
            return false;
        if (lastPoint is null)
            return true;
        return Vector3.Distance(lastPoint.Position, area.Position) >= FarDrop
            && (failures >= AttemptsThatWantGuards || area.CountWithin(GuardReach, Layers.Enemy) >= Guards);
    }
}
