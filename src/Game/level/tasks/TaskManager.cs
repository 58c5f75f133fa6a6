/// <summary>The timed task that comes up now and then in survival: so many barrels or kills within a day.</summary>
public sealed class TaskManager : HudPiece
{
    private const string Barrel = "Oil";
    private const string RewardReason = "LmtTimeTaskReward";
    private const int HoursAllowed = 24;
    private const int LastHours = 8;

    // By level, from 1.
    private static readonly (int Barrels, int Kills, int Gold, int Gems)[] Levels =
    [
        (1, 50, 500, 10),
        (3, 100, 1000, 20),
        (5, 200, 2000, 50),
    ];

    private bool wantsBarrels;
    private bool paysGems;
    private int targetNum;
    private int nowTaskNum;
    private int downTime;

    // The hours until another task can begin.
    private int cDHour;

    /// <summary>The banner that announces a task.</summary>
    public required PreparedTween TimeTaskAni { get; init; }

    /// <summary>The banner for one that is done.</summary>
    public required PreparedTween taskClearAni { get; init; }
    public required PreparedTween panelAni { get; init; }
    public required PreparedTween downTimeAni { get; init; }
    public required SceneObject taskInfo { get; init; }
    public required SceneObject xialaButton { get; init; }
    public required SceneObject enemylImage { get; init; }
    public required SceneObject oilImage { get; init; }
    public required SceneObject goldImage { get; init; }
    public required SceneObject gemImage { get; init; }
    public required Label taskInfoText { get; init; }
    public required Label taskRateText { get; init; }
    public required Label downTimeText { get; init; }
    public required Label reward { get; init; }

    public bool isTaskStart { get; private set; }
    public bool isCD => cDHour > 0;

    private static AudioMgr Sounds => AudioMgr.Instance;

    /// <summary>Harder tasks grow likelier as the hours pass.</summary>
    public static int tasklevel(int sumTime)
    {
        var (hard, middling) = sumTime switch
        {
            <= 100 => (5, 15),
            <= 200 => (15, 30),
            _ => (30, 50),
        };
        int roll = World.Dice.Range(1, 101);
        return roll <= hard ? 3
            : roll <= middling ? 2
            : 1;
    }

    public void Init() => (cDHour, isTaskStart, panelAni.Owner.Active) = (0, false, false);

    public void SetTask(int level)
    {
        (wantsBarrels, paysGems) = (World.Dice.Range(0, 2) == 0, World.Dice.Range(0, 3) == 0);
        var (barrels, kills, gold, gems) = Levels[level - 1];
        (targetNum, nowTaskNum, downTime) = (wantsBarrels ? barrels : kills, 0, HoursAllowed);
        Player.MoneyTaskRewardNum = paysGems ? gems : gold;
        (isTaskStart, cDHour) = (true, 0);

        taskInfoText.Text = Language.Instance.GetText($"Task{(wantsBarrels ? Barrel : "enemy")}Level{level}");
        reward.Text = $"{Player.MoneyTaskRewardNum}";
        (oilImage.Active, enemylImage.Active) = (wantsBarrels, !wantsBarrels);
        (gemImage.Active, goldImage.Active) = (paysGems, !paysGems);
        ShowProgress();
        ShowHoursLeft();
        XiaLa();
        Reveal(panelAni);
        Sounds.PlayUISound(UISound.TaskBegin);
    }

    public void ShouQi() => (taskInfo.Active, xialaButton.Active) = (false, true);

    public void XiaLa() => (taskInfo.Active, xialaButton.Active) = (true, false);

    protected override void addEventListener()
    {
        Listen<string>(Define.EvtId_OnTaskComplete_0s, eh_OnTaskComplete);
        Listen(Define.EvtId_OnTimeStystemComplete, eh_OnTimeStystemComplete);
        Listen<int>(Define.EvtId_StartTask_0i, eh_StartTask);
    }

    private static void Reveal(PreparedTween entrance)
    {
        entrance.Owner.Active = true;
        entrance.PlayForward();
    }

    private void eh_StartTask(int sumtime)
    {
        if (!isCD)
            Run(StartTaskIE(sumtime));
    }

    private void eh_OnTaskComplete(string name)
    {
        if (!isTaskStart || wantsBarrels != (name == Barrel))
            return;
        nowTaskNum++;
        ShowProgress();
        if (nowTaskNum < targetNum)
            return;
        EndTask(UISound.TaskDone);
        Run(FinshTask());
    }

    private void eh_OnTimeStystemComplete()
    {
        if (isTaskStart)
            CountDown();
        if (isCD)
            cDHour--;
    }

    private void CountDown()
    {
        if (--downTime < 0)
        {
            EndTask(UISound.TaskFailed);
            panelAni.PlayBackward();
            Run(ClosePlane());
            return;
        }

        ShowHoursLeft();
        if (downTime > LastHours)
            return;
        downTimeAni.Restart();
        Sounds.PlayUISound(UISound.TaskLastSeconds);
    }

    private void EndTask(int sound)
    {
        (isTaskStart, cDHour) = (false, World.Dice.Range(5, 8));
        Sounds.PlayUISound(sound);
    }

    private IEnumerable<Wait> StartTaskIE(int sum)
    {
        Reveal(TimeTaskAni);
        yield return Wait.Seconds(0.7f);
        SetTask(tasklevel(sum));
        yield return Wait.Seconds(2);
        TimeTaskAni.PlayBackward();
        yield return Wait.Seconds(0.3f);
        TimeTaskAni.Owner.Active = false;
    }

    private IEnumerable<Wait> FinshTask()
    {
        Reveal(taskClearAni);
        yield return Wait.Seconds(1);
        if (paysGems)
            TaskReward.PayGems(Player.MoneyTaskRewardNum, RewardReason);
        else
            TaskReward.PayGold(Player.MoneyTaskRewardNum, RewardReason);
        yield return Wait.Seconds(1.5f);
        panelAni.PlayBackward();
        yield return Wait.Seconds(1.5f);
        taskClearAni.PlayBackward();
        yield return Wait.Seconds(0.5f);
        taskClearAni.Owner.Active = false;
        Run(ClosePlane());
    }

    private IEnumerable<Wait> ClosePlane()
    {
        yield return Wait.Seconds(0.2f);
        (panelAni.Owner.Active, taskInfoText.Text, downTimeText.Text) = (false, "", "");
    }

    private void ShowProgress() => taskRateText.Text = $"{nowTaskNum}/{targetNum}";

    private void ShowHoursLeft() =>
        (downTimeText.Text, downTimeText.Color) = ($"{downTime}:00", downTime > LastHours ? Color.White : Color.Red);
}
