using System.Net;
using System.Net.Sockets;

namespace SmallHours.Playtest.Harness;

/// <summary>A network of a run's own, which nothing leaves and no other run or real game hears.</summary>
public static class Loopback
{
    public static NetworkSettings NewNetwork()
    {
        using UdpClient play = OpenFreePort();
        using UdpClient discovery = OpenFreePort();
        return new NetworkSettings(play.Port, discovery.Port) { LoopbackOnly = true };
    }

    public static UdpClient OpenFreePort() => new(new IPEndPoint(IPAddress.Loopback, 0));

    extension(UdpClient socket)
    {
        public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }
}
