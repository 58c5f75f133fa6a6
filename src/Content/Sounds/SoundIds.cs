namespace SmallHours.Content.Sounds;

/// <summary>Spells the ids of sounds that templates name.</summary>
public static class SoundIds
{
    internal const int TakeCount = 3;

    /// <summary>The takes of a weapon's shot.</summary>
    public static string[] Shots(string weapon) =>
        [
            .. Enumerable
                .Range(0, TakeCount)
                .Select(take => TakeName($"SFX_Weapon_{weapon}_Shoot", take) + CueSheet.Suffix),
        ];

    /// <summary>A weapon's "Boom", "Loop" or "Charge".</summary>
    public static string Weapon(string weapon, string what) => $"SFX_Weapon_{weapon}_{what}{CueSheet.Suffix}";

    /// <summary>A monster family's "Ready", "Attack" or "Death".</summary>
    public static string Monster(string family, string what) => $"SFX_{family}_{what}{CueSheet.Suffix}";

    public static string Skill(string skill) => $"SFX_Skill_{skill}{CueSheet.Suffix}";

    internal static string TakeName(string name, int take) => $"{name}0{take + 1}";
}
