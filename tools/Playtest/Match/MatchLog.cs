using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>
/// The log of a match as the given game saw it, with its guests' warnings, kept in a file that outlives the run so that
/// a failed match can be read afterwards. It also gathers every refusal: the host's of a guest's command, naming the
/// rule and the player, and a guest's of the host's word. An entry may come from any thread.
/// </summary>
public sealed class MatchLog : IDisposable
{
    private readonly GameRun game;
    private readonly StreamWriter file;
    private readonly List<string> refusals = [];
    private readonly Lock writing = new();

    // The game's own state is read on its own thread only; an entry from any other is stamped with the time and hour
    // of the game's latest entry.
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private string latestStamp = "";
    private bool isClosed;

    public MatchLog(GameRun game)
    {
        this.game = game;
        Path = System.IO.Path.Combine(Directory.CreateTempSubdirectory("small-hours-match-").FullName, "host.log");
        file = new StreamWriter(Path) { AutoFlush = true };
        latestStamp = Stamp();
        game.Logged += OnOwnEntry;
        Report.Progress($"The host's log is kept in {Path}");
    }

    public string Path { get; }

    /// <summary>Each refusal as it was first told, with who refused, as they stand now.</summary>
    public IReadOnlyList<string> Refusals
    {
        get
        {
            lock (writing)
                return [.. refusals];
        }
    }

    public void OnGuestWarning(int guest, LogEntry warning) =>
        Write($"guest {guest}", warning, IsRefusal(warning) ? $"guest {guest}: {warning.Message}" : null);

    public void Dispose()
    {
        game.Logged -= OnOwnEntry;
        lock (writing)
        {
            isClosed = true;
            file.Dispose();
        }
    }

    private static bool IsRefusal(LogEntry entry) =>
        entry.Message.StartsWith(GuestTrust.RefusalNote, StringComparison.Ordinal)
        || entry.Message.StartsWith(HostWord.RefusalNote, StringComparison.Ordinal);

    private void OnOwnEntry(LogEntry entry) => Write("here", entry, IsRefusal(entry) ? entry.Message : null);

    private void Write(string where, LogEntry entry, string? refusal)
    {
        string stamp = Environment.CurrentManagedThreadId == gameThread ? Stamp() : Volatile.Read(ref latestStamp);
        lock (writing)
        {
            // Another thread may still be logging as the match closes: what comes after goes nowhere.
            if (isClosed)
                return;
            if (refusal is not null)
                refusals.Add(refusal);
            file.WriteLine(FormattableString.Invariant($"{stamp} {where, -8} {entry}"));
        }
    }

    private string Stamp()
    {
        string hour = UILevel.s_Singleton is { IsGone: false } level ? $"hour {level.timeSystemUI.GetSumHours()}" : "";
        string stamp = FormattableString.Invariant($"{World.Clock.RealTime, 9:F2} {hour, -8}");
        Volatile.Write(ref latestStamp, stamp);
        return stamp;
    }
}
