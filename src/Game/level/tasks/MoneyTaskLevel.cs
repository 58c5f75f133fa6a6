/// <summary>The card that counts down to the next survival milestone, and shows how the player's bounty stands.</summary>
public sealed class MoneyTaskLevel : Component
{
    private int[] rewards = [];
    private int targetIndex;
    private int target;
    private int subReward;
    private bool isFinsh;
    private Tween flash;

    /// <summary>The hours from one milestone to the next; five at most.</summary>
    public required int[] targetTimes { get; init; }
    public required SceneObject xialaPlane { get; init; }
    public required SceneObject xiala { get; init; }
    public required SceneObject shouqi { get; init; }
    public required Label leftTarget { get; init; }

    /// <summary>The hours to the next milestone and its gems.</summary>
    public required SceneObject nextMilestone { get; init; }
    public required Label targetTime { get; init; }
    public required Label rewardNum { get; init; }

    /// <summary>The banner that stands in their place when it is reached.</summary>
    public required PreparedTween taskFinsh { get; init; }
    public required Label MoneyTask2 { get; init; }
    public required Label moneyTaskInfo { get; init; }
    public required Color startColor { get; init; }
    public required Color showColor { get; init; }
    public required Color finshColor { get; init; }

    private static RecorderCenter Records => RecorderCenter.Instance;

    public void Init(TimeSystemUI ts)
    {
        ts.GetTaskManaget(this);
        rewards = RewardsOf(DataCenter.Instance.m_UserArgs.levelXmlName);
        (targetIndex, subReward, Owner.Active) = (0, 0, true);
        AimAtMilestone();

        MoneyTask2.Text = Language.Instance.GetText("MoneyTaskText") + ":";
        leftTarget.Text = Language.Instance.GetText("LevelLifeTargetText") + ":";
        ReadBounty();
        moneyTaskInfo.Color = isFinsh ? finshColor : startColor;
        Xila();
    }

    /// <summary>The gems that this level's milestones have paid.</summary>
    public int GetReverwd() => subReward;

    public void UpdateTime()
    {
        if (--target == 0)
            Run(TaskUpdateIER());
        else
            targetTime.Text = $"{target}H";
    }

    /// <summary>A kill has counted toward the bounty.</summary>
    public void Show()
    {
        if (isFinsh)
            return;
        ReadBounty();
        flash.Kill();
        flash = moneyTaskInfo.TweenColor(showColor, 0.3f).Then(isFinsh ? OnCompleColor2 : OnCompleColor1);
    }

    public void Xila() => Unfold(true, UISound.MapInto);

    public void Souqi() => Unfold(false, UISound.MapExit);

    private static int[] RewardsOf(string levelId) =>
        levelId switch
        {
            "1001" => [50, 80, 100, 120, 150],
            "1002" => [50, 100, 150, 200, 250],
            "1003" => [100, 150, 200, 250, 300],
            "1004" => [150, 200, 250, 300, 350],
            "1005" => [200, 250, 300, 350, 450],
            "Net1004" => [80, 150, 200, 250, 300],
            _ => [5, 10, 15, 30, 50],
        };

    private void OnCompleColor1() => flash = moneyTaskInfo.TweenColor(startColor, 0.5f);

    private void OnCompleColor2() => flash = moneyTaskInfo.TweenColor(finshColor, 0.5f);

    private IEnumerable<Wait> TaskUpdateIER()
    {
        nextMilestone.Active = false;
        taskFinsh.PlayForward();
        int reward = rewards[targetIndex++];
        subReward += reward;
        TaskReward.PayGems(reward, "LevelMapAliveTimeReward");
        if (targetIndex == targetTimes.Length)
            yield break;

        yield return Wait.Seconds(2);
        taskFinsh.PlayBackward();
        yield return Wait.Seconds(0.3f);
        AimAtMilestone();
        AudioMgr.Instance.PlayUISound(UISound.TaskBegin);
    }

    private void AimAtMilestone()
    {
        target = targetTimes[targetIndex];
        (targetTime.Text, rewardNum.Text, nextMilestone.Active) = ($"{target}H", $"x{rewards[targetIndex]}", true);
    }

    private void ReadBounty()
    {
        var (kills, wanted) = (Records.GetMoneyTaskTargetRate(), Records.GetMoneyTaskTargetNumber());
        moneyTaskInfo.Text = $"{Language.Instance.GetText("Name" + Records.GetMoneyTaskTargetName())} {kills}/{wanted}";
        isFinsh = kills >= wanted;
    }

    private void Unfold(bool isOpen, int sound)
    {
        (xialaPlane.Active, shouqi.Active, xiala.Active) = (isOpen, isOpen, !isOpen);
        AudioMgr.Instance.PlayUISound(sound);
    }
}
