namespace GameEngine.ObjectSystem;

// The decision of each step, and the places where a kind has its say. Hot, all of it.
public abstract partial class AI_EnemyAbs
{
    // In thirtieths of a second.
    private const int SearchInterval = 15;
    private const int GrowlInterval = 150;
    private const float GrowlDistance = 16;

    /// <summary>The distance to the target.</summary>
    protected float dic;

    /// <summary>A growl interval of its own, so that a crowd does not growl as one.</summary>
    protected int soundTime;

    private float Attacktime;

    protected bool IsRested => Attacktime > enemyInfo.AttackRate;

    public void PlayVoxSound()
    {
        if (roleTarget.Exists())
            enemy.PlayVoxSound();
    }

    protected sealed override void OnStep()
    {
        if (!isDead)
            enemy.updateBuff(Clock.StepLength);
        if (!Match.HasAuthority)
        {
            enemyNav.Enabled = false;
            return;
        }

        if (!isDead && enemy.HasBuff(BuffType.BrokenTendon))
            MoveStop();
        else
            Act();
        if (isRepel)
            CountDownRepel();
    }

    /// <summary>Runs in each step that it has a target. True leaves the step at that.</summary>
    protected virtual bool IsOtherwiseEngaged() => false;

    /// <summary>The target is out of range, and nothing keeps the enemy from going after it.</summary>
    protected virtual void Chase(Vector3 target)
    {
        MoveToTarget(target);
        GrowlEvery(GrowlInterval);
    }

    /// <summary>The target is in range. Each time that it asks for <see cref="AttackAngle"/> it turns a little.</summary>
    protected virtual void Engage()
    {
        if (AttackAngle() && IsRested)
            BeginAttack();
        else if (isAttackAniatmor || AttackAngle())
            MoveStop();
    }

    /// <summary>Which attack to make, given the one that was drawn.</summary>
    protected virtual void EnterAttack(int drawn) => ChangeState(StateTypeEnum.EA, drawn);

    protected void BeginAttack()
    {
        EnterAttack(JwRandomUtil.Instance.Range(0, enemyInfo.AttackTypeNumber));
        Attacktime = 0;
    }

    protected void GrowlEvery(int thirtieths)
    {
        if (dic < GrowlDistance && Cadence.Every(thirtieths))
            PlayVoxSound();
    }

    private void Act()
    {
        if (isRepel)
            FlyBack();
        if (!isStart)
            return;
        if (isAttackMove)
            Lunge();
        if (isDead)
        {
            Deading();
            isStart = false;
            return;
        }

        NetAgainFindRole();
        if (roleTarget is { IsGone: true })
        {
            ResetTarget();
            MoveStop();
        }
        if (roleTarget is null)
        {
            if (Cadence.Every(SearchInterval))
                FindPlayer(null);
        }
        else if (!IsOtherwiseEngaged())
            Pursue(roleTarget.Position);
    }

    private void Pursue(Vector3 target)
    {
        dic = Vector3.Distance(Owner.Position, target);
        if (dic >= enemyInfo.TrackDis && Level.Mode != GameMode.Film && !IsDefence)
        {
            TargetTooFar();
            return;
        }

        Attacktime += Clock.StepLength;
        if (dic <= enemyInfo.AttackRange)
        {
            Engage();
            isAttackMove &= isAttackAniatmor;
        }
        else if (isRepel || isAttackMove)
            MoveStop();
        else if (!isAttackAniatmor)
            Chase(target);
    }
}
