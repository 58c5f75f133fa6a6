using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Play;

/// <summary>A level for the bot to play, and what it takes along. The defaults are a new player's.</summary>
public sealed record Outing(string Level)
{
    public string Role { get; init; } = RoleIds.First;
    public string[] Weapons { get; init; } = ["MARK7", "DBS"];
    public int WeaponLevel { get; init; } = 1;

    /// <summary>The hour at which it leaves; null to play on until the level ends.</summary>
    public int? Hours { get; init; }
    public int Seed { get; init; } = 1;
    public bool IsIdle { get; init; }

    /// <summary>A player who owns all this.</summary>
    public RunSetup Setup =>
        RunSetup.ReturningPlayer.With(
            (Consts.S_CurrectRole, Role),
            (Role, "true"),
            (Consts.S_OneWeapon, Weapons[0]),
            (Weapons[0], WeaponLevel),
            (Consts.S_TwoWeapon, Weapons[1]),
            (Weapons[1], WeaponLevel)
        ) with
        {
            Seed = Seed,
        };

    /// <summary>Why it cannot be played, if it cannot. The game's tables must have been read.</summary>
    public string? FindProblem()
    {
        DataCenter data = DataCenter.Instance;
        if (data.GetFilmArge(Level) is null && !data.GetLevelNames().Contains(Level))
            return $"There is no level \"{Level}\".";
        if (Level is LobbyManager.SurvivalScene or LobbyManager.DefenceScene)
            return $"{Level} is played only in a match.";
        if (data.GetRoleInfo(Role) is null)
            return $"There is no role \"{Role}\".";
        return Weapons.Except(data.GetWeaponNames()).FirstOrDefault() is { } weapon
            ? $"There is no weapon \"{weapon}\"."
            : null;
    }
}
