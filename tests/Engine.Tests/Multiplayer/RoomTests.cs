/*
 * Checks a hosted room over real loopback sockets, with the host in the test's own world and each
 * guest a BareGuest that speaks in bytes. The constructor picks free ports, registers the
 * templates and scenes and builds the room; a test then calls Open, lets guests in with Admit and
 * waits with Until, which steps the host while real time passes. Slot 0 is the host's own seat.
 * Expected messages are written out byte by byte, so a change to the order of Witness's commands
 * or variables shows up here.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace SmallHours.Engine.Tests.Multiplayer;

public sealed class RoomTests : WorldTest
{
    // The first byte of a message.
    private const byte Call = 0;
    private const byte State = 1;
    private const byte Spawn = 2;
    private const byte Destroy = 3;
    private const byte ChangeScene = 4;
    private const byte SceneReady = 5;
    private const byte SeatReady = 6;

    private readonly TestRoom room;

    public RoomTests()
    {
        // Port 0 lets the system choose. Both sockets stay open until both numbers are read, so
        // the two ports differ, and are closed before the room needs them.
        using (
            UdpClient play = new(new IPEndPoint(IPAddress.Loopback, 0)),
                discovery = new(new IPEndPoint(IPAddress.Loopback, 0))
        )
            World.Network.Settings = new(PortOf(play), PortOf(discovery)) { LoopbackOnly = true };
        Library.AddTemplate("Seat", root => root.Add<Witness>());
        Library.AddTemplate("Thing", _ => { });
        Library.AddScene(0, "Lobby", _ => { });
        Library.AddScene(1, "Arena", _ => { });

        SceneObject lasting = World.Objects.Create("Room");
        lasting.SurvivesSceneChanges = true;
        room = lasting.Add(
            new TestRoom
            {
                MaxPlayers = 3,
                SeatTemplate = "Seat",
                PlayerTemplate = "Thing",
                LobbyScene = "Lobby",
                PlayScene = "Arena",
            }
        );

        static int PortOf(UdpClient socket) => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    private static Witness[] Seats => [.. World.Objects.FindAll<Witness>().OrderBy(seat => seat.Slot)];

    [Fact]
    public void RpcsRunOnceAndInTheSameOrderEverywhereEvenWhenTheySendOthers()
    {
        Open();
        using BareGuest guest = Admit();
        World.Clock.Scale = 0;

        Seats[0].CallCmdCount(2);
        Seats[0].CallCmdCount(11);
        Assert.Empty(Seats[0].Heard);
        Until(() => Heard(guest, Call).Count() == 5);

        // A call made while another runs goes to the back of the queue: 2 and 11 are waiting, 2
        // adds 1, 11 adds 10, and 1 adds 0.
        Assert.Equal(["count 2", "count 11", "count 1", "count 10", "count 0"], Seats[0].Heard);
        Assert.Equal([2, 11, 1, 10, 0], Heard(guest, Call).Select(message => (int)message[^1]));
    }

    [Fact]
    public void ChangedVariablesTravelTogetherAndANewcomerGetsThemAll()
    {
        Open();
        using BareGuest early = Admit();
        Witness seat = Seats[0];

        (seat.Networkscore, seat.Networkmotto) = (7, "a");
        // The first change has to be sent before 7 is set again; otherwise the repeat could simply
        // travel in the same message and prove nothing.
        Until(() => Heard(early, State).Any());
        seat.Networkscore = 7;
        Play(1);
        using BareGuest late = Admit();

        Assert.Equal(["score 0 to 7"], seat.Heard);
        Assert.Equal([State, IdOf(seat), 0, 0b11, 7, 1, (byte)'a'], Assert.Single(Heard(early, State)));
        // The newcomer's first message already ends with the current values: score 7, then motto
        // as its length 1 and its one letter.
        Assert.Equal([7, 1, (byte)'a'], late.Heard[0][^3..]);
    }

    [Fact]
    public void OnlyAWholeCommandFromTheOwnerIsObeyed()
    {
        Open();
        using BareGuest guest = Admit();
        (byte hosts, byte own) = (IdOf(Seats[0]), IdOf(Seats[1]));
        byte[] two = BitConverter.GetBytes(2f);
        byte[] monday = [1, 0, 0, 0];
        byte[] word = [1, (byte)'a'];

        // Every message but the last must be ignored: another seat's command, an unknown command
        // number, an angle that is not a number, a day past Saturday, text that is not UTF-8 or
        // claims more bytes than follow, a command cut short or with a byte left over, and
        // messages that are the host's to send. Delivery is in order, so once the final "z" is
        // heard, the others have been dealt with.
        guest.Say(
            [Call, hosts, 0, .. two, .. monday, .. word],
            [Call, own, 1, 10], // the host's own command
            [Call, own, 9],
            [Call | 1 << 3, own, 0, .. two, .. monday, .. word], // a component that is not there
            [Call, own, 0, .. BitConverter.GetBytes(float.NaN), .. monday, .. word],
            [Call, own, 0, .. two, 7, 0, 0, 0, .. word],
            [Call, own, 0, .. two, .. monday, 1, 0xFF],
            [Call, own, 0, .. two, .. monday, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F],
            [Call, own, 0, .. two, .. monday],
            [Call, own, 0, .. two, .. monday, .. word, 0],
            [State, own, 0, 1, 5],
            [Destroy, hosts],
            [ChangeScene, 5, .. "Arena"u8, 1],
            [Call, own, 0, .. two, .. monday, 1, (byte)'z']
        );
        Until(() => Seats[1].Heard.Count > 0);
        Step(2);

        Assert.Equal(["aim 2 Monday z"], Seats.SelectMany(seat => seat.Heard));
        // Both seats still stand and no scene has been entered, so Destroy and ChangeScene had no
        // effect.
        Assert.Equal((2, -1), (Seats.Length, World.Scenes.ActiveIndex));
    }

    [Fact]
    public void AGuestHearsNothingOfTheSceneUntilItIsReadyAndThenAllThatStillStands()
    {
        Open();
        using BareGuest guest = Admit();
        Seats[0].SendReadyToBegin();
        guest.Say([SeatReady]);
        Until(() => Seats[1].ReadyToBegin);
        Assert.Equal(-1, World.Scenes.ActiveIndex);

        // The host's first request came before the guest was ready and did not start play, even
        // once the guest was; it has to ask again.
        Seats[0].SendReadyToBegin();
        Step(2);
        World.Network.Spawn("Thing");
        World.Network.Spawn("Thing").Destroy();
        Step();
        guest.Heard.Clear();
        // This call serves as a marker. It reaches the guest although the scene is held back, and
        // as messages arrive in order, any Spawn or Destroy sent earlier would be there by now.
        Seats[0].CallCmdCount(0);
        Until(() => Heard(guest, Call).Any());
        Assert.Empty(Heard(guest, Spawn).Concat(Heard(guest, Destroy)));

        guest.Say([SceneReady, 1]);
        Until(() => Heard(guest, Spawn).Any());
        // Two players, one for each seat, and the Thing that still stands; the destroyed one is
        // never mentioned.
        Assert.Equal(3, Heard(guest, Spawn).Count());

        room.ReturnToLobby();
        Step();
        Assert.Equal((0, false), (World.Scenes.ActiveIndex, room.IsLocked));
        Assert.Equal([false, false], Seats.Select(seat => seat.ReadyToBegin));
    }

    [Fact]
    public void ARoomSaysWhyItRefusesAndGivesASilentGuestsSeatAway()
    {
        World.Network.Settings = World.Network.Settings! with { Patience = TimeSpan.FromSeconds(2) };
        Open();
        Assert.Equal(Refusal.OtherVersion, Refused("older"));
        room.IsLocked = true;
        Assert.Equal(Refusal.Playing, Refused());
        room.IsLocked = false;
        using BareGuest second = Admit(),
            third = Admit();

        // A host that is held up, as by a slow scene, is not a silent one.
        Thread.Sleep(World.Network.Settings.Patience * 1.5);
        // The sleep lasts three seconds against a patience of two. A refusal as Full shows that
        // both guests kept their seats, as MaxPlayers of 3 includes the host.
        Assert.Equal(Refusal.Full, Refused());

        int seatsAtLeave = 0;
        // Counting inside the handler shows that the seat is already gone when PlayerLeft is
        // raised.
        room.PlayerLeft += () => seatsAtLeave = Seats.Length;
        second.FallSilent();
        Until(() => seatsAtLeave == 2);
        using BareGuest next = Admit();
        // The guest that fell silent had slot 1, and the next one takes that number over.
        Assert.Equal([0, 1, 2], Seats.Select(seat => seat.Slot));
    }

    [Fact]
    public void APortIsHeldOnlyWhileTheRoomIsOpen()
    {
        Open();
        room.LeaveRoom();
        // Binding throws if the room still holds the port, and while this socket has it OpenRoom
        // must return false.
        using var other = new UdpClient(new IPEndPoint(IPAddress.Loopback, World.Network.Settings!.PlayPort));
        Assert.False(room.OpenRoom());
        Step();
        Assert.Empty(Seats);
    }

    /// <summary>
    /// Messages in these tests carry the id as a single byte, so this holds only for ids up to 255.
    /// </summary>
    private static byte IdOf(Witness seat) => (byte)seat.Id.Value;

    /// <summary>
    /// Compares the whole first byte, so a call to a component other than the first, which sets
    /// higher bits, would not be counted.
    /// </summary>
    private static IEnumerable<byte[]> Heard(BareGuest guest, byte kind) =>
        guest.Heard.Where(message => message[0] == kind);

    private void Open()
    {
        Assert.True(room.OpenRoom());
        Step();
    }

    /// <summary>
    /// The first message from the host is the sign that the guest was let in.
    /// </summary>
    private BareGuest Admit()
    {
        var guest = new BareGuest();
        Until(() => guest.Heard.Count > 0);
        return guest;
    }

    private Refusal? Refused(string version = TestRoom.OwnVersion)
    {
        using var guest = new BareGuest(version);
        Until(() => guest.Refusal is not null);
        return guest.Refusal;
    }

    // Datagrams take real time.
    private void Until(Func<bool> done)
    {
        // The condition is tested before each step, and reading a guest inside it is also what
        // polls that guest's socket. After 20 seconds the test fails instead of hanging.
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "It did not happen.");
            Step();
        }
    }
}
