using System.Diagnostics;
using System.Text.Json;

namespace SmallHours.Playtest.Match;

/// <summary>A game in a process of its own, which goes on only when it is told to.</summary>
public sealed class Guest : Device, IDisposable
{
    private static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(10);

    private readonly Process process;
    private readonly Action<LogEntry> onFault;
    private readonly Stopwatch silence = new();
    private string? abandonedFolder;

    internal Guest(bool inWindow, Action<LogEntry> onFault)
    {
        this.onFault = onFault;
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
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeToQuit))
            process.Kill();
        process.Dispose();
        if (abandonedFolder is not null)
            Directory.Delete(abandonedFolder, recursive: true);
    }

    internal void BeginFrame() => process.StandardInput.WriteLine();

    /// <summary>Starts a call without waiting for it; <see cref="Await"/> must follow.</summary>
    internal void Begin(Delegate work) =>
        process.StandardInput.WriteLine(JsonSerializer.Serialize(RemoteCall.Of(work)));

    internal JsonElement Await()
    {
        Reply reply = JsonSerializer.Deserialize<Reply>(
            process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("A guest's process has crashed.")
        )!;
        (Pulse, FrameSeconds) = (reply.Pulse, reply.FrameSeconds);
        foreach (LogEntry fault in reply.Faults)
            onFault(fault);
        return reply.Failure is null
            ? reply.Result
            : throw new InvalidOperationException($"On a guest: {reply.Failure}");
    }

    protected override T Run<T>(Delegate work)
    {
        Begin(work);
        return Await().Deserialize<T>(RemoteCall.Json)!;
    }
}
