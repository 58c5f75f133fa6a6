namespace GameEngine.ObjectSystem;

// Blows, and the sights and sounds that go with them. The public ones are for the attack animations' key frames.
public abstract partial class AI_EnemyAbs
{
    private const float EffectLingerSeconds = 0.5f;
    private const float StompDistance = 30;
    private const float StompStrength = 0.5f;

    /// <summary>Whether skill effects stay where they were shown, instead of going along with the enemy.</summary>
    public bool EffectParentForNull;

    /// <summary>Skill effects that rest somewhere other than where the template put them.</summary>
    public List<SceneObject> EffectS = [];

    /// <summary>Where each of <see cref="EffectS"/> rests.</summary>
    public List<SceneObject> EffectStartTrans = [];

    protected readonly LooseEffects loose = new();

    public virtual void Attack(int i) => SkillSpere(i);

    /// <summary>Hurts the first role inside the skill's sphere and cone.</summary>
    public virtual void SkillSpere(int index)
    {
        if (!roleTarget.Exists())
            return;
        EnemySkillArgs skill = enemyskills[index];
        ShowSkillEffect(skill.effect);
        if (skill.snakTime > 0)
            ShakeCamera(skill.snakTime);
        PlaySkillSound(skill.boomAudio, skill.skillPos);

        Vector3 centre = skill.skillPos.Position;
        foreach (RoleBase role in Victims.Within(centre, skill.dic))
        {
            if (Vectors.AngleBetween(Owner.Forward, role.Owner.Position - centre) >= skill.angle / 2)
                continue;
            Strike(role, skill);
            return;
        }
    }

    /// <summary>The melee collider has touched a role. The blow itself is <see cref="SkillSpere"/>.</summary>
    public virtual void DoAttack(SceneObject go) { }

    public virtual void HItDown() { }

    public virtual void OpenAttackCollider() => eca?.OpenCollider();

    public virtual void CloseAttackCollider() => eca?.CloseCollider();

    /// <summary>One of its projectiles has struck.</summary>
    public virtual void OpenBoomAudio(int index, SceneObject pos) { }

    public void ReayEffect(int a) => ShowSkillEffect(enemyskills[a].readyEffect);

    public void CloseReayEffect(int a) => PutAwaySoon(enemyskills[a].readyEffect);

    public void CloseAttackEffect(int a) => PutAwaySoon(enemyskills[a].effect);

    public void PlayerReadyAttackSound(int index) => PlaySkillSound(enemyskills[index].readyAttackAudio, Owner);

    public void ReadyAttackVidio(int i) => PlayerReadyAttackSound(i);

    public void PlayReadySound(int c) => PlayerReadyAttackSound(c);

    public void ShakeBoss(float time)
    {
        if (roleTarget.Exists() && dic < StompDistance)
            ShakeCamera(time, StompStrength);
    }

    protected void PlaySkillSound(string sound, SceneObject pos)
    {
        if (sound.Length > 0)
            enemy.PlayReadyOrAttackSound(sound, pos);
    }

    /// <summary>Sets a skill off at some place, all round. It hurts only the first role that it finds.</summary>
    protected void Blast(EnemySkillArgs skill, SceneObject pos, bool sparesBlastProof = false)
    {
        PlaySkillSound(skill.boomAudio, pos);
        if (Victims.OfBlast(pos.Position, skill.dic, sparesBlastProof) is { } role)
            Strike(role, skill);
    }

    protected void Fire(EnemySkillA launcher, SceneObject? flash, int skillIndex)
    {
        loose.Detach(launcher.Owner);
        PlayerReadyAttackSound(skillIndex);
        LooseEffects.Replay(flash);
        (launcher.Owner.Position, launcher.Owner.Rotation) = (Owner.Position, Owner.Rotation);
        launcher.Owner.Active = true;
        launcher.Open(enemyInfo.Power, this);
    }

    private void Strike(RoleBase role, EnemySkillArgs skill)
    {
        int damage = (int)(skill.multiple * enemyInfo.Power);
        role.DoDamage(damage, enemyInfo.Name, skill.hitEffectIndex, skill.attactType, DamageCause.Enemy);
    }

    private void ShowSkillEffect(SceneObject? effect)
    {
        if (effect is null)
            return;
        if (EffectParentForNull)
        {
            // It may still lie where an attack that was cut short left it.
            PutAway(effect);
            loose.Detach(effect);
        }
        LooseEffects.Replay(effect);
    }

    private void PutAwaySoon(SceneObject? effect)
    {
        if (effect is not null)
            RunAfter(EffectLingerSeconds, () => PutAway(effect));
    }

    // Death can cut an attack short before the key frames that tidy up after it.
    private void PutSkillEffectsAway()
    {
        foreach (EnemySkillArgs skill in enemyskills)
        {
            PutAway(skill.readyEffect);
            PutAway(skill.effect);
        }
    }

    private void PutAway(SceneObject? effect) => loose.PutAway(effect, EffectS, EffectStartTrans);
}
