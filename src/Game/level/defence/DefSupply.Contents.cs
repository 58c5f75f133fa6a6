public sealed partial class DefSupply
{
    /// <summary>
    /// Items laid out and not yet picked up. The count also chooses the next landing point and
    /// limits what NetInstProp accepts.
    /// </summary>
    private readonly List<PropBase> props = [];
    /// <summary>
    /// The points' indexes in shuffled order. Empty until XiPai runs, and Lay cannot index it
    /// before that.
    /// </summary>
    private List<int> randomIndex = [];

    /// <summary>Which of the six rules for batteries and drinks the next opening follows, from 1.</summary>
    private int OpenTimes = 1;

    /// <summary>Where its contents land.</summary>
    public required SceneObject[] points { get; init; }

    public static bool Rate(int i) => Tools.Rate(i);

    public static int GetAllRolePropNum(string propName) => CrateContents.GetAllRolePropNum(propName);

    public static void UseProp(propType type, SceneObject spos) => SupplyFactory.UseProp(type, spos);

    public void XiPai() => randomIndex = World.Dice.Shuffled(Enumerable.Range(0, points.Length));

    public void UpdateProp()
    {
        foreach (propType type in BoxContents.Roll(UILevel.s_Singleton.role, OpenTimes))
            Lay(type);
    }

    public void UpdateFood() => Lay(propType.Food);

    public void UpdateBattery() => Lay(propType.Battery);

    public void UpdateDrink() => Lay(propType.Drink);

    public void UpdateGrenade() => Lay(propType.Grenade);

    public void UpdateDrug() => Lay(propType.Drug);

    public void UpdateAmmo() => Lay(propType.Ammo);

    /// <summary>
    /// The host alone announces the items, each with this box's index, so that other devices can
    /// add them through NetInstProp.
    /// </summary>
    public void NetSendInstProp()
    {
        if (NetState.instan.isServer)
            props.ForEach(prop => Bus.SendEvent(Define.net_DefInstProp, prop.Owner, IndexInWorld));
    }

    /// <summary>One of the host's items, on another device: no more than fall out of a box.</summary>
    public PropBase? NetInstProp(propType netPropType, int netPropID, Vector3 pos) =>
        props.Count >= BoxContents.Most ? null
        : PropBase.LayShared(netPropType, netPropID, pos, PickUpProp) is { } prop ? Hold(prop)
        : null;

    public void PickUpProp(propType type, SceneObject objiect, SceneObject pos)
    {
        PropBase prop = objiect.Require<PropBase>();
        // Taken off the list before it is unspawned, so that ClearLeftovers does not unspawn it a
        // second time.
        props.Remove(prop);
        prop.UnSpawn();
        UseProp(type, pos);
    }

    private IEnumerable<Wait> Unpack()
    {
        yield return Wait.Seconds(0.5f);
        // Comes before UpdateProp, since Lay reads the shuffled order.
        XiPai();
        if (FightingNetworking.Instance.HasAuthority)
            UpdateProp();
        // Runs from 1 to 6 and round again: 5 gives 6, and 6 gives 6 % 6 + 1 = 1. It advances on
        // devices without authority too, though they roll nothing.
        OpenTimes = OpenTimes % BoxContents.Rules + 1;
        NetSendInstProp();

        yield return Wait.Seconds(3);
        ani.Trigger(CloseTrigger);
    }

    private void ClearLeftovers()
    {
        props.ForEach(prop => prop.UnSpawn());
        props.Clear();
    }

    private void Lay(propType type)
    {
        // Wraps round when there are more items than points: with six points the seventh item
        // shares the first one's spot.
        SceneObject spot = points[randomIndex[props.Count % points.Length]];
        Hold(PropBase.Lay(PropBase.PoolOf(type), spot.Position, PickUpProp)).Settle();
    }

    /// <summary>
    /// The common end of both ways in, laid here or received from the host, so that each item is
    /// listed for pick-up and clearing.
    /// </summary>
    private PropBase Hold(PropBase prop)
    {
        prop.CloseMinMap();
        props.Add(prop);
        return prop;
    }
}
