namespace SmallHours.Game.Tests.Trust;

/// <summary>What honest play can bring of a defence level's waves in a stretch of time.</summary>
internal static class HonestWaves
{
    /// <summary>
    /// The most that an honest host's word can come early against a guest's own count: what a line holds back, as the
    /// word leaves at the host's step and is read at the guest's next.
    /// </summary>
    public const double HeldBack = Lag.HeldBackSeconds + 2 * Clock.StepLength;

    // However fast its enemies fall, a wave lasts a breather once they are all dead, and is survived that long less the
    // warning after it begins; the first may begin at once, and the last is won as soon as its enemies fall. A line may
    // hold back the host's word, and so may bring it early against a guest's own count, by the held-back time once.
    public static int MostSurvivedIn(double seconds)
    {
        double early = seconds + HonestWaves.HeldBack;
        if (early >= WaveSchedule.Breather * (WaveSchedule.LastWave - 1.0))
            return WaveSchedule.LastWave;
        double afterTheFirst = early - (WaveSchedule.Breather - WaveSchedule.Warning);
        return afterTheFirst < 0 ? 0 : 1 + (int)(afterTheFirst / WaveSchedule.Breather);
    }

    public static int GoldOf(int waves) => Enumerable.Range(1, waves).Sum(WaveSchedule.GoldOf);
}
