namespace SmallHours.Playtest.Match;

// Through the lobby, by the buttons that players press.
public sealed partial class Party
{
    /// <summary>The host opens a room for the level, and the others find it and join, one after another.</summary>
    public void Gather(string level)
    {
        OpenRoom(level);
        Device[] joiners = [.. Everyone.Skip(1)];
        foreach (Device joiner in joiners)
            OpenLobby(joiner);
        foreach (Device joiner in joiners)
            Join(joiner);

        int count = joiners.Length + 1;
        AwaitEveryone(_ => LobbyManager.instan.roomPlayerList.Count(player => player.PlayerP != "") == count);
    }

    public void OpenRoom(string level)
    {
        OpenLobby(Host);
        Click(Host, level == LobbyManager.DefenceScene ? "DefMode" : "SurMode");
        Click(Host, "BtnCreat");
        Await(Host, _ => LobbyManager.instan.mainRoomPlayer is not null);
    }

    /// <summary>Opens the lobby, which starts to look for rooms.</summary>
    public void OpenLobby(Device device)
    {
        Wire(device);
        Click(device, "LobbyDoor");
    }

    /// <summary>Asks to join the first room of the list, and waits to be let in or turned away.</summary>
    public void Join(Device device)
    {
        Click(device, "BtnJoin");
        Await(device, _ => !World.Network.IsJoining);
    }

    /// <summary>Everyone in the room declares ready and the host presses start. Nothing has been loaded yet.</summary>
    public void PressStart()
    {
        foreach (Device device in InRoom)
            Click(device, "BtnReady");
        Await(Host, _ => LobbyManager.instan.roomPlayerList.TrueForAll(player => player.ReadyToBegin));
        Click(Host, "BtnPlayGame");
    }

    /// <summary>Starts the match, and sits through its opening until the HUD is in every player's hands.</summary>
    public void Start()
    {
        PressStart();
        AwaitControl();
    }

    public void AwaitControl()
    {
        foreach (Device device in InRoom)
        {
            Await(
                device,
                _ =>
                    UILevel.s_Singleton is { IsGone: false, HasTeam: true } level
                    && DataCenter.Instance.m_GameArgs.isStart
                    && !level.uiAni.UIList.Any(slide => slide.IsPlaying),
                what: "the end of the opening"
            );
        }
    }

    private List<Device> InRoom => [.. Everyone.Where(device => device.Ask(_ => World.Network.IsConnected))];
}
