using System.Diagnostics;
using SmallHours.Content;
using SmallHours.Desktop.Hosting;

namespace SmallHours.Playtest.Tour;

/// <summary>A fresh world in the window, with a throw-away data folder. Its frames are drawn only for a shot.</summary>
public sealed class Visit : IDisposable
{
    private const double FrameLength = 0.02;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly Lazy<ResourceLibrary> Library = new(GameContent.Gather);

    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("small-hours-");
    private readonly string pathStem;

    /// <param name="pathStem">What the paths of its shots begin with.</param>
    public Visit(Window window, SystemLanguage language, string pathStem)
    {
        this.pathStem = pathStem;
        Host = new DesktopHost(window, dataFolder.FullName)
        {
            Seed = 1,
            SystemLanguage = language,
            DrawsOnlyCaptures = true,
        };
        Loop = Host.CreateWorld(Library.Value);
        Host.PumpEvents();
        World.Log.Written += CountFault;
    }

    public DesktopHost Host { get; }
    public GameLoop Loop { get; }
    public int Shots { get; private set; }
    public int Errors { get; private set; }

    /// <summary>Builds an object as a template would, and brings it into the world.</summary>
    public SceneObject Build(Action<SceneObject> build) => new Template("Stage", build).Instantiate();

    public void Advance(double seconds)
    {
        for (int i = 0; i < Math.Ceiling(seconds / FrameLength); i++)
            Loop.Advance(FrameLength);
    }

    /// <summary>Runs frames until something has happened. The limit is in real time, as scenes load on a thread.</summary>
    public void AdvanceUntil(Func<bool> done)
    {
        long start = Stopwatch.GetTimestamp();
        while (!done())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException("The tour waited in vain.");
            Loop.Advance(FrameLength);
        }
    }

    /// <summary>Draws the next frame and saves it as STOP.png, or as STOP-<paramref name="name"/>.png.</summary>
    /// <returns>Its path.</returns>
    public string Shot(string name = "")
    {
        string path = name.Length == 0 ? $"{pathStem}.png" : $"{pathStem}-{name}.png";
        Host.CaptureScreen(path);
        Loop.Advance(FrameLength);
        Shots++;
        Report.Progress(path);
        LabelAudit.FindProblems().ForEach(World.Log.Error);
        return path;
    }

    public void Dispose()
    {
        Loop.Dispose();
        Host.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private void CountFault(LogEntry entry)
    {
        if (!entry.IsFault)
            return;
        Errors++;
        Report.Progress(entry.ToString());
    }
}
