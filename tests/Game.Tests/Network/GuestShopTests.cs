using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

/// <summary>What a guest buys at the vending machines, held by the host to what the shop sells in the level.</summary>
public sealed class GuestShopTests : AbuseTest
{
    private const int ClipSlack = 3;
    private const double PressSeconds = 0.34;
    private const double Seconds = 31;

    // In survival the machines rest longer than the abuse lasts, and in defence until a wave is survived: one visit, and
    // in defence one more that a guest may have had before the host's word of a wave came.
    [Theory]
    [InlineData(LobbyManager.SurvivalScene, 1)]
    [InlineData(LobbyManager.DefenceScene, 2)]
    public void A_guest_that_presses_for_a_refill_again_and_again_gets_no_more_than_the_shop_sells_nor_more_shots(
        string level,
        int visits
    )
    {
        using var party = new Party(Game, guests: 1);
        Guest abuser = party.Guests[0];
        abuser.Do(_ => Data.m_UserArgs.equWeapon[0] = "MARK7");
        party.Gather(level);
        party.Start();
        foreach (NetGamePlayer player in Lobby.netGamePlayerDic.Values)
            player.Role!.StartInvincible();
        NetworkId id = abuser.Ask(_ => Lobby.mainGamePlayer!.Id);
        RoleBase copy = NetGamePlayer.RoleOf(id)!;
        WeaponFacts weapon = WeaponFacts.Of(copy, copy.currectWeapon);
        int framesApart = (int)MathF.Ceiling(weapon.Interval / Clock.StepLength);
        (int refillsBefore, int shotsBefore) = (copy.AmmoRefills, copy.MirroredShots);

        // A refill at every press the pace allows, and a shot at the weapon's quickest, never a reload.
        double began = World.Clock.RealTime;
        double pressed = double.NegativeInfinity;
        while (World.Clock.RealTime - began < Seconds && Lobby.PlayerCount == 2)
        {
            bool press = World.Clock.RealTime - pressed >= PressSeconds;
            pressed = press ? World.Clock.RealTime : pressed;
            abuser.Do(_ =>
            {
                var saboteur = new Saboteur(0);
                if (press)
                    saboteur.Send("CmdBuyProp", id, new Wire.Enumerator((int)propType.Ammo));
                saboteur.Send("CmdShot", Heading.Pack(90));
            });
            Game.Frame(framesApart);
        }

        int refills = copy.AmmoRefills - refillsBefore;
        Assert.InRange(refills, 1, Math.Min(ShopOffer.RefillsInALevel, visits * ShopOffer.MostInAVisit(propType.Ammo)));
        Assert.InRange(copy.MirroredShots - shotsBefore, weapon.Clip, (1 + refills) * weapon.Clip + ClipSlack);
    }

    [Fact]
    public void An_honest_guest_that_buys_all_that_a_visit_sells_on_a_bad_line_is_refused_nothing()
    {
        using var party = new Party(Game, guests: 1) { DelayMilliseconds = 1 };
        Guest buyer = party.Guests[0];
        party.Gather(LobbyManager.SurvivalScene);
        party.Start();
        List<string> warnings = [];
        World.Log.Written += entry => warnings.Add(entry.Message);
        RoleBase copy = NetGamePlayer.RoleOf(buyer.Ask(_ => Lobby.mainGamePlayer!.Id))!;
        int refillsBefore = copy.AmmoRefills;

        party.HoldBack(buyer, TimeSpan.FromSeconds(4));
        int bought = buyer.Ask(_ => Visit());
        Game.AdvanceUntil(() => copy.AmmoRefills > refillsBefore, within: 8, what: "the refill on the host");
        Game.Advance(1);

        Assert.InRange(bought, 4, int.MaxValue);
        Assert.DoesNotContain(warnings, warning => warning.StartsWith(GuestTrust.RefusalNote));
    }

    // Everything that the machine offers and the pockets hold, and the refill; how many were bought.
    private static int Visit()
    {
        ShopUI shop = UILevel.s_Singleton!.shop;
        Records.AddGold(1_000_000);
        UILevel.s_Singleton.OpenShop();
        int bought = 0;
        foreach (PropShop slot in (PropShop[])[shop.propShop1, shop.propShop2, shop.propShop5, shop.propShopSuiji])
        {
            for (; slot.buyPropBtn.Enabled; bought++)
                slot.BuyPropOnClick();
        }
        shop.SureAmmoMax();
        shop.CloseShop();
        return bought + 1;
    }
}
