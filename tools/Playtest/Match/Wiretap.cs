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

    /// <summary>On the host, sends any bytes as a batch to every guest.</summary>
    public static void SendToEveryone(byte[] batch)
    {
        var socket = (LiteNetManager)Member(Member(World.Network, "Session"), "Socket");
        foreach (LiteNetPeer guest in socket)
        {
            if (guest.ConnectionState == ConnectionState.Connected)
                guest.Send(batch, DeliveryMethod.ReliableOrdered);
        }
        socket.TriggerUpdate();
    }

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
