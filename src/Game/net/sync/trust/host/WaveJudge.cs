/// <summary>
/// How a guest of a defence match judges its host's words on the waves, by what it sees of them itself: a wave is
/// cleared only once the enemies of it and of every wave before it have come and gone here, and ends no sooner than its own countdown allows, with the
/// room that a line may hold a word back and this wave's own stalls. Over the whole level no wave begins or ends sooner
/// than the shortest honest waves would bring it, counted from the first, less that room once. It holds what it has
/// taken so far and nothing of the level.
/// </summary>
public sealed class WaveJudge
{
    /// <summary>What becomes of a word.</summary>
    public enum Verdict
    {
        /// <summary>It is acted on.</summary>
        Taken,

        /// <summary>It comes after this guest has done the same by itself, or names no wave that it is in.</summary>
        Done,

        /// <summary>Not yet: what it tells of may still be on its way here; ask again with <see cref="ClearWaiting"/>.</summary>
        Waits,

        /// <summary>No honest host could have sent it.</summary>
        Refused,
    }

    private int lastClearedWave;
    private int waitingWave;
    private double waitingSince;

    /// <summary>The host's news that the wave's last enemy has died, which shortens what is left of it.</summary>
    public Verdict Clear(int wave, WaveSight sight)
    {
        if (wave < 1 || wave > sight.Wave || wave <= lastClearedWave)
            return Verdict.Refused;
        // This guest's countdown has begun the next wave by itself, and has nothing left of this one to shorten.
        if (wave < sight.Wave)
        {
            lastClearedWave = wave;
            return Verdict.Done;
        }
        (waitingWave, waitingSince) = (wave, sight.Now);
        return ClearWaiting(sight);
    }

    /// <summary>
    /// The news of a cleared wave that waits for this guest to see its last enemies come and die: the host sends it
    /// after their deaths, but a bad line may bring it first.
    /// </summary>
    public Verdict ClearWaiting(WaveSight sight)
    {
        if (waitingWave == 0)
            return Verdict.Done;
        if (waitingWave != sight.Wave)
        {
            waitingWave = 0;
            return Verdict.Done;
        }
        // The host clears a wave once every enemy that it has brought is gone; so all that the waves so far bring
        // must have come and gone here. Those of the next wave may come before its word, and may be living.
        if (sight.EnemiesGone >= sight.WavesBring)
        {
            (lastClearedWave, waitingWave) = (waitingWave, 0);
            return Verdict.Taken;
        }
        // The deaths left the host before it, on a line of their own that may hold them back longer.
        if (sight.Now - waitingSince < Lag.HeldBackSeconds)
            return Verdict.Waits;
        waitingWave = 0;
        return Verdict.Refused;
    }

    /// <summary>The host's word that a wave has begun, which ends the one before it.</summary>
    public Verdict Begin(int wave, WaveSight sight)
    {
        if (wave <= sight.Wave)
            return Verdict.Done;
        if (wave != sight.Wave + 1 || wave > WaveSchedule.LastWave)
            return Verdict.Refused;
        // The devices start their levels a little apart, and the first wave on the host's word, whatever is left of
        // this guest's warning.
        if (sight.Wave == 0)
            return Verdict.Taken;
        return IsNear(sight, 0) && IsDue(sight, WaveSchedule.Breather * (wave - 1.0)) ? Verdict.Taken : Verdict.Refused;
    }

    /// <summary>The host's word that a wave is survived, which pays it.</summary>
    public Verdict Survive(int wave, WaveSight sight)
    {
        if (wave <= sight.Survived)
            return Verdict.Done;
        return wave == sight.Wave && IsNear(sight, WaveSchedule.Warning) && IsDue(sight, EarliestSurvival(wave))
            ? Verdict.Taken
            : Verdict.Refused;
    }

    /// <summary>The host's victory, which pays for every wave: only when this guest stands in the last of them.</summary>
    public Verdict Win(WaveSight sight)
    {
        bool isAtTheEnd =
            sight.Wave == WaveSchedule.LastWave
            || sight.Wave == WaveSchedule.LastWave - 1
                && IsNear(sight, 0)
                && IsDue(sight, WaveSchedule.Breather * (WaveSchedule.LastWave - 1.0));
        return isAtTheEnd ? Verdict.Taken : Verdict.Refused;
    }

    /// <summary>
    /// The soonest after the first wave begins that a wave can be survived: each before it a breather long, as when all
    /// its enemies fall at once, and this one up to its warning.
    /// </summary>
    public static double EarliestSurvival(int wave) =>
        WaveSchedule.Breather * (wave - 1.0) + WaveSchedule.Breather - WaveSchedule.Warning;

    // A word leaves at the host's step and is read at this guest's next: what a line holds back, and a step each side.
    private const double HeldBack = Lag.HeldBackSeconds + 2 * Clock.StepLength;

    // This guest's countdown began the wave when the host's word for it came, which a line may have held back; then it
    // ran as the host's did, but for what this device's stalls dropped of it.
    private static bool IsNear(WaveSight sight, int hostsSecondsLeft) =>
        sight.SecondsLeft - sight.Stalled <= hostsSecondsLeft + HeldBack;

    // The first wave's word was held back by a line at most once: each later word is weighed against it.
    private static bool IsDue(WaveSight sight, double secondsAfterTheFirst) =>
        !double.IsNaN(sight.FirstBegunAt) && sight.Now - sight.FirstBegunAt >= secondsAfterTheFirst - HeldBack;
}
