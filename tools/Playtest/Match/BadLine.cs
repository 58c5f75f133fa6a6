/*
 * Relays UDP datagrams over loopback through one socket, so that guest and host each see just this
 * port as the other's. Take receives on one thread, drops some and queues the rest with their
 * arrival time; Deliver waits on another until each is due, then sends it on. Dispose closes the
 * socket, which makes Take fail and complete the queue, and that lets Deliver finish.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>Stands between one guest and the host, and loses and holds back datagrams in both directions.</summary>
internal sealed class BadLine : IDisposable
{
    private readonly UdpClient socket = Loopback.OpenFreePort();
    private readonly BlockingCollection<(long Arrival, byte[] Bytes, IPEndPoint To)> onTheWay = [];
    private readonly IPEndPoint host;
    private readonly int lossPercent;
    private readonly TimeSpan delay;
    /// <summary>
    /// A Stopwatch timestamp, shared between HoldBack's caller and the delivering thread, hence the
    /// Interlocked access; at 0 nothing is held.
    /// </summary>
    private long heldUntil;

    public BadLine(int hostPort, int lossPercent, TimeSpan delay)
    {
        (host, this.lossPercent, this.delay) = (new(IPAddress.Loopback, hostPort), lossPercent, delay);
        new Thread(() => UntilClosed(Take)) { IsBackground = true }.Start();
        new Thread(() => UntilClosed(Deliver)) { IsBackground = true }.Start();
    }

    /// <summary>What the guest takes for the host's port.</summary>
    public int Port => socket.Port;

    public void Dispose() => socket.Dispose();

    /// <summary>Delivers nothing for a while from now, and then all that was held back.</summary>
    public void HoldBack(TimeSpan span) =>
        Interlocked.Exchange(ref heldUntil, Stopwatch.GetTimestamp() + (long)(span.TotalSeconds * Stopwatch.Frequency));

    private static void UntilClosed(Action work)
    {
        try
        {
            work();
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException) { }
    }

    private void Take()
    {
        var chance = new Random(Port);
        IPEndPoint? guest = null;
        try
        {
            while (true)
            {
                IPEndPoint? from = null;
                byte[] bytes = socket.Receive(ref from);
                bool isFromHost = from.Equals(host);
                // The guest's address is not given beforehand but learnt from what it sends:
                // whatever is not from the host counts as the guest's.
                guest = isFromHost ? guest : from;
                // Next gives 0 to 99, so 0 percent loses nothing and 50 loses about half.
                if (chance.Next(100) >= lossPercent)
                    onTheWay.Add((Stopwatch.GetTimestamp(), bytes, isFromHost ? guest! : host));
            }
        }
        finally
        {
            onTheWay.CompleteAdding();
        }
    }

    private void Deliver()
    {
        foreach ((long arrival, byte[] bytes, IPEndPoint to) in onTheWay.GetConsumingEnumerable())
        {
            // Counted from arrival, so time spent queued behind earlier datagrams is not added to
            // the delay.
            TimeSpan left = delay - Stopwatch.GetElapsedTime(arrival);
            if (left > TimeSpan.Zero)
                Thread.Sleep(left);
            long held = Interlocked.Read(ref heldUntil) - Stopwatch.GetTimestamp();
            if (held > 0)
                Thread.Sleep(TimeSpan.FromSeconds((double)held / Stopwatch.Frequency));
            socket.Send(bytes, to);
        }
    }
}
