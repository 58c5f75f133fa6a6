using SmallHours.Desktop.Hosting;

namespace SmallHours.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("small-hours-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
        string file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");
        AssertRefused("data folder", display: null, "--data-dir", Path.Combine(file, "below it"));
    }

    [Fact]
    public void RefusesADisplayWithoutOpenGl()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefused("OpenGL 3.3", display.Name, "--data-dir", folder);
    }

    [Fact]
    public void OpensAWindowRefusesASecondGameAndEndsCleanly()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.GameWithoutSoundCard(display.Name, "--data-dir", folder, "--size", "640x360");
        display.Do("search --sync --onlyvisible --name Small.Hours windowsize --sync 800 500");
        Assert.True(SpinWait.SpinUntil(() => Directory.EnumerateFiles(folder, "*.lock").Any(), ChildProcess.Patience));

        AssertRefused("already", display.Name, "--data-dir", folder);

        Assert.NotEmpty(game.AssertEndsCleanly());
        Assert.False(File.Exists(Path.Combine(folder, LogFile.PreviousName)), "The refused game began a log.");
    }

    [Fact]
    public void KeepsTheLogsOfTheLastTwoRuns()
    {
        foreach (string run in (string[])["first", "second", "third"])
        {
            using var file = new LogFile();
            var log = new EngineLog();
            Assert.True(file.Begin(folder, log));
            log.Error(run);
        }

        Assert.Equal(["Error: second"], File.ReadAllLines(Path.Combine(folder, LogFile.PreviousName)));
        Assert.Equal(["Error: third"], File.ReadAllLines(Path.Combine(folder, LogFile.Name)));
    }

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
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }
}
