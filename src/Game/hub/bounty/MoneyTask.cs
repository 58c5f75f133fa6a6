/// <summary>The bounty board. It always holds one task: so many kills of a monster that the player has met.</summary>
public sealed partial class MoneyTask : Component
{
    public const int ReplacementPrice = 3000;

    public required Label targetAndNumberText;
    public required Label taskRateText;
    public required Label rewardText;
    public required Label todayLookADTimesText;
    public required Label price;
    public required ImageBox enemyTitle;

    /// <summary>Replaces the task for gold. <see cref="lookAdBtn"/> hangs under it, and comes and goes with it.</summary>
    public required PushButton updateBtn;
    public required PushButton lookAdBtn;
    public required PushButton getRewardBtn;
    public required PushButton doubleGetRewardBtn;

    /// <summary>Asks whether the task really is to be replaced.</summary>
    public required SceneObject mask;

    private UIMainCity uiMainCity = null!;
    private SceneObject enemyPoint = null!;
    /// <summary>
    /// The model on the stand, made for the current target. Drawing a task reads the monster's
    /// level and address from it, so it has to be replaced before the terms are drawn.
    /// </summary>
    private EnemyBase? enemyGo;
    /// <summary>
    /// The monsters met by the time of Init, from which the next targets are picked.
    /// </summary>
    private List<string> enemyNamesKill = [];

    // Which replacement is being confirmed.
    private Change goldOrLookA;

    private static RecorderCenter Records => RecorderCenter.Instance;
    private static string Target => Records.GetMoneyTaskTargetName();
    private static int targetNumber => Records.GetMoneyTaskTargetNumber();
    /// <summary>
    /// Capped at the target, so that 130 kills of 100 read as 100/100.
    /// </summary>
    private static int rateTarget => Math.Min(Records.GetMoneyTaskTargetRate(), targetNumber);
    private static int rewardNumber => Records.GetMoneyTaskMoneyNumber();

    /// <summary>
    /// Has to run before anything else here: the stand must be known before the model can be put on
    /// it, and sounds, payments and the change sequence all go through the hub.
    /// </summary>
    public void Init(UIMainCity maincity)
    {
        uiMainCity = maincity;
        enemyPoint = HubTags.Find(HubTags.BountyStand);
        enemyNamesKill = DataCenter.Instance.GetEnemyList().FindAll(MonsterExhibit.IsMet);
        UpdateEnemyModel(Target);
    }

    public void Open()
    {
        AppLoggerAgent.Instance.OnSubStart(AppLoggerKey.UI_DailyTask);
        mask.Active = false;
        // During a change the records hold the old task until it is settled, and drawing a
        // finished one again would bring back its claim buttons. The sequence calls ShowTask
        // itself.
        if (!mask2.Active)
            ShowTask();
        UpdatePriceColor();
    }

    /// <summary>
    /// Does nothing while the board is closed, as Open colours the price anyway.
    /// </summary>
    public void UpdatePriceColor()
    {
        if (Owner.Active)
            price.Color = Verdict.Of(Records.IsGoldEnough(ReplacementPrice));
    }

    /// <summary>
    /// Only checks that the gold is there. It is spent in Settle, once the player has confirmed and
    /// the card is out of sight.
    /// </summary>
    public void UpdateTaskToMoney()
    {
        if (Records.IsGoldEnough(ReplacementPrice))
            Ask(Change.ReplacedForGold);
        else
            uiMainCity.PlaySound(HubSound.TooPoor);
    }

    public void UpdateTaskToLookAD() => Ask(Change.ReplacedByAdvert);

    public void CancelUpdate() => mask.Active = false;

    /// <summary>
    /// Carries out what Ask noted. Gold starts the change at once, an advert only when it has been
    /// watched.
    /// </summary>
    public void SureUpdate()
    {
        mask.Active = false;
        if (goldOrLookA == Change.ReplacedForGold)
            Begin(Change.ReplacedForGold);
        else
            ShowRewardVido(LookAdUpdateCallBack);
    }

    public void GetMoney() => Claim(Change.Claimed);

    /// <summary>
    /// The claim buttons stay until the advert has been watched, so after a missed one the plain
    /// reward can still be taken.
    /// </summary>
    public void GetDoubleMoney() => ShowRewardVido(LookAdDoubleCallBack);

    public void LookAdUpdateCallBack() => Begin(Change.ReplacedByAdvert);

    public void LookAdDoubleCallBack() => Claim(Change.ClaimedDouble);

    private void Ask(Change replacement) => (goldOrLookA, mask.Active) = (replacement, true);

    /// <summary>
    /// Draws everything from the records. A finished task can only be claimed and an unfinished one
    /// only replaced: hiding the gold button takes the advert button with it.
    /// </summary>
    private void ShowTask()
    {
        bool isDone = rateTarget >= targetNumber;
        targetAndNumberText.Text = $"{MonsterExhibit.NameOf(Target)}×{targetNumber}";
        taskRateText.Text = $"{rateTarget}/{targetNumber}";
        taskRateText.Color = isDone ? Verdict.Good : Verdict.Plain;
        rewardText.Text = $"×{rewardNumber}";
        updateBtn.Owner.Active = !isDone;
        getRewardBtn.Owner.Active = doubleGetRewardBtn.Owner.Active = isDone;

        int refreshes = Records.GetLookAdTodayTaskTimes();
        lookAdBtn.Enabled = refreshes > 0;
        todayLookADTimesText.Text = $"{Language.Instance.GetText("todaylookADtimes")}: {refreshes}";
        todayLookADTimesText.Color = Verdict.Of(refreshes > 0);
    }

    /// <summary>
    /// The last model goes first, as both use the same stand. There is none yet when Init calls
    /// this.
    /// </summary>
    private void UpdateEnemyModel(string id)
    {
        enemyGo?.Owner.Destroy();
        enemyGo = MonsterExhibit.PutOn(enemyPoint, id);
        enemyTitle.Picture = MonsterExhibit.PortraitOf(id);
    }
}
