namespace SmallHours.Desktop.Tests;

/// <summary>An X server of the test's own, with a keyboard and a mouse that xdotool works.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        server = new(null, "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24", .. options]);
        Name = $":{server.ReadLine() ?? throw new InvalidOperationException(server.AwaitExit().Errors)}";
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command line to its end.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess(Name, "xdotool", commands.Split(' '));
        var (code, errors) = tool.AwaitExit();
        Assert.True(code == 0, errors);
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        server.AskToEnd();
        server.AwaitExit();
        server.Dispose();
    }
}
