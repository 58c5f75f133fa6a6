using System.Diagnostics;

namespace SmallHours.Desktop.Tests;

/// <summary>A program that a test starts. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display it may use; null for none.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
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
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public static ChildProcess Game(string? display, params string[] arguments) =>
        new(display, "dotnet", [typeof(Hosting.Window).Assembly.Location, .. arguments]);

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Asks it to end, as a desktop does when the user logs out.</summary>
    public void AskToEnd()
    {
        using var signal = new ChildProcess(null, "sh", "-c", $"kill -TERM {Id}");
        signal.AwaitExit();
    }

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
