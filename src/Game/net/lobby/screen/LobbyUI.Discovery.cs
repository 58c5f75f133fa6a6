// Telling the network of this device's room, and listing the rooms of others.
public sealed partial class LobbyUI
{
    private const float SecondsScanning = 1.2f;
    private const float rotationSpeed = 360;

    public required SceneObject roomList;
    public required PushButton RecBtn;

    /// <summary>Spins in the scan button's place.</summary>
    public required SceneObject RecReplaceImg;

    /// <summary>Stands in the list after a scan that found nothing.</summary>
    public required SceneObject noRooms;

    public readonly List<NetRoom> allRoom = [];

    private bool inRotation;
    private TimedSequence? scan;

    private static LobbyDiscover Discovery => LobbyDiscover.instan;

    public void SendUDP()
    {
        StopUDP();
        string name = RoomAdvert.Clean(createRoomText.Text);
        roomName.Text = createRoomText.Text = name.Length > 0 ? name : placeholder.Text;

        string scene = MatchChoice.Of(State.netFightingMode).Scene;
        InitRoomInfo(scene, roomName.Text, 1, Manager.MaxPlayers);
        Manager.PlayScene = scene;
        if (Discovery.StartAdvertising())
            World.Log.Info("开始发送广播!");
        else
            SetInfoUI(Texts.GetText("NetUI_CreateFail"), CloseNetAndInfo);
    }

    public void InitRoomInfo(string _sceneName, string _roomName, int _nowPlayer, int _maxPlayer) =>
        Discovery.Advert = new RoomAdvert(_sceneName, _roomName, _nowPlayer, _maxPlayer).ToString();

    public void RecUDP()
    {
        if (Discovery.IsListening)
            return;

        SetInfoUI(Texts.GetText("NetUI_RecRoom"));
        ClearRooms();
        Discovery.StartListening();
        scan?.Stop();
        scan = Run(Scan());
        World.Log.Info("开始扫描服务器！");
        ShowScanning(true);
    }

    public void StopUDP()
    {
        if (Discovery.IsBusy)
            Discovery.Stop();
    }

    public void ClearRooms()
    {
        allRoom.ForEach(room => room.Owner.Destroy());
        allRoom.Clear();
        Discovery.roomStrList.Clear();
        noRooms.Active = false;
    }

    // In real time, as the host may be lost while the match is paused.
    private IEnumerable<Wait> Scan()
    {
        yield return Wait.RealSeconds(SecondsScanning);
        IsServer();
    }

    private void IsServer()
    {
        // By now this device may have opened a room of its own, whose advert must go on.
        int heard = Discovery.Senders.Count;
        if (Discovery.IsListening)
        {
            ListRooms();
            Discovery.Stop();
        }
        else
        {
            World.Log.Info("LobbyDiscover().running为false");
        }
        World.Log.Info($"扫描完毕！扫描到{heard}个服务器！");

        // A message with a close button came after the scan's own, and is the player's to close.
        if (!infoWndDontClose && closeInfo is null)
            HideInfoUI();
        infoWndDontClose = false;
        noRooms.Active = allRoom.Count == 0;
        ShowScanning(false);
    }

    private void ListRooms()
    {
        if (Discovery.Senders.Count == 0)
            World.Log.Info("没有扫描到服务器,服务器数量为0！");
        foreach (string address in Discovery.Senders)
        {
            if (Discovery.AdvertOf(address) is not { } advert)
            {
                World.Log.Info("有错误");
                continue;
            }
            NetRoom room = World.Instantiate(NetRoom.Template, roomList).Require<NetRoom>();
            room.Show(allRoom.Count, address, advert);
            allRoom.Add(room);
        }
    }

    private void ShowScanning(bool isScanning)
    {
        RecBtn.Owner.Active = !isScanning;
        RecReplaceImg.Active = inRotation = isScanning;
        RecReplaceImg.LocalRotation = Quaternion.Identity;
    }

    private void SpinIndicator()
    {
        if (inRotation)
            RecReplaceImg.Turn(0, 0, -rotationSpeed * World.Clock.RealDelta);
    }
}
