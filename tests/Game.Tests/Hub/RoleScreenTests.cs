/*
 * Covers buying, choosing, browsing and earning roles on the hub's role screen. Records are seeded
 * through EnterHub or written directly, the screen is then worked by clicks and keys, and the
 * outcome is read from the records, from User and from the model on the stand. Recruiting a role
 * and choosing it are separate steps, and several tests depend on that difference. BrowseTo is the
 * common way to bring a given role on show.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class RoleScreenTests : HubTest
{
    /// <summary>
    /// Reads the name from the model on the stand, not from the stored choice; the two differ while
    /// the player is browsing.
    /// </summary>
    private string OnShow => Hub.mrp.currectRole.Require<RoleBase>().roleArgs.Name;

    [Theory]
    [InlineData("C10002", Consts.S_Gold, Consts.S_Gem)]
    [InlineData("C10020", Consts.S_Gem, Consts.S_Gold)]
    public void ARoleIsBoughtInItsOwnCurrencyAndOnlyPlayedOnceChosen(string id, string currency, string other)
    {
        EnterHub((other, 500_000));
        RoleArgs role = Data.GetRoleInfo(id)!;
        // The sum serves both rows without asking which currency applies; the label checked below
        // must show this same number.
        int price = role.Price + role.PriceGold;
        // One coin short: the purchase must be refused even though the other purse holds 500,000.
        Records.SetInt(currency, price - 1);
        BrowseTo(id);
        Assert.Equal($"{price}", Hub.selectRole.unlockPrice.Text);
        Assert.True(ClickPlays("Recruit", HubSound.TooPoor));
        Assert.False(IsShown("Choose"));

        Records.SetInt(currency, price);
        Assert.True(ClickPlays("Recruit", HubSound.Unlock));
        // The price is gone from the right purse and the other is untouched, but C10001 is still
        // the role in play until Choose is pressed.
        Assert.Equal((0, 500_000, "C10001"), (Records.GetInt(currency), Records.GetInt(other), User.currectRole));

        Press("Choose");
        Assert.Equal((id, role.Weapon), (OnShow, User.currectGoodWeapon));
        Game.Restart();
        EnterHub();
        Assert.Equal(id, OnShow);
    }

    [Fact]
    public void BrowsingWrapsAndARoleThatWasOnlyLookedAtDoesNotSetOut()
    {
        EnterHub();
        Press("RolesDoor");
        Game.Tap(Key.Left);
        Assert.Equal("30/30", Hub.selectRole.selectIndexText.Text);
        // Enter on the thirtieth role must not choose it. The two steps right then go from 30 to 1
        // and on to 2.
        Game.Tap(Key.Enter);
        Game.Tap(Key.D);
        Game.Tap(Key.D);
        Assert.Equal("2/30", Hub.selectRole.selectIndexText.Text);

        PressEscape();
        Assert.Equal(("C10001", "C10001"), (OnShow, User.currectRole));
        Hub.ReadyAttack();
        Assert.True(IsShown("SFX_10001_Ready_pfb"));
    }

    [Fact]
    public void TheClosingScreenDoesNotSellTheChosenRoleAgain()
    {
        // There is gold to spend and C10002 is already owned, so a Recruit button that can be
        // reached during closing would be able to charge for it.
        EnterHub(("C10002", "true"), (Consts.S_CurrectRole, "C10002"), (Consts.S_Gold, 50_000));
        BrowseTo("C10019");
        Game.Tap(Key.Escape);
        Assert.False(CanReach("Recruit"));
    }

    [Fact]
    public void ProgressIsShownAndTheNextVisitUnlocksWhatWasEarned()
    {
        (string, object)[] stories = [.. Enumerable.Range(11, 34).Select(n => ($"F100{n}", (object)4))];
        EnterHub([.. stories, ("F10045", 3), (Consts.S_ReviveTimes, 9)]);
        Assert.Equal(["C10001", "C10005", "C10006", "C10009", "C10024", "C10032", "C10033"], User.unLockRoles);
        BrowseTo("C10004");
        Assert.Equal("9/10", Hub.selectRole.rateText.Text);
        Assert.False(IsShown("Recruit") || IsShown("Choose"));

        // Except finds the new roles only because the next hub visit puts another list in User; if
        // this one were extended in place, the difference would be empty.
        List<string> before = User.unLockRoles;
        Records.IncreaseInt(Consts.S_ReviveTimes);
        Records.SetInt("F10045", 4);
        Game.GoToHub();
        Assert.Equal(["C10004", "C10016"], User.unLockRoles.Except(before));
    }

    [Fact]
    public void EveryRoleAndWeaponCanBeHad()
    {
        // With each goal's record at 1000 and F10011 to F10045 at 4, a role that is still locked
        // must be one with LockType 1 or 2.
        EnterHub([
            .. RoleUnlocks.Goals.Values.Select(goal => (goal.Record, (object)1000)),
            .. Enumerable.Range(11, 35).Select(n => ($"F100{n}", (object)4)),
        ]);

        Assert.All(
            Data.RoleArgsList.Where(role => !User.unLockRoles.Contains(role.Name)),
            role => Assert.InRange(role.LockType, 1, 2)
        );

        // The calendar gives the one, and the results of a defence the other.
        Assert.Equal(
            ["RPG", "GrenadeLauncher"],
            Data.WeaponStaticArgsList.Where(row => Records.GetInt(row.name) == 0 && row.price + row.priceGold == 0)
                .Select(row => row.name)
        );
    }

    private void BrowseTo(string id)
    {
        Press("RolesDoor");
        // OnShow is read again after each click. The bound of one full round ends the loop for an
        // id that is not on the stand, and the caller's next assertion then has to catch it.
        for (int step = 0; OnShow != id && step < Hub.mrp.GetRoleLength(); step++)
            Game.Click("Roles/Next");
    }
}
