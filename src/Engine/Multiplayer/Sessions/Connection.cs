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

    // Each batch with its bytes, which the layer hands out only once.
    private readonly Queue<(NetPacketReader Batch, ArraySegment<byte> Bytes)> incoming = [];

    // The rest of a batch that a share ended in, kept here, as the layer takes its batches back; and how far the
    // oldest batch, this one or the layer's, has been read.
    private byte[] held = new byte[FullBatch];
    private int heldLength;
    private int readTo;

    /// <summary>What has come and not yet been read, of the messages themselves.</summary>
    public int BytesWaiting { get; private set; }

    /// <summary>Since when, in real seconds, some of what it sent has been waiting past each frame's share.</summary>
    public double? BehindSince { get; set; }

    /// <summary>
    /// When, in uncapped real seconds, this device last read all that had come over the line: what it reads now came
    /// in since.
    /// </summary>
    public double ReadUpAt { get; set; } = World.Clock.UncappedRealTime;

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
        ArraySegment<byte> bytes = batch.GetRemainingBytesSegment();
        BytesWaiting += bytes.Count;
        incoming.Enqueue((batch, bytes));
        World.Network.BatchesReceived++;
    }

    /// <summary>The oldest batch and its bytes; the batch is to be recycled when they have been read.</summary>
    public (NetPacketReader Batch, ArraySegment<byte> Bytes)? TakeBatch()
    {
        if (!incoming.TryDequeue(out var oldest))
            return null;
        BytesWaiting -= oldest.Bytes.Count - readTo;
        readTo = 0;
        return oldest;
    }

    /// <summary>The oldest batch, which stays until <see cref="FinishBatch"/>, and where its next message begins.</summary>
    public (ArraySegment<byte> Bytes, int At)? OldestBatch =>
        heldLength > 0 ? (new ArraySegment<byte>(held, 0, heldLength), readTo)
        : incoming.TryPeek(out var oldest) ? (oldest.Bytes, readTo)
        : null;

    /// <summary>The oldest batch has been read up to there.</summary>
    public void ReadUpTo(int at)
    {
        BytesWaiting -= at - readTo;
        readTo = at;
    }

    /// <summary>A share has ended inside the oldest batch: its rest is to be read first next time.</summary>
    public void HoldRest()
    {
        if (heldLength > 0)
        {
            Buffer.BlockCopy(held, readTo, held, 0, heldLength - readTo);
            (heldLength, readTo) = (heldLength - readTo, 0);
            return;
        }
        (NetPacketReader batch, ArraySegment<byte> whole) = incoming.Dequeue();
        ArraySegment<byte> rest = whole[readTo..];
        if (held.Length < rest.Count)
            held = new byte[rest.Count];
        rest.CopyTo(held);
        (heldLength, readTo) = (rest.Count, 0);
        batch.Recycle();
    }

    /// <summary>The oldest batch has been read, or what is left of it makes no sense.</summary>
    public void FinishBatch()
    {
        if (heldLength > 0)
        {
            BytesWaiting -= heldLength - readTo;
            (heldLength, readTo) = (0, 0);
        }
        else
            TakeBatch()?.Batch.Recycle();
    }

    public void Dismiss()
    {
        IsOver = true;
        peer.NetManager.DisconnectPeer(peer, [Dismissal]);
    }
}
