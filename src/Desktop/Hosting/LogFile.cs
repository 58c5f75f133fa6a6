using System.Text;

namespace SmallHours.Desktop.Hosting;

/// <summary>
/// The developers' log of this run, beside the player's records. The run before it is kept too, so that a player who
/// starts the game again after something went wrong does not lose what happened. Dispose it after the world, whose
/// ending may still log.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";

    private readonly Lock gate = new();
    private StreamWriter? writer;

    /// <summary>Where it is written, once it has begun.</summary>
    public string? Path { get; private set; }

    /// <summary>Starts a new log in the folder, which must be this run's own, and keeps the last one as the previous.</summary>
    /// <returns>False if the folder will not take it.</returns>
    public bool Begin(string folder, EngineLog log)
    {
        string path = System.IO.Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, System.IO.Path.Combine(folder, PreviousName), overwrite: true);
            // Each line is flushed as it comes, so that nothing is lost when the game is killed.
            writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        Path = path;
        log.Written += Write;
        return true;
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    // The network may log from its own thread.
    private void Write(LogEntry entry)
    {
        lock (gate)
            writer?.WriteLine(entry.ToString());
    }
}
