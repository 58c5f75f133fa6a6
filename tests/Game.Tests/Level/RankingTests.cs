/*
 * Checks which calls reach the ranking service. The constructor opens a run with stored scores and
 * a start scene built round a recording service, and the tests then compare the calls it has
 * collected.
 */
using SmallHours.Content.Screens.Shell;

namespace SmallHours.Game.Tests.Level;

public sealed class RankingTests : LevelTest
{
    /// <summary>
    /// Set before the constructor body runs, so the scene and the test share this one instance.
    /// </summary>
    private readonly Rankings rankings = new();

    public RankingTests() =>
        Open(
            RunSetup
                .ReturningPlayer.With(("1001Score", 870), ("2001Score", 5))
                .WithFixtures(library =>
                    library.AddScene(
                        SceneIds.Start,
                        "Start",
                        scene => ShellScenes.BuildStart(scene, new NoAdverts(), rankings: rankings)
                    )
                )
        );

    [Theory]
    [InlineData("1001", "1001LevelScore 870")]
    [InlineData("2001", "")]
    public void Only_survival_reports_its_best_score(string levelId, string expected)
    {
        Game.StartLevel(levelId);
        // No time is played, so the 870 reported for 1001 is the stored best and not a new score.
        Results.SetIosLiank();
        Assert.Equal(expected, string.Join(", ", rankings.Calls));
    }

    [Fact]
    public void Achievements_open_only_for_a_player_who_is_signed_in()
    {
        Game.BootToHub();
        Game.Hub.selectMap.OpenIOSAch();
        Assert.Empty(rankings.Calls);

        // The same call is made again and only this flag has changed, so it alone decides whether
        // the achievements open.
        rankings.IsSignedIn = true;
        Game.Hub.selectMap.OpenIOSAch();
        Assert.Equal(["achievements"], rankings.Calls);
    }

    /// <summary>
    /// Keeps scores and achievement requests in one list, in the order they arrive.
    /// </summary>
    private sealed class Rankings : IRankingService
    {
        public List<string> Calls { get; } = [];
        public bool IsSignedIn { get; set; }

        public void ReportScore(string leaderboard, int score) => Calls.Add($"{leaderboard} {score}");

        public void ShowAchievements() => Calls.Add("achievements");
    }
}
