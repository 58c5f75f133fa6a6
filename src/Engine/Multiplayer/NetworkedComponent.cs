namespace SmallHours.Engine.Multiplayer;

/// <summary>
/// A component with a copy on every device of a room. A partial subclass declares its messages with
/// <see cref="OwnerCommandAttribute"/>, <see cref="HostCommandAttribute"/>, <see cref="OnEveryDeviceAttribute"/> and
/// <see cref="SynchronisedAttribute"/>. It sits on the root of a spawned template, or anywhere in a play scene.
/// </summary>
public abstract partial class NetworkedComponent : Component
{
    private SharedObject? shared;
    private int index;
    private bool isChanged;
    private double nextUpdateTime;

    /// <summary>Set before the creation hook; on an object that comes with its scene, before the start hook.</summary>
    public NetworkId Id => shared?.Id ?? default;

    /// <summary>Whether this is the seat or the player object of this device's own player.</summary>
    public bool IsMine => shared is { IsMine: true };

    public bool IsOnHost => shared?.Session is HostSession;

    /// <summary>The least real time between two updates of the synchronised variables.</summary>
    protected virtual float SendInterval => 0.1f;

    private protected Session? Session => shared is { Session.IsOpen: true } && !IsGone ? shared.Session : null;

    /// <summary>
    /// On the host, when it last read all that the guest that owns this object had sent, in uncapped real seconds: what
    /// it reads of theirs now came in since. A backlog, as after a long frame, is read over several frames, and all of
    /// it came in before the first of them. Null for an object that no guest owns.
    /// </summary>
    public double? OwnerReadUpAt => shared?.Guest?.ReadUpAt;

    /// <summary>On the host, turns the guest that owns this object out of the room. Nothing more of theirs is read.</summary>
    public void DisconnectOwner() => shared?.Guest?.Dismiss();

    /// <summary>On the host, whether the same device owns this and that.</summary>
    public bool SharesOwnerWith(NetworkedComponent other) =>
        shared is { } mine
        && other.shared is { } theirs
        && (mine.Guest, mine.IsMine) == (theirs.Guest, theirs.IsMine)
        && (mine.Guest is not null || mine.IsMine);

    /// <summary>
    /// On this device's own seat or player object, between the creation and start hooks; on the seat again whenever the
    /// room is back in the lobby scene.
    /// </summary>
    protected virtual void OnStartLocalPlayer() { }

    internal void Bind(SharedObject whole, int place) => (shared, index) = (whole, place);

    internal void StartAsLocalPlayer() => World.Log.Guard(static part => part.OnStartLocalPlayer(), this);

    internal void WriteInitialState(MessageWriter writer) => WriteState(writer, initial: true);

    internal void ReadInitialState(MessageReader reader) => ReadState(reader, initial: true);

    internal void Take(MessageReader message, bool isCommand)
    {
        if (message.Kind == MessageKind.State)
            ReadState(message, initial: false);
        else if (isCommand)
            ReceiveCommand(message.ReadInt32(), message);
        else
            ReceiveRpc(message.ReadInt32(), message);
    }

    /// <returns>Whether nothing is left to send.</returns>
    internal bool SendChangesIfDue()
    {
        if (Session is not HostSession host)
            return true;
        if (World.Clock.RealTime < nextUpdateTime)
            return false;

        nextUpdateTime = World.Clock.RealTime + SendInterval;
        isChanged = false;
        WriteState(Begin(host, MessageKind.State), initial: false);
        host.TellGuestsAbout(shared!);
        return true;
    }

    private MessageWriter Begin(Session session, MessageKind kind)
    {
        session.Draft.Begin(kind, index).Write(Id);
        return session.Draft;
    }
}
