using System.Reflection;
using LiteNetLib;

namespace SmallHours.Playtest.Match;

/// <summary>Reaches under this device's multiplayer layer, to do what the layer itself never would.</summary>
public static class Wiretap
{
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>On a guest, the host; on the host, its first guest.</summary>
    private static LiteNetPeer Peer => ((LiteNetManager)Member(Member(World.Network, "Session"), "Socket")).FirstPeer;

    /// <summary>Sends any bytes as a batch.</summary>
    public static void Send(byte[] batch, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        Peer.Send(batch, method);
        Peer.NetManager.TriggerUpdate();
    }

    // Batches sent by SendToEveryone, and those of them that a guest has acknowledged, counted on the line's threads.
    private static long sent;
    private static long delivered;
    private static object? heard;

    /// <summary>On the host, sends any bytes as a batch to every guest.</summary>
    public static void SendToEveryone(byte[] batch)
    {
        object session = Member(World.Network, "Session");
        var socket = (LiteNetManager)Member(session, "Socket");
        if (heard != session)
        {
            heard = session;
            socket.UnsyncedDeliveryEvent = true;
            ((EventBasedLiteNetListener)Member(session, "Events")).DeliveryEvent += static (_, _) =>
                Interlocked.Increment(ref delivered);
        }
        foreach (LiteNetPeer guest in socket)
        {
            if (guest.ConnectionState != ConnectionState.Connected)
                continue;
            Interlocked.Increment(ref sent);
            // The line tells only of batches that carry something to tell by.
            guest.SendWithDeliveryEvent(batch, DeliveryMethod.ReliableOrdered, batch);
        }
        socket.TriggerUpdate();
    }

    /// <summary>
    /// Waits until every guest has acknowledged each batch that <see cref="SendToEveryone"/> has sent it. A guest's
    /// line acknowledges a batch once it is in order and waiting to be read, so the guest's next frame reads it.
    /// </summary>
    /// <returns>False if one has not within the time given.</returns>
    public static bool AwaitDelivery(TimeSpan within) =>
        SpinWait.SpinUntil(() => Interlocked.Read(ref delivered) >= Interlocked.Read(ref sent), within);

    /// <summary>Loses what has been posted since the last frame.</summary>
    public static void DropUnsent()
    {
        object outgoing = Member(Peer.Tag, "outgoing");
        outgoing.GetType().GetMethod("Clear", Hidden)!.Invoke(outgoing, []);
    }

    private static object Member(object owner, string name) =>
        owner.GetType().GetProperty(name, Hidden)?.GetValue(owner)
        ?? owner.GetType().GetField(name, Hidden)!.GetValue(owner)!;
}
