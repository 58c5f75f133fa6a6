namespace GameEngine.ObjectSystem;

/// <summary>The kind that marks a bomb at its target's feet, or fires a volley.</summary>
public sealed class AI_Enemy_E : AI_EnemyAbs
{
    public const float FuseSeconds = 1.8f;

    /// <summary>The mark on the ground.</summary>
    public required SceneObject effect1;
    public required SceneObject effect1Boom;

    /// <summary>The launcher of the volley.</summary>
    public EnemySkillA? effect2;

    /// <summary>The flash of the launch.</summary>
    public SceneObject? effect2R;

    protected override string DyingEvent => Define.net_enemyE_Deading;

    public override void InitController(MonsterArgs ea)
    {
        base.InitController(ea);
        myAnim.Enabled = false;
        effect2R?.Active = false;
        loose.PutAway(effect1);
        loose.PutAway(effect1Boom);
    }

    /// <summary>Key frame: marks the bomb, which goes off there even if the target has moved on.</summary>
    public void Attack1(int a)
    {
        if (!roleTarget.Exists())
            return;
        loose.ShowAt(effect1, roleTarget.Position);
        PlaySkillSound(enemyskills[a].readyAttackAudio, effect1);
        Run(Boom1(effect1, a));
    }

    /// <summary>Key frame: fires the launcher.</summary>
    public void Attack2(int index) => Fire(effect2!, effect2R, index);

    public void BoomSpere(SceneObject pos, int index)
    {
        EnemySkillArgs skill = enemyskills[index];
        if (skill.snakTime > 0)
            ShakeCamera(skill.snakTime);
        Blast(skill, pos);
    }

    public override void OpenBoomAudio(int index, SceneObject pos) => PlaySkillSound(enemyskills[index].boomAudio, pos);

    public override void NetDeading() => Run(Sink(recycle: IsInSeason));

    private IEnumerable<Wait> Boom1(SceneObject pos, int a)
    {
        yield return Wait.Seconds(FuseSeconds);
        effect1.Active = false;
        loose.ShowAt(effect1Boom, pos.Position);
        BoomSpere(effect1Boom, a);
    }
}
