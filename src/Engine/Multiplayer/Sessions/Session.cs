using System.Security.Cryptography;
using System.Text;
using LiteNetLib;

namespace SmallHours.Engine.Multiplayer;

/// <summary>One stay in a room, and what its host and its guests have in common: a socket, the objects, the scene.</summary>
internal abstract class Session
{
    // Raise it when the layer's own messages change.
    private const int Protocol = 1;

    /// <summary>The ids below are for the objects that come with a play scene, in the order in which they stand in it.</summary>
    protected const uint FirstSpawnedId = 64;

    private readonly Dictionary<NetworkId, SharedObject> objects = [];
    private readonly MessageReader reader = new();
    private string? awaitedScene;
    private bool hasJustArrived;

    static Session() => NetDebug.Logger = new Silence();

    protected Session(RoomManager room)
    {
        Room = room;
        Greeting = SHA256.HashData(Encoding.UTF8.GetBytes($"{Protocol} {room.Version}"));

        // The library's threads keep the line alive, also while the main thread is busy with a scene.
        Socket = new LiteNetManager(Events)
        {
            DisconnectTimeout = (int)Settings.Patience.TotalMilliseconds,
            PingInterval = 250,
            MaxConnectAttempts = 30,
            MaxFragmentsCount = 8,
            IPv6Enabled = false,
            MtuOverride = 1200,
            EnableStatistics = true,
        };
        Events.NetworkReceiveEvent += OnBatch;
    }

    public bool IsOpen { get; private set; } = true;
    public abstract bool IsConnected { get; }
    public long BytesReceived => Socket.Statistics.BytesReceived;

    /// <summary>The one message that is being written.</summary>
    public MessageWriter Draft { get; } = new();

    protected static NetworkSettings Settings => World.Network.RequiredSettings;
    protected RoomManager Room { get; }
    protected EventBasedLiteNetListener Events { get; } = new();
    protected LiteNetManager Socket { get; }

    /// <summary>What a guest connects with. It is the same on two devices only if they can play together.</summary>
    protected byte[] Greeting { get; }

    protected IEnumerable<SharedObject> Objects => objects.Values.OrderBy(shared => shared.Id.Value);
    protected bool IsLoading => awaitedScene is not null;

    /// <summary>From the order to load the play scene until the order to leave it.</summary>
    protected bool IsPlaying { get; private set; }

    public SharedObject? Find(NetworkId id) => objects.GetValueOrDefault(id);

    public abstract void Receive();

    public abstract void Send();

    /// <summary>Sends the draft, which is a command or an RPC of this object.</summary>
    public abstract void SendCall(SharedObject target);

    public abstract void SendSeatReady(RoomSeat seat);

    public virtual void Forget(SharedObject shared)
    {
        if (Find(shared.Id) == shared)
            objects.Remove(shared.Id);
    }

    public void OnSceneLoaded(SceneDefinition scene)
    {
        if (scene.Name != awaitedScene)
            return;
        (awaitedScene, hasJustArrived) = (null, true);
        if (!IsPlaying)
            return;

        uint id = 0;
        foreach (SceneObject placed in World.Objects.FindAll<NetworkedComponent>().Select(part => part.Owner).ToArray())
        {
            if (placed.Get<SharedObject>() is null)
                Enrol(new SharedObject(this, new NetworkId(++id), Purpose.Scenery), placed);
        }
    }

    /// <summary>Leaves the room: the seats go, and so does a play scene.</summary>
    public void Close()
    {
        Shut();
        foreach (SharedObject seat in objects.Values.Where(shared => shared.Purpose == Purpose.Seat))
            seat.Owner.Destroy();
        objects.Clear();

        if (!IsPlaying)
            return;
        if (World.Scenes.Active?.Name == Room.LobbyScene)
            World.Scenes.Abandon();
        else
            World.Scenes.Load(Room.LobbyScene);
    }

    /// <summary>Says goodbye and frees the port, without touching the world.</summary>
    public void Shut()
    {
        IsOpen = false;
        Socket.Stop();
    }

    protected SharedObject Enrol(SharedObject shared, SceneObject target) =>
        objects[shared.Id] = shared.AttachTo(target);

    protected void BeginLoading(SceneDefinition scene)
    {
        (awaitedScene, hasJustArrived) = (scene.Name, false);
        IsPlaying = scene.Name != Room.LobbyScene;

        // The lobby can go on while a match is built. A match cannot go on once its messages have stopped.
        if (IsPlaying)
            World.Scenes.LoadInBackground(scene.Index, mayActivate: true);
        else
            World.Scenes.Load(scene.Index);
    }

    /// <summary>True once after each scene change of the room, when the scene's start hooks have run.</summary>
    protected bool NoticeArrival()
    {
        if (!hasJustArrived)
            return false;
        hasJustArrived = false;
        if (IsPlaying)
            World.Log.Guard(static room => room.OnLeftLobbyScene(), Room);
        else
            Objects.FirstOrDefault(shared => shared is { Purpose: Purpose.Seat, IsMine: true })?.AnnounceIfMine();
        return true;
    }

    /// <returns>The size of the batch, or 0 if none was waiting.</returns>
    protected int ReadBatch(Connection from)
    {
        if (from.TakeBatch() is not var (batch, bytes))
            return 0;
        Read(bytes, from);
        batch.Recycle();
        return bytes.Count;
    }

    /// <summary>
    /// Reads the line's messages, oldest first, as long as the next one fits in what is left of the share, and no more
    /// of them than the most; the rest waits for the next call, which goes on where this one stopped. A message longer
    /// than the whole share could never be read, and no honest game writes one: it is passed over.
    /// </summary>
    /// <param name="mostMessages">However small, each message costs a lookup and a call, and a share of the smallest
    /// ones would cost more than the bytes say.</param>
    /// <returns>How much of the share was used.</returns>
    protected int ReadShare(Connection from, int share, int mostMessages)
    {
        int used = 0;
        int read = 0;
        while (IsOpen && !from.IsOver && from.OldestBatch is var (bytes, at))
        {
            reader.Open(bytes, at);
            while (IsOpen && !from.IsOver && reader.NextMessage())
            {
                int length = reader.MessageEnd - at;
                if (length <= share && (used + length > share || read == mostMessages))
                {
                    from.HoldRest();
                    return used;
                }
                from.ReadUpTo(at = reader.MessageEnd);
                if (length > share)
                    continue;
                used += length;
                read++;
                World.Network.BytesRead += length;
                World.Network.MessagesRead++;
                try
                {
                    Handle(reader, from);
                }
                catch (Exception exception)
                {
                    World.Log.Exception(exception);
                }
            }
            if (IsOpen && !from.IsOver)
                from.FinishBatch();
        }
        return used;
    }

    /// <param name="from">Null for the host's messages to itself.</param>
    protected void Read(ArraySegment<byte> batch, Connection? from)
    {
        reader.Open(batch);
        while (IsOpen && from is not { IsOver: true } && reader.NextMessage())
        {
            try
            {
                Handle(reader, from);
            }
            catch (Exception exception)
            {
                World.Log.Exception(exception);
            }
        }
    }

    protected abstract void Handle(MessageReader message, Connection? from);

    /// <summary>The object that a call or an update is for, if it is still here and has such a component.</summary>
    protected SharedObject? ReadAddressee(MessageReader message) =>
        Find(message.ReadNetworkId()) is { } shared && message.Component < shared.Parts.Length ? shared : null;

    private static void OnBatch(LiteNetPeer peer, NetPacketReader batch, DeliveryMethod method)
    {
        if (peer.Tag is Connection { IsOver: false } connection && method == DeliveryMethod.ReliableOrdered)
            connection.Keep(batch);
        else
            batch.Recycle();
    }

    // Left alone, the library prints a line for each bad datagram, and anybody can send those.
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
