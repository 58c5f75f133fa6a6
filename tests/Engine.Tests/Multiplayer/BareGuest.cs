/*
 * Plays the far end of a connection to the host on loopback, at the level of raw messages. Say
 * packs messages into a batch, each led by its length in one byte, and the receive handler unpacks
 * the host's batches in the same way. Network events wait in the socket until they are polled,
 * which happens when Heard or Refusal is read, so a test must keep reading them to see anything
 * new. The network settings must be in place before a guest is made.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using LiteNetLib;

namespace SmallHours.Engine.Tests.Multiplayer;

/// <summary>A guest with no game behind it, which says what it is told to, byte by byte, and keeps what it hears.</summary>
internal sealed class BareGuest : IDisposable
{
    private readonly LiteNetManager socket;
    private readonly LiteNetPeer host;
    private readonly List<byte[]> heard = [];
    private Refusal? refusal;

    public BareGuest(string version = TestRoom.OwnVersion)
    {
        var events = new EventBasedLiteNetListener();
        events.NetworkReceiveEvent += (_, batch, _) =>
        {
            while (!batch.EndOfData)
                heard.Add([.. Enumerable.Range(0, batch.GetByte()).Select(_ => batch.GetByte())]);
        };
        // Refusal stays null when the disconnection carries no reason byte.
        events.PeerDisconnectedEvent += (_, why) =>
            refusal = why.AdditionalData.TryGetByte(out byte reason) ? (Refusal)reason : null;
        socket = new LiteNetManager(events) { IPv6Enabled = false, PingInterval = 100 };
        socket.Start(IPAddress.Loopback, IPAddress.IPv6Any, 0);
        host = socket.Connect(
            new IPEndPoint(IPAddress.Loopback, World.Network.Settings!.PlayPort),
            SHA256.HashData(Encoding.UTF8.GetBytes($"1 {version}")).AsSpan()
        );
    }

    /// <summary>
    /// This is the live list and not a copy, so clearing it makes a test count afresh.
    /// </summary>
    public List<byte[]> Heard => Polled().heard;
    public Refusal? Refusal => Polled().refusal;

    /// <summary>Sends the messages as one batch.</summary>
    public void Say(params byte[][] messages) =>
        host.Send(
            [.. messages.SelectMany(message => message.Prepend((byte)message.Length))],
            DeliveryMethod.ReliableOrdered
        );

    /// <summary>
    /// Without a farewell message the host can notice the loss only by the silence; Dispose leaves
    /// in the ordinary way.
    /// </summary>
    public void FallSilent() => socket.Stop(sendDisconnectMessages: false);

    public void Dispose() => socket.Stop();

    private BareGuest Polled()
    {
        socket.PollEvents();
        return this;
    }
}
