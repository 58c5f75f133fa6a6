public sealed partial class RoleBase : IContactListener
{
    private const float LightningShare = 0.95f;

    public bool isInvincible;

    /// <summary>It can be hurt but not killed, as in the tutorial.</summary>
    public bool IsSpared;

    /// <summary>The chance in percent that an enemy's blow misses.</summary>
    private int dodge;

    /// <summary>The id without its letter, which names the role's voice.</summary>
    private string roleCode = "";
    private string poisoningName = "";

    // The frame in which a hit from the host last showed on this role. A frame shows one: more would look the same.
    private long lastMirroredHitFrame = -1;

    /// <summary>Everything that hurts a role comes through here. In a match only the host decides.</summary>
    /// <param name="AttackType">An <see cref="AttackKind"/>.</param>
    /// <param name="type">A <see cref="DamageCause"/>.</param>
    /// <returns>Whether the hit landed.</returns>
    public bool DoDamage(int damage, string enemyName, int hitEffectType, int AttackType, int type)
    {
        if (!Match.HasAuthority || isInvincible)
            return false;

        bool lucky = Tools.Rate(dodge);
        if (lucky && type == DamageCause.Enemy)
        {
            ShowFailedBlow(Define.Tip_Dodge);
            return false;
        }

        SufferAilment(AttackType, enemyName);
        TakeHit(currectHP - damage, enemyName, hitEffectType, type);
        NetSendDoDamage(_netId, currectHP, enemyName, lucky, hitEffectType, AttackType, type);
        return true;
    }

    public void NetSendDoDamage(
        NetworkId id,
        int nowHp,
        string enemyName,
        bool lucky,
        int hitEffectType,
        int attackType,
        int type
    )
    {
        if (Match.isServer)
            Bus.SendEvent(Define.net_RoleDoDamage, id, nowHp, enemyName, lucky, hitEffectType, attackType, type);
    }

    /// <summary>The host's count of a role's health after it healed, on any other device.</summary>
    public void NetSetHealth(int health)
    {
        // A fallen role gets its health back from its revival, which every device runs for itself.
        if (netDie || !IsAlive() || health <= 0)
            return;
        currectHP = Math.Min(health, roleArgs.Hp + HP100);
        ReportHealth();
    }

    /// <summary>A hit that the host has decided, on any other device.</summary>
    public void NetDoDamage(int nowHp, string enemyName, bool lucky, int hitEffectType, int attackType, int type)
    {
        if (lucky && type == DamageCause.Enemy)
            ShowFailedBlow(Define.Tip_Dodge);
        SufferAilment(attackType, enemyName);
        bool isFirstInFrame = lastMirroredHitFrame != World.Clock.FrameCount;
        lastMirroredHitFrame = World.Clock.FrameCount;
        if (isFirstInFrame || nowHp != currectHP)
            TakeHit(nowHp, enemyName, hitEffectType, type, isShown: isFirstInFrame);
    }

    public void PlayEffectAndSound(int c)
    {
        ShowEffect(FormattableString.Invariant($"HitEffect{c}"));
        if (JwRandomUtil.Instance.Rate(50))
            Sounds.PlayHitRoleSound(roleCode, Owner.Position);
        Sounds.PlayHiEffectSound(Owner.Position);
    }

    public void StartInvincible() => isInvincible = true;

    /// <summary>A second in which nothing hurts.</summary>
    public IEnumerable<Wait> DoDamageIe()
    {
        isInvincible = true;
        yield return Wait.Seconds(1);
        isInvincible = false;
    }

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Tag == Define.T_DeadLine)
            Bus.SendEvent(Define.EvtId_DeadIng_0i, DamageCause.Fall);
    }

    private void eh_godKillYou() =>
        DoDamage(
            (int)(roleArgs.Hp * LightningShare),
            "god",
            HitLook.Lightning,
            AttackKind.Plain,
            DamageCause.Lightning
        );

    private void TakeHit(int healthLeft, string enemyName, int hitEffectType, int cause, bool isShown = true)
    {
        if (isShown)
            PlayEffectAndSound(hitEffectType);
        currectHP = IsSpared ? Math.Max(healthLeft, 1) : healthLeft;
        ReportHealth();
        if (isShown)
            TellHud(Define.EvtId_ShowDodamageAni);

        // The first tick of a poisoning hit may have killed the role already.
        if (!IsAlive() && !netDie)
            Die(enemyName, cause);
    }

    private void SufferAilment(int attackKind, string enemyName)
    {
        (BuffType Buff, string? ImmuneRole)? ailment = attackKind switch
        {
            AttackKind.Slowing => (BuffType.SubSpeed, RoleIds.SlowProof),
            AttackKind.Blinding => (BuffType.GrowBlind, RoleIds.BlindProof),
            AttackKind.Dizzying => (BuffType.Dizzy, RoleIds.DizzyProof),
            AttackKind.Thieving => (BuffType.StealMoney, RoleIds.TheftProof),
            AttackKind.Poisoning => (BuffType.Poisoning, RoleIds.PoisonProof),
            AttackKind.Laming => (BuffType.BrokenTendon, null),
            _ => null,
        };
        if (ailment is not var (buff, immuneRole) || netDie)
            return;

        if (roleArgs.Name == immuneRole)
        {
            ShowFailedBlow(buff == BuffType.Poisoning ? Define.Tip_Poisoning : Define.Tip_Immune);
            return;
        }
        if (buff == BuffType.Poisoning)
            poisoningName = enemyName;
        if (buff != BuffType.StealMoney || RecorderCenter.Instance.GetGold() >= 1)
            addBuff(buff);
    }
}
