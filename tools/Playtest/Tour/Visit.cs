using SmallHours.Desktop.Hosting;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Tour;

/// <summary>A returning player's run in the window. Its frames are drawn only for a shot.</summary>
/// <param name="pathStem">What the paths of its shots begin with.</param>
public sealed class Visit(Window window, SystemLanguage language, string pathStem)
    : GameRun(RunSetup.ReturningPlayer with { Window = window, SystemLanguage = language })
{
    public new DesktopHost Host => (DesktopHost)base.Host;
    public int Shots { get; private set; }
    public int Errors => Faults.Count;

    /// <summary>Draws the next frame and saves it as STOP.png, or as STOP-<paramref name="name"/>.png.</summary>
    /// <returns>Its path.</returns>
    public string Shot(string name = "")
    {
        string path = name.Length == 0 ? $"{pathStem}.png" : $"{pathStem}-{name}.png";
        Host.CaptureScreen(path);
        Frame();
        Shots++;
        Report.Progress(path);
        LabelAudit.FindProblems().ForEach(World.Log.Error);
        return path;
    }

    /// <summary>Draws the next frame only to see that its texts fit.</summary>
    public void AuditLabels()
    {
        Host.DrawsOnlyCaptures = false;
        Frame();
        Host.DrawsOnlyCaptures = true;
        LabelAudit.FindProblems().ForEach(World.Log.Error);
    }
}
