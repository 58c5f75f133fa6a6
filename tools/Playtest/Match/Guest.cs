using System.Diagnostics;
using System.Text.Json;

namespace SmallHours.Playtest.Match;

/// <summary>A game in a process of its own, which goes on only when it is told to.</summary>
public sealed class Guest : Device, IDisposable
{
    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(10);

    private readonly Process process;
    private readonly Action<LogEntry> onFault;
    private readonly Action<LogEntry> onWarning;
    private readonly Stopwatch silence = new();
    private string? abandonedFolder;

    internal Guest(bool inWindow, Action<LogEntry> onFault, Action<LogEntry> onWarning)
    {
        (this.onFault, this.onWarning) = (onFault, onWarning);
        string[] options = inWindow ? [GuestCommand.WindowOption] : [];
        process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Guest).Assembly.Location, GuestCommand.Name, .. options])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
    }

    public override bool IsAlive => !silence.IsRunning;

    /// <summary>The real seconds since it was killed.</summary>
    internal double Silence => silence.Elapsed.TotalSeconds;

    internal Pulse Pulse { get; private set; }

    /// <summary>The seconds that its latest frame took, in its own process.</summary>
    public double FrameSeconds { get; private set; }

    /// <summary>Ends the process as a power cut would: it says no goodbye and saves nothing.</summary>
    /// <returns>Its records as it left them on the disk.</returns>
    public string Kill()
    {
        string records = Ask(game => game.RecordsPath);
        abandonedFolder = Path.GetDirectoryName(records);
        silence.Start();
        process.Kill();
        process.WaitForExit();
        return File.ReadAllText(records);
    }

    public void Dispose()
    {
        try
        {
            process.StandardInput.Close();
        }
        catch (IOException)
        {
            // It has gone already, and what was still to be written to it goes nowhere.
        }
        if (!process.WaitForExit(TimeToQuit))
            process.Kill();
        process.Dispose();
        if (abandonedFolder is not null)
            Directory.Delete(abandonedFolder, recursive: true);
    }

    internal void BeginFrame() => Write("");

    /// <summary>Starts a call without waiting for it; <see cref="Await"/> must follow.</summary>
    internal void Begin(Delegate work) => Write(JsonSerializer.Serialize(RemoteCall.Of(work)));

    /// <exception cref="GuestLostException">Its process has ended, though nobody here ended it.</exception>
    internal JsonElement Await()
    {
        string line = process.StandardOutput.ReadLine() ?? throw Lost();
        Reply reply = JsonSerializer.Deserialize<Reply>(line)!;
        (Pulse, FrameSeconds) = (reply.Pulse, reply.FrameSeconds);
        foreach (LogEntry warning in reply.Warnings)
            onWarning(warning);
        foreach (LogEntry fault in reply.Faults)
            onFault(fault);
        return reply.Failure is null
            ? reply.Result
            : throw new InvalidOperationException($"On a guest: {reply.Failure}");
    }

    private void Write(string line)
    {
        try
        {
            process.StandardInput.WriteLine(line);
        }
        catch (IOException)
        {
            throw Lost();
        }
    }

    // From now on it is silent, as one that was killed: no frame is asked of it, and the others wait it out.
    private GuestLostException Lost()
    {
        if (!silence.IsRunning)
        {
            silence.Start();
            process.WaitForExit(TimeToQuit);
            string how = process.HasExited ? $"with exit code {process.ExitCode}" : "and does not answer";
            onFault(new LogEntry(LogLevel.Error, $"Its process has ended from outside the match, {how}."));
        }
        return new GuestLostException();
    }

    protected override T Run<T>(Delegate work)
    {
        Begin(work);
        return Await().Deserialize<T>(RemoteCall.Json)!;
    }
}
