using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SmallHours.Playtest.Harness;

namespace SmallHours.Desktop.Tests;

/// <summary>The archive that players get, unpacked far from the sources and worked with a real keyboard and mouse.</summary>
public sealed class PublishedGameTests : IDisposable
{
    // Logged once a level has been set up and has its role.
    private const string RoleIsInLevel = "找到角色";

    private static readonly TimeSpan TimeToPublish = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(0.5);

    private readonly string folder = Directory.CreateTempSubdirectory("small-hours-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ANewPlayerGetsIntoTheTutorial()
    {
        using (var archive = new GZipStream(File.OpenRead(Publish()), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(archive, folder, overwriteFiles: false);
        Assert.True(File.Exists(Path.Combine(folder, "SmallHours", "libcoreclr.so")), "It brings no runtime.");
        string data = Path.Combine(folder, "data");
        Vector2 agree = FindAgreeButton();

        using var display = new VirtualDisplay();
        string[] options = ["--data-dir", data, "--size", "1280x720"];
        using var game = new ChildProcess(
            display.Name,
            "env",
            ["--chdir=/", "LC_ALL=en_GB.UTF-8", Path.Combine(folder, "SmallHours", "SmallHours"), .. options]
        );
        display.Do("search --sync --onlyvisible --name Small.Hours windowfocus --sync");

        Repeat(
            $"mousemove {(int)agree.X} {(int)agree.Y} click 1",
            until: () => HasRecord(PrivacyPanel.PrivacyAgreeKey)
        );
        Repeat("key Return", until: () => game.Errors.Contains(RoleIsInLevel));
        game.AssertEndsCleanly();

        bool HasRecord(string key) =>
            Directory.Exists(data)
            && Directory.GetFiles(data, "records.json").Any(path => File.ReadAllText(path).Contains(key));

        // The game is on its own clock, so the player keeps trying until it is listening.
        void Repeat(string commands, Func<bool> until)
        {
            for (TimeSpan waited = default; !SpinWait.SpinUntil(until, BetweenTries); waited += BetweenTries)
            {
                Assert.True(waited < ChildProcess.Patience, $"\"{commands}\" led nowhere.\n{game.Errors}");
                display.Do(commands);
            }
        }
    }

    /// <returns>The path of this machine's archive.</returns>
    private static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "SmallHours.slnx")))
            root = root.Parent!;

        string platform = $"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant();
        // Build servers that stayed behind would hold its streams open.
        using var publish = new ChildProcess(
            null,
            "env",
            "MSBUILDDISABLENODEREUSE=1",
            Path.Combine(root.FullName, "publish"),
            platform,
            "-p:UseSharedCompilation=false"
        );
        var (code, errors) = publish.AwaitExit(TimeToPublish);
        Assert.True(code == 0, errors);
        return publish.ReadLine()!;
    }

    /// <returns>Pixels from the top left.</returns>
    private static Vector2 FindAgreeButton()
    {
        using var rehearsal = new GameRun(RunSetup.NewPlayer);
        rehearsal.BootToHub();
        rehearsal.Advance(1);
        rehearsal.Click("Agree");
        Vector2 fromBottomLeft = World.Input.PointerPosition;
        return fromBottomLeft with { Y = rehearsal.Host.ScreenSize.Y - fromBottomLeft.Y };
    }
}
