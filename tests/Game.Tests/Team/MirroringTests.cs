/*
 * Checks what passes between a host and its guest: movement, weapon, lamp, damage and supplies
 * must agree on both, while messages that a guest may not send must change nothing. Code outside
 * Do and Ask runs on the host, where RoleOf("P2") is the copy of the guest's role; inside, Me is
 * the guest's own. Game time has to pass between an act and its check for messages to arrive. The
 * last test needs no match, only the loaded tables.
 */
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

public sealed class MirroringTests : TeamTest
{
    [Fact]
    public void What_a_guest_does_is_seen_on_the_host_and_the_hosts_hits_come_back()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        RoleBase copy = RoleOf("P2");
        Vector3 start = copy.Owner.Position;

        guest.Do(_ => World.Input.Press(Key.S));
        Game.Advance(1);
        Assert.Equal(StateTypeEnum.RM, copy.GetCurrectType());
        guest.Do(_ => World.Input.Release(Key.S));
        Game.Advance(1);
        Assert.Equal(StateTypeEnum.RI, copy.GetCurrectType());
        Assert.True(Vector3.Distance(start, copy.Owner.Position) > 2);
        // The copy follows through messages, so its place and heading are compared within a small
        // margin, once it has had a second to settle.
        Assert.True(Vector3.Distance(guest.Ask(_ => Me.Owner.Position), copy.Owner.Position) < 0.25f);
        Assert.True(Vector3.Dot(guest.Ask(_ => Me.Owner.Forward), copy.Owner.Forward) > 0.99f);

        Tap(guest, Key.Q);
        Tap(guest, Key.F);
        Assert.Equal(("DBS", true), (copy.currectWeaponName, copy.Owner.Child("Flashligh").Active));
        // The host's own role must keep its weapon and leave its lamp off: the guest's keys act on
        // the guest's role alone.
        Assert.Equal(("MARK7", false), (Me.currectWeaponName, Me.Owner.Child("Flashligh").Active));

        // The damage is done to the host's copy, and the guest's own health has to follow it.
        copy.DoDamage(60, "", HitLook.Blast, AttackKind.Plain, DamageCause.Hazard);
        Game.Advance(0.5);
        Assert.Equal(copy.currectHP, guest.Ask(_ => Me.currectHP));
        Assert.Equal(copy.HPScale, Player("P2").roleBigUI!.HP.Fill, 0.01f);

        int medicine = copy.DrugNum;
        Tap(guest, Key.Digit3);
        // One dose fills the health that the blow took and lowers the count by one, on the copy as
        // well as on the guest.
        Assert.Equal((1f, medicine - 1), (copy.HPScale, copy.DrugNum));
        Assert.Equal(medicine - 1, guest.Ask(_ => Me.DrugNum));
    }

    [Fact]
    public void A_thrown_supply_passes_from_one_player_to_another_on_every_device()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        int drinks = Me.DrinkNum;

        // The guest stands 5.5 units east of the host and throws west, so the drink comes down to
        // the host.
        Bring(guest, to: "P1", east: 5.5f);
        guest.Do(_ => Me.NetSendThrowProp(propType.Drink, -Vector2.UnitX));
        Game.Advance(2);

        // The count was read from the host's role but serves for both, so the two roles must start
        // with equally many drinks.
        Assert.All(
            party.Everyone,
            device =>
                Assert.Equal((drinks + 1, drinks - 1), device.Ask(_ => (RoleOf("P1").DrinkNum, RoleOf("P2").DrinkNum)))
        );
    }

    [Fact]
    public void A_guest_cannot_act_for_another_player_or_with_things_that_do_not_exist()
    {
        using Party party = StartMatch();
        Vector3 stands = RoleOf("P2").Owner.Position;
        int drinks = Me.DrinkNum;
        List<NetworkId> lit = [];
        // Notes a lamp event for whichever player it names, so a lamp switched in the host's name
        // would show up here.
        Events.AddListener<bool, NetworkId>(Define.net_UISetFlashligh, (_, player) => lit.Add(player));

        party
            .Guests[0]
            .Do(_ =>
            {
                (NetGamePlayer host, NetGamePlayer guest) = (Player("P1"), Player("P2"));
                // The first two messages carry the host's id instead of the sender's own. The
                // others name a weapon that is in no table, places far outside the world, and a
                // second role for a player who has one.
                guest.SendThrowProp(host.Id, propType.Drink, Vector3.Zero);
                guest.SendSetFlashligh(true, host.Id);
                guest.SendChangeState(StateTypeEnum.EA, 0);
                guest.SendChangeWeapon("../RPG");
                guest.SendUseGrenade(new(1e30f), 1);
                guest.SendInstRole();
                guest.Owner.Require<SyncPosRot>().CallCmdProvidePositionToServer(new(1e30f));
            });
        Game.Advance(1);

        Assert.Empty(lit);
        Assert.Equal((drinks, "MARK7"), (Me.DrinkNum, RoleOf("P2").currectWeaponName));
        Assert.Equal(stands, RoleOf("P2").Owner.Position);
        // Still one role for each of the two players, so the request for another has made none.
        Assert.Equal(2, World.Objects.FindAllTagged(Consts.T_Player).Count);
    }

    [Theory]
    [InlineData("P2", "C10001", "MARK7", 0, true)]
    [InlineData("P5", "C10001", "MARK7", 1, false)]
    [InlineData("P2", "../C10001", "MARK7", 1, false)]
    [InlineData("P2", "C10001", "", 1, false)]
    [InlineData("P2", "C10001", "MARK7", 11, false)]
    [InlineData("P2", "C10001", "MARK7", -1, false)]
    public void A_loadout_must_be_in_the_tables(string label, string role, string weapon, int level, bool isKnown)
    {
        // The tables must be loaded before a loadout can be looked up in them.
        Game.Boot();
        Assert.Equal(isKnown, new Loadout(label, role, weapon, "DBS", level, 10).IsInTables);
        // Swaps the weapons and their levels, so each case tries the second slot too: level 11 is
        // refused there as well, while 10 is still accepted in the good case.
        Assert.Equal(isKnown, new Loadout(label, role, "DBS", weapon, 10, level).IsInTables);
    }
}
