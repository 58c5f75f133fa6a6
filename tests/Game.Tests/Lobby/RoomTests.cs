/*
 * Runs a host and its guests as one party to check what they agree on in a room, from joining to a
 * second match. Party gathers guests, clicks for a chosen device and starts matches. Inside Ask,
 * Do and Await the lambda looks at the given device, so Manager, Screen and Cards mean that
 * guest's own; outside them they mean the host's. Tests must therefore pick the right side before
 * reading any of these.
 */
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Lobby;

public sealed class RoomTests : LobbyTest
{
    /// <summary>
    /// Sums up the room as one device sees it: "own" marks the card with an active ready button,
    /// and the others show True or False for ready. With the host unready and the third player
    /// looking, the text is "P1 False, P3 own".
    /// </summary>
    private static string Cards =>
        string.Join(
            ", ",
            Screen
                .lobbyPlayerList.GetAllBelow<LobbyCard>()
                .Select(card => $"{card.num.Text} {(card.btnReady.Owner.Active ? "own" : card.txReady.Active)}")
        );

    [Fact]
    public void Cards_agree_everywhere_and_a_newcomer_takes_the_lowest_free_label()
    {
        using var party = new Party(Game, guests: 2);
        (Guest second, Guest third) = (party.Guests[0], party.Guests[1]);
        party.Gather("Net1004");
        party.Click(third, "BtnReady");

        // The second player leaves and returns while the third stays. The gap at P2 must be filled
        // again, without renumbering P3 or losing its ready mark.
        party.Click(second, "BtnCancelRoom");
        party.Await(third, _ => Cards == "P1 False, P3 own", within: 2);
        party.Join(second);

        party.Await(party.Host, _ => Cards == "P1 own, P2 False, P3 True", within: 2);
        party.Await(second, _ => Cards == "P1 False, P2 own, P3 True", within: 2);

        // The host and P3 are ready but P2 is not, so the start is refused and the room stays
        // unlocked for newcomers.
        party.Click(party.Host, "BtnReady");
        party.Click(party.Host, "BtnPlayGame");
        Assert.True(Says("NetUI_NoToReadly"));
        Assert.False(Manager.IsLocked);

        party.Click(party.Host, "BtnClose");
        party.Click(party.Host, "BtnCancelRoom");
        Game.Advance(3);
        // When the host closes the room, the guest must be told why, be returned to the lobby
        // window and be fully offline.
        Assert.True(third.Ask(_ => Says("NetUI_ServerLeave") && Screen.lobbyWnd.Active));
        third.Do(_ => AssertOffline());
    }

    [Fact]
    public void A_guest_cannot_change_its_role_and_is_turned_out_for_a_name_that_is_in_no_table()
    {
        using var party = new Party(Game, guests: 1);
        Guest guest = party.Guests[0];
        party.Gather("Net1004");

        // Both names are acceptable here, but the role differs from the one the guest joined with.
        // The host's list must keep the joined roles.
        Claim("C10036", "RPG");
        Assert.Equal([User.currectRole, User.currectRole], Manager.roomPlayerList.Select(player => player.roleID));

        // Each pair has one bad name, first the role and then the weapon, so either alone must get
        // the guest removed. Rejoining afterwards restores a connected guest for the next pair.
        foreach ((string role, string weapon) in new[] { ("../../Weapon/UI/RPG", "RPG"), ("C10001", "../head") })
        {
            Claim(role, weapon);
            Assert.Equal("P1 own", Cards);
            party.Click(guest, "BtnClose");
            party.Join(guest);
            Game.Advance(0.5);
        }

        void Claim(string role, string weapon)
        {
            guest.Do(_ => Manager.mainRoomPlayer!.SendClientSyncData(role, "", "M9", weapon, 1));
            Game.Advance(0.5);
        }
    }

    [Fact]
    public void Giving_up_a_join_that_has_just_succeeded_leaves_the_device_offline()
    {
        using var party = new Party(Game, guests: 1);
        Guest guest = party.Guests[0];
        party.OpenRoom("Net1004");
        party.OpenLobby(guest);
        party.Join(guest);
        // The guest must already be connected here; otherwise the close below would only cancel a
        // pending attempt.
        Assert.True(guest.Ask(_ => State.isNet));

        guest.Do(_ => Screen.CloseNetAndInfo());
        Game.Advance(0.5);

        guest.Do(_ => AssertOffline());
        Assert.True(guest.Ask(_ => Screen.lobbyWnd.Active));
        // Read on the host: the guest's place has been given up there too, leaving the host alone.
        Assert.Equal(1, Manager.PlayerCount);
    }

    [Fact]
    public void After_start_the_room_lets_nobody_in_and_does_not_wait_for_one_who_has_left()
    {
        using var party = new Party(Game, guests: 2);
        (Guest silent, Guest latecomer) = (party.Guests[0], party.Guests[1]);
        party.Gather("Net2004");
        party.Click(latecomer, "BtnCancelRoom");
        party.PressStart();

        // With no player of its own to answer through, it keeps the room waiting.
        silent.Do(_ => Manager.mainRoomPlayer = null);
        // The join comes after the start and must be answered with the playing message. Four
        // seconds on, the host is still in the hub because the silent guest has not answered.
        party.Join(latecomer);
        Game.Advance(4);
        Assert.True(latecomer.Ask(_ => Says("NetUI_RoomPlaying")));
        Assert.Equal(SceneIds.MainCity, World.Scenes.ActiveIndex);

        // Once the silent guest has left, the room has nobody to wait for and must load the match
        // within two seconds.
        party.Click(silent, "BtnCancelRoom");
        Game.AdvanceUntil(() => World.Scenes.Active!.Name == "Net2004", within: 2);
        Assert.False(Screen.lobbyUI.Active);
    }

    [Fact]
    public void A_room_plays_a_second_match_also_with_somebody_who_joined_as_it_came_back()
    {
        using var party = new Party(Game, guests: 2);
        Guest newcomer = party.Guests[1];
        party.Gather("Net1004");
        party.Click(newcomer, "BtnCancelRoom");
        party.Start();

        // The newcomer joins straight after the return, without waiting for the room to settle.
        // All ready marks except the host's own must then read False before the next start.
        Manager.ReturnToLobby();
        party.Join(newcomer);
        party.Await(party.Host, _ => Cards == "P1 own, P2 False, P3 False", within: 5);
        party.Start();

        // Three entries mean that the host, the guest who stayed and the newcomer all have a
        // player in the second match.
        Assert.Equal(3, Manager.netGamePlayerDic.Count);
    }
}
