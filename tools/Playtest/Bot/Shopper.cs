/*
 * Makes one key press or click for each call, going by what the shop shows at that moment, so a
 * visit is a run of calls that ends with Escape when nothing more is wanted.
 */
namespace SmallHours.Playtest.Bot;

/// <summary>A visit to a vending machine, one click at a time.</summary>
public static class Shopper
{
    /// <summary>Gold that is not spent on drinks and grenades.</summary>
    private const int Savings = 1000;
    private const float RefillBelow = 0.5f;

    public static void Act(ShopUI shop, RoleBase role)
    {
        if (shop.buyAmmoBg.Active || shop.exitPlane.Active)
            Hands.Tap(Key.E);
        else if (NextPurchase(shop, role) is { } slot)
            Hands.Click(slot.buyPropBtn);
        else
            Hands.Tap(Key.Escape);
    }

    /// <summary>
    /// The order of the slots is the order of buying: the first that is enabled and wanted wins.
    /// </summary>
    private static PropShop? NextPurchase(ShopUI shop, RoleBase role) =>
        new[] { shop.ammoMax, shop.propShopSuiji, shop.propShop5, shop.propShop2 }.FirstOrDefault(slot =>
            slot.buyPropBtn.Enabled && Wants(slot, role)
        );

    private static bool Wants(PropShop slot, RoleBase role)
    {
        bool canSpare = RecorderCenter.Instance.GetGold() - slot.price >= Savings;
        // Ammunition is judged before the price, so even a free refill is passed over at half or
        // more. Food ignores the savings, while a grenade at 300 needs 1300 gold.
        return slot.currectPropType switch
        {
            propType.Ammo => role.AmmoShare() < RefillBelow,
            _ when slot.price == 0 => true,
            propType.Food => role.FoodNum == 0,
            propType.Grenade => canSpare && role.GrenadeNum < 3,
            _ => canSpare && role.DrinkNum < 2,
        };
    }
}
