/// <summary>How long each of a defence level's waves lasts, and what surviving it pays. Waves count from 1.</summary>
public static class WaveSchedule
{
    public const int LastWave = 30;
    public const int LastWaveWithPerk = 18;
    public const int VictoryGems = 300;

    /// <summary>The seconds before the first wave; also the end of any wave, by when it counts as survived.</summary>
    public const int Warning = 10;

    /// <summary>
    /// How long a guest of a match waits, past its own countdown, for its host's word that a wave is survived or begins,
    /// before it goes on by itself: the host's own countdown rules, and its word comes late on a bad line.
    /// </summary>
    public const int GuestsPatience = 5;

    /// <summary>The most seconds that are left of a wave once all its enemies are dead.</summary>
    public const int Breather = 30;

    public static int SecondsOf(int wave, bool inMatch) =>
        wave switch
        {
            <= 6 => inMatch ? 110 : 80,
            <= 9 => inMatch ? 140 : 100,
            <= 11 => inMatch ? 170 : 120,
            _ => inMatch ? 210 : 150,
        };

    public static int GoldOf(int wave) =>
        wave switch
        {
            <= 2 => 100,
            <= 4 => 120,
            <= 7 => 150,
            <= 9 => 180,
            <= 11 => 200,
            <= 14 => 250,
            <= 19 => 300,
            <= 24 => 400,
            _ => 500,
        };
}
