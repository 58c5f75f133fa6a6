namespace SmallHours.Engine.Multiplayer;

// What the generated half of a subclass calls and overrides. Nothing written by hand needs any of it.
public abstract partial class NetworkedComponent
{
    protected virtual void ReceiveCommand(int number, MessageReader reader) => reader.Refuse();

    protected virtual void ReceiveRpc(int number, MessageReader reader) => reader.Refuse();

    protected virtual void WriteState(MessageWriter writer, bool initial) { }

    protected virtual void ReadState(MessageReader reader, bool initial) { }

    // An object outlives its room by a frame, so only one that never had a room is a mistake.
    protected bool IsInRoom(string command)
    {
        if (shared is null)
            World.Log.Error($"Command function {command} called on server.");
        return Session is not null;
    }

    protected MessageWriter? BeginCommand(int number) => IsMine ? BeginCall(number) : null;

    protected MessageWriter? BeginRpc(int number, string name)
    {
        if (IsOnHost)
            return BeginCall(number);
        World.Log.Error($"RPC Function {name} called on client.");
        return null;
    }

    protected void FinishCall() => shared!.Session.SendCall(shared);

    protected void NoteChange()
    {
        if (isChanged || Session is not HostSession host)
            return;
        isChanged = true;
        host.NoteChange(this);
    }

    private MessageWriter? BeginCall(int number)
    {
        if (Session is not { } session)
            return null;
        Begin(session, MessageKind.Call).Write(number);
        return session.Draft;
    }
}
