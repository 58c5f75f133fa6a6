namespace GameEngine.ObjectSystem;

/// <summary>One of an enemy's attacks, as its template describes it.</summary>
public sealed record EnemySkillArgs
{
    /// <summary>The centre of the hit sphere. Skills that land elsewhere ignore it.</summary>
    public required SceneObject skillPos { get; init; }

    /// <summary>The radius of the hit sphere.</summary>
    public float dic { get; init; }

    /// <summary>The full width in degrees of the cone that a close blow reaches, seen from <see cref="skillPos"/>.</summary>
    public float angle { get; init; }

    /// <summary>The damage, in multiples of the monster's power.</summary>
    public float multiple { get; init; } = 1;

    /// <summary>One of <see cref="AttackKind"/>.</summary>
    public int attactType { get; init; }

    /// <summary>The look and sound of the hit on the role.</summary>
    public int hitEffectIndex { get; init; }

    /// <summary>Seconds of camera shake.</summary>
    public float snakTime { get; init; }

    public SceneObject? readyEffect { get; init; }
    public string readyAttackAudio { get; init; } = "";
    public SceneObject? effect { get; init; }
    public string boomAudio { get; init; } = "";
}
