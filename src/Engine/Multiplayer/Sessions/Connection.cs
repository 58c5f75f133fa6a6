using LiteNetLib;

namespace SmallHours.Engine.Multiplayer;

/// <summary>The reliable, ordered line to one other device: batches waiting to go, and batches waiting to be read.</summary>
internal sealed class Connection(LiteNetPeer peer)
{
    // About what one datagram holds.
    private const int FullBatch = 1024;

    /// <summary>What a host's goodbye says when it turns a guest out, rather than closing the room.</summary>
    public const byte Dismissal = 0xD1;

    private readonly MessageWriter outgoing = new();
    private readonly Queue<NetPacketReader> incoming = [];

    // How far the oldest batch has been read: a share may end inside one.
    private int readTo;

    /// <summary>What has come and not yet been read, of the messages themselves.</summary>
    public int BytesWaiting { get; private set; }

    /// <summary>Since when, in real seconds, more than a frame's share of what it sent has been waiting.</summary>
    public double? BehindSince { get; set; }

    /// <summary>The other device has gone, or has been sent away.</summary>
    public bool IsOver { get; set; }

    public void Post(MessageWriter message)
    {
        if (outgoing.Length + message.Length > FullBatch)
            Flush();
        outgoing.Append(message);
    }

    /// <returns>Whether there was anything to send.</returns>
    public bool Flush()
    {
        if (outgoing.Length == 0)
            return false;
        peer.Send(outgoing.Written.AsSpan(), DeliveryMethod.ReliableOrdered);
        outgoing.Clear();
        World.Network.BatchesSent++;
        return true;
    }

    public void Keep(NetPacketReader batch)
    {
        BytesWaiting += batch.AvailableBytes;
        incoming.Enqueue(batch);
        World.Network.BatchesReceived++;
    }

    /// <summary>The oldest batch, to be recycled when it has been read.</summary>
    public NetPacketReader? TakeBatch()
    {
        if (!incoming.TryDequeue(out NetPacketReader? batch))
            return null;
        BytesWaiting -= batch.AvailableBytes - readTo;
        readTo = 0;
        return batch;
    }

    /// <summary>The oldest batch, and where its next message begins; it stays until <see cref="TakeBatch"/>.</summary>
    public (ArraySegment<byte> Bytes, int At)? OldestBatch =>
        incoming.TryPeek(out NetPacketReader? batch) ? (batch.GetRemainingBytesSegment(), readTo) : null;

    /// <summary>The oldest batch has been read up to there.</summary>
    public void ReadUpTo(int at)
    {
        BytesWaiting -= at - readTo;
        readTo = at;
    }

    public void Dismiss()
    {
        IsOver = true;
        peer.NetManager.DisconnectPeer(peer, [Dismissal]);
    }
}
