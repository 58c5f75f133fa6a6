/*
 * Plays visits to the vending machine through keys and clicks, and checks prices, stock, refills
 * and the rest after a visit. Enter starts a level with a given purse and role and opens the shop;
 * Leave closes it and confirms. Answer is the timed key press beneath both, used wherever the game
 * needs a moment around a key.
 */
namespace SmallHours.Game.Tests.Field;

public sealed class ShopTests : GameTest
{
    /// <summary>
    /// Filled by Enter, so a test must call that before it touches level or Shop.
    /// </summary>
    private CalmLevel level = null!;

    private ShopUI Shop => level.Controller.shop;

    [Theory]
    [InlineData(RoleIds.First, 200)]
    [InlineData(RoleIds.Haggler, 100)]
    public void TheLastCoinBuysADrinkAndThenOnlyTheFreeBoxIsLeft(string role, int price)
    {
        Enter(gold: price, role);
        int drinks = level.Role.DrinkNum;
        Assert.Equal(role == RoleIds.Haggler, Shop.propShop2.price50.Active);

        // The purse holds the price of one drink, so the second press of 2 and the press of 1 must
        // buy nothing.
        Game.Tap(Key.Digit2);
        Game.Tap(Key.Digit2);
        Game.Tap(Key.Digit1);

        Assert.Equal((0, drinks + 1), (Records.GetGold(), level.Role.DrinkNum));
        Assert.Equal((1, 0), (Records.GetInt("drinkBuyNumber"), Records.GetInt("batteryBuyNumber")));
        Assert.Equal(Color.Red, Shop.propShop1.priceText.Color);
        // The box costs nothing, so it still sells with 0 gold, once.
        Game.Click(Shop.propShopSuiji.buyPropBtn);
        Assert.Equal((0, false), (Shop.propShopSuiji.propNumber, Shop.propShopSuiji.buyPropBtn.Enabled));
    }

    [Fact]
    public void ASlotStopsSellingWhenItIsEmptyOrTheRoleIsFull()
    {
        Enter(gold: 10_000);
        int batteries = Shop.propShop1.propNumber;
        // Fills the role up with grenades before slot 3 is tried, so that press must cost nothing.
        level.Role.GrenadeNum = 10;

        Game.Tap(Key.Digit3);
        // Six presses have to reach the end of the stock. With 4 batteries, for example, two
        // presses find the slot empty and 9,200 gold is left.
        for (int i = 0; i < 6; i++)
            Game.Tap(Key.Digit1);

        Assert.Equal(10_000 - 200 * batteries, Records.GetGold());
        Assert.True(Shop.propShop5.fullImage.Owner.Active);
        Assert.False(Shop.propShop5.buyPropBtn.Enabled);
    }

    [Fact]
    public void EachVisitHasOneRefillAndTheLevelFive()
    {
        Enter(gold: 0);
        for (int visit = 0; visit < 6; visit++)
        {
            WeaponBase weapon = level.Role.currectWeapon;
            // Emptied first, so a full weapon can only come from the refill. The sixth visit finds
            // the level's five used up and leaves it empty.
            weapon.CurAmmo = 0;
            Game.Tap(Key.Digit5);
            Answer(Key.E);
            Assert.Equal(visit < 5, weapon.IsAmmoMax());
            Assert.False(Shop.ammoMax.buyPropBtn.Enabled);

            Leave();
            // Ends the machine's rest by hand, so that the next E opens the shop at once.
            level.Controller.ambb.CDEnd();
            Answer(Key.E);
        }
        Assert.Equal((0, Color.Red), (Shop.maxAmmoNumber, Shop.maxAmmoNumberTimes.Color));
    }

    [Fact]
    public void TheMachinesRestForTwelveHoursAfterAVisitWhereverThePlayerIs()
    {
        Enter(gold: 0);
        Assert.Equal(6, level.Controller.autoMatManager.GetAutoMats().Count);
        Game.Tap(Key.Escape);
        // Escape turns the question down, so the shop stays open and the clock stays at 0.
        Answer(Key.Escape);
        Assert.Equal(0, World.Clock.Scale);

        Leave();
        Answer(Key.E);
        Assert.Equal((1f, false), (World.Clock.Scale, Shop.Owner.Active));

        level.Controller.timeSystemUI.StopTime();
        level.MoveTo(CalmLevel.All<PropBornPoint>()[0].Owner.Position);
        Assert.False(level.Controller.ambb.rect.Owner.Active);
        // Twelve hours in about 180 seconds makes 15 seconds an hour. The lower bound allows for
        // the time already spent since leaving.
        Assert.InRange(Game.AdvanceUntil(() => !level.Controller.ambb.isCD, within: 200), 177, 180);
        level.GoToVendingMachine();
        Answer(Key.E);
        Assert.True(Shop.Owner.Active);
    }

    private void Enter(int gold, string role = RoleIds.First)
    {
        level = new CalmLevel(Open(Game.Setup.With((Consts.S_Gold, gold), (Consts.S_CurrectRole, role))));
        level.GoToVendingMachine();
        Answer(Key.E);
    }

    private void Leave()
    {
        Game.Tap(Key.Escape);
        Answer(Key.E);
    }

    private void Answer(Key key)
    {
        // The pause before the key lets a prompt get ready to take it, and the longer one after
        // lets the result settle.
        Game.Advance(0.3);
        Game.Tap(key);
        Game.Advance(0.6);
    }
}
