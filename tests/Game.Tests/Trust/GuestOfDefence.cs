namespace SmallHours.Game.Tests.Trust;

/// <summary>
/// A guest's wave countdown as the defence mode runs it, with its judge of the host's words: it counts down by itself,
/// waits a while for its host past its own end, and acts on a word that its judge takes as the mode does.
/// </summary>
internal sealed class GuestOfDefence
{
    private const double Step = 1.0 / Clock.StepsPerSecond;

    private readonly WaveJudge judge = new();

    public int Wave { get; private set; }
    public int Survived { get; private set; }
    public int Gold { get; private set; }
    public int Gems { get; private set; }
    public double Now { get; private set; }
    public int Refused { get; private set; }

    private double left = WaveSchedule.Warning;
    private double firstBegunAt = double.NaN;
    private double stalledThisWave;
    private double stalledSinceStep;
    private int come;
    private int living;
    private bool isClearWaiting;

    /// <summary>How many enemies the wave that this guest stands in brings.</summary>
    public int WaveSize { get; set; } = 1;

    public WaveSight Sight => new(Now, firstBegunAt, Wave, Survived, left, stalledThisWave, come, living, WaveSize);

    /// <summary>Time passes; in a stall it passes for the host but not for this guest's countdown.</summary>
    public void Pass(double seconds, bool stalled)
    {
        if (stalled)
        {
            (Now, stalledThisWave, stalledSinceStep) = (
                Now + seconds,
                stalledThisWave + seconds,
                stalledSinceStep + seconds
            );
            LookAgain();
            return;
        }
        for (double done = 0; done < seconds; done += Step)
        {
            Now += Step;
            LookAgain();
            if (Wave >= WaveSchedule.LastWave)
                continue;
            left -= Step;
            if (left <= -WaveSchedule.GuestsPatience)
                BeginNext();
            if (left <= WaveSchedule.Warning - WaveSchedule.GuestsPatience && Survived < Wave)
                Survive();
            stalledSinceStep = 0;
        }
    }

    public void Come(int enemies) => (come, living) = (come + enemies, living + enemies);

    public void Die(int enemies) => living = Math.Max(0, living - enemies);

    public void Clear(int wave) => Cleared(judge.Clear(wave, Sight));

    private void LookAgain()
    {
        if (isClearWaiting)
            Cleared(judge.ClearWaiting(Sight));
    }

    private void Cleared(WaveJudge.Verdict verdict)
    {
        isClearWaiting = verdict == WaveJudge.Verdict.Waits;
        if (Judged(verdict))
            (left, come) = (Math.Min(left, WaveSchedule.Breather), 0);
    }

    public void Begin(int wave)
    {
        if (Judged(judge.Begin(wave, Sight)) && Wave < WaveSchedule.LastWave)
        {
            if (Survived < Wave)
                Survive();
            BeginNext();
        }
    }

    public void SurviveOnWord(int wave)
    {
        if (Judged(judge.Survive(wave, Sight)) && Survived < Wave)
            Survive();
    }

    public void Win()
    {
        if (!Judged(judge.Win(Sight)))
            return;
        (Wave, Survived, Gems) = (WaveSchedule.LastWave, WaveSchedule.LastWave, WaveSchedule.VictoryGems);
        Gold = Enumerable.Range(1, Wave).Sum(WaveSchedule.GoldOf);
    }

    private bool Judged(WaveJudge.Verdict verdict)
    {
        if (verdict == WaveJudge.Verdict.Refused)
            Refused++;
        return verdict == WaveJudge.Verdict.Taken;
    }

    private void Survive() => (Survived, Gold) = (Survived + 1, Gold + WaveSchedule.GoldOf(Wave));

    private void BeginNext()
    {
        Wave++;
        // A word that a stall kept from being read began it late by as much: that stall is this wave's.
        (left, stalledThisWave) = (WaveSchedule.SecondsOf(Wave, inMatch: true), stalledSinceStep);
        if (Wave == 1)
            firstBegunAt = Now;
    }
}
