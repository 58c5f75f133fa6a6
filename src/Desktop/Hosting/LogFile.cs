using System.Text;

namespace SmallHours.Desktop.Hosting;

/// <summary>
/// The developers' log of this run, beside the player's records. The run before it is kept too, so that a player who
/// starts the game again after something went wrong does not lose what happened. Dispose it after the world, whose
/// ending may still log.
/// </summary>
/// <remarks>
/// The game needs no disk to play, so the log never stops it: a line that cannot be written ends the log, which says so
/// in its last line if the disk takes that much. It is written from the sound library's callbacks and from the network's
/// thread, where an exception would end the process. A log that grows past <see cref="Cap"/> stops too.
/// </remarks>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";

    /// <summary>The most it is let grow to, far more than a long sitting writes.</summary>
    public const long Cap = 10 * 1024 * 1024;

    // Room kept below the cap for the line that says the log stops.
    private const int StopLineBytes = 256;

    private static readonly UTF8Encoding Utf8 = new(false);

    private readonly Lock gate = new();
    private readonly long cap;
    private StreamWriter? writer;
    private long written;
    private EngineLog? source;

    /// <param name="cap">The most bytes it is let grow to, its last line included.</param>
    public LogFile(long cap = Cap) => this.cap = cap;

    /// <summary>Where it is written, once it has begun.</summary>
    public string? Path { get; private set; }

    /// <summary>Why it stopped before its end, or null while it goes on.</summary>
    public string? Stopped { get; private set; }

    /// <summary>Starts a new log in the folder, which must be this run's own, and keeps the last one as the previous.</summary>
    /// <returns>False if the folder will not take it.</returns>
    public bool Begin(string folder, EngineLog log)
    {
        string path = System.IO.Path.Combine(folder, Name);
        Stream file;
        try
        {
            if (File.Exists(path))
                File.Move(path, System.IO.Path.Combine(folder, PreviousName), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        Path = path;
        Begin(file, log);
        return true;
    }

    /// <summary>Starts the log on a stream, which it then owns.</summary>
    public void Begin(Stream stream, EngineLog log)
    {
        // Each line is flushed as it comes, so that nothing is lost when the game is killed.
        writer = new StreamWriter(stream, Utf8) { AutoFlush = true };
        source = log;
        log.Written += Write;
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    // Any thread. Nothing is thrown from here.
    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (writer is null)
                return;
            string line = entry.ToString();
            long size = Utf8.GetByteCount(line) + 1;
            if (written + size + StopLineBytes > cap)
            {
                Stop($"it has reached its cap of {cap} bytes", isLineCut: false);
                return;
            }
            try
            {
                writer.WriteLine(line);
                written += size;
            }
            catch (Exception exception)
            {
                Stop($"a line could not be written ({exception.Message})", isLineCut: true);
            }
        }
    }

    /// <param name="isLineCut">Whether a line may have been written in part, as on a disk that filled up.</param>
    private void Stop(string reason, bool isLineCut)
    {
        Stopped = reason;
        if (source is not null)
            source.Written -= Write;
        try
        {
            // A line cut short is ended first, so that the last line is whole.
            if (isLineCut)
                writer?.WriteLine();
            writer?.WriteLine(new LogEntry(LogLevel.Warning, $"The log stops here: {reason}.").ToString());
        }
        catch (Exception)
        {
            // The disk has no room even for that: the player is told where the log would be, once.
            try
            {
                Console.Error.WriteLine($"The log stops here: {reason}. {Path}");
            }
            catch (Exception) { }
        }
        Close();
    }

    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception)
        {
            // What the disk would not take when the writer let go of it is lost with the rest.
        }
        writer = null;
    }
}
