// Supplies: a guest uses or throws only what the host's copy of its role holds, and the copy spends it.
public sealed partial class GuestTrust
{
    // The copy is a few steps behind the guest's own role.
    private const float PoseSlack = 12;

    private static readonly int KindsOfProp = Enum.GetValues<propType>().Length;

    // The copy's counts fall only when the host's own calls run, at the end of the frame's reading, so what has been
    // let through since is set aside here.
    private readonly int[] spentThisFrame = new int[KindsOfProp];
    private long ledgerFrame = -1;

    public bool MayUse(propType type) => Spend(type, BreachOf(type));

    /// <summary>A drink, food or medicine thrown to a teammate, to land within a throw of the role.</summary>
    public bool MayThrow(propType type, ref Vector3 landing)
    {
        if (type is not (propType.Drug or propType.Drink or propType.Food))
            return Refuse(Breach.Throw, "that is not thrown");
        if (Copy is not { } role || !Spend(type, Breach.Throw))
            return false;
        landing = WithinReach(role, landing, RoleBase.SupplyThrowReach, Breach.ThrowReach);
        return true;
    }

    private bool Spend(propType type, Breach breach)
    {
        if (Copy is not { } role)
            return false;
        if (ledgerFrame != World.Clock.FrameCount)
        {
            Array.Clear(spentThisFrame);
            ledgerFrame = World.Clock.FrameCount;
        }
        if (role.StockOf(type) - spentThisFrame[(int)type] <= 0)
            return Refuse(breach, "its role holds none");
        spentThisFrame[(int)type]++;
        return true;
    }

    /// <summary>The target made good: no farther from the role than it can throw, give or take where the copy lags.</summary>
    private Vector3 WithinReach(RoleBase role, Vector3 target, float reach, Breach breach)
    {
        Vector3 from = role.Owner.Position;
        Vector3 offset = (target - from) with { Y = 0 };
        float most = reach + PoseSlack;
        if (offset.LengthSquared() <= most * most)
            return target;
        Offend(breach, "it lands beyond reach");
        return from + Vector3.Normalize(offset) * most;
    }

    private static Breach BreachOf(propType type) =>
        type switch
        {
            propType.Drink => Breach.Drink,
            propType.Food => Breach.Food,
            propType.Drug => Breach.Drug,
            propType.Battery => Breach.Battery,
            _ => Breach.Grenade,
        };
}
