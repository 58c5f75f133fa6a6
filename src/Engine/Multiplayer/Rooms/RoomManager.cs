namespace SmallHours.Engine.Multiplayer;

/// <summary>
/// Opens, joins and leaves rooms. A game has one, on an object that outlasts the scenes. Each player in a room has a
/// seat; in the play scene each also has a player object. The host is a player like the others.
/// </summary>
public abstract class RoomManager : Component
{
    /// <summary>On the host, when a guest's seat and player object have gone.</summary>
    public event Action? PlayerLeft;

    public required int MaxPlayers { get; init; }

    /// <summary>The path of a template with a <see cref="RoomSeat"/>.</summary>
    public required string SeatTemplate { get; init; }

    public required string PlayerTemplate { get; init; }

    /// <summary>Where the room waits, and where a device ends up that leaves or loses a match.</summary>
    public string LobbyScene { get; set; } = "";

    /// <summary>The host's choice is the one that is loaded.</summary>
    public string PlayScene { get; set; } = "";

    public bool IsConnected => World.Network.IsConnected;

    /// <summary>Only the host counts them; on a guest it is 0.</summary>
    public int PlayerCount => Hosting?.PlayerCount ?? 0;

    /// <summary>While set, nobody is let in. A match sets it, and the return clears it.</summary>
    public bool IsLocked
    {
        get => Hosting?.IsLocked ?? false;
        set => Hosting?.IsLocked = value;
    }

    /// <summary>All that two devices must agree on to play together.</summary>
    protected internal abstract string Version { get; }

    private static HostSession? Hosting => World.Network.Session as HostSession;

    /// <summary><see cref="OnConnected"/> and the host's own seat follow in the next frame.</summary>
    /// <returns>False if the port is taken.</returns>
    public bool OpenRoom()
    {
        LeaveRoom();
        World.Network.Session = HostSession.Open(this);
        return World.Network.IsHost;
    }

    /// <summary>Ends in <see cref="OnConnected"/>, <see cref="OnRefused"/> or <see cref="OnDisconnected"/>.</summary>
    public void JoinRoom(string address)
    {
        LeaveRoom();
        World.Network.Session = new GuestSession(this, address);
    }

    /// <summary>Closes the room, leaves it, or gives up joining it. No hook is called. Harmless twice.</summary>
    public void LeaveRoom()
    {
        Session? left = World.Network.Session;
        World.Network.Session = null;
        left?.Close();
    }

    /// <summary>On the host, brings every device back from the match, with the room as it was.</summary>
    public void ReturnToLobby() => Hosting?.ReturnToLobby();

    internal void AnnounceLeave() => PlayerLeft?.Invoke();

    /// <summary>Whether a host may have this device load that scene.</summary>
    protected internal abstract bool IsPlayScene(string name);

    /// <summary>
    /// How many copies of that template, with those of its kind, a host may have this device hold at once. A guest
    /// drops what a host spawns past it, so the figure must be what the game itself can make, and no more.
    /// </summary>
    protected internal abstract SpawnLimit SpawnLimitOf(string path);

    /// <summary>This device is in a room, its own or another's. The seats come after this.</summary>
    protected internal virtual void OnConnected() { }

    protected internal virtual void OnRefused(Refusal reason) { }

    /// <summary>The host has gone or never answered. A play scene gives way to the lobby scene right after this.</summary>
    protected internal virtual void OnDisconnected() { }

    /// <summary>The host has turned this device out of its room. As <see cref="OnDisconnected"/> unless overridden.</summary>
    protected internal virtual void OnDismissed() => OnDisconnected();

    /// <summary>The play scene has loaded on this device.</summary>
    protected internal virtual void OnLeftLobbyScene() { }
}
