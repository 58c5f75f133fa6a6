namespace SmallHours.Playtest.Harness;

// Getting about the lobby with the mouse.
public partial class GameRun
{
    /// <summary>From the hub's main panel, until the first scan has ended.</summary>
    public void OpenLobby()
    {
        Click("LobbyDoor");
        AwaitScan();
    }

    public void AwaitScan()
    {
        AdvanceUntil(() => LobbyUI.instan.RecBtn.Owner.Active, within: 2);
        Frame();
    }

    /// <summary>From the room list, until the host's own card has come to rest.</summary>
    public void HostRoom()
    {
        Click("BtnCreat");
        Advance(0.6);
    }

    /// <summary>Has this process announce a text as if it were a room elsewhere, with nothing behind it to join.</summary>
    public static RoomFinder Advertise(string advert)
    {
        Decoy decoy = World.Objects.Create("Decoy").Add(new Decoy { Advert = advert });
        decoy.StartAdvertising();
        return decoy;
    }

    private sealed class Decoy : RoomFinder
    {
        protected override void OnReceivedBroadcast(string fromAddress, string data) { }
    }
}
