namespace SmallHours.Content.Maps;

/// <summary>How a map plays: its weather, and how thick the enemies and hazards lie. The defaults are the town's.</summary>
public sealed record Conditions
{
    public int StartHour { get; init; } = 8;

    /// <summary>The chance in percent of bad weather at each of a day's nine changes of light.</summary>
    public int RainChance { get; init; } = 8;

    /// <summary>Whether bad weather brings snow instead of rain.</summary>
    public bool Snows { get; init; }

    /// <summary>The colour of what drifts through the air.</summary>
    public Color Motes { get; init; } = Color.Hex(0xE8C070);

    // The first day's odds in percent, for each spawn group and hour.
    public int OrdinaryOdds { get; init; } = 35;
    public int EliteOdds { get; init; } = 3;
    public int BossOdds { get; init; } = 1;
    public int SpecialOdds { get; init; } = 1;

    /// <summary>The share of the map's spots for barrels, and of those for traps, that may be taken at once.</summary>
    public float HazardShare { get; init; } = 0.6f;
}
