namespace GameEngine.Data;

/// <summary>The state of the level being played. It is overwritten by each level, never reset.</summary>
public sealed class GameArgs
{
    /// <summary>From when the level's clock starts until the level is left.</summary>
    public bool isStart;
    public DayType dayOrNight;

    /// <summary>The day of the level, or in a defence level the wave.</summary>
    public int GameDay;
    public GameMode Mode;
    public int FightingMapId = 1001;
    public int FightingLevelId = 1;

    public bool IsFilmMode() => Mode == GameMode.Film;

    public bool IsSurvivalMode() => Mode == GameMode.Survival;

    public bool IsDefenseMode() => Mode == GameMode.Defense;

    public bool IsNetSurvivalMode() => Mode == GameMode.Wifi_Survival;

    public bool IsNetDefenseMode() => Mode == GameMode.Wifi_Defense;
}
