namespace SmallHours.Engine.Multiplayer;

/// <summary>
/// This device's part in a room, if it has one. Everything happens on the main thread, every frame, whatever the time
/// scale. No socket is open until a room is opened, joined or looked for.
/// </summary>
public sealed class NetworkLayer
{
    internal NetworkLayer() => World.Scenes.Loaded += scene => Session?.OnSceneLoaded(scene);

    /// <summary>Must be set before a socket is opened.</summary>
    public NetworkSettings? Settings { get; set; }

    public bool IsHost => Session is HostSession;

    /// <summary>In a room, as its host or as a guest.</summary>
    public bool IsConnected => Session is { IsConnected: true };

    /// <summary>Waiting for a host's answer.</summary>
    public bool IsJoining => Session is { IsConnected: false };

    public long BatchesSent { get; internal set; }
    public long BatchesReceived { get; internal set; }

    /// <summary>On the host, the guests' messages that it has read so far, in bytes.</summary>
    public long BytesRead { get; internal set; }

    /// <summary>On the host, how many of the guests' messages it has read so far.</summary>
    public long MessagesRead { get; internal set; }

    /// <summary>In this room so far, with acknowledgements and repeats, but without the UDP headers.</summary>
    public long BytesReceived => Session?.BytesReceived ?? 0;

    internal Session? Session { get; set; }
    internal List<RoomFinder> BusyFinders { get; } = [];

    internal NetworkSettings RequiredSettings =>
        Settings ?? throw new InvalidOperationException("The network has no settings yet.");

    /// <summary>This device's copy of a networked object, or null.</summary>
    public SceneObject? Find(NetworkId id) => Session?.Find(id)?.Owner;

    /// <summary>
    /// On the host, makes a copy of a template on every device, before any message sent after this call. The copies go
    /// when the host's is destroyed, or with the scene.
    /// </summary>
    public SceneObject Spawn(string path, Vector3 position, Quaternion rotation) =>
        (Session as HostSession ?? throw new InvalidOperationException("Only the host of a room spawns."))
            .Spawn(path, position, rotation)
            .Owner;

    /// <inheritdoc cref="Spawn(string, Vector3, Quaternion)"/>
    public SceneObject Spawn(string path) => Spawn(path, Vector3.Zero, Quaternion.Identity);

    internal void Receive()
    {
        Session?.Receive();
        RunOwnCalls();
    }

    internal void RunOwnCalls() => (Session as HostSession)?.RunOwnCalls();

    internal void Send()
    {
        RunOwnCalls();
        Session?.Send();
    }

    // A lost room is given up only here, so that no rule ever runs between the loss and the scene change it brings.
    internal void EndFrame()
    {
        RunOwnCalls();
        (Session as GuestSession)?.GiveUpIfLost();
    }

    internal void Shut()
    {
        Session?.Shut();
        Session = null;
        foreach (RoomFinder finder in BusyFinders.ToArray())
            finder.Stop();
    }
}
