using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;

namespace SmallHours.Engine.Multiplayer;

/// <summary>Announces a room to the local network and to this machine, or listens for such adverts; one at a time.</summary>
public abstract class RoomFinder : Component
{
    private const double AdvertInterval = 0.25;
    private const int LongestPacket = 512;
    private const int MostPacketsPerFrame = 64;
    private const int MostRooms = 64;
    private const int TokenLength = 16;

    // Linux hands a broadcast on the loopback interface to every listener. Other systems have none.
    private static readonly IPAddress ThisMachine = OperatingSystem.IsLinux()
        ? IPAddress.Parse("127.255.255.255")
        : IPAddress.Loopback;

    // An advert is the preamble, a token and the text. A host is heard over each of its interfaces: the token tells
    // that it is one room.
    private readonly Dictionary<Guid, string> senderByToken = [];
    private readonly List<string> senders = [];
    private Socket? socket;
    private Guid token;
    private IPEndPoint[] audience = [];
    private double nextAdvertTime;

    public string Advert { get; set; } = "";
    public bool IsAdvertising { get; private set; }
    public bool IsListening => IsBusy && !IsAdvertising;
    public bool IsBusy => socket is not null;

    /// <summary>The addresses heard since listening began, one for each room, the earliest first. Stopping empties it.</summary>
    public IReadOnlyList<string> Senders => senders;

    private static ReadOnlySpan<byte> Preamble => "room\x01"u8;
    private static NetworkSettings Settings => World.Network.RequiredSettings;

    /// <returns>False if the system gives no socket.</returns>
    public bool StartAdvertising()
    {
        IsAdvertising = Open(new IPEndPoint(Settings.LocalAddress, 0));
        audience = [.. BroadcastAddresses().Select(address => new IPEndPoint(address, Settings.DiscoveryPort))];
        (token, nextAdvertTime) = (Guid.NewGuid(), 0);
        return IsAdvertising;
    }

    /// <inheritdoc cref="StartAdvertising"/>
    public bool StartListening() =>
        Open(new IPEndPoint(Settings.LoopbackOnly ? ThisMachine : IPAddress.Any, Settings.DiscoveryPort));

    public void Stop()
    {
        socket?.Dispose();
        (socket, IsAdvertising) = (null, false);
        senders.Clear();
        senderByToken.Clear();
        World.Network.BusyFinders.Remove(this);
    }

    /// <summary>For each advert heard. The text comes from anybody.</summary>
    protected abstract void OnReceivedBroadcast(string fromAddress, string data);

    protected internal override void OnLateFrame()
    {
        if (IsAdvertising && World.Clock.RealTime >= nextAdvertTime)
            Announce();
        for (int i = 0; i < MostPacketsPerFrame && IsListening && socket!.Poll(0, SelectMode.SelectRead); i++)
            Hear();
    }

    protected override void OnDestroyed() => Stop();

    private static IEnumerable<IPAddress> BroadcastAddresses()
    {
        if (Settings.LoopbackOnly)
            return [ThisMachine];
        return NetworkInterface
            .GetAllNetworkInterfaces()
            .Where(card => card.OperationalStatus != OperationalStatus.Down)
            .SelectMany(card => card.GetIPProperties().UnicastAddresses)
            .Where(own => own.Address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(own.Address))
            .Select(own => new IPAddress([
                .. own
                    .Address.GetAddressBytes()
                    .Zip(own.IPv4Mask.GetAddressBytes(), (part, mask) => (byte)(part | ~mask)),
            ]))
            .Prepend(ThisMachine);
    }

    private bool Open(IPEndPoint local)
    {
        Stop();
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
            {
                EnableBroadcast = true,
                Blocking = false,
            };

            // Several games on one machine may be looking at once.
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, local.Port != 0);
            socket.Bind(local);
            World.Network.BusyFinders.Add(this);
        }
        catch (SocketException failure)
        {
            World.Log.Warning($"Rooms cannot be announced or found: {failure.Message}");
            Stop();
        }
        return IsBusy;
    }

    private void Announce()
    {
        nextAdvertTime = World.Clock.RealTime + AdvertInterval;
        byte[] packet = [.. Preamble, .. token.ToByteArray(), .. Encoding.UTF8.GetBytes(Advert)];
        foreach (IPEndPoint listeners in audience)
        {
            try
            {
                socket!.SendTo(packet, listeners);
            }
            catch (SocketException)
            {
                // An interface that has gone down must not silence the others.
            }
        }
    }

    private void Hear()
    {
        Span<byte> packet = stackalloc byte[LongestPacket];
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        try
        {
            packet = packet[..socket!.ReceiveFrom(packet, ref from)];
        }
        catch (SocketException)
        {
            // Too long to be one of ours.
            return;
        }
        if (packet.Length < Preamble.Length + TokenLength || !packet.StartsWith(Preamble))
            return;

        var room = new Guid(packet.Slice(Preamble.Length, TokenLength));
        string address = ((IPEndPoint)from).Address.ToString();
        if (senderByToken.Count < MostRooms && senderByToken.TryAdd(room, address) && !senders.Contains(address))
            senders.Add(address);
        if (senderByToken.GetValueOrDefault(room) == address)
            OnReceivedBroadcast(address, Encoding.UTF8.GetString(packet[(Preamble.Length + TokenLength)..]));
    }
}
