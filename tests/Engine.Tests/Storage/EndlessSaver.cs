using System.Diagnostics;

namespace SmallHours.Engine.Tests.Storage;

/// <summary>This assembly run as a program: a game that saves as fast as it can until it is killed.</summary>
internal static class EndlessSaver
{
    public const int Keys = 300;

    /// <summary>Returns once the new process has made a save of its own and is busy with more.</summary>
    public static Process Start(string folder)
    {
        string[] arguments = [typeof(EndlessSaver).Assembly.Location, folder];
        Process saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Assert.Equal("saving", saver.StandardOutput.ReadLine());
        return saver;
    }

    private static void Main(string[] arguments)
    {
        var host = new HeadlessHost(arguments[0]);
        using (new GameLoop(host, new ResourceLibrary()))
            WriteNextRound();

        using var game = new GameLoop(host, new ResourceLibrary());
        Console.WriteLine("saving");
        for (var running = Stopwatch.StartNew(); running.Elapsed.TotalSeconds < 20; game.Advance(Clock.LongestFrame))
            WriteNextRound();
    }

    private static void WriteNextRound()
    {
        int round = World.Preferences.GetInt("Key0") + 1;
        for (int key = 0; key < Keys; key++)
            World.Preferences.SetInt($"Key{key}", round);
    }
}
