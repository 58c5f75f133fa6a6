/*
 * Covers how rooms are advertised, found and joined from the lobby, and what is left behind when
 * that fails. Adverts are planted before the lobby opens so that its scan can find them, or are
 * read back from LobbyDiscover after hosting. An advert is a semicolon-separated line that begins
 * with scene and room name, so names are checked for anything that would break those fields.
 * Failed or abandoned attempts end in AssertOffline.
 */
using System.Net;
using System.Net.Sockets;

namespace SmallHours.Game.Tests.Lobby;

public sealed class RoomListTests : LobbyTest
{
    /// <summary>
    /// A line break is dropped from a name but markup characters stay. An extra semicolon shifts
    /// the fields, and words or oversized numbers in the number fields make the advert unusable, so
    /// nothing is listed.
    /// </summary>
    [Theory]
    [InlineData("Net2004;Alpha;1;4;", "Alpha")]
    [InlineData("Net1004;<b>Al\npha;1;4;", "<b>Alpha")]
    [InlineData("Net2004;Al;pha;1;4;", null)]
    [InlineData("Net2004;Alpha;one;99999999999;", null)]
    [InlineData("", null)]
    public void A_room_is_listed_once_if_its_advert_makes_sense(string advert, string? listedAs)
    {
        EnterHub();
        GameRun.Advertise(advert);

        Game.OpenLobby();

        // SingleOrDefault throws if the room is listed twice, so this line also checks for
        // duplicates.
        Assert.Equal(listedAs, Screen.allRoom.SingleOrDefault()?.title.Text);
        Assert.Equal(listedAs is null, IsShown("NoRooms"));
        Assert.False(Screen.infoUI.Active || LobbyDiscover.instan.IsBusy);
    }

    /// <summary>
    /// A name that is empty, or has only blanks and semicolons, falls back to "Night watch".
    /// Otherwise the semicolon is removed, turning "Al;pha" into "Alpha".
    /// </summary>
    [Theory]
    [InlineData("SurMode", "", "Net1004;Night watch;1;4;")]
    [InlineData("SurMode", " ; ", "Net1004;Night watch;1;4;")]
    [InlineData("DefMode", "Al;pha", "Net2004;Alpha;1;4;")]
    public void A_host_advertises_its_match_and_a_name_that_cannot_break_the_list(
        string mode,
        string typed,
        string advert
    )
    {
        EnterLobby();
        Game.Click(mode);
        Game.Click("InputFieldCreate");
        World.Input.Type(typed);
        Game.Tap(Key.Enter);
        // Enter only confirms the typed name; it must not host the room.
        Assert.False(Manager.IsConnected);

        Game.HostRoom();

        Assert.True(LobbyDiscover.instan.IsAdvertising);
        Assert.Equal(advert, LobbyDiscover.instan.Advert);
        Assert.StartsWith($"{Manager.PlayScene};{Screen.roomName.Text};", advert);
    }

    [Fact]
    public void A_room_opened_during_a_scan_is_still_advertised_after_it()
    {
        EnterLobby();
        Game.HostRoom();
        Game.Click("BtnCancelRoom");
        Screen.HideInfoUI();
        // A short pause keeps the scan going while the second room is opened, so the end of that
        // scan could wrongly stop the new advert.
        Game.Advance(0.3);

        Game.HostRoom();
        Game.AwaitScan();

        Assert.True(LobbyDiscover.instan.IsAdvertising);
    }

    [Fact]
    public void A_taken_port_is_reported_and_leaves_the_device_offline()
    {
        EnterLobby();
        // Holding the play port for the whole test makes hosting fail; the using declaration frees
        // it afterwards.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Loopback, World.Network.Settings!.PlayPort));

        Game.HostRoom();
        Assert.True(Says("NetUI_CreateFail"));
        Game.Tap(Key.Escape);

        Assert.True(Screen.lobbyWnd.IsActiveInScene);
        AssertOffline();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_join_that_nobody_answers_times_out_unless_it_is_given_up(bool givesUp)
    {
        EnterHub();
        GameRun.Advertise("Net2004;Alpha;1;4;");
        Game.OpenLobby();

        Game.Click("BtnJoin");
        Assert.Equal((NetFightingMode.DedfMode, "Net2004"), (State.netFightingMode, Manager.PlayScene));
        // At 9.5 seconds the attempt is still waiting. Two more seconds take it to 11.5, past the
        // timeout, unless it was closed, in which case no timeout message may appear late.
        Game.Advance(9.5);
        Assert.True(Says("NetUI_Connection"));
        if (givesUp)
            Game.Click("BtnClose");
        Game.Advance(2);

        Assert.Equal(!givesUp, Says("NetUI_ConnectionTimedOut"));
        AssertOffline();
    }

    [Fact]
    public void The_lobby_covers_the_hub_until_it_is_left_and_single_play_goes_on_afterwards()
    {
        EnterLobby();
        Assert.False(CanReach("SurvivalDoor") || Hub.lookAd.liwu.Active);
        Game.HostRoom();

        // The first Escape leaves the room and the second leaves the lobby. The scan in between
        // must finish before the device is checked as offline.
        PressEscape();
        Game.AwaitScan();
        AssertOffline();
        PressEscape();

        Assert.True(CanReach("SurvivalDoor") && Hub.lookAd.liwu.Active);
        Assert.False(LobbyDiscover.instan.IsBusy);
        // Starting a single-player level shows that no network state from the lobby holds it back.
        Game.GoToLevel("1001", 24);
    }
}
