// What has fallen out of the crate belongs to it until somebody takes it.
public sealed partial class Supply
{
    private readonly List<PropBase> props = [];
    private List<int> randomIndex = [];

    /// <summary>Where contents land. There must be <see cref="CrateContents.Most"/> of them.</summary>
    public required SceneObject[] points { get; init; }

    public void XiPai() => randomIndex = World.Dice.Shuffled(Enumerable.Range(0, points.Length));

    public void NetSendInstProp(SceneObject item, Vector3 pos)
    {
        if (NetState.instan.isServer)
            Bus.SendEvent(Define.net_SurInstProp, item, pos, sbp.Owner.Name, Owner.Parent!.Name);
    }

    /// <summary>One of the host's items, on another device: no more than fall out of a crate.</summary>
    public PropBase? NetInstProp(propType netPropType, int netPropID, Vector3 pos) =>
        props.Count >= points.Length ? null
        : PropBase.LayShared(netPropType, netPropID, pos, PickUpProp) is { } prop ? Hold(prop)
        : null;

    private void Spill()
    {
        XiPai();
        foreach (var (type, spot) in CrateContents.Roll(spf.uilevel.role).Zip(randomIndex))
        {
            PropBase prop = Hold(PropBase.Lay(PropBase.PoolOf(type), points[spot].Position, PickUpProp));
            prop.Settle();
            NetSendInstProp(prop.Owner, prop.Owner.Position);
        }
    }

    private PropBase Hold(PropBase prop)
    {
        prop.CloseMinMap();
        props.Add(prop);
        return prop;
    }

    private void PickUpProp(propType type, SceneObject objiect, SceneObject pos)
    {
        Release(objiect);
        SupplyFactory.UseProp(type, pos);
    }

    private void Release(SceneObject taken)
    {
        PropBase prop = taken.Require<PropBase>();
        props.Remove(prop);
        prop.UnSpawn();
    }
}
