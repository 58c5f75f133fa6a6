namespace GameEngine.ObjectSystem;

// Dead() is the fall, at the killing blow. Deading() follows in the next step and clears the body away.
public abstract partial class AI_EnemyAbs
{
    private const float LyingSeconds = 2;
    private const float SinkingSeconds = 2;
    private const float SunkenHeight = -1.5f;

    protected bool isDead;

    private Tween sinking;

    public bool NetIsDead => isDead;

    /// <summary>Whether more of its kind will be spawned, so that the object is worth keeping.</summary>
    protected bool IsInSeason => Level.GameDay < enemyInfo.EndDay;

    /// <summary>The event that tells a match that one of this kind is dying.</summary>
    protected abstract string DyingEvent { get; }

    public virtual void Dead()
    {
        Collapse();
        minMap.Active = false;
        ChangeState(StateTypeEnum.ED, JwRandomUtil.Instance.Range(0, enemyInfo.DeadTypeNumber));
    }

    public virtual void Deading()
    {
        NetSendDeading();
        NetDeading();
    }

    public void NetSendDeading()
    {
        if (Match.isServer)
            JwEventCenter.Instance.SendEvent(DyingEvent, enemy._netId);
    }

    public virtual void NetDeading() => Run(Sink(recycle: Level.Mode == GameMode.Film || IsInSeason));

    public void NetRefreshSelf()
    {
        enemy.SubNumber();
        Leave(recycle: false);
    }

    protected void Collapse()
    {
        (isDead, isAttackMove) = (true, false);
        // One that is shot before it has noticed anyone stands frozen.
        myAnim.Enabled = true;
        myAnim.SetFlag(EnemyAnimation.IsDead, true);
        enemyNav.Enabled = false;
        myCharCtrl.Enabled = false;
    }

    protected IEnumerable<Wait> Sink(bool recycle)
    {
        deadEffect?.Active = true;
        enemy.SubNumber();
        yield return Wait.Seconds(LyingSeconds);
        sinking = Owner.TweenHeight(SunkenHeight, SinkingSeconds);
        yield return Wait.Seconds(SinkingSeconds);
        Leave(recycle);
    }

    protected void Leave(bool recycle)
    {
        if (recycle)
        {
            PoolBase.Instance.SubUnSpawn(enemyInfo.Name, Owner);
            return;
        }
        PoolBase.Instance.DestoryPool(enemyInfo.Name);
        Owner.Destroy();
    }

    private void Retire()
    {
        if (Match.isServer)
            JwEventCenter.Instance.SendEvent(Define.net_enemy_RefreshSelf, enemy._netId);
        NetRefreshSelf();
    }
}
