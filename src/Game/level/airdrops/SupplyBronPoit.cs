/// <summary>A drop area: the map shows it as a whole, and the crate lies at one of its spots.</summary>
public sealed class SupplyBronPoit : Component
{
    public bool isUse;

    private SupplyFactory sf = null!;

    public required SceneObject[] points { get; init; }

    /// <summary>The marker that shows while a crate waits here.</summary>
    public required SceneObject area { get; init; }

    /// <summary>The crate that landed here last. An earlier one may still lie beside it.</summary>
    public Supply? LatestCrate { get; private set; }

    public void Init(SupplyFactory msf)
    {
        sf = msf;
        Close();
    }

    public void Close() => isUse = area.Active = false;

    /// <returns>The spot it landed on.</returns>
    public int AirdropSuply(Supply sup)
    {
        int spot = World.Dice.Range(0, points.Length);
        NetAirdropSuply(sup, spot);
        return spot;
    }

    public void NetAirdropSuply(Supply sup, int pointNum)
    {
        sup.Owner.SetParent(points[pointNum], keepWorldPose: false);
        sup.Owner.ResetLocalPose();
        sup.Owner.Active = true;
        sup.Show(this);
        LatestCrate = sup;
        sf.AddSupplyNumber();
        isUse = area.Active = true;
        JwEventCenter.Instance.SendEvent(Define.EvtId_ShowAirdropSupply);
    }
}
