// Survival: kills and hours make a score, and the score makes gold.
public sealed partial class Accounts
{
    private const int PointsForAnHour = 100;
    private const int ImpossibleScore = 2_100_000_000;
    private const int MostGoldForAScore = 10_000;
    private const int HoursThatOpenDefence = 72;
    private const float CountingSeconds = 2;

    private int hoursSurvived;
    private int score;
    private bool isNew;

    public required SceneObject levelModel { get; init; }
    public required Label scoreUI { get; init; }
    public required Label killScoreText { get; init; }
    public required Label lefeTimeTextUI { get; init; }
    public required Label leftText { get; init; }

    /// <summary>Marks the hours as the most yet.</summary>
    public required SceneObject newDateText { get; init; }

    /// <summary>The badge for a score that nobody could earn.</summary>
    public required SceneObject niubi { get; init; }

    /// <summary>
    /// A smaller divisor pays more: 3,250 points make 270 gold on 1001, 325 on 1002 and 406 on the
    /// levels that fall through to 8.
    /// </summary>
    private static int PointsForACoin =>
        Level switch
        {
            "1001" => 12,
            "1002" => 10,
            _ => 8,
        };

    /// <summary>
    /// The hours to survive on a level and the role they earn. Null means that the level has no
    /// role to give.
    /// </summary>
    private static (int Hours, string Role)? RoleToEarn =>
        Level switch
        {
            "1001" => (360, "C10008"),
            "1002" => (360, "C10014"),
            "1003" => (240, "C10025"),
            "1004" => (240, "C10027"),
            "Net1004" => (360, "C10015"),
            _ => null,
        };

    /// <param name="rewardNum">The milestones' gems, which have been paid already.</param>
    public void ShowLevel(int m_KillScore, int sumTime, int rewardNum)
    {
        (hoursSurvived, rewardGem) = (sumTime, rewardNum);
        // The sum is made in long and then clamped to int, so a huge one stops at 2,147,483,647
        // instead of turning negative. That is above ImpossibleScore, so it still brings up the
        // badge. With 250 kill points and 30 hours the score is 3,250.
        score = int.CreateSaturating(m_KillScore + (long)sumTime * PointsForAnHour);
        lefeTimeTextUI.Text = Texts.GetText("LeftTimeText") + ":";
        (leftText.Text, killScoreText.Text, scoreUI.Text) = (
            sumTime + Texts.GetText("hourText"),
            $"{m_KillScore}",
            "0"
        );
        Sounds.PlayUISound(UISound.Success);

        // Must come before the Beat calls, so that the label shows the best from before this run.
        ShowBest(Level + "Score");
        newDateText.Active = Beat(Level + "Hour", sumTime);
        // Kept for PayForScore, which runs after the count and could no longer tell, as the record
        // then already holds this score.
        isNew = Beat(Level + "Score", score);
        niubi.Active = score > ImpossibleScore;
        if (niubi.Active)
            Records.SetInt(Consts.Ach_Cheat, 1);
        UnLockLevel();
        Open(levelModel, CountScore);
    }

    /// <summary>
    /// Reads hoursSurvived, so ShowLevel has to set it first. Unlock skips what is already stored
    /// as "true", so an old unlock is not announced again.
    /// </summary>
    public void UnLockLevel()
    {
        if (Level == "1001" && hoursSurvived >= HoursThatOpenDefence)
            Unlock("2001", unlockText1, Texts.GetText("UnLockLevelText") + Texts.GetText("UnLockDefModelText"));
        if (RoleToEarn is var (hours, roleId) && hoursSurvived >= hours)
            UnlockRole(roleId);
    }

    /// <summary>Enters the level's best score on its leaderboard. Only survival has any.</summary>
    public void SetIosLiank()
    {
        // Sends the stored best and not this run's score, so a new best has to pass through
        // ShowLevel before it can be reported.
        if (Level is "1001" or "1002" or "1003" or "1004" or "1005" or "Net1004")
            OutsideServices.instance.Rankings?.ReportScore(Level + "LevelScore", Records.GetInt(Level + "Score"));
    }

    private void CountScore()
    {
        // With nothing to count it goes straight on to pay, because PayForScore leads to LastFun,
        // which enables the return button.
        if (score <= 0)
        {
            PayForScore();
            return;
        }
        Sounds.PlayUISound(UISound.ScoreCount);
        // The share runs from 0 to 1 and is multiplied as a double, since a float product would
        // round large scores. Unscaled lets the count finish even if the game clock is slowed or
        // stopped.
        World
            .Tweens.Number(Owner, 0, 1, CountingSeconds, share => scoreUI.Text = $"{(int)(score * (double)share)}")
            .Ease(Easing.Linear)
            .Unscaled()
            .Then(PayForScore);
    }

    private void PayForScore()
    {
        if (isNew)
            CelebrateRecord();
        // Whole division drops the remainder, so on 1001 a score of 11 gives no gold. The cap is
        // reached there at 120,000 points.
        rewardMoney = Math.Min(score / PointsForACoin, MostGoldForAScore);
        bool hasRewards = rewardMoney > 0 || rewardGem > 0;
        if (hasRewards)
        {
            Records.AddGold(rewardMoney);
            Sounds.PlayUISound(UISound.Gold);
        }
        LastFun(hasRewards);
    }
}
