namespace GameEngine.ObjectSystem;

// The bosses' venom ("DuYe") and spikes ("JinCi"). Only a boss's template sets these fields.
public sealed partial class AI_Enemy_A
{
    private const float BossMeleeDistance = 7.5f;
    private const int VenomSkill = 1;
    private const int SpikeSkill = 2;
    private const float VenomEndHeight = -2;
    private const float SplashSeconds = 2.5f;
    private const float SpikeSeconds = 2.5f;
    private const float RestAfterSpikes = 1;

    /// <summary>The carrier of each shot of the volley. The next four have an entry for each too.</summary>
    public SceneObject[] EffectDuYe01Pos_50001 = [];

    /// <summary>The shots, each a child of its carrier.</summary>
    public SceneObject[] EffectDuYe01_50001 = [];

    /// <summary>The splashes.</summary>
    public SceneObject[] EffectDuYe02_50001 = [];

    /// <summary>Where the shots land: the first exactly, the others thereabouts.</summary>
    public SceneObject[] EffectDuYeEndPos = [];

    /// <summary>Seconds of flight.</summary>
    public float[] timeOrSpeed = [];

    /// <summary>Where the venom sets out from.</summary>
    public SceneObject startPos = null!;

    /// <summary>The warning on the ground for each spike.</summary>
    public SceneObject[] EffectJinCiUI_50001 = [];
    public SceneObject[] EffectJinCi_50001 = [];

    /// <summary>Seconds from one spike to the next.</summary>
    public float jinCiAgainTime = 0.6f;

    /// <summary>Seconds from a warning to its spike.</summary>
    public float jinCi_UiToAttackTime = 0.8f;

    private bool hasBossSkills;

    /// <summary>Up close a boss always strikes, and from afar never.</summary>
    public void ChangeAttackState50010(int d)
    {
        if (dic <= BossMeleeDistance)
            d = 0;
        else if (d == 0)
            d = JwRandomUtil.Instance.Range(1, enemyInfo.AttackTypeNumber);
        ChangeState(StateTypeEnum.EA, d);
    }

    /// <summary>Key frame: the venom volley.</summary>
    public void Attack2_50010()
    {
        if (!roleTarget.Exists())
            return;
        for (int i = 0; i < EffectDuYe01Pos_50001.Length; i++)
            Run(SpitVenom(i));
    }

    /// <summary>Key frame: the chain of spikes.</summary>
    public void Attack3_50010()
    {
        if (roleTarget.Exists())
            Run(I_Attack3_50010());
    }

    public void SkillSpere_50010(SceneObject pos, int enemyskillsNum)
    {
        if (roleTarget.Exists())
            Blast(enemyskills[enemyskillsNum], pos);
    }

    /// <summary>Warnings and portals go with the boss. What has landed or is in the air plays out.</summary>
    public void AddDie_50010()
    {
        loose.PutAway(EffectJinCiUI_50001);
        CancelTeleport();
    }

    private void PutBossEffectsAway()
    {
        AddDie_50010();
        loose.PutAway(EffectDuYe01Pos_50001);
        loose.PutAway(EffectDuYe02_50001);
        loose.PutAway(EffectJinCi_50001);
    }

    private IEnumerable<Wait> SpitVenom(int slot)
    {
        Vector3 landing = EffectDuYeEndPos[slot].Position;
        if (slot > 0)
            landing += new Vector3(World.Dice.Spread(2), 0, World.Dice.Spread(3));
        var lob = new Lob(loose, EffectDuYe01Pos_50001[slot], EffectDuYe01_50001[slot], EffectDuYe02_50001[slot]);
        foreach (Wait wait in lob.Fly(startPos, landing, timeOrSpeed[slot], VenomEndHeight))
            yield return wait;
        Boom_50010(slot);
    }

    private void Boom_50010(int theNum)
    {
        SkillSpere_50010(EffectDuYe02_50001[theNum], VenomSkill);
        Run(I_DuYeCloseEffect(theNum, SplashSeconds));
    }

    private IEnumerable<Wait> I_DuYeCloseEffect(int theNum, float Ontime)
    {
        yield return Wait.Seconds(Ontime);
        loose.PutAway(EffectDuYe02_50001[theNum]);
    }

    private IEnumerable<Wait> I_Attack3_50010()
    {
        myAnim.SetFlag(EnemyAnimation.IsJinCi, true);
        for (int i = 0; i < EffectJinCi_50001.Length && !isDead; i++)
        {
            Run(I_onceAtk(i));
            yield return Wait.Seconds(jinCiAgainTime);
        }
        if (!isDead)
            yield return Wait.Seconds(RestAfterSpikes);
        myAnim.SetFlag(EnemyAnimation.IsJinCi, false);
    }

    private IEnumerable<Wait> I_onceAtk(int theNum)
    {
        if (!roleTarget.Exists())
            yield break;
        var (warning, spike, spot) = (EffectJinCiUI_50001[theNum], EffectJinCi_50001[theNum], roleTarget.Position);
        loose.ShowAt(warning, spot);
        yield return Wait.Seconds(jinCi_UiToAttackTime);
        if (isDead)
            yield break;

        loose.PutAway(warning);
        loose.ShowAt(spike, spot);
        SkillSpere_50010(spike, SpikeSkill);
        yield return Wait.Seconds(SpikeSeconds);
        loose.PutAway(spike);
    }
}
