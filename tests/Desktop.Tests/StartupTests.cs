/*
 * Covers the start of the game from two sides. Some tests run the real game as a child process,
 * with or without a virtual display, and judge it by its exit code, its error output and the files
 * in its data folder. Others work LogFile and EngineLog directly in the test process, to check how
 * logs are rotated, capped and ended when the disk refuses a write. The last checks how locale
 * names map to languages.
 */
using System.Text;
using SmallHours.Desktop.Hosting;

namespace SmallHours.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("small-hours-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The last row has a valid size, so the start gets past the options and fails at the missing
    /// display.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--size huge", "--size")]
    [InlineData("--size 0x720", "--size")]
    [InlineData("--size 1280x720", "no display")]
    public void SaysWhyItCannotStart(string options, string reason) =>
        AssertRefused(reason, display: null, ["--data-dir", folder, .. options.Split(' ')]);

    [Fact]
    public void RefusesAnUnusableDataFolder()
    {
        // A path below an ordinary file can never become a folder, whatever rights the test runs
        // with.
        string file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");
        AssertRefused("data folder", display: null, "--data-dir", Path.Combine(file, "below it"));
    }

    [Fact]
    public void RefusesADisplayWithoutOpenGl()
    {
        // The server still gives a display but no GLX, so the refusal comes from OpenGL and not
        // from a missing display.
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefused("OpenGL 3.3", display.Name, "--data-dir", folder);
    }

    [Fact]
    public void OpensAWindowRefusesASecondGameAndEndsCleanly()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.GameWithoutSoundCard(display.Name, "--data-dir", folder, "--size", "640x360");
        display.Do("search --sync --onlyvisible --name Small.Hours windowsize --sync 800 500");
        // The second game may start only when the first holds its lock, or it could win the folder
        // itself.
        Assert.True(SpinWait.SpinUntil(() => Directory.EnumerateFiles(folder, "*.lock").Any(), ChildProcess.Patience));

        AssertRefused("already", display.Name, "--data-dir", folder);

        Assert.NotEmpty(game.AssertEndsCleanly());
        // Beginning a log moves the existing one to PreviousName, so that file would betray a
        // second start.
        Assert.False(File.Exists(Path.Combine(folder, LogFile.PreviousName)), "The refused game began a log.");
        // The sound library's complaints about the missing card come with their arguments.
        string[] sound =
        [
            .. File.ReadLines(Path.Combine(folder, LogFile.Name)).Where(line => line.Contains("Sound library")),
        ];
        // Without this, the next check would pass on an empty list. A '%' left in a line would be
        // a placeholder that was never filled in.
        Assert.NotEmpty(sound);
        Assert.DoesNotContain(sound, line => line.Contains('%'));
    }

    [Fact]
    public void KeepsTheLogsOfTheLastTwoRuns()
    {
        foreach (string run in (string[])["first", "second", "third"])
        {
            // Each round closes its file before the next begins. The third Begin moves "second"
            // over the kept "first", so only two logs remain.
            using var file = new LogFile();
            var log = new EngineLog();
            Assert.True(file.Begin(folder, log));
            log.Error(run);
        }

        Assert.Equal(["Error: second"], File.ReadAllLines(Path.Combine(folder, LogFile.PreviousName)));
        Assert.Equal(["Error: third"], File.ReadAllLines(Path.Combine(folder, LogFile.Name)));
    }

    [Fact]
    public void StopsTheLogAtItsCapAndSaysSo()
    {
        // The inner block closes the file before its length is read. A thousand lines come to
        // about 32,000 bytes, far over the cap.
        using (var file = new LogFile(cap: 4096))
        {
            var log = new EngineLog();
            Assert.True(file.Begin(folder, log));
            for (int line = 0; line < 1000; line++)
                log.Info($"Line {line} of a chatty run.");
            Assert.NotNull(file.Stopped);
        }
        string path = Path.Combine(folder, LogFile.Name);
        // The cap includes the closing warning, and the lower bound shows that the room was used
        // and not given up early.
        Assert.InRange(new FileInfo(path).Length, 3000, 4096);
        string[] lines = File.ReadAllLines(path);
        Assert.StartsWith("Warning: The log stops here", lines[^1]);
        // The pattern spans the whole line, so one cut off in the middle would fail.
        Assert.All(lines[..^1], line => Assert.Matches("^Info: Line [0-9]+ of a chatty run.$", line));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALineThatCannotBeWrittenEndsTheLogAndThrowsNothing(bool isDiskFullForGood)
    {
        // Twenty lines make 270 bytes, so the room of 100 runs out on the way.
        var disk = new FillingDisk(room: 100, isDiskFullForGood);
        var log = new EngineLog();
        using var file = new LogFile();
        file.Begin(disk, log);
        // From another thread too, as the network logs.
        var network = new Thread(() =>
        {
            for (int line = 0; line < 20; line++)
                log.Info($"Line {line}");
        });
        network.Start();
        // Joining makes sure that the writes are over before the disk is read.
        network.Join();
        Assert.Contains("could not be written", file.Stopped);
        string[] lines = Encoding.UTF8.GetString(disk.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A disk that refuses once still takes the closing warning, while one that is full for
        // good ends with an ordinary line.
        Assert.Equal(isDiskFullForGood, !lines[^1].StartsWith("Warning: The log stops here", StringComparison.Ordinal));
    }

    /// <summary>
    /// A script outranks the region, so zh-Hans-HK is simplified though zh-HK is traditional. "kok"
    /// begins with "ko", the code for Korean, and must not be taken for it.
    /// </summary>
    [Theory]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("kok-IN", SystemLanguage.Other)]
    [InlineData("", SystemLanguage.Other)]
    public void TellsLanguagesByLocale(string locale, SystemLanguage language) =>
        Assert.Equal(language, LocaleNames.ToLanguage(locale));

    private static void AssertRefused(string reason, string? display, params string[] arguments)
    {
        using var game = ChildProcess.Game(display, arguments);
        var (code, errors) = game.AwaitExit();
        Assert.Equal(1, code);
        // Split must give a single piece, so a stack trace or a second message fails the test as
        // surely as a wrong reason.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    // Takes so many bytes, then refuses the next write, and then every one or none.
    private sealed class FillingDisk(int room, bool isFullForGood) : MemoryStream
    {
        private bool hasRefused;

        public override void Write(byte[] buffer, int offset, int count)
        {
            // Only the first write past the room fails when the disk is not full for good. Later
            // ones pass whatever their length.
            if (Length + count > room && (isFullForGood || !hasRefused))
            {
                hasRefused = true;
                throw new IOException("No space left on device");
            }
            base.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);
    }
}
