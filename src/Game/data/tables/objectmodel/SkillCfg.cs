namespace GameEngine.Data;

public enum SkillType
{
    NormalAttack = 0,
    SelfExplosion = 1,
    LaunchFlight = 2,
}

public enum NASubType
{
    SwordLight = 0,
}

public enum SESubType
{
    BombOnStartPos = 0,
}

public enum LFSubType
{
    Beeline = 0,
    Parabola = 1,
    StraightBounce = 2,
    Chain = 3,
}

public enum SkillEftAtkType
{
    /// <summary>It ignores the attacker's own camp.</summary>
    Enemy = 0,
    All = 1,
}

/// <summary>A skill. How it behaves is up to the component on its effect's template, whatever its types say.</summary>
public sealed record SkillCfg(string Id, string EftId)
{
    public string Name { get; init; } = "";
    public SkillType Type { get; init; }
    public int SubType { get; init; }
    public SkillEftAtkType DamageType { get; init; }
    public int Level { get; init; }
    public int Power { get; init; }
    public BuffType Buff { get; init; }
    public float Cd { get; init; }
    public string AnimTrigger { get; init; } = "";
    public string PrepEftId { get; init; } = "";

    // Seconds from the start of the cast.
    public float PrepEftStartTime { get; init; }
    public float EftStartTime { get; init; }

    /// <summary>Seconds from the launch until the skill is over.</summary>
    public float CastTime { get; init; }
    public float EftFlyTime { get; init; }
    public float EftFlySpeed { get; init; }

    // Each kind of effect gives these its own meaning.
    public int EftParam1 { get; init; }
    public int EftParam2 { get; init; }
    public int EftParam3 { get; init; }
}
