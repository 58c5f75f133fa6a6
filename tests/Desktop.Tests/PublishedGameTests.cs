/*
 * Publishes the game for this machine, unpacks the archive into a temporary folder and plays it
 * from outside as a separate process. The places to click come from a rehearsal inside the test
 * process, since nothing outside the game can ask where a button is. The test then repeats Enter
 * and a click on a virtual display until the expected key turns up in the game's records file,
 * which is its only view of the progress made.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SmallHours.Playtest.Harness;

namespace SmallHours.Desktop.Tests;

/// <summary>The archive that players get, unpacked far from the sources and worked with a real keyboard and mouse.</summary>
public sealed class PublishedGameTests : IDisposable
{
    private const int SecondsBetweenTries = 1;

    private static readonly TimeSpan TimeToPublish = TimeSpan.FromMinutes(10);

    private readonly string folder = Directory.CreateTempSubdirectory("small-hours-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ANewPlayerGetsIntoTheTutorialAndCanSkipIt()
    {
        // Disposing the GZipStream closes the archive file beneath it as well.
        using (var archive = new GZipStream(File.OpenRead(Publish()), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(archive, folder, overwriteFiles: false);
        Assert.True(File.Exists(Path.Combine(folder, "SmallHours", "libcoreclr.so")), "It brings no runtime.");
        string data = Path.Combine(folder, "data");
        var (agree, skip) = FindButtons();

        using var display = new VirtualDisplay();
        // The clicks are given in display pixels, so the window must fill the 1280x720 display and
        // match the rehearsal's screen, or they would miss the buttons.
        string[] options = ["--data-dir", data, "--size", "1280x720"];
        // Started from the root directory, the game cannot find a file by luck through the test's
        // working directory.
        using var game = new ChildProcess(
            display.Name,
            "env",
            ["--chdir=/", "LC_ALL=en_GB.UTF-8", Path.Combine(folder, "SmallHours", "SmallHours"), .. options]
        );
        display.Do("search --sync --onlyvisible --name Small.Hours windowfocus --sync");

        // Enter confirms the language, and then starts the game. The tutorial can be skipped once its opening is over.
        PressEnterAndClick(agree, untilRecorded: PrivacyPanel.PrivacyAgreeKey);
        PressEnterAndClick(skip, untilRecorded: Consts.Ach_FinshTeach);
        game.AssertEndsCleanly();

        // The folder and the file appear only once the game has made them, so a missing one counts
        // as no record yet and not as a failure.
        bool HasRecord(string key) =>
            Directory.Exists(data)
            && Directory.GetFiles(data, "records.json").Any(path => File.ReadAllText(path).Contains(key));

        // The game is on its own clock, so the player keeps trying until it is listening.
        void PressEnterAndClick(Vector2 at, string untilRecorded)
        {
            var waited = Stopwatch.StartNew();
            while (!HasRecord(untilRecorded))
            {
                Assert.True(waited.Elapsed < 2 * ChildProcess.Patience, $"No {untilRecorded}.\n{game.Errors}");
                display.Do($"key Return mousemove {(int)at.X} {(int)at.Y} click 1 sleep {SecondsBetweenTries}");
            }
        }
    }

    /// <returns>The path of this machine's archive.</returns>
    private static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "SmallHours.slnx")))
            root = root.Parent!;

        // An X64 machine gives "linux-x64".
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
        // The script's first line of output is taken as the archive's path.
        return publish.ReadLine()!;
    }

    /// <returns>Pixels from the top left.</returns>
    private static (Vector2 Agree, Vector2 Skip) FindButtons()
    {
        using var rehearsal = new GameRun(RunSetup.NewPlayer);
        rehearsal.BootToHub();
        Vector2 agree = Click("Agree", afterSeconds: 1);
        Click("StartButton", afterSeconds: 1);
        rehearsal.AwaitScene(SceneIds.Tutorial);
        // The click must fall after the opening, so it waits three seconds longer than that lasts.
        return (agree, Click("SkipTutorial", afterSeconds: UILevel.TutorialOpeningSeconds + 3));

        Vector2 Click(string button, double afterSeconds)
        {
            rehearsal.Advance(afterSeconds);
            rehearsal.Click(button);
            // The game measures Y from the bottom and xdotool from the top: on a screen 720 high,
            // 100 becomes 620.
            Vector2 fromBottomLeft = World.Input.PointerPosition;
            return fromBottomLeft with { Y = rehearsal.Host.ScreenSize.Y - fromBottomLeft.Y };
        }
    }
}
