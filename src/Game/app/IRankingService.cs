/// <summary>A platform's leaderboards and achievements.</summary>
public interface IRankingService
{
    bool IsSignedIn { get; }

    void ReportScore(string leaderboard, int score);

    /// <summary>Opens the platform's own view of the achievements.</summary>
    void ShowAchievements();
}
