/// <summary>The five slots of a vending machine.</summary>
public enum ShopSlot
{
    Battery = 1,
    Drink,
    Food,
    Ammo,
    Grenade,
    FreeBox,
}

/// <summary>What one slot sells during one visit.</summary>
public readonly record struct ShopOffer(propType Type, int Count, int Price)
{
    private const int MostGrenades = 2;

    private static readonly ShopSlot[] SurvivalVisit =
    [
        ShopSlot.Battery,
        ShopSlot.Drink,
        ShopSlot.Grenade,
        ShopSlot.FreeBox,
        ShopSlot.Ammo,
    ];
    private static readonly ShopSlot[] DefenceVisit =
    [
        ShopSlot.Battery,
        ShopSlot.Drink,
        ShopSlot.Food,
        ShopSlot.FreeBox,
        ShopSlot.Ammo,
    ];

    /// <summary>The ammunition refills that the shop sells in the whole level, a visit at most one.</summary>
    public static int RefillsInALevel => ShopUI.IsDefenceLevel ? 3 : 5;

    /// <summary>The slot that offers food in defence, where the supplies are scarcer, and grenades elsewhere.</summary>
    public static ShopSlot ThirdSlot => ShopUI.IsDefenceLevel ? ShopSlot.Food : ShopSlot.Grenade;

    // In defence the shop has fewer batteries and drinks on offer.
    private static int MostBatteriesOrDrinks => ShopUI.IsDefenceLevel ? 2 : 4;

    private static ShopSlot[] AVisit => ShopUI.IsDefenceLevel ? DefenceVisit : SurvivalVisit;

    public static ShopOffer Draw(ShopSlot slot) =>
        slot switch
        {
            ShopSlot.Battery => new(propType.Battery, World.Dice.Range(1, MostOf(slot) + 1), 200),
            ShopSlot.Drink => new(propType.Drink, World.Dice.Range(1, MostOf(slot) + 1), 200),
            ShopSlot.Food => new(propType.Food, MostOf(slot), 2000),
            ShopSlot.Grenade => new(propType.Grenade, World.Dice.Range(1, MostOf(slot) + 1), 500),
            ShopSlot.FreeBox => new(InFreeBox(World.Dice.Range(1, 301)), MostOf(slot), 0),
            _ => new(propType.Ammo, MostOf(slot), 0),
        };

    /// <summary>The most of a kind that one visit sells, all its slots together.</summary>
    public static int MostInAVisit(propType type)
    {
        int most = 0;
        foreach (ShopSlot slot in AVisit)
        {
            if (Sells(slot, type))
                most += MostOf(slot);
        }
        return most;
    }

    private static int MostOf(ShopSlot slot) =>
        slot switch
        {
            ShopSlot.Battery or ShopSlot.Drink => MostBatteriesOrDrinks,
            ShopSlot.Grenade => MostGrenades,
            _ => 1,
        };

    private static bool Sells(ShopSlot slot, propType type) =>
        slot switch
        {
            ShopSlot.Battery => type == propType.Battery,
            ShopSlot.Drink => type == propType.Drink,
            ShopSlot.Food => type == propType.Food,
            ShopSlot.Grenade => type == propType.Grenade,
            ShopSlot.Ammo => type == propType.Ammo,
            _ => type is propType.Drug or propType.Food or propType.Grenade or propType.Battery or propType.Drink,
        };

    private static propType InFreeBox(int roll) =>
        roll switch
        {
            <= 5 => propType.Drug,
            >= 101 and <= 109 => propType.Food,
            >= 201 and <= 249 => propType.Grenade,
            _ => World.Dice.Pick(propType.Battery, propType.Drink),
        };
}
