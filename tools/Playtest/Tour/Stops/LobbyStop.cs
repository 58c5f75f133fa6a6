/*
 * Photographs the lobby from an empty room list, through a scan, to a hosted room with two guests,
 * and then audits its messages. The room must be hosted before SeatGuest is called, since the
 * guests' cards are added to the player list of the lobby on show.
 */
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour.Stops;

/// <summary>The room list, a room as its host sees it, and the lobby's messages.</summary>
public static class LobbyStop
{
    private static readonly string[] Messages =
    [
        "NetUI_ConnectionTimedOut",
        "NetUI_CreateFail",
        "NetUI_RoomFull",
        "NetUI_RoomPlaying",
        "NetUI_OtherVersion",
        "NetUI_ServerLeave",
        "NetUI_ServerLeaveToStartGame",
    ];

    public static void Visit(Visit visit)
    {
        visit.BootToHub();
        visit.LeaveStartPanel();
        visit.OpenLobby();
        visit.Shot("empty");

        // Advertised before the scan starts, so that the scan has a room to find.
        GameRun.Advertise("Net2004;Car park crew;1;4;");
        visit.Click("BtnRec");
        visit.Advance(0.6);
        visit.Shot("scanning");
        // The shot above catches the scan under way; this wait brings it to its end, so that the
        // next one shows the list.
        visit.AwaitScan();
        visit.Frame();
        visit.Shot("rooms");

        visit.HostRoom();
        SeatGuest("P2", "C10003", "UTS15", "RPG", isReady: true);
        // One guest who is not ready is enough for the press of the play button below to give the
        // not-ready picture.
        SeatGuest("P3", "C10016", "WUZI", "Laser", isReady: false);
        visit.Advance(0.5);
        visit.Shot("room");
        visit.Click("BtnPlayGame");
        visit.Advance(0.5);
        visit.Shot("not-ready");

        // The messages are only audited for their labels; no picture is taken of them.
        foreach (string key in Messages)
        {
            LobbyUI.instan.SetInfoUI(Language.Instance.GetText(key), LobbyUI.instan.HideInfoUI);
            visit.AuditLabels();
        }
        visit.Click("BtnClose");
        visit.Click("BtnReady");
        visit.AuditLabels();
    }

    // Only the card: a real guest takes a process of its own.
    private static void SeatGuest(string label, string role, string firstWeapon, string secondWeapon, bool isReady)
    {
        LobbyCard card = World.Instantiate(LobbyCard.Template, LobbyUI.instan.lobbyPlayerList).Require<LobbyCard>();
        card.Show(label, DataCenter.Instance.RoleArgsDic[role], firstWeapon, secondWeapon);
        card.ShowReadiness(isReady, isOwn: false);
    }
}
