// The ailments that attacks leave on the role. Slowness, dizziness and lameness act where the role moves.
public sealed partial class RoleBase : IBuffOwner
{
    /// <summary>
    /// Holds at every perk level, since DurationOf does not look at buffLevel for lameness.
    /// </summary>
    private const float LameSeconds = 1.5f;

    private readonly BuffSet buffs = new();

    /// <summary>The level of the perk that shortens ailments.</summary>
    private int buffLevel;

    /// <summary>
    /// Sets the level outright, so the last call of the three wins. Ailments already running keep
    /// the duration they were given.
    /// </summary>
    public void LV1() => buffLevel = 1;

    public void LV2() => buffLevel = 2;

    public void LV3() => buffLevel = 3;

    public bool HasBuff(BuffType type) => buffs.Has(type);

    /// <summary>
    /// The duration is fixed here. At perk levels 1, 2 and 3 slowness gets 2.5, 2 and 1.5, while
    /// blindness, dizziness and poisoning get 5, 4 and 3.
    /// </summary>
    public void addBuff(BuffType type) => buffs.Add(new BaseBuff(type, DurationOf(type), this));

    public void updateBuff(float tick) => buffs.Advance(tick);

    /// <summary>Cures what medicine can cure, as of the next step.</summary>
    public void CloseAllBuff()
    {
        // Lameness and theft are not among the cures.
        buffs.Kill(BuffType.Dizzy);
        buffs.Kill(BuffType.Poisoning);
        buffs.Kill(BuffType.SubSpeed);
        buffs.Kill(BuffType.GrowBlind);
        TellHud(Define.EvtId_ShowBuffTip_0i, BuffTip.AllOff);
    }

    public void OnAddBuff(BaseBuff buff)
    {
        buffs.Show(buff, Owner);
        // The buff is shown on any role, but icon and text are only for the player of this device.
        // Theft has no sign and also stops here.
        if (!IsLocal || SignOf(buff.Type) is not var (icon, textKey))
            return;

        if (buff.Type == BuffType.SubSpeed)
            updateMoveSpeed();
        TellHud(Define.EvtId_ShowBuffTip_0i, icon);
        Say(textKey, Color.Red, 1, TextStyle.Alarm, above: buff.Type == BuffType.GrowBlind ? Owner : null);
    }

    public void OnBuffMakeEffect(BaseBuff buff)
    {
        switch (buff.Type)
        {
            case BuffType.GrowBlind:
                TellHud(Define.EvtId_OpenGrowBlind);
                break;
            case BuffType.Poisoning:
                // Plain keeps a tick from poisoning the role anew, and the Poison cause means that
                // it cannot be dodged. DoDamage ignores the call on a device without authority.
                // The name is the one SufferAilment stored, so a death counts for the poisoner.
                DoDamage(HP100, poisoningName, HitLook.Poison, AttackKind.Plain, DamageCause.Poison);
                break;
            // Gold belongs to the player's own records, so a teammate's copy of the role takes
            // nothing.
            case BuffType.StealMoney when IsLocal:
                int stolen = JwRandomUtil.Instance.Range(10, 500);
                RecorderCenter.Instance.SubGold(stolen);
                TellHud(Define.EvtId_GoldIsStealByMonter_0i, stolen);
                break;
        }
    }

    public void OnRemoveBuff(BaseBuff buff)
    {
        // Comes before the speed update, which thus runs with the buff already taken out of the
        // set.
        buffs.Remove(buff);
        if (!IsLocal || SignOf(buff.Type) is not var (icon, _))
            return;

        if (buff.Type == BuffType.SubSpeed)
            updateMoveSpeed();
        // Counterpart of the EvtId_OpenGrowBlind that OnBuffMakeEffect sends.
        if (buff.Type == BuffType.GrowBlind)
            TellHud(Define.EvtId_CloseGrowBlindWait);
        // Poison, for example, is switched on with 3 and off with 4.
        TellHud(Define.EvtId_ShowBuffTip_0i, BuffTip.Off(icon));
    }

    /// <summary>
    /// Null means that the HUD shows nothing for the type, and both callers then return early.
    /// </summary>
    private static (int Icon, string TextKey)? SignOf(BuffType type) =>
        type switch
        {
            BuffType.SubSpeed => (BuffTip.Slow, Define.Tip_SubSpeed),
            BuffType.GrowBlind => (BuffTip.Blind, Define.Tip_GrowBlind),
            BuffType.Dizzy => (BuffTip.Dizzy, Define.Tip_Chaos),
            BuffType.Poisoning => (BuffTip.Poison, Define.Tip_Poisoning),
            BuffType.BrokenTendon => (BuffTip.Lame, Define.Tip_BrokenTendon),
            _ => null,
        };

    // 0 leaves it to the table.
    private float DurationOf(BuffType type) =>
        type switch
        {
            BuffType.BrokenTendon => LameSeconds,
            BuffType.SubSpeed when buffLevel > 0 => 3 - buffLevel * 0.5f,
            BuffType.GrowBlind or BuffType.Dizzy or BuffType.Poisoning when buffLevel > 0 => 6 - buffLevel,
            _ => 0,
        };
}
