// Settling up for the old task, and drawing the next while its card is out of sight.
public sealed partial class MoneyTask
{
    /// <summary>
    /// The length of the slide out and also the wait for it, so the task is swapped only once the
    /// card has had time to leave.
    /// </summary>
    private const float SecondsSliding = 0.5f;

    /// <summary>
    /// The card leaves towards the negative of this and comes back in from the positive side, so it
    /// keeps moving the same way.
    /// </summary>
    private static readonly Vector3 Aside = new(1050, 0, 0);

    /// <summary>The task's card.</summary>
    public required SceneObject infoPanel;

    /// <summary>Stamps the card as paid.</summary>
    public required PreparedTween finshTask;

    /// <summary>Keeps pointer and keys away while the task changes.</summary>
    public required SceneObject mask2;
    public required SceneObject adLoad;
    public required SceneObject adFilad;

    private enum Change
    {
        Claimed,
        ClaimedDouble,
        ReplacedForGold,
        ReplacedByAdvert,
    }

    private AdvertOffer rewardedAd => field ??= new(adLoad);

    private static string slotId => BuildSettings.Current.BountyAdvertSpace;

    public void VidoOpen() => adLoad.Active = false;

    public void CloseADFiled() => adFilad.Active = false;

    /// <summary>
    /// The callback goes to the offer as what to do once the advert is watched. A missed one only
    /// opens the failure notice, so the task stays as it was.
    /// </summary>
    private void ShowRewardVido(Action watched)
    {
        if (ADAgent.Instance.InitAds())
            rewardedAd.Show(slotId, watched, missed: () => adFilad.Active = true);
    }

    private void Claim(Change claim)
    {
        getRewardBtn.Owner.Active = doubleGetRewardBtn.Owner.Active = false;
        uiMainCity.PlaySound(HubSound.BountyPaid);
        finshTask.Owner.Active = true;
        finshTask.Restart();
        Begin(claim);
    }

    /// <summary>
    /// The mask goes up before the sequence starts. Open also reads it, to tell that a change is
    /// under way.
    /// </summary>
    private void Begin(Change change)
    {
        mask2.Active = true;

        // On the hub, so that a board which was already closing still pays.
        uiMainCity.Run(FinshTaskIe1(change));
    }

    /// <summary>
    /// Runs for 2.1 seconds after a claim (1 + 0.5 + 0.2 + 0.4), as the stamp needs time to be
    /// seen, and for 1.2 after a replacement.
    /// </summary>
    private IEnumerable<Wait> FinshTaskIe1(Change change)
    {
        yield return Wait.Seconds(change is Change.Claimed or Change.ClaimedDouble ? 1 : 0.1f);
        Tween leaving = infoPanel.TweenLocalPosition(-Aside, SecondsSliding).Ease(Easing.InQuart);
        yield return Wait.Seconds(SecondsSliding);

        // Settling comes first, because drawing the next task overwrites the reward that is still
        // to be paid, and ShowTask prints the adverts that are left.
        Settle(change);
        UpdateTask2();
        finshTask.Owner.Active = false;
        // A slide that still had a moment to run would pull the card away from its new starting
        // place.
        leaving.Kill();
        infoPanel.LocalPosition = Aside;
        yield return Wait.Seconds(0.2f);

        infoPanel.TweenLocalPosition(Vector3.Zero, SecondsSliding).Ease(Easing.InOutBack);
        yield return Wait.Seconds(0.4f);
        mask2.Active = false;
    }

    private void Settle(Change change)
    {
        if (change == Change.ReplacedForGold)
            uiMainCity.SpendGold(ReplacementPrice);
        else if (change == Change.ReplacedByAdvert)
            Records.SetLookAdTodayTaskTimes(Records.GetLookAdTodayTaskTimes() - 1);
        else
            uiMainCity.GiveGems(change == Change.ClaimedDouble ? 2 * rewardNumber : rewardNumber);
    }

    /// <summary>
    /// Leaves out the present target, so the next one differs. With no other candidate the monster
    /// stays, and only its progress, number and reward are renewed.
    /// </summary>
    private void UpdateTask2()
    {
        string[] others = [.. enemyNamesKill.Where(id => id != Target && BountyTerms.MayBeWanted(id))];
        if (others.Length > 0)
            Records.SetMoneyTaskTargetName(World.Dice.Pick<string>(others));
        Records.SetMoneyTaskTargetRate(0);
        UpdateEnemyModel(Target);
        SetKillNumberAndReward(enemyGo!.monsterArgs);
        ShowTask();
    }

    /// <summary>
    /// A level 3 monster that first turns up on day 9 and draws roll 0 is wanted 100 times, for 3 *
    /// (120 + 10) = 390 gems. For an unknown level the old number and reward stay.
    /// </summary>
    private static void SetKillNumberAndReward(MonsterArgs monster)
    {
        int roll = World.Dice.Range(0, BountyTerms.Rolls);
        if (BountyTerms.For(monster.Level, roll, BountyTerms.FirstDayOf(monster)) is not var (kills, gems))
            return;
        Records.SetMoneyTaskTargetNumber(kills);
        Records.SetMoneyTaskMoneyNumber(gems);
        World.Log.Info("悬赏钻石：" + gems);
    }
}
