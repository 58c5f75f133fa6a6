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
    /// <param name="propMax">One more than the most batteries or drinks on offer.</param>
    public static ShopOffer Draw(ShopSlot slot, int propMax) =>
        slot switch
        {
            ShopSlot.Battery => new(propType.Battery, World.Dice.Range(1, propMax), 200),
            ShopSlot.Drink => new(propType.Drink, World.Dice.Range(1, propMax), 200),
            ShopSlot.Food => new(propType.Food, 1, 2000),
            ShopSlot.Grenade => new(propType.Grenade, World.Dice.Range(1, 3), 500),
            ShopSlot.FreeBox => new(InFreeBox(World.Dice.Range(1, 301)), 1, 0),
            _ => new(propType.Ammo, 1, 0),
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
