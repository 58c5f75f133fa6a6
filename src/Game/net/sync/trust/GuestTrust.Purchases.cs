// What a guest buys: no more of each kind than the level's vending machines sell it over the visits it can have made.
// The gold is the guest's own, and its role's pockets are counted on the host's copy as they fill.
public sealed partial class GuestTrust
{
    private const double MostPurchases = 10;
    private const double PurchasesPerSecond = 3;

    // A guest survives a wave a little after the host does, or, if the host's word is late, by its own countdown,
    // which may end before the host's does after a stall of the host's own: a visit ahead at most.
    private const int VisitsAheadOfTheHost = 1;

    private static readonly int KindsOfPurchase = Enum.GetValues<propType>().Length;

    private readonly Allowance purchases = new(Now);
    private readonly int[] bought = new int[KindsOfPurchase];
    private double? firstPurchase;

    /// <summary>The rule of <c>CmdBuyProp</c>. Each purchase is a press of a button, in a visit to a machine.</summary>
    public bool MayBuy(propType type)
    {
        if (!purchases.TryTake(Read, PurchasesPerSecond, MostPurchases))
            return Refuse(Breach.Purchase, "faster than a shop sells");
        firstPurchase ??= Read.Now;
        int visits = VisitsSince(firstPurchase.Value);
        int most =
            type == propType.Ammo
                ? Math.Min(ShopOffer.RefillsInALevel, visits * ShopOffer.MostInAVisit(type))
                : visits * ShopOffer.MostInAVisit(type);
        if (bought[(int)type] >= most)
            return Refuse(Breach.Purchase, "more than the shop sells it");
        bought[(int)type]++;
        return true;
    }

    // After each visit the machines rest: for a while in survival, and until the next wave is survived in defence.
    // The first visit is the one that bought first, and what was bought later may have been held back by the line.
    private int VisitsSince(double first)
    {
        if (UILevel.s_Singleton is not { IsGone: false } level)
            return 1;
        if (ShopUI.IsDefenceLevel)
            return 1 + level.uiDef.realWave + VisitsAheadOfTheHost;
        double rest = Math.Max(level.ambb.CdTime, Clock.StepLength);
        return 1 + (int)((Read.Now - first + Read.HeldBack) / rest);
    }
}
