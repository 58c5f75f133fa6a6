using System.Diagnostics;
using System.Runtime.CompilerServices;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>
/// Several players on loopback: the given game and some guests, each in a process of its own. They share one clock:
/// every frame of the given game is a frame of each guest. What a guest logs as an error is a fault of the given game.
/// </summary>
public sealed partial class Party : IDisposable
{
    private readonly GameRun game;
    private readonly List<BadLine> badLines = [];
    private readonly Dictionary<Device, BadLine> lines = [];
    private readonly Pace pace = new();
    private readonly Stopwatch ownFrame = new();
    private readonly List<Device> setAside = [];
    private readonly HashSet<Guest> stalled = [];
    private NetworkSettings? network;

    /// <summary>Brings every game to the hub. The given one must not have been booted yet.</summary>
    /// <param name="prepare">What to run on the guest with a number, from 1, before it boots: another set-up, say.</param>
    public Party(GameRun game, int guests, Func<int, Action<GameRun>>? prepare = null)
    {
        this.game = game;
        Own = Host = new OwnDevice(game);
        Guests = [.. Enumerable.Range(1, guests).Select(StartGuest)];

        foreach ((int index, Guest guest) in Guests.Index())
        {
            if (prepare is not null)
                guest.Do(prepare(index + 1));
            guest.Begin(ReachHub);
        }
        ReachHub(game);
        foreach (Guest guest in Guests)
            guest.Await();

        game.FrameStarting += BeginFrame;
        game.FrameEnded += EndFrame;
    }

    /// <summary>A guest's warning, with the guest's number from 1: a refusal of the host's word, say.</summary>
    public event Action<int, LogEntry>? GuestWarned;

    public Device Own { get; }
    public IReadOnlyList<Guest> Guests { get; }

    /// <summary>Who opens the room: the given game, unless this is changed before.</summary>
    public Device Host { get; set; }

    /// <summary>Those that have not been killed or set aside, the host first.</summary>
    public IEnumerable<Device> Everyone =>
        Guests.Prepend(Own).Prepend(Host).Distinct().Where(each => each.IsAlive && !setAside.Contains(each));

    /// <summary>The seconds that the given game spent on its latest frame, apart from waiting for the guests.</summary>
    public double OwnFrameSeconds { get; private set; }

    /// <summary>The share of datagrams that are lost, each way.</summary>
    public int LossPercent { get; init; }

    /// <summary>How long each datagram is held back, each way.</summary>
    public int DelayMilliseconds { get; init; }

    /// <summary>The seconds of silence after which a device is given up.</summary>
    public double Patience { get; init; } = 10;

    private IEnumerable<Guest> Living => Guests.Where(guest => guest.IsAlive && !stalled.Contains(guest));
    private bool HasBadLines => LossPercent > 0 || DelayMilliseconds > 0;

    public void AwaitEveryone(
        Func<GameRun, bool> done,
        double within = 60,
        [CallerArgumentExpression(nameof(done))] string what = ""
    ) => game.AdvanceUntil(() => Everyone.All(device => device.Ask(done)), within, what);

    public void Await(
        Device device,
        Func<GameRun, bool> done,
        double within = 60,
        [CallerArgumentExpression(nameof(done))] string what = ""
    ) => game.AdvanceUntil(() => device.Ask(done), within, what);

    /// <summary>Waits until the device's player could click the object at that path, and clicks it.</summary>
    public void Click(Device device, string path)
    {
        Await(
            device,
            _ => World.Objects.Find(path) is { } target && World.Widgets.Click(target),
            20,
            $"a click on {path}"
        );
        Await(device, _ => World.Input.IsIdle);
    }

    /// <summary>
    /// Has a guest's process stand still while the others play on, as a machine busy with something else would hold it,
    /// for less than the patience: the frame that it runs next is as long as the stall.
    /// </summary>
    /// <param name="eachFrame">What the others do before each of their frames meanwhile, if anything.</param>
    public void Stall(Guest guest, double seconds, Action? eachFrame = null)
    {
        stalled.Add(guest);
        try
        {
            if (eachFrame is null)
                game.Advance(seconds);
            for (int frame = 0; eachFrame is not null && frame < FramesIn(seconds); frame++)
            {
                eachFrame();
                game.Frame();
            }
        }
        finally
        {
            stalled.Remove(guest);
        }
        guest.Do(run => run.StayAway(TimeSpan.FromSeconds(seconds), isHeld: false));
    }

    /// <summary>
    /// Has the given game stand still while the guests play on, as a window held or dragged, or a slow disk, would hold
    /// it: the frame that it runs next is as long as the stall.
    /// </summary>
    /// <param name="eachFrame">What the guests do before each of their frames meanwhile, if anything.</param>
    public void StallOwn(double seconds, Action? eachFrame = null)
    {
        for (int frame = 0; frame < FramesIn(seconds); frame++)
        {
            eachFrame?.Invoke();
            BeginFrame();
            EndFrame();
        }
        game.StayAway(TimeSpan.FromSeconds(seconds), isHeld: false);
    }

    /// <summary>Takes a device out of <see cref="Everyone"/>, as one that has been turned out. Its frames go on.</summary>
    public void SetAside(Device device) => setAside.Add(device);

    /// <summary>Holds back everything between a guest and the host, both ways, for a while from now, as a line that
    /// drops out does: what was sent meanwhile arrives together at its end. The party needs a bad line for it.</summary>
    public void HoldBack(Guest guest, TimeSpan span) => lines[guest].HoldBack(span);

    public void Dispose()
    {
        game.FrameStarting -= BeginFrame;
        game.FrameEnded -= EndFrame;
        foreach (IDisposable part in Guests.Concat<IDisposable>(badLines))
            part.Dispose();
    }

    private int FramesIn(double seconds) => (int)Math.Ceiling(seconds / game.FrameLength - 1e-6);

    private static void ReachHub(GameRun game)
    {
        game.BootToHub();
        game.LeaveStartPanel();
    }

    private Guest StartGuest(int number) =>
        new(
            game.Host.Draws,
            fault => game.OnFault(fault with { Message = $"On guest {number}: {fault.Message}" }),
            warning => GuestWarned?.Invoke(number, warning)
        );

    /// <summary>Points a device at the party's own ports.</summary>
    private void Wire(Device device)
    {
        network ??= Loopback.NewNetwork();
        (int play, int discovery, double patience) = (network.PlayPort, network.DiscoveryPort, Patience);
        if (device != Host && HasBadLines)
        {
            badLines.Add(lines[device] = new BadLine(play, LossPercent, TimeSpan.FromMilliseconds(DelayMilliseconds)));
            play = badLines[^1].Port;
        }
        device.Do(_ =>
            World.Network.Settings = new(play, discovery)
            {
                LoopbackOnly = true,
                Patience = TimeSpan.FromSeconds(patience),
            }
        );
    }

    private void BeginFrame()
    {
        foreach (Guest guest in Living)
            guest.BeginFrame();
        ownFrame.Restart();
    }

    private void EndFrame()
    {
        OwnFrameSeconds = ownFrame.Elapsed.TotalSeconds;
        foreach (Guest guest in Living)
            guest.Await();

        // Silence is measured on the wall clock, and so is the making of a scene that is to be drawn.
        bool isWaitingOut = Guests.Any(guest => !guest.IsAlive && guest.Silence < Patience + 1);
        bool inRealTime = HasBadLines || isWaitingOut || game.Host.Draws;
        pace.Keep([Pulse.Here, .. Guests.Select(guest => guest.Pulse)], game.FrameLength, inRealTime);
    }
}
