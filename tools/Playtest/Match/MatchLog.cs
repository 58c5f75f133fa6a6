using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>
/// The log of a match as the given game saw it, with its guests' warnings, kept in a file that outlives the run so that
/// a failed match can be read afterwards. It also gathers every refusal: the host's of a guest's command, naming the
/// rule and the player, and a guest's of the host's word.
/// </summary>
public sealed class MatchLog : IDisposable
{
    private readonly GameRun game;
    private readonly StreamWriter file;
    private readonly List<string> refusals = [];

    public MatchLog(GameRun game)
    {
        this.game = game;
        Path = System.IO.Path.Combine(Directory.CreateTempSubdirectory("small-hours-match-").FullName, "host.log");
        file = new StreamWriter(Path) { AutoFlush = true };
        game.Logged += OnOwnEntry;
        Report.Progress($"The host's log is kept in {Path}");
    }

    public string Path { get; }

    /// <summary>Each refusal as it was first told, with who refused.</summary>
    public IReadOnlyList<string> Refusals => refusals;

    public void OnGuestWarning(int guest, LogEntry warning)
    {
        Write($"guest {guest}", warning);
        if (IsRefusal(warning))
            refusals.Add($"guest {guest}: {warning.Message}");
    }

    public void Dispose()
    {
        game.Logged -= OnOwnEntry;
        file.Dispose();
    }

    private static bool IsRefusal(LogEntry entry) =>
        entry.Message.StartsWith(GuestTrust.RefusalNote, StringComparison.Ordinal)
        || entry.Message.StartsWith(HostWord.RefusalNote, StringComparison.Ordinal);

    private void OnOwnEntry(LogEntry entry)
    {
        Write("here", entry);
        if (IsRefusal(entry))
            refusals.Add(entry.Message);
    }

    private void Write(string where, LogEntry entry)
    {
        string hour = UILevel.s_Singleton is { IsGone: false } level ? $"hour {level.timeSystemUI.GetSumHours()}" : "";
        file.WriteLine(FormattableString.Invariant($"{World.Clock.RealTime, 9:F2} {hour, -8} {where, -8} {entry}"));
    }
}
