using SmallHours.Content.Sounds;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>One thing that a monster can do to a role. Its place in the monster's list is its skill index.</summary>
/// <param name="WindUp">The seconds that a player has to see it coming.</param>
internal abstract record Attack(Motion Motion, float WindUp)
{
    /// <summary>Every warning has this one colour, whatever the harm: red on the ground means move.</summary>
    public static readonly Color Danger = Color.Hex(0xFF4632);

    public Harm Harm { get; init; } = Harm.Wound;

    /// <summary>The damage, as a multiple of the monster's power. Missiles always deal the power as it is.</summary>
    public float Force { get; init; } = 1;

    public abstract Clip Animate(Creature creature, int index);

    /// <summary>What it goes on to do when its clip ends, if it does not go back to its stance.</summary>
    public virtual Clip? FollowThrough(Creature creature, int index) => null;

    /// <summary>Adds its effects to a monster that is being built.</summary>
    public abstract EnemySkillArgs Equip(Armoury armoury, int index);

    /// <summary>The motion, which shows the skill's warning at its start and calls <paramref name="blow"/> at its peak.</summary>
    protected Clip Perform<TKind>(Creature creature, int index, Action<TKind> blow)
        where TKind : AI_EnemyAbs =>
        Warning(Motion.Perform(creature.Bearing.Stance, WindUp, 0.45f * MathF.Sqrt(creature.Physique.Size)), index)
            .Calling(WindUp, blow);

    protected Clip Warning(Clip clip, int index) =>
        clip.Calling<AI_EnemyAbs>(0, enemy => enemy.ReayEffect(index))
            .Calling<AI_EnemyAbs>(WindUp, enemy => enemy.CloseReayEffect(index));

    /// <summary>A skill that harms all round wherever the rules set it off.</summary>
    protected EnemySkillArgs Skill(Armoury armoury, float radius, string sound) =>
        new()
        {
            skillPos = armoury.Root,
            dic = radius,
            multiple = Force,
            attactType = Harm.Kind,
            hitEffectIndex = Harm.HitEffect,
            readyAttackAudio = SoundIds.Monster(armoury.Voice, "Ready"),
            boomAudio = sound,
        };
}
