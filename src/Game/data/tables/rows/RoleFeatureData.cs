/*
 * Carries the "Configs/RoleFeatures" table from its written form to the form the game reads.
 * RoleFeatureCfg keeps each cell as it stands in the table, and RoleFeatureData.From copies the
 * plain cells across, casts the two buff numbers to BuffType and splits the three paired cells
 * into separate day and night fields. In the field names Sun means day and Moon means night. A
 * malformed pair stops the conversion with an exception, so no half-filled row is returned.
 */
namespace GameEngine.Data;

/// <summary>A row of "Configs/RoleFeatures", as it is written.</summary>
public sealed class RoleFeatureCfg
{
    public string Name = "";
    public int Grenade;
    public int Drug;
    public int Battery;
    public int Drink;
    public int Food;
    public string Revive = "";
    public string Dizzy = "";
    public string SubSpeed = "";
    public string Poisoning = "";
    public string UseDrug = "";
    public string UseDrink = "";
    public string UseFood = "";
    public string StealMoney = "";

    /// <summary>Each of these three is a day value and a night value, joined by '#'.</summary>
    public string WalkVitTime = "";
    public string IdleVitTime = "";
    public string IdleHpTime = "";
    /// <summary>
    /// Held as a plain number here; From casts it to BuffType.
    /// </summary>
    public int OnMoonBuff;
    public int OnRainBuff;
    public int IgnoreLayer1;
    public int IgnoreLayer2;
}

/// <summary>A role's starting stock, its reactions and its pace of recovery by day and by night.</summary>
public sealed class RoleFeatureData
{
    public string Name = "";
    public int Grenade;
    public int Drug;
    public int Battery;
    public int Drink;
    public int Food;
    public string Revive = "";
    public string Dizzy = "";
    public string SubSpeed = "";
    public string Poisoning = "";
    public string UseDrug = "";
    public string UseDrink = "";
    public string UseFood = "";
    public string StealMoney = "";
    /// <summary>
    /// The first part of the row's WalkVitTime cell; the second part goes to MoonWalkVitTime.
    /// </summary>
    public float SunWalkVitTime;
    public float SunIdleVitTime;
    public float SunIdleHpTime;
    public float MoonWalkVitTime;
    public float MoonIdleVitTime;
    public float MoonIdleHpTime;
    public BuffType OnMoonBuff;
    public BuffType OnRainBuff;
    public int IgnoreLayer1;
    public int IgnoreLayer2;

    /// <summary>
    /// A memberwise copy is enough, as the fields are numbers, enum values and immutable strings:
    /// changing the copy leaves the source row alone. A field of a list type would be shared
    /// between the two and would need copying by itself, as RoleArgs.Copy does.
    /// </summary>
    public RoleFeatureData Clone() => (RoleFeatureData)MemberwiseClone();

    /// <summary>
    /// A column added to RoleFeatureCfg must be assigned here as well, or it silently keeps its
    /// default in the result.
    /// </summary>
    internal static RoleFeatureData From(RoleFeatureCfg row)
    {
        var data = new RoleFeatureData
        {
            Name = row.Name,
            Grenade = row.Grenade,
            Drug = row.Drug,
            Battery = row.Battery,
            Drink = row.Drink,
            Food = row.Food,
            Revive = row.Revive,
            Dizzy = row.Dizzy,
            SubSpeed = row.SubSpeed,
            Poisoning = row.Poisoning,
            UseDrug = row.UseDrug,
            UseDrink = row.UseDrink,
            UseFood = row.UseFood,
            StealMoney = row.StealMoney,
            IgnoreLayer1 = row.IgnoreLayer1,
            IgnoreLayer2 = row.IgnoreLayer2,
            OnMoonBuff = (BuffType)row.OnMoonBuff,
            OnRainBuff = (BuffType)row.OnRainBuff,
        };
        (data.SunWalkVitTime, data.MoonWalkVitTime) = DayAndNight(row.WalkVitTime);
        (data.SunIdleVitTime, data.MoonIdleVitTime) = DayAndNight(row.IdleVitTime);
        (data.SunIdleHpTime, data.MoonIdleHpTime) = DayAndNight(row.IdleHpTime);
        return data;
    }

    /// <summary>
    /// The list pattern needs at least two values and ignores those after the second: "4#2" gives
    /// Day 4 and Night 2, while "4" alone throws the FormatException.
    /// </summary>
    private static (float Day, float Night) DayAndNight(string cell) =>
        ListCell.Parse<float>(cell) is [float day, float night, ..]
            ? (day, night)
            : throw new FormatException($"\"{cell}\" is not a day value and a night value joined by '#'.");
}
