namespace GameEngine.ObjectSystem;

/// <summary>The common kind: those that strike, lunge, lie hidden or shoot straight, the bombers and the bosses.</summary>
public sealed partial class AI_Enemy_A : AI_EnemyAbs
{
    // In thirtieths of a second.
    private const int ReplanInterval = 20;

    /// <summary>The launcher of one that shoots.</summary>
    public EnemySkillA? effect2;

    /// <summary>The flash of the launch.</summary>
    public SceneObject? effect2R;

    protected override string DyingEvent => Define.net_enemyA_Deading;

    public override void InitController(MonsterArgs ea)
    {
        base.InitController(ea);
        hasBossSkills = enemyInfo.Name is "50010" or "51010";

        // No two keep quite the same pace, so a pack strings out as it runs.
        if (ea.eType != MonsterType.Boss)
            SetPace(enemyNav.Speed + World.Dice.Spread(0.2f), enemyNav.TurnSpeed + World.Dice.Range(-20, 30));
        if (ea.IsFirstAttack == 1)
            myAnim.Trigger(EnemyAnimation.Attack);

        myAnim.Enabled = LiesHidden;
        if (LiesHidden)
        {
            CloseEyeEffect();
            myAnim.Trigger(EnemyAnimation.Hide);
        }
        effect2R?.Active = false;
        if (IsBomber)
            Rearm();
        if (hasBossSkills)
            PutBossEffectsAway();
    }

    /// <summary>Key frame: fires the launcher.</summary>
    public void LongAttack(int index) => Fire(effect2!, effect2R, index);

    public override void OpenBoomAudio(int index, SceneObject pos) => PlaySkillSound(enemyskills[index].boomAudio, pos);

    public override void Dead()
    {
        if (IsBomber)
            LightFuse();
        else
            base.Dead();
        if (hasBossSkills)
            AddDie_50010();
    }

    public override void NetDeading()
    {
        if (IsBomber)
            Run(DeadIe(IsInSeason));
        else
            base.NetDeading();
    }

    protected override bool IsOtherwiseEngaged()
    {
        if (hasBossSkills)
            ChuansongUpdate_50010();
        return isShowAnimator;
    }

    protected override void Chase(Vector3 target)
    {
        if (Cadence.Every(ReplanInterval))
            MoveToTarget(target);
        GrowlEvery(soundTime);
    }

    protected override void Engage()
    {
        if (IsRested && AttackAngle())
            BeginAttack();
        else if (AttackAngle() || isAttackAniatmor)
            MoveStop();
    }

    protected override void EnterAttack(int drawn)
    {
        if (hasBossSkills)
            ChangeAttackState50010(drawn);
        else
            base.EnterAttack(drawn);
    }
}
