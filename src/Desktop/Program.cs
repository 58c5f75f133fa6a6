using System.CommandLine;
using System.Runtime.InteropServices;
using SmallHours.Content;
using SmallHours.Desktop.Audio;
using SmallHours.Desktop.Hosting;

namespace SmallHours.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the player's records are kept.",
            HelpName = "DIR",
        };
        var size = new WindowSizeOption();
        var command = new RootCommand("Small Hours: stay alive until morning.") { dataFolder, size };
        command.SetAction(options => Play(options.GetValue(dataFolder) ?? DataFolder.Default, options.GetValue(size)));
        return Startup.Run(command, args);
    }

    private static int Play(string dataFolder, WindowSize? size)
    {
        dataFolder = DataFolder.Prepare(dataFolder);
        using var window = new Window(size ?? WindowSize.Default);
        if (size is null)
            window.ScaleToDisplay();
        using var host = new DesktopHost(window, dataFolder);
        using var interrupted = QuitOn(PosixSignal.SIGINT, host);
        using var terminated = QuitOn(PosixSignal.SIGTERM, host);
        using var log = new LogFile();
        using GameLoop loop = host.CreateWorld(GameContent.Gather());
        KeepLog(log, dataFolder);
        using Speakers? speakers = Speakers.Open();
        World.Scenes.Load(SceneIds.Start);

        var pacer = new FramePacer();
        while (!host.HasQuit)
        {
            double seconds = pacer.WaitForNextFrame(World.Clock.FrameCap);
            host.PumpEvents();
            if (host.HoldWhileMinimised())
                pacer.Restart();
            loop.Advance(seconds);
        }
        return host.Failure is { } failure ? Startup.Fail(failure) : 0;
    }

    // The log is for developers: the player is told once where it is, and the terminal keeps to what he must act on. It
    // begins only once the records are this run's, so that a game refused for running already leaves the log alone.
    private static void KeepLog(LogFile log, string dataFolder)
    {
        if (log.Begin(dataFolder, World.Log))
        {
            Console.WriteLine($"Log: {log.Path}");
            return;
        }
        Console.Error.WriteLine($"No log can be kept in {dataFolder}, so it is written here.");
        World.Log.Written += entry => Console.Error.WriteLine(entry);
    }

    // Leaving through the loop saves the records. A second signal ends a game that hangs.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(
            signal,
            received =>
            {
                received.Cancel = !host.HasQuit;
                host.Quit();
            }
        );
}
