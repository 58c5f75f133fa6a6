using System.Net;

namespace SmallHours.Engine.Multiplayer;

/// <summary>A stay in this device's own room. This part keeps the objects in step; the other keeps the players.</summary>
internal sealed partial class HostSession : Session
{
    // A guest gets so much of each frame, however it has batched it, and is turned out when it stays ahead of that:
    // for a second on end, or by a backlog that no stall of the host's own could explain. An honest guest sends a few
    // hundred bytes a frame, and what piles up behind a lost datagram or a long frame is read within a few frames.
    private const int BytesPerGuestAndFrame = 4 * 1024;

    // An honest guest's frame is a handful of messages, and the seconds that a lost datagram holds back are a few
    // hundred: they are read within a few frames.
    private const int MessagesPerGuestAndFrame = 128;
    private const double LongestBehind = 1;
    private const int LongestBacklog = 1024 * 1024;

    private readonly List<NetworkedComponent> changed = [];
    private MessageWriter ownCalls = new();
    private MessageWriter runningCalls = new();
    private uint nextId = FirstSpawnedId;

    private HostSession(RoomManager room)
        : base(room)
    {
        Events.ConnectionRequestEvent += Answer;
        Events.PeerDisconnectedEvent += static (peer, _) => (peer.Tag as Connection)?.IsOver = true;
    }

    public override bool IsConnected => true;

    /// <returns>Null if the port cannot be had.</returns>
    public static HostSession? Open(RoomManager room)
    {
        var session = new HostSession(room);
        return session.Socket.Start(Settings.LocalAddress, IPAddress.IPv6Any, Settings.PlayPort) ? session : null;
    }

    public override void Receive()
    {
        SeatHostOnce();
        NoticeArrival();
        Socket.PollEvents();

        // By index, here and below: what a message or a hook does may close the room.
        for (int i = 0; i < players.Count; i++)
        {
            if (players[i].Line is { } line)
                ReadShare(line);
        }
        SeeOffLeavers();
        LetPlayersIntoScene();
    }

    public override void Send()
    {
        changed.RemoveAll(static part => part.SendChangesIfDue());
        bool anySent = false;
        foreach (Player player in players)
            anySent |= player.Line?.Flush() ?? false;
        if (anySent)
            Socket.TriggerUpdate();
    }

    public override void SendCall(SharedObject target)
    {
        TellGuestsAbout(target);
        ownCalls.Append(Draft);
    }

    /// <summary>Runs the host's own turn of the RPCs sent so far, and then of those that their bodies send.</summary>
    public void RunOwnCalls()
    {
        while (IsOpen && ownCalls.Length > 0)
        {
            (ownCalls, runningCalls) = (runningCalls, ownCalls);
            Read(runningCalls.Written, from: null);
            runningCalls.Clear();
        }
    }

    public void NoteChange(NetworkedComponent part) => changed.Add(part);

    /// <summary>Posts the draft to each guest that has a copy of the object. Hot.</summary>
    public void TellGuestsAbout(SharedObject shared)
    {
        foreach (Player player in players)
        {
            if (player.Knows(shared))
                player.Line?.Post(Draft);
        }
    }

    /// <summary>Something of the scene's, which nobody owns.</summary>
    public SharedObject Spawn(string path, Vector3 position, Quaternion rotation)
    {
        SharedObject shared = Build(path, position, rotation, Purpose.Scenery, owner: null);
        Publish(shared);
        return shared;
    }

    public override void Forget(SharedObject shared)
    {
        base.Forget(shared);
        if (!IsOpen)
            return;
        Draft.Begin(MessageKind.Destroy).Write(shared.Id);
        TellGuestsAbout(shared);
    }

    protected override void Handle(MessageReader message, Connection? from)
    {
        switch (message.Kind)
        {
            case MessageKind.Call when ReadAddressee(message) is { } shared && (from is null || shared.Guest == from):
                shared.Parts[message.Component].Take(message, isCommand: from is not null);
                if (from is null && !message.IsSound)
                    World.Log.Warning($"An RPC of {shared.Owner} has an argument that no device accepts.");
                break;
            case MessageKind.SceneReady:
                PlayerOn(from).SceneChangeMade = message.ReadInt32();
                break;
            case MessageKind.SeatReady when message.WasWhole():
                SendSeatReady(PlayerOn(from).Seat);
                break;
        }
    }

    private void ReadShare(Connection line)
    {
        ReadShare(line, BytesPerGuestAndFrame, MessagesPerGuestAndFrame);
        if (line.IsOver)
            return;
        // What is left is behind, however little: the rules take what is read of a line that is behind as held back
        // since it was last read up to date.
        double now = World.Clock.RealTime;
        if (line.BytesWaiting == 0)
            (line.BehindSince, line.ReadUpAt) = (null, World.Clock.UncappedRealTime);
        else if (now - (line.BehindSince ??= now) > LongestBehind || line.BytesWaiting > LongestBacklog)
            line.Dismiss();
    }

    private SharedObject Build(string path, Vector3 position, Quaternion rotation, Purpose purpose, Player? owner)
    {
        SceneObject copy = World.Resources.Load<Template>(path).Build();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        var shared = new SharedObject(this, new NetworkId(nextId++), purpose)
        {
            TemplatePath = path,
            Guest = owner?.Line,
            IsMine = owner is { Line: null },
        };
        return Enrol(shared, copy);
    }

    // The guests hear of it first, because its creation hooks may already send.
    private void Publish(SharedObject shared)
    {
        foreach (Player player in players)
        {
            if (player.Knows(shared))
                Introduce(shared, player);
        }
        shared.Admit();
    }

    private void Introduce(SharedObject shared, Player player)
    {
        if (player.Line is null || shared.TemplatePath is null)
            return;
        Draft.Begin(MessageKind.Spawn).Write(shared.Id);
        Draft.Write(shared.TemplatePath);
        Draft.WriteEnumerator((int)shared.Purpose);
        Draft.Write(shared.Guest == player.Line);
        Draft.Write(shared.Owner.Position);
        Draft.Write(shared.Owner.Rotation);
        foreach (NetworkedComponent part in shared.Parts)
            part.WriteInitialState(Draft);
        player.Line.Post(Draft);
    }
}
