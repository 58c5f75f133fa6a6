/// <summary>Says what the player died of, and for ten seconds offers the level's one revive.</summary>
public sealed class ReviveDead : Component
{
    public const int moneyReviePrice = 100;

    private const float CountdownSeconds = 10;

    private UILevel uiLevel = null!;
    private RoleBase role = null!;
    /// <summary>
    /// Revie takes one off, and at 0 the next call of Dead goes straight to the results.
    /// </summary>
    private int revieNumber = 1;
    private Tween tween;
    /// <summary>
    /// Remembered from Dead until Revie, which needs it to decide where the role gets up.
    /// </summary>
    private bool FallDeath;

    public required PreparedTween doAni { get; init; }
    public required Label deadTypeText { get; init; }
    public required Label price { get; init; }
    public required PushButton moneyRevieBtn { get; init; }
    public required ImageBox reviveCd { get; init; }
    public required Label reveiNumber { get; init; }
    public required AdvertOffer advert { get; init; }

    /// <summary>A notice behind which the countdown waits, for a panel that has one.</summary>
    public SceneObject? Deposit { get; init; }

    /// <summary>The role has died in this level, whether or not it was revived.</summary>
    public bool isDead { get; private set; }

    private static RecorderCenter Records => RecorderCenter.Instance;
    private static AudioMgr Sounds => AudioMgr.Instance;

    /// <summary>
    /// Tells the match about the role's revive charge. Outside a match it does nothing.
    /// </summary>
    public static void NetSend(bool setRevie)
    {
        if (NetState.instan.isNet)
            JwEventCenter.Instance.SendEvent(Define.net_RoleSetRevie, setRevie);
    }

    public void Init(UILevel m_UIlevel, RoleBase sdd)
    {
        (uiLevel, role, Owner.Active) = (m_UIlevel, sdd, false);
        SetSelfRevive(DataCenter.Instance.m_UserArgs.currectRole == RoleIds.SelfReviver);
    }

    public void ReviveC10022() => SetSelfRevive(true);

    /// <param name="type">A <see cref="DamageCause"/>.</param>
    public void Dead(int type)
    {
        (isDead, FallDeath) = (true, type == DamageCause.Fall);
        NoteCause(type);

        // In a match it is teammates who revive.
        if (NetState.instan.isNet || revieNumber <= 0 || uiLevel.IsStoryWon)
        {
            // The panel was never shown on this path, so no countdown leads here and the results
            // follow at once.
            ExitToBalance();
            return;
        }

        price.Text = $"{moneyReviePrice}";
        // Set only at the moment of death, which is why MoneyRevei checks the gems again.
        moneyRevieBtn.Enabled = Records.IsGemEngouh(moneyReviePrice);
        Owner.Active = true;
        doAni.PlayForward();
        StartCountdown();
    }

    public void MoneyRevei()
    {
        if (!Records.IsGemEngouh(moneyReviePrice))
            return;
        Sounds.PlayUISound(UISound.Gems);
        // The gems are taken before the event goes out, so that listeners who read the balance
        // find the new one.
        Records.SubGem(moneyReviePrice);
        AppLoggerAgent.Instance.OnBalance("-Gem", "Revive", moneyReviePrice);
        JwEventCenter.Instance.SendEvent(Define.EvtId_UpdateGem);
        Revie();
    }

    public void LookAdRevei()
    {
        Sounds.PlayUISound(UISound.AdvertRevive);
        // Without this the countdown could run out during the advert and send the player to the
        // results. An advert that fails starts it again through AdFaild.
        StopCountdown();
        if (ADAgent.Instance.InitAds())
            advert.Show(BuildSettings.Current.ReviveAdvertSpace, Revie, AdFaild);
        else
            AdFaild();
    }

    public void NoCostRevive()
    {
        Sounds.PlayUISound(UISound.TaskDone);
        Revie();
    }

    /// <summary>
    /// Gives the full ten seconds again, not what was left when the advert was asked for.
    /// </summary>
    public void AdFaild() => StartCountdown();

    public void DestroyAds() => advert.Dispose();

    /// <summary>
    /// Lets the same countdown go on with the time it had left, unlike AdFaild, which starts a new
    /// one.
    /// </summary>
    public void CloseDeposit()
    {
        Deposit?.Active = false;
        tween.Resume();
    }

    /// <summary>
    /// The common end of the gem, advert and free revives. It doesn't check revieNumber or take
    /// payment itself, so callers must have settled both.
    /// </summary>
    public void Revie()
    {
        // Comes first because it kills the countdown, which would otherwise still end in
        // ExitToBalance after the role is up.
        Close();
        // After a fall the role is moved to the start before it revives, as it would otherwise get
        // up where it fell. After other deaths it stays in place.
        if (FallDeath)
            role.Owner.Position = uiLevel.StartPoint;
        revieNumber--;
        Records.IncreaseInt(Consts.S_ReviveTimes);
        uiLevel.Thaw();
        role.Revive();
    }

    public void ExitToBalance()
    {
        Close();
        uiLevel.GoAccounts();
    }

    protected override void OnDestroyed() => DestroyAds();

    /// <summary>
    /// The assignment's value is passed on, so the role and the match get the same setting.
    /// </summary>
    private void SetSelfRevive(bool isCharged) => NetSend(role.isRevive = isCharged);

    /// <summary>
    /// Sets the line for the cause and counts starvation, hazard and poison in the records. An
    /// unknown cause leaves the label's text as it was and counts nothing.
    /// </summary>
    private void NoteCause(int cause)
    {
        Language texts = Language.Instance;
        (deadTypeText.Text, string? record) = cause switch
        {
            DamageCause.Enemy => (texts.GetText("DeadType1"), null),
            DamageCause.Starvation => (texts.GetText("DeadType2"), Consts.S_HungerDeadTimes),
            DamageCause.Hazard => (texts.GetText("DeadType3"), Consts.S_OilBoomDeadTimes),
            DamageCause.Poison => (texts.GetText("DeadType4"), Consts.S_PoisoningDeadTimes),
            DamageCause.Lightning => (texts.GetText("DeadType5"), null),
            DamageCause.Fall => (texts.GetText("DeadType6"), null),
            _ => (deadTypeText.Text, null),
        };
        if (record is not null)
            Records.IncreaseInt(record);
    }

    private void StartCountdown()
    {
        // Ends a countdown that may still be running, as two of them would both write the label
        // and both call ExitToBalance.
        tween.Kill();
        Sounds.PlayUISound(UISound.ReviveCountdown);
        ShowTimeLeft(CountdownSeconds);
        // Going from 10 to 0 in 10 seconds makes the tween's value the seconds left. Unscaled
        // keeps it in real time when the game clock is slowed or stopped.
        tween = World
            .Tweens.Number(Owner, CountdownSeconds, 0, CountdownSeconds, ShowTimeLeft)
            .Ease(Easing.Linear)
            .Unscaled()
            .Then(ExitToBalance);
    }

    private void StopCountdown()
    {
        tween.Kill();
        Sounds.StopUISound(1);
    }

    /// <summary>
    /// The cast cuts off the fraction, so 9.7 seconds show as 9 while the ring is filled to 0.97.
    /// </summary>
    private void ShowTimeLeft(float reveTime) =>
        (reveiNumber.Text, reviveCd.Fill) = ($"{(int)reveTime}", reveTime / CountdownSeconds);

    private void Close()
    {
        StopCountdown();
        doAni.Rewind();
        Owner.Active = false;
    }
}
