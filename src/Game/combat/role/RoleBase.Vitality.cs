// Speed, running, and the return of vitality and health.
public sealed partial class RoleBase
{
    /// <summary>Running doubles a role's walking pace.</summary>
    public const float RunningPace = 2;

    private const float RunDrainSeconds = 0.1f;
    private const float ExhaustedReminderSeconds = 2;

    /// <summary>The run button is held, whether or not the role has the breath for it.</summary>
    public bool isRunOrWalk;
    public bool IsRun;
    public RolePace moveType;
    public float MoveSpeed;

    private bool repeatIsRunWalk;
    private float timeVit;
    private float timeHpAdd;
    private float walkVitTime;
    private float idleVitTime;
    private float idleHpTime;

    /// <summary>The health of one tick of regeneration or poison, which grows with the role's maximum.</summary>
    public int HP100 { get; private set; }

    public void SetRunWalk(bool isRun)
    {
        NetSendRunWalk(isRun);
        NetSetRunWalk(isRun);
    }

    public void NetSetRunWalk(bool isRun)
    {
        isRunOrWalk = isRun;
        if (!isRun)
            SetRunning(false);
    }

    public void NetSendRunWalk(bool isRun)
    {
        if (!Match.isVoln || isRun == repeatIsRunWalk)
            return;
        repeatIsRunWalk = isRun;
        TellMatch(Define.net_RoleIsRunOrWalk, isRun);
    }

    /// <summary>The fastest that the role moves: running, with nothing to burden or slow it.</summary>
    public float FastestSpeed => WalkingSpeed * RunningPace;

    private float WalkingSpeed => roleArgs.Speed / 10;

    public void updateMoveSpeed()
    {
        float load = currectWeapon.staticInfo.weight;
        float burden = load <= roleArgs.Weight / 6 ? 1 : roleArgs.Weight / (roleArgs.Weight + 2 * load);
        MoveSpeed = burden * WalkingSpeed * (HasBuff(BuffType.SubSpeed) ? 0.5f : 1) * (IsRun ? RunningPace : 1);
    }

    public void MaxVit()
    {
        currectVit = roleArgs.Vit;
        TellHud(Define.EvtId_UpdateVit_0f, VitScale);
    }

    public void RunController()
    {
        bool moving = GetCurrectType() == StateTypeEnum.RM;
        if (isRunOrWalk && moving)
        {
            if (currectVit > 0)
                SpendVitality();
            else
                ShowExhaustion();
        }
        else if (!isHunger && currectVit < roleArgs.Vit && Passed(ref timeVit, moving ? walkVitTime : idleVitTime))
            currectVit++;
    }

    public void HpRecovery()
    {
        // Each device sees a teammate stand still at its own moment, so in a match the host alone heals, as it alone
        // hurts, and tells the others.
        if (!Match.HasAuthority)
            return;

        // Hunger or poison may have killed the role earlier in this step; it is then invincible.
        if (currectHP >= roleArgs.Hp || isHunger || isInvincible || GetCurrectType() != StateTypeEnum.RI)
            return;
        timeHpAdd += Clock.StepLength;
        if (timeHpAdd < idleHpTime)
            return;

        timeHpAdd = 0;
        currectHP += HP100;
        ReportHealth();
        ShareHealth();
    }

    // Adds a step to a timer, and starts it again once it is past the limit.
    private static bool Passed(ref float timer, float limit)
    {
        timer += Clock.StepLength;
        if (timer <= limit)
            return false;
        timer = 0;
        return true;
    }

    private void ResetMeters()
    {
        // Until the clock first tells day from night.
        (walkVitTime, idleVitTime, idleHpTime) = (0.6f, 0.3f, 1.6f);
        timeHpAdd = hungerTime = 0;
        isHunger = false;
        hungerNum = FullStomach;
        hungerRate = roleArgs.Stomach / 100f;
        HP100 = roleArgs.Hp switch
        {
            <= 100 => 2,
            <= 200 => 4,
            _ => 6,
        };
    }

    private void SetRunning(bool running)
    {
        IsRun = running;
        updateMoveSpeed();
    }

    private void SpendVitality()
    {
        if (!IsRun)
            SetRunning(true);
        if (Passed(ref timeVit, RunDrainSeconds))
            currectVit = Math.Max(currectVit - (isHunger ? 2 : 1), 0);
    }

    private void ShowExhaustion()
    {
        if (IsRun)
        {
            SetRunning(false);
            Say(Define.Tip_HitUseUpText, Color.Red, 1.5f, TextStyle.Alarm);
        }
        if (Passed(ref timeVit, ExhaustedReminderSeconds))
            Say(Define.Tip_HitUseUpText, Color.Red, 0.5f, TextStyle.Alarm);
    }
}
