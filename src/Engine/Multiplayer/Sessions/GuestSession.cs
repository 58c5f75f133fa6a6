/*
 * Connects to a host and carries out what it sends: spawns, state, calls, destroys and scene
 * changes. Receive polls the socket, where a connection or its loss is noted, and then reads
 * batches into Handle; Send flushes what has been posted. A loss only sets isLost, and
 * GiveUpIfLost later ends the stay and tells the room why. Spawn, IsRoomFor and Forget share the
 * counts that bound what the host can have here.
 */
using System.Net;
using LiteNetLib;

namespace SmallHours.Engine.Multiplayer;

/// <summary>A stay in another device's room.</summary>
internal sealed class GuestSession : Session
{
    private Connection? host;
    /// <summary>
    /// A later loss does not clear it; isLost is kept beside it.
    /// </summary>
    private bool isConnected;
    private bool isLost;
    private bool isDismissed;
    private Refusal? refusal;
    /// <summary>
    /// The number of the last scene change taken from the host, sent back in SceneReady so that the
    /// host can tell a current arrival from an outdated one.
    /// </summary>
    private int sceneChange;

    // What the host has spawned here and not yet destroyed, by kind, so that a host cannot fill this device's memory.
    private readonly Dictionary<string, int> held = [];
    /// <summary>
    /// Also the record of what has been counted: an id is in here exactly as long as it takes a
    /// place in the counts.
    /// </summary>
    private readonly Dictionary<NetworkId, string> kindOf = [];
    private readonly HashSet<string> overflowed = [];

    public GuestSession(RoomManager room, string address)
        : base(room)
    {
        Events.ConnectionRequestEvent += request => request.RejectForce();
        Events.PeerConnectedEvent += _ => OnConnected();
        Events.PeerDisconnectedEvent += (_, why) => OnDisconnected(why);

        // Each step runs only if the one before it worked. A failure is just noted, because
        // JoinRoom sets the session after this constructor returns, and the hook must find the
        // room already left.
        if (
            IPAddress.TryParse(address, out IPAddress? parsed)
            && Socket.Start(Settings.LocalAddress, IPAddress.IPv6Any, 0)
            && Socket.Connect(new IPEndPoint(parsed, Settings.PlayPort), Greeting.AsSpan()) is { } peer
        )
            peer.Tag = host = new Connection(peer);
        else
            isLost = true;
    }

    public override bool IsConnected => isConnected;

    public override void Receive()
    {
        Socket.PollEvents();
        if (!isConnected || isLost)
            return;
        // Posted before any more is read, so that the host learns of the arrival and can send this
        // device the scene's objects.
        if (NoticeArrival())
        {
            Draft.Begin(MessageKind.SceneReady).Write(sceneChange);
            host!.Post(Draft);
        }

        // What the host sent after a scene change is meant for the new scene.
        while (IsOpen && !IsLoading && ReadBatch(host!) > 0) { }
    }

    public override void Send()
    {
        if (isConnected && host!.Flush())
            Socket.TriggerUpdate();
    }

    public override void SendCall(SharedObject target) => host!.Post(Draft);

    /// <summary>
    /// The message names no seat: the host takes the one that belongs to the line it came over.
    /// </summary>
    public override void SendSeatReady(RoomSeat seat) => host!.Post(Draft.Begin(MessageKind.SeatReady));

    public override void Forget(SharedObject shared)
    {
        // Removing the kind succeeds once for each id, so a second call for the same object cannot
        // lower the count again.
        if (Find(shared.Id) == shared && kindOf.Remove(shared.Id, out string? kind))
            held[kind]--;
        base.Forget(shared);
    }

    public void GiveUpIfLost()
    {
        if (!isLost)
            return;
        // The room is left before the hook runs, so a hook that opens or joins another room does
        // not have its new session closed here.
        Room.LeaveRoom();
        if (refusal is { } reason)
            World.Log.Guard(Room.OnRefused, reason);
        else if (isDismissed)
            World.Log.Guard(static room => room.OnDismissed(), Room);
        else
            World.Log.Guard(static room => room.OnDisconnected(), Room);
    }

    protected override void Handle(MessageReader message, Connection? from)
    {
        switch (message.Kind)
        {
            case MessageKind.Call or MessageKind.State:
                ReadAddressee(message)?.Parts[message.Component].Take(message, isCommand: false);
                break;
            case MessageKind.Spawn:
                Spawn(message);
                break;
            // An unknown id is passed over, as when the spawn was dropped for being past its
            // limit.
            case MessageKind.Destroy when Find(message.ReadNetworkId()) is { } shared:
                Forget(shared);
                shared.Owner.Destroy();
                break;
            case MessageKind.ChangeScene:
                ChangeScene(message.ReadString(), message.ReadInt32());
                break;
        }
    }

    private void OnConnected()
    {
        isConnected = true;
        World.Log.Guard(static room => room.OnConnected(), Room);
    }

    private void OnDisconnected(DisconnectInfo why)
    {
        isLost = true;
        // The host rejects with one byte. 2 is read as Full; 7, which Refusal does not define,
        // counts as OtherVersion. With no byte at all, refusal stays null and the stay ends as a
        // plain disconnection.
        if (why.Reason == DisconnectReason.ConnectionRejected && why.AdditionalData.TryGetByte(out byte reason))
            refusal = Enum.IsDefined((Refusal)reason) ? (Refusal)reason : Refusal.OtherVersion;
        else if (why.Reason == DisconnectReason.RemoteConnectionClose && why.AdditionalData.TryGetByte(out byte said))
            isDismissed = said == Connection.Dismissal;
    }

    private void ChangeScene(string name, int number)
    {
        // The host picks the name, so only the lobby scene and what the game calls a play scene
        // are loaded.
        if (name != Room.LobbyScene && !Room.IsPlayScene(name))
            return;
        sceneChange = number;
        BeginLoading(World.Resources.Scenes.First(scene => scene.Name == name));
    }

    private void Spawn(MessageReader message)
    {
        // The reads follow the order in which the host's Introduce writes, with each part's state
        // last; change both together.
        NetworkId id = message.ReadNetworkId();
        string path = message.ReadString();
        var shared = new SharedObject(this, id, message.ReadEnumerator<Purpose>()) { IsMine = message.ReadBoolean() };
        (Vector3 position, Quaternion rotation) = (message.ReadVector3(), message.ReadQuaternion());
        // The limit is asked last, so that a malformed or repeated spawn does not use up the
        // kind's one warning.
        if (!message.IsSound || Find(id) is not null || !IsRoomFor(path, out string kind))
            return;
        if (!World.Resources.TryLoad(path, out Template? template))
            return;

        SceneObject copy = template.Build();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        Enrol(shared, copy);

        // Counted before its state is read, as a copy whose state is bad stays until the host destroys it.
        held[kind] = held.GetValueOrDefault(kind) + 1;
        kindOf[id] = kind;
        foreach (NetworkedComponent part in shared.Parts)
            part.ReadInitialState(message);
        // Admitted only when the parts have their state, so that creation hooks see the host's
        // values.
        shared.Admit();
    }

    private bool IsRoomFor(string path, out string kind)
    {
        (kind, int most) = Room.SpawnLimitOf(path);
        if (most <= 0)
            return false;
        // With a limit of 2 and 2 held, a third copy is refused until one of them is forgotten.
        if (held.GetValueOrDefault(kind) < most)
            return true;

        // A host that spawns past the figure once does so thousands of times: one line tells.
        if (overflowed.Add(kind))
            World.Log.Warning($"The host spawns more than {most} of {kind} at once; what is past that is dropped.");
        return false;
    }
}
