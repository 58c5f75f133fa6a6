using System.Globalization;

namespace GameEngine.Data;

public sealed record MonsterCfg(int Id)
{
    public MonsterType Type { get; init; }
    public float HpOffset { get; init; }
    public string BirthEffect { get; init; } = "";
    public string BirthAudio { get; init; } = "";
    public string DeathEffect { get; init; } = "";
    public string DeathAudio { get; init; } = "";
    public string HitEffect { get; init; } = "";
    public string HitAudio { get; init; } = "";

    /// <summary>The name of its template, and so of its pool.</summary>
    public string Template => Id.ToString(CultureInfo.InvariantCulture);
}

public sealed record MonsterLevelCfg(int Level, int Hp, string AICfgId)
{
    public int Power { get; init; }
    public string Skills { get; init; } = "";
    public float MoveSpeed { get; init; }
    public float AngleSpeed { get; init; }
    public float AttackRate { get; init; }
    public float AttackRange { get; init; }
    public float MinAttackRange { get; init; }
    public float AttackAngle { get; init; }
    public int Gravity { get; init; }
    public int Vision { get; init; }
    public int MinGold { get; init; }
    public int MaxGold { get; init; }
    public int MinGem { get; init; }
    public int MaxGem { get; init; }
}

/// <summary>A monster at one level, known by its id times 1000 plus that level.</summary>
public sealed record MonsterDataItem(MonsterCfg Monster, MonsterLevelCfg AtLevel)
{
    /// <summary>As the record that a monster is created from, named after the pool that its corpse returns to.</summary>
    public MonsterArgs ToMonsterArgs() =>
        new()
        {
            Name = Monster.Template,
            HpOffset = Monster.HpOffset,
            Hp = AtLevel.Hp,
            Power = AtLevel.Power,
            MoveSpeed = AtLevel.MoveSpeed,
            AttackRate = AtLevel.AttackRate,
            AttackRange = AtLevel.AttackRange,
            TrackDis = AtLevel.Vision,
            MinGold = AtLevel.MinGold,
            MaxGold = AtLevel.MaxGold,
            AICfgId = AtLevel.AICfgId,
            SkillList = ListCell.Split(AtLevel.Skills),
        };
}
