/*
 * Checks that pick-ups, purchases, hazards and supply crates end up the same on host and guest,
 * with the host's word deciding. Host is P1's player object, whose allDrop, allOil and allTrap
 * list by id what lies in the level; read inside Ask, it is the guest's copy of them. The tests
 * create things on the host, send the guest to touch them with Move, let time pass for the
 * messages and then compare both sides. Wrong beliefs and late news are set up on purpose, to see
 * whose version holds.
 */
using SmallHours.Playtest.Harness;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

public sealed class SharedSupplyTests : TeamTest
{
    private static NetGamePlayer Host => Player("P1");

    [Fact]
    public void The_hosts_verdict_on_a_pick_up_holds_everywhere()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        Host.propFactoryManager!.CreateProp(0);
        Assert.Equal(Enumerable.Range(1, Host.allDrop.Count), Host.allDrop.Keys);

        // The guest believes its pockets full, and then empty, where the host knows better.
        guest.Do(_ => Me.FoodNum = 5);
        // The guest thinks it carries 5, but the host's copy of P2 does not, so the food is taken
        // all the same.
        Assert.False(StaysWhenTouched(propType.Food));
        guest.Do(_ => Me.FoodNum = 0);
        RoleOf("P2").FoodNum = 5;
        // Now the other way round: the host counts 5 and leaves the food lying, and the guest's
        // own count must stay at 0.
        Assert.True(StaysWhenTouched(propType.Food));
        Assert.Equal(0, guest.Ask(_ => Me.FoodNum));

        RoleOf("P2").FoodNum = 0;
        guest.Do(_ => Me.currectWeapon.CurAmmo = 0);
        Assert.False(StaysWhenTouched(propType.Ammo));
        Assert.True(guest.Ask(_ => Me.IsAmmoMax()));

        // One that goes straight into a dead flashlight is not added to the spares.
        guest.Do(_ =>
        {
            // Spares go first and the light is put out last, so a LightPower of 100 afterwards can
            // only come from the battery picked up, while the host still counts 0 spares.
            while (Me.BatteryNum > 0)
                Me.UseBattery();
            Me.LightPower = 0;
        });
        Assert.False(StaysWhenTouched(propType.Battery));
        Assert.Equal((0, 100), (RoleOf("P2").BatteryNum, guest.Ask(_ => Me.LightPower)));
        Assert.Empty(party.Differences());

        bool StaysWhenTouched(propType type)
        {
            // Needs a prop of the type still lying there, or First throws. The object is held on
            // to, since its entry in allDrop goes once it is taken but Active can still be read.
            var (id, prop) = Host.allDrop.First(entry => entry.Value.Require<PropBase>().type == type);
            Move(guest, prop.Position);
            Assert.Equal(prop.Active, guest.Ask(_ => Host.allDrop.ContainsKey(id)));
            // Away from the props again, so the next touch starts from a clean approach.
            Bring(guest, to: "P1");
            return prop.Active;
        }
    }

    [Fact]
    public void A_player_buys_only_for_himself_and_never_gems()
    {
        using Party party = StartMatch();
        var (gems, drinks, hostsDrinks) = (Records.GetGem(), RoleOf("P2").DrinkNum, Me.DrinkNum);

        party
            .Guests[0]
            .Do(_ =>
            {
                // Gems in its own name and a drink in the host's name must both come to nothing.
                // Only the last two calls, made together for the guest's own role, count as a
                // purchase, hence exactly one drink more for P2.
                Player("P2").SendBuyProp(Me._netId, propType.Gemp);
                Player("P2").SendBuyProp(Host.Id, propType.Drink);
                Me.PickPropNumber(propType.Drink);
                Events.SendEvent(Define.net_BuyProp, Me._netId, propType.Drink);
            });

        Assert.Empty(party.Differences());
        Assert.Equal((gems, drinks + 1, hostsDrinks), (Records.GetGem(), RoleOf("P2").DrinkNum, Me.DrinkNum));
    }

    [Fact]
    public void Hazards_go_off_everywhere_and_an_unknown_one_is_waited_for()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        Host.oilFactoryManager!.CreatOil();
        Level.Run(Host.trapFactoryManager!.CreatTrap());
        Game.Advance(3);

        // The host sets off the barrel and the guest treads on one trap. The second trap stays,
        // which shows that only the hazard named by its id is removed.
        Host.allOil[1].Require<OilBase>().DoDamageBoom();
        Move(guest, Host.allTrap[1].Position);
        Assert.Equal(
            (false, false, true),
            guest.Ask(_ => (Host.allOil.ContainsKey(1), Host.allTrap.ContainsKey(1), Host.allTrap.ContainsKey(2)))
        );
        Game.Advance(4);
        Assert.Empty(party.Differences());

        // Neither id exists yet. Barrel 900 is laid a second and a half later and must go off
        // then, while 901 never comes.
        Host.SendOilBoom(900);
        Host.SendOilBoom(901);
        Game.Advance(1.5);
        Host.CallCmdInstOil(0, 900);
        Game.Advance(1);
        Assert.False(guest.Ask(_ => Host.allOil.ContainsKey(900)));

        // The host's mistake, or its lie: the guest complains, but it is nothing that this device has done wrong.
        Assert.Empty(Game.TakeFaults());
    }

    [Fact]
    public void A_hazard_that_a_guest_hears_of_late_is_taken_away_with_the_hosts_though_the_level_then_freezes()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        Level.Run(Host.trapFactoryManager!.CreatTrap());
        Host.oilFactoryManager!.CreatOil();
        Game.Advance(1);
        (SceneObject trap, SceneObject barrel) = (Host.allTrap[1], Host.allOil[1]);

        // The guest hears of both booms a second late, and the level freezes for a panel once the host's are gone.
        trap.Require<TrapBase>().DoDamageBoom();
        barrel.Require<OilBase>().DoDamageBoom();
        // The booms have already begun on the host, so the stall makes the guest hear of them
        // late.
        party.Stall(guest, 1);
        Game.AdvanceUntil(() => !trap.Active && !barrel.Active, within: 5);
        // The clock is stopped on the host too, so the guest must clear its hazards without game
        // time to count down in.
        foreach (Device device in party.Everyone)
            device.Do(_ => World.Clock.Scale = 0);
        Game.Advance(2);

        Assert.Equal(Hazards(Game), guest.Ask(Hazards));
        // Equal lists alone would also pass if both devices still had the trap.
        Assert.DoesNotContain("trap 1", Hazards(Game));

        // The unused parameter lets the same function be called here and handed to Ask. Sorting
        // makes the order in which objects are found irrelevant.
        static string[] Hazards(GameRun _) =>
            [
                .. World
                    .Objects.FindAll<TrapBase>()
                    .Select(each => $"trap {each.netTrapID}")
                    .Concat(World.Objects.FindAll<OilBase>().Select(each => $"barrel {each.netOilID}"))
                    .Order(),
            ];
    }

    [Fact]
    public void A_crate_is_opened_by_a_guest_and_retired_by_the_host_beside_its_successor()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        SupplyFactory airdrops = Host.supplyFactory!;
        Assert.True(airdrops.AirdropSuply(0, nearAirdropSuply: true));
        Supply first = CalmLevel.One<Supply>();
        Move(guest, first.Owner.Position);
        Game.AdvanceUntil(() => Host.allDrop.Count > 0, within: 20);
        Game.Advance(3);
        Assert.Empty(party.Differences());

        // A second lands on the very spot, where the first still lies open.
        SceneObject spot = first.Owner.Parent!;
        // A landing spot is named by its area and its index there, which is how both calls below
        // are told to use the first crate's place.
        var (area, index) = (spot.Parent!.Name, Array.IndexOf(spot.Parent.Require<SupplyBronPoit>().points, spot));
        // This puts the crate down on the host, and the next call sends the same spot to the
        // guest; without both, the devices would differ.
        airdrops.NetAirdropSuply(area, index);
        SupplyFactory.NetSendAirdropSuply(area, index);
        Game.Frame();
        CalmLevel.All<Supply>().Single(crate => crate != first).Open();
        Game.Advance(3);
        // Two crates share the spot on the guest. Had the news of the opening gone to the one
        // already open, the new one would still be sealed.
        Assert.Equal(0, guest.Ask(_ => CalmLevel.All<Supply>().Count(crate => crate.IsSealed)));
        Assert.Equal(Host.allDrop.Keys.Order(), guest.Ask(_ => Host.allDrop.Keys.Order().ToArray()));

        // The guest steps away from the crates before they are due to be retired.
        Bring(guest, to: "P1");
        party.AwaitEveryone(_ => CalmLevel.All<Supply>().Count == 0 && Host.allDrop.Count == 0, within: 15);
    }

    /// <summary>
    /// The wait after the run gives a touch time to reach the host and its answer time to come
    /// back.
    /// </summary>
    private void Move(Device device, Vector3 place)
    {
        RunTo(device, place);
        Game.Advance(1.5);
    }
}
