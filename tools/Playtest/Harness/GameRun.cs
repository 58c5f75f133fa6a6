using System.Runtime.CompilerServices;
using System.Text.Json;
using SmallHours.Content;
using SmallHours.Desktop.Hosting;

namespace SmallHours.Playtest.Harness;

/// <summary>
/// A fresh copy of the real game, in a throw-away data folder, that goes on only when it is told to. It begins with an
/// empty world: <see cref="Boot"/> starts the game in it. A process holds one run at a time.
/// </summary>
public partial class GameRun : IDisposable
{
    private static readonly StaticState FreshGame = new(typeof(Game_Tev).Assembly);

    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("small-hours-");
    private readonly List<LogEntry> faults = [];

    public GameRun(RunSetup setup) => Begin(setup);

    public event Action<LogEntry>? Faulted;

    /// <summary>Every entry of the log, whatever its level, faults and errors by design too.</summary>
    public event Action<LogEntry>? Logged;
    public event Action? FrameStarting;
    public event Action? FrameEnded;

    /// <summary>The game's own content, gathered once for all runs.</summary>
    public static ResourceLibrary Content { get; } = GameContent.Gather();

    public RunSetup Setup { get; private set; } = null!;
    public IHost Host { get; private set; } = null!;
    public GameLoop Loop { get; private set; } = null!;
    public string RecordsPath => Path.Combine(dataFolder.FullName, "records.json");

    /// <summary>The errors and exceptions logged so far, apart from <see cref="ErrorsByDesign"/>.</summary>
    public IReadOnlyList<LogEntry> Faults => faults;

    /// <summary>Whether events that nobody hears are to be expected, as in an <see cref="Arena"/>.</summary>
    public bool HasNoHud { get; set; }

    public bool HasQuit => Host is HeadlessHost { HasQuit: true } or DesktopHost { HasQuit: true };

    /// <summary>Why the game gave up, if it did.</summary>
    public string? Failure => (Host as HeadlessHost)?.Failure ?? (Host as DesktopHost)?.Failure;

    public double FrameLength => 1.0 / Setup.FramesPerSecond;

    /// <summary>Hands over the faults so far and forgets them, for a caller that has provoked them.</summary>
    public LogEntry[] TakeFaults()
    {
        LogEntry[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    /// <summary>Builds an object as a template would, and brings it into the world.</summary>
    public SceneObject Build(Action<SceneObject> build) => new Template("Stage", build).Instantiate();

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            (Host as DesktopHost)?.PumpEvents();
            FrameStarting?.Invoke();
            RunFrame();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets so many of the player's seconds pass, as fast as it can.</summary>
    public virtual void Advance(double seconds) => Frame((int)Math.Ceiling(seconds / FrameLength - 1e-6));

    /// <returns>The player's seconds that it took.</returns>
    /// <exception cref="TimeoutException">Not done <paramref name="within"/> so many of them.</exception>
    public double AdvanceUntil(
        Func<bool> done,
        double within = 60,
        [CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        double start = World.Clock.RealTime;
        while (!done())
        {
            if (World.Clock.RealTime - start > within || HasQuit)
                throw new TimeoutException(
                    $"Waited in vain for {what}. {Failure}\n{string.Join('\n', faults.Take(5))}"
                );

            // In a window a scene is made on other threads, which cannot be hurried.
            if (Host is DesktopHost { DrawsOnlyCaptures: true } && World.Scenes.Background is { IsReady: false })
                Thread.Sleep(TimeSpan.FromSeconds(FrameLength));
            Frame();
        }
        return World.Clock.RealTime - start;
    }

    /// <summary>
    /// Leaves the game for so long, and lets it go on: held first, as for a minimised window, or else unannounced, as when
    /// the machine sleeps. Either way the frame that follows is as long as the time away.
    /// </summary>
    public void StayAway(TimeSpan away, bool isHeld)
    {
        if (isHeld)
            World.Suspension.Hold();
        ((HeadlessHost)Host).LetTimePass(away);
        FrameStarting?.Invoke();
        Loop.Advance(away.TotalSeconds);
        FrameEnded?.Invoke();
    }

    /// <summary>Quits, and opens a fresh game on the records that were saved. It is not booted yet.</summary>
    /// <param name="later">How long the player stays away.</param>
    public void Restart(TimeSpan later = default)
    {
        Setup = Setup with { StartedAt = Host.Now + later };
        Close();
        Open();
    }

    /// <summary>Quits, and opens a fresh game with another set-up and its records. It is not booted yet.</summary>
    public void StartOver(RunSetup setup)
    {
        Close();
        Begin(setup);
    }

    public virtual void Dispose()
    {
        Close();
        dataFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame() => Loop.Advance(FrameLength);

    internal void OnFault(LogEntry fault)
    {
        faults.Add(fault);
        Faulted?.Invoke(fault);
    }

    private void Begin(RunSetup setup)
    {
        Setup = setup;
        dataFolder.Delete(recursive: true);
        dataFolder.Create();
        if (!setup.Records.IsEmpty)
            File.WriteAllText(RecordsPath, setup.RecordsText ?? JsonSerializer.Serialize(setup.Records));
        Open();
    }

    private void Open()
    {
        FreshGame.Restore();
        HasNoHud = false;
        ResourceLibrary resources = GatherResources();
        if (Setup.Window is { } window)
        {
            var desktop = new DesktopHost(window, dataFolder.FullName)
            {
                Seed = Setup.Seed,
                SystemLanguage = Setup.SystemLanguage,
                DrawsOnlyCaptures = true,
            };
            (Host, Loop) = (desktop, desktop.CreateWorld(resources));
            desktop.PumpEvents();
        }
        else
        {
            Host = new HeadlessHost(dataFolder.FullName)
            {
                Seed = Setup.Seed,
                SystemLanguage = Setup.SystemLanguage,
                StartedAt = Setup.StartedAt,
            };
            Loop = new GameLoop(Host, resources);
        }

        World.Network.Settings = Loopback.NewNetwork();

        // Left alone, the rules would seed their dice from the clock.
        JwRandomUtil.Instance.SetSeed(~Setup.Seed);
        World.Log.Written += entry =>
        {
            Logged?.Invoke(entry);
            if (
                entry.IsFault
                && !ErrorsByDesign.Include(entry.Message)
                && !(HasNoHud && ErrorsByDesign.IsUnheardEvent(entry))
            )
                OnFault(entry);
        };
    }

    private void Close()
    {
        Loop.Dispose();
        (Host as IDisposable)?.Dispose();
    }

    private ResourceLibrary GatherResources()
    {
        var library = new ResourceLibrary();
        library.AddScene(EmptyScene, "Empty", _ => { });
        Setup.Fixtures?.Invoke(library);

        foreach (string path in Content.Paths.Where(path => !library.Contains(path)))
            library.Add(path, () => Content.Load<object>(path));
        foreach (
            SceneDefinition scene in Content.Scenes.ExceptBy(
                [.. library.Scenes.Select(own => own.Index)],
                scene => scene.Index
            )
        )
            library.AddScene(scene.Index, scene.Name, scene.Build);
        return library;
    }
}
