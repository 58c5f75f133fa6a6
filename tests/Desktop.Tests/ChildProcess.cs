using System.Collections.Concurrent;
using System.Diagnostics;
using SmallHours.Playtest.Harness;

namespace SmallHours.Desktop.Tests;

/// <summary>A program that a test starts. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="display">The X display it may use; null for none.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
        : this(display, soundDriver: "dummy", program, arguments) { }

    private ChildProcess(string? display, string soundDriver, string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["SDL_AUDIO_DRIVER"] = soundDriver,
                // As good as no sound card, on any machine.
                ["ALSA_CARD"] = "none",
            },
        };
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    /// <summary>What it has written to its error stream so far.</summary>
    public string Errors => string.Join('\n', errors).Trim();

    public static ChildProcess Game(string? display, params string[] arguments) =>
        new(display, "dotnet", [typeof(Hosting.Window).Assembly.Location, .. arguments]);

    /// <summary>A game that looks for the sound card as on a Linux desktop, and finds none.</summary>
    public static ChildProcess GameWithoutSoundCard(string? display, params string[] arguments) =>
        new(display, soundDriver: "alsa", "dotnet", [typeof(Hosting.Window).Assembly.Location, .. arguments]);

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Asks it to end, as a desktop does when the user logs out.</summary>
    public void AskToEnd()
    {
        using var signal = new ChildProcess(null, "sh", "-c", $"kill -TERM {Id}");
        signal.AwaitExit();
    }

    public (int Code, string Errors) AwaitExit(TimeSpan? within = null)
    {
        using var patience = new CancellationTokenSource(within ?? Patience);
        process.WaitForExitAsync(patience.Token).GetAwaiter().GetResult();
        return (process.ExitCode, Errors);
    }

    /// <summary>Ends a game, which must not have logged any fault, and must have told the terminal only where its log is.</summary>
    /// <returns>The lines of its log.</returns>
    public string[] AssertEndsCleanly()
    {
        AskToEnd();
        Assert.Equal(0, AwaitExit().Code);
        Assert.Equal("", Errors);
        string told = process.StandardOutput.ReadToEnd().Trim();
        Assert.StartsWith("Log: ", told);
        string[] log = File.ReadAllLines(told["Log: ".Length..]);
        Assert.DoesNotMatch("(Error|Exception):", string.Join('\n', log.Where(line => !ErrorsByDesign.Include(line))));
        return log;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
