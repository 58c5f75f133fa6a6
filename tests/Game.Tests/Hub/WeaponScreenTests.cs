/*
 * Buys, upgrades and equips weapons on the hub's weapon screen. Each slot has its own door, and
 * the pair in use is kept in User.equWeapon, which starts as MARK7 and DBS. Tests set the purse
 * and weapon levels in the records, work the screen by clicks and keys, and tell a refusal from a
 * purchase by the sound that is played. A weapon's record holds its level, with 0 for one not
 * owned.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class WeaponScreenTests : HubTest
{
    private SelectWeapon Screen => Hub.selectWeapon;

    [Theory]
    [InlineData("M9", "BuyForGold", Consts.S_Gold, Consts.S_Gem)]
    [InlineData("Laser", "BuyForGems", Consts.S_Gem, Consts.S_Gold)]
    public void AWeaponIsPricedAndBoughtInItsOwnCurrencyAndThenEquipped(
        string id,
        string button,
        string currency,
        string other
    )
    {
        EnterHub((other, 500_000));
        WeaponStaticArgs row = Data.GetWeaponStaticInfo(id);
        // One short of the price, while the other purse is full: the wrong currency must not help.
        Records.SetInt(currency, row.price + row.priceGold - 1);
        Press("SecondWeaponDoor");
        Game.ScrollToAndClick("Content/" + id);
        Label price = World.Objects.Find(button + "/Tag/Price")!.Require<Label>();
        Assert.Equal(Verdict.Lacking, price.Color);
        Assert.True(ClickPlays(button, HubSound.TooPoor));
        Assert.False(ClickPlays(button, HubSound.Unlock) || IsShown("Equip"));

        Records.IncreaseInt(currency);
        // The records were changed behind the screen's back, so the hub has to be told before the
        // price colour can follow.
        Hub.UpdateGold();
        Assert.Equal(Verdict.Plain, price.Color);
        Assert.True(ClickPlays(button, HubSound.Unlock));
        Assert.Equal((1, 0, 500_000), (Records.GetInt(id), Records.GetInt(currency), Records.GetInt(other)));
        // Buying alone equips nothing; the second slot keeps DBS until Equip is pressed.
        Assert.Equal(["MARK7", "DBS"], User.equWeapon);

        Press("Equip");
        Assert.Same(WeaponInfoUI.PictureOf(id), Hub.weapon2.Picture);
        Assert.DoesNotContain(Hub.mwp.weaponList, weapon => weapon.Owner.Active);
        // Reading the pair after a restart shows that the choice was stored and not only held in
        // memory.
        Game.Restart();
        Game.Boot();
        Assert.Equal(["MARK7", id], User.equWeapon);
    }

    [Fact]
    public void UpgradesCostEachLevelsPriceAndEndAtTen()
    {
        EnterHub(("MARK7", 8));
        int[] prices = [.. new[] { 8, 9 }.Select(level => Data.GetWeaponDynamicInfo("MARK7", level).NextLvPrice)];
        // Enough for the step from 8 to 9 but one coin short for 9 to 10. The first upgrade
        // therefore works and leaves prices[1] - 1, and the second is refused.
        Records.SetInt(Consts.S_Gold, prices.Sum() - 1);
        Press("FirstWeaponDoor");
        Press("Upgrade");
        Assert.True(ClickPlays("Upgrade", HubSound.TooPoor));
        Assert.Equal((9, prices[1] - 1), (Records.GetInt("MARK7"), Records.GetGold()));

        Records.AddGold(1);
        Press("Upgrade");
        WeaponDynamicArgs top = Data.GetWeaponDynamicInfo("MARK7", 10);
        Assert.Equal((10, 0), (Records.GetInt("MARK7"), Records.GetGold()));
        // Level 10 is the last, so the button goes away instead of offering a further step.
        Assert.False(IsShown("Upgrade"));
        Assert.Equal(10, Screen.weaponInfoUI.weaponLV.objs.Count(pip => pip.Active));
        Assert.Equal($"{top.Power}", Screen.weaponInfoUI.power.Text);
        Assert.Equal($"{top.CritRate}% + {top.CritRate}%", Screen.weaponInfoUI.critRate.Text);
    }

    [Fact]
    public void NeitherTheOtherSlotsWeaponNorOneToBeEarnedCanBeTaken()
    {
        EnterHub();
        Press("SecondWeaponDoor");
        // DBS sits in this slot and is already on show, so clicking it selects nothing new. MARK7
        // belongs to the first slot: it can be looked at, but Enter must not equip it here too.
        Assert.False(ClickPlays("Content/DBS", HubSound.Select));
        Assert.True(ClickPlays("Content/MARK7", HubSound.Select));
        Game.Tap(Key.Enter);
        Assert.False(IsShown("Equip"));

        Game.ScrollToAndClick("Content/RPG");
        Assert.Equal("Sign in on 7 days", Screen.unlockWeaponTypeText.Text);
        // A weapon that is earned offers no button at all, neither to buy nor to equip.
        Assert.DoesNotContain(["Equip", "Upgrade", "BuyForGold", "BuyForGems"], IsShown);
        Assert.Equal(["MARK7", "DBS"], User.equWeapon);
    }

    [Fact]
    public void TheListOpensOnTheEquippedWeaponWhereverItIs()
    {
        EnterHub();
        foreach (string id in Data.GetWeaponNames())
        {
            Records.SetString(Consts.S_OneWeapon, id);
            Press("FirstWeaponDoor");
            // The entry must be marked and also reachable, so for a weapon far down the list the
            // list has to scroll to it on opening.
            Assert.True(IsShown($"Content/{id}/Shown") && CanReach("Content/" + id), id);
            PressEscape();
        }
    }

    [Fact]
    public void ItsTextsFollowAChangeOfLanguage()
    {
        EnterHub();
        Press("OptionsDoor");
        Press("HubLanguageTab");
        Press("Languages/Chinese");
        // The weapon screen is opened in the same session, without a restart, so its texts must
        // pick up the new language by themselves.
        PressEscape();
        Press("FirstWeaponDoor");

        Label entry = World.Objects.Find("Content/DBS/Name")!.Require<Label>();
        Assert.Equal(Language.Instance.GetText("DBSText"), entry.Text);
        Assert.Equal(("等级", "2公斤"), (Screen.weaponInfoUI.texts[0].Text, Screen.weaponInfoUI.weight.Text));
    }
}
