/*
 * Checks that preferences survive exits, damaged files, a refusing disk and a killed process.
 * Tests start real game loops on a temporary folder, work through World.Preferences and then read
 * the files or start another game. Disposing a loop writes what is still unsaved and frees the
 * folder, so one game must end before the next starts on it. The host collects the alerts a player
 * would be shown.
 */
using System.Diagnostics;
using System.Text.Json;

namespace SmallHours.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("small-hours-");

    private string Records => PathOf("records.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AChangeReachesTheDiskWhilePlayingAndAtExitWithItsType()
    {
        using (GameLoop game = Start(out _))
        {
            World.Preferences.SetInt("Gold", 7);
            game.Advance(0.02);
            // The save may finish later than the frame that began it, hence the wait. Volume and
            // Name are set afterwards with no further frame, so they reach the disk only through
            // the exit.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Records), TimeSpan.FromSeconds(20)));
            World.Preferences.SetReal("Volume", 1);
            World.Preferences.SetText("Name", "小\"时");
        }

        using GameLoop next = Start(out HeadlessHost host);
        Assert.Equal(
            (7, 1, "小\"时"),
            (World.Preferences.GetInt("Gold"), World.Preferences.GetReal("Volume"), World.Preferences.GetText("Name"))
        );
        // The decimal part keeps a whole real number apart from an integer in the file.
        Assert.Contains("\"Volume\": 1.0", File.ReadAllText(Records));
        Assert.Empty(host.Alerts);
    }

    /// <summary>
    /// A usable previous file wins and nobody is told. Without one, whole entries are rescued from
    /// the cut-off text, here Gold as 9, and an alert is raised. If neither file can be used, the
    /// value is 0 and an alert is raised as well.
    /// </summary>
    [Theory]
    [InlineData("", "{\"Gold\": 5}", 5, false)]
    [InlineData("{\"Gold\": 9, \"Ge", "{\"Gold\": 5}", 5, false)]
    [InlineData("{\"Gold\": 9, \"Ge", null, 9, true)]
    [InlineData("[1]", "\0\0", 0, true)]
    public void ADamagedFileIsSetAsideAndNeverSilentlyTakenForAFirstRun(
        string damaged,
        string? previous,
        int gold,
        bool told
    )
    {
        File.WriteAllText(Records, damaged);
        if (previous is not null)
            File.WriteAllText(PathOf("records.previous.json"), previous);

        using (Start(out HeadlessHost host))
        {
            Assert.Equal((gold, told), (World.Preferences.GetInt("Gold"), host.Alerts.Count == 1));
            Assert.Equal(damaged, File.ReadAllText(Records));
        }

        // After the first game has ended, the damaged text is found under a new name. The second
        // start reads the same gold without an alert, so the records are whole again.
        Assert.Equal(damaged, File.ReadAllText(PathOf("records.damaged-1.json")));
        using (Start(out HeadlessHost host))
            Assert.Equal((gold, 0), (World.Preferences.GetInt("Gold"), host.Alerts.Count));
    }

    [Fact]
    public void ValuesOfTheWrongTypeAreReadAsFarAsTheyCanBe()
    {
        // Text holding a number is read as one, 1e20 is cut to the largest int, and a nested list
        // does no harm to its neighbours.
        File.WriteAllText(Records, """{"Gold": "12", "Gem": 1e20, "Role": true, "Odd": [1, {}], "Name": 4}""");

        using GameLoop game = Start(out HeadlessHost host);

        PreferenceStore store = World.Preferences;
        Assert.Equal(
            (12, int.MaxValue, "true", "4"),
            (store.GetInt("Gold"), store.GetInt("Gem"), store.GetText("Role"), store.GetText("Name"))
        );
        Assert.Empty(host.Alerts);
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndSavedToWhenItRecovers()
    {
        // A folder with the temporary file's name makes each save fail until it is removed.
        DirectoryInfo inTheWay = folder.CreateSubdirectory("records.tmp");
        using (GameLoop game = Start(out HeadlessHost host))
        {
            World.Preferences.SetInt("Gold", 1);
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        game.Advance(0.2);
                        return host.Alerts.Count > 0;
                    },
                    TimeSpan.FromSeconds(20)
                )
            );
            World.Preferences.SetInt("Gold", 2);
            game.Advance(0.2);
            game.Advance(0.2);
            Assert.Single(host.Alerts);
            // Must happen before the block ends, because the exit makes the save that is checked
            // below.
            inTheWay.Delete();
        }

        Assert.Contains("\"Gold\": 2", File.ReadAllText(Records));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using GameLoop first = Start(out _);

        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Start(out _)).Message);
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldRecordsOrTheNew()
    {
        // The kills are shared among four lanes, 50 each, and each lane has its own folder because
        // two games cannot share one.
        const int Kills = 200;
        const int Lanes = 4;
        Parallel.For(
            0,
            Lanes,
            lane =>
            {
                string own = folder.CreateSubdirectory($"lane {lane}").FullName;
                var dice = new Dice(lane);
                int lastRound = 0;
                for (int kill = 0; kill < Kills / Lanes; kill++)
                {
                    using Process saver = EndlessSaver.Start(own);
                    // The pause varies, so that the kill lands at different moments of a save.
                    Thread.Sleep(dice.Range(0, 15));
                    saver.Kill();
                    saver.WaitForExit();

                    // Half-written text would throw here.
                    var saved = JsonSerializer.Deserialize<Dictionary<string, int>>(
                        File.ReadAllText(Path.Combine(own, "records.json"))
                    )!;
                    // A round writes the same number to all keys, so two different values would
                    // mean a mixture of two saves. The number must also rise: if the file held 7,
                    // the next process saved 8 before Start returned.
                    int round = Assert.Single(saved.Values.Distinct());
                    Assert.Equal(EndlessSaver.Keys, saved.Count);
                    Assert.True(round > lastRound);
                    lastRound = round;
                }
            }
        );
    }

    /// <summary>
    /// The host is assigned while the arguments are evaluated, so the caller can read the alerts of
    /// that very game.
    /// </summary>
    private GameLoop Start(out HeadlessHost host) =>
        new(host = new HeadlessHost(folder.FullName), new ResourceLibrary());

    private string PathOf(string name) => Path.Combine(folder.FullName, name);
}
