namespace SmallHours.Engine.Hosting;

/// <summary>A host with no window and no wall clock: the same settings always give the same run.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    private readonly List<string> alerts = [];
    private TimeSpan unseen;

    public DateTime StartedAt { get; init; } = new(2030, 3, 14, 21, 0, 0, DateTimeKind.Local);
    public DateTime Now => StartedAt.AddSeconds(World.Clock.RealTime) + unseen;
    public int Seed { get; init; } = 1;
    public SystemLanguage SystemLanguage { get; init; } = SystemLanguage.English;
    public string DataFolder => dataFolder;
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    public bool Draws => false;
    public MachineFacts Machine { get; set; } = new(Processors: 4, Megahertz: 3000, MemoryMegabytes: 8192);

    public IReadOnlyList<string> Alerts => alerts;
    public List<Uri> PagesOpened { get; } = [];
    public bool HasQuit { get; private set; }
    public string? Failure { get; private set; }

    /// <summary>Moves the wall clock on with no frame, as it moves while the game or the whole process is held.</summary>
    public void LetTimePass(TimeSpan time) => unseen += time;

    public void KeepScreenAwake() { }

    public void Present() { }

    public void CaptureScreen(string path) { }

    public void OpenInBrowser(Uri page) => PagesOpened.Add(page);

    public void Alert(string message) => alerts.Add(message);

    public void Quit(string? failure = null)
    {
        HasQuit = true;
        Failure ??= failure;
    }
}
