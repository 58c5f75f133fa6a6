/*
 * Ends processes of a match at a chosen moment and checks what the survivors make of it. Reach
 * brings a party to the room, the loading or the fight; then a guest or the host is killed, and
 * the others must play on in agreement or land in the hub with a message. Two more tests cover
 * guests refused on joining, and a process killed from outside the party, which must be reported
 * as a fault.
 */
using System.Diagnostics;
using System.Text.Json;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Network;

/// <summary>A process dies without a word, and the others find out by its silence.</summary>
public sealed class LostPlayerTests : GameTest
{
    private const double Patience = 3;

    /// <summary>
    /// Both theories run every value, through Moments. A new one also needs a branch in Reach,
    /// which otherwise stops in the gathered room.
    /// </summary>
    public enum Moment
    {
        InTheRoom,
        WhileLoading,
        InTheFight,
    }

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    /// <summary>
    /// Looked up at each use, so inside Ask it is the lobby of the guest that runs the lambda, not
    /// the test's own.
    /// </summary>
    private static LobbyManager Lobby => LobbyManager.instan;

    [Theory]
    [MemberData(nameof(Moments))]
    public void Without_a_guest_the_others_play_on(Moment moment)
    {
        using var party = new Party(Game, guests: 2) { Patience = Patience };
        Reach(party, moment);

        AssertWhole(party.Guests[0].Kill());
        party.AwaitEveryone(_ => Lobby.roomPlayerList.Count == 2);
        // In the other two moments Reach has already pressed start.
        if (moment == Moment.InTheRoom)
            party.PressStart();
        party.AwaitControl();

        // The dead guest was P2, and the survivor stays P3 instead of moving up into the gap.
        Assert.Equal(["P1", "P3"], Lobby.netGamePlayerDic.Values.Select(player => player.playerP).Order());
        Assert.Empty(party.Differences());
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Without_the_host_a_guest_is_told_so_in_the_hub_and_can_play_alone(Moment moment)
    {
        using (var party = new Party(Game, guests: 1) { Patience = Patience })
        {
            // Has to come before Reach gathers anyone: the guest process then hosts and the test's
            // own device joins it, so killing Guests[0] kills the host.
            party.Host = party.Guests[0];
            Reach(party, moment);

            AssertWhole(party.Guests[0].Kill());
            Game.AdvanceUntil(() => !NetState.instan.isNet);
        }
        Game.Advance(3);

        string message = moment == Moment.InTheRoom ? "NetUI_ServerLeave" : "NetUI_ServerLeaveToStartGame";
        Assert.Equal((SceneIds.MainCity, 1f), (World.Scenes.ActiveIndex, World.Clock.Scale));
        Assert.Equal(Language.Instance.GetText(message), LobbyUI.instan.textTip.Text);
        Game.Click(LobbyUI.instan.btnClose);
        Game.Click(LobbyUI.instan.btnCancelLobby);
        AssertWhole(File.ReadAllText(Game.RecordsPath));

        Game.GoToLevel("1001");
        Assert.True(Game.AwaitControl().role.IsAlive());
    }

    [Fact]
    public void A_fifth_player_and_one_with_other_tables_are_told_why_they_cannot_join()
    {
        using var party = new Party(
            Game,
            guests: 4,
            number =>
                guest =>
                    guest.StartOver(
                        number == 1 ? guest.Setup.WithRows("Language", "Id,English", "Extra,Text") : guest.Setup
                    )
        );
        party.OpenRoom(LobbyManager.SurvivalScene);
        Guest odd = party.Guests[0];
        AssertRefused(odd, "NetUI_OtherVersion");

        foreach (Guest guest in party.Guests.Skip(1))
        {
            party.OpenLobby(guest);
            party.Join(guest);
        }
        Assert.Equal(4, Lobby.PlayerCount);

        // Starts over without the extra Language row, so that the full room, with the host and
        // three guests in it, is the only reason left to refuse it.
        odd.Do(guest =>
        {
            guest.StartOver(RunSetup.ReturningPlayer);
            guest.BootToHub();
            guest.LeaveStartPanel();
        });
        AssertRefused(odd, "NetUI_RoomFull");

        void AssertRefused(Guest guest, string reason)
        {
            party.OpenLobby(guest);
            party.Join(guest);
            Assert.Equal(Language.Instance.GetText(reason), guest.Ask(_ => LobbyUI.instan.textTip.Text));
            Assert.False(guest.Ask(_ => NetState.instan.isNet));
        }
    }

    [Fact]
    public void A_guest_process_that_something_outside_kills_is_a_fault_of_the_match_and_no_crash_of_the_party()
    {
        using var party = new Party(Game, guests: 2) { Patience = Patience };
        Reach(party, Moment.InTheFight);
        using (var outsider = Process.GetProcessById(party.Guests[0].Ask(_ => Environment.ProcessId)))
        {
            outsider.Kill();
            outsider.WaitForExit();
        }

        Assert.Throws<GuestLostException>(() => Game.Advance(0.1));
        // 137 is 128 + 9, the exit code of a process ended by SIGKILL, which Process.Kill sends on
        // Unix.
        Assert.Equal(
            ["On guest 1: Its process has ended from outside the match, with exit code 137."],
            Game.TakeFaults().Select(fault => fault.Message)
        );
        party.AwaitEveryone(_ => Lobby.netGamePlayerDic.Count == 2);
        Assert.Equal(2, party.Everyone.Count());
    }

    /// <summary>
    /// Parsing throws on JSON cut short, so records that the kill caught half written fail here
    /// before the amounts are compared.
    /// </summary>
    private static void AssertWhole(string records)
    {
        JsonElement saved = JsonDocument.Parse(records).RootElement;
        Assert.Equal(
            (2000, 200),
            (saved.GetProperty(Consts.S_Gold).GetInt32(), saved.GetProperty(Consts.S_Gem).GetInt32())
        );
    }

    private static void Reach(Party party, Moment moment)
    {
        party.Gather(LobbyManager.DefenceScene);
        if (moment == Moment.InTheFight)
        {
            party.Start();
        }
        else if (moment == Moment.WhileLoading)
        {
            // Waits only until every device has left the hub's scene, not until anyone has
            // control, so that the kill falls within the loading.
            party.PressStart();
            party.AwaitEveryone(_ => World.Scenes.ActiveIndex != SceneIds.MainCity);
        }
    }
}
