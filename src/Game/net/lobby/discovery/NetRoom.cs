/// <summary>An entry of the room list.</summary>
public sealed class NetRoom : Component
{
    public const string Template = "_PreNet/Room";

    public required Label title;
    public required PushButton btnJoin;

    /// <summary>The position in the list.</summary>
    public int id;
    public string ip = "";
    public string sceneName = "";
    public string roomName = "";
    public int nowPlayer;
    public int maxPlayer;

    public void Show(int position, string address, RoomAdvert advert)
    {
        (id, ip) = (position, address);
        (sceneName, roomName, nowPlayer, maxPlayer) = advert;
        title.Text = roomName;
    }

    public void JoinRoom()
    {
        LobbyUI screen = LobbyUI.instan;
        screen.roomName.Text = roomName;
        // A scene that matches no known mode leaves this device's mode and PlayScene as they were,
        // and the join goes ahead all the same.
        if (MatchChoice.PlayedIn(sceneName) is { } match)
        {
            screen.ChoiceMode(match.Mode);
            LobbyManager.instan.PlayScene = match.Scene;
        }
        screen.JoinServer(ip);
        // The list goes last because it holds this entry too: ClearRooms destroys the object of
        // every listed room, while the address above is still needed for joining.
        screen.ClearRooms();
    }

    protected override void OnCreated() => btnJoin.Clicked += JoinRoom;
}
