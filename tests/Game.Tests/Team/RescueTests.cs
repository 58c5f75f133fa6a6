/*
 * Plays whole matches with a host and its guests to check how falling, rescue and leaving work for
 * a team. Code outside Do and Ask acts on the host's device, which plays P1; code inside them runs
 * on the device asked. Each test starts its own party, places the players with Bring, downs one
 * with Fell and moves time with Game.Advance, so every check depends on the seconds passed before
 * it.
 */
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

public sealed class RescueTests : TeamTest
{
    [Fact]
    public void Fifteen_unbroken_seconds_beside_a_fallen_teammate_bring_them_back()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        Bring(guest, to: "P1");
        Fell("P1");

        // Ten seconds and fourteen make 24, well over fifteen, yet the rescue is still pending
        // below: stepping 8 away in between must start the count afresh.
        Game.Advance(10);
        Bring(guest, to: "P1", east: 8);
        Bring(guest, to: "P1");
        Game.Advance(14);
        Assert.All(party.Everyone, device => Assert.True(device.Ask(_ => Player("P1").roleTreatmentPre!.Owner.Active)));

        party.AwaitEveryone(_ => !RoleOf("P1").netDie, within: 4.5);
        Assert.All(
            party.Everyone,
            device =>
                Assert.Equal(
                    (30, false),
                    device.Ask(_ => (RoleOf("P1").currectHP, Player("P1").roleTreatmentPre!.Owner.Active))
                )
        );
        AssertInPlay();
    }

    [Fact]
    public void A_player_who_falls_stops_walking_and_flaming_for_everyone()
    {
        using Party party = StartMatch(firstWeapon: "Flamethrower");
        party
            .Guests[0]
            .Do(_ =>
            {
                HudArena.PointAt(Me.Owner.Position + new Vector3(3, 0, 5));
                // Neither key is released later, so the walking and the flame can only end through
                // the fall.
                World.Input.Press(Key.LeftButton);
                World.Input.Press(Key.S);
            });
        Game.Advance(1);
        // Seeing the walk and the flame first keeps the later check for RI and 0 from passing on a
        // player who never started.
        Assert.Equal((StateTypeEnum.RM, 1), (RoleOf("P2").GetCurrectType(), Flames()));

        Fell("P2");
        Game.Advance(1);
        Assert.All(
            party.Everyone,
            device => Assert.Equal((StateTypeEnum.RI, 0), device.Ask(_ => (RoleOf("P2").GetCurrectType(), Flames())))
        );
    }

    [Fact]
    public void A_rescuer_who_falls_or_leaves_stops_counting_and_the_last_to_leave_ends_the_match_once()
    {
        using Party party = StartMatch(guests: 3);
        // A device is found by the label of the player it owns, not by its place in the list of
        // guests.
        Device With(string label) => party.Everyone.Single(device => device.Ask(_ => Player(label).IsMine));
        (Device second, Device third, Device fourth) = (With("P2"), With("P3"), With("P4"));
        Assert.Equal(["P3", "P1", "P2", "P4"], third.Ask(_ => Cards()));

        NetTreatment zone = Player("P1").roleTreatmentPre!;
        Bring(second, to: "P1");
        // P2 and P3 stand close to P1, while P4 at 12 is out of the rescue's reach. Once P3 falls,
        // P2 alone is left as the target.
        Bring(third, to: "P1", east: -2);
        Bring(fourth, to: "P1", east: 12);
        Fell("P1");
        Game.Advance(1);
        Fell("P3");
        Game.Advance(1);
        Assert.Equal(RoleOf("P2").Owner, zone.roleTarget);

        // Kept before the quit, so that the role can still be examined once its player is gone.
        SceneObject deserter = RoleOf("P2").Owner;
        Quit(second);
        Assert.Null(zone.roleTarget);
        Assert.False(deserter.Active);
        Assert.Equal(["P3", "P1", "P4"], third.Ask(_ => Cards()));
        Assert.Equal(RoleOf("P4").Owner, World.View.Focus);

        // Listening must begin before P4 quits: P1 and P3 lie fallen and P2 has left, so that quit
        // ends the match. P3's quit afterwards must add neither an ending nor gold.
        List<int> endings = Listen<int>(Define.EvtId_DeadIng_0i);
        Quit(fourth);
        AwaitRewards();
        int gold = Records.GetGold();
        Quit(third);
        Game.Advance(5);
        Assert.Equal((1, gold), (endings.Count, Records.GetGold()));
    }

    private static int Flames() => World.Objects.FindAll<FlamethrowerController>().Count(flame => !flame.isRecly);

    // From the top, as far as the slots are filled.
    private static string[] Cards() =>
        [
            .. PlayerLabels
                .All.Select(slot => Level.netInfo.Child(slot + "Pos").Children)
                .TakeWhile(cards => cards.Count > 0)
                .Select(cards => cards.Single().Require<NetFigthtingBigUI>().gamePlayer.playerP),
        ];

    /// <summary>
    /// The player count is read before leaving, since the wait ends when it drops below that
    /// number; the extra half second lets the news settle.
    /// </summary>
    private void Quit(Device guest)
    {
        int players = FightingNetworking.Instance.allPlayerNum;
        guest.Do(_ => Results.GotoMainCity());
        Game.AdvanceUntil(() => FightingNetworking.Instance.allPlayerNum < players);
        Game.Advance(0.5);
    }
}
