namespace SmallHours.Game.Tests.Trust;

/// <summary>
/// A guest's wave countdown as the defence mode runs it, with its judge of the host's words: it counts down by itself,
/// waits a while for its host past its own end, and acts on a word that its judge takes as the mode does. It notes each
/// thing it took sooner than an honest host could have brought it.
/// </summary>
internal sealed class GuestOfDefence
{
    private const double Step = 1.0 / Clock.StepsPerSecond;

    // Sums of steps drift a little from the figures that they are weighed against.
    private const double Rounding = 1e-6;

    // A frame's steps run after it has read its words, for time that had passed before them.
    private const double FrameAfterWords = Step;

    private readonly WaveJudge judge = new();

    public int Wave { get; private set; }
    public int Survived { get; private set; }
    public int Gold { get; private set; }
    public int Gems { get; private set; }
    public double Now { get; private set; }
    public int Refused { get; private set; }

    /// <summary>Each thing taken sooner than any honest host could have sent it, as it was seen.</summary>
    public List<string> TakenTooSoon { get; } = [];

    private double left = WaveSchedule.Warning;
    private double firstBegunAt = double.NaN;
    private double begunAt;
    private double clearedAt = double.NaN;
    private double stalledThisWave;
    private double stalledSinceStep;
    private int come;
    private int living;
    private bool isClearWaiting;

    /// <summary>How many enemies each wave brings.</summary>
    public int WaveSize { get; set; } = 1;

    public WaveSight Sight =>
        new(Now, firstBegunAt, Wave, Survived, left, stalledThisWave, come - living, WaveSize * Wave);

    /// <summary>This device stands still: time passes for the host, and this guest's countdown drops it.</summary>
    public void Stall(double seconds) =>
        (Now, stalledThisWave, stalledSinceStep) = (
            Now + seconds,
            stalledThisWave + seconds,
            stalledSinceStep + seconds
        );

    /// <summary>Time passes for the clock alone: the words that came meanwhile are to be read before the next step.</summary>
    public void Advance(double seconds) => Now += seconds;

    /// <summary>What a frame does once it has read its words: a clearing that waits is looked at, and a step is run.</summary>
    public void Frame() => Run(Step);

    /// <summary>
    /// Frames pass, each looking again at a clearing that waits; with none waiting, those in which this guest's own
    /// countdown turns nothing are passed over at once.
    /// </summary>
    public void Wait(double seconds)
    {
        double until = Now + seconds;
        while (Now < until - Rounding)
        {
            double steps = isClearWaiting ? 1 : Math.Max(1, Math.Floor(Math.Min(until - Now, TillOwnTurn()) / Step));
            Now += steps * Step;
            Run(steps * Step);
        }
    }

    public void Come(int enemies) => (come, living) = (come + enemies, living + enemies);

    public void Die(int enemies) => living = Math.Max(0, living - enemies);

    public WaveJudge.Verdict Clear(int wave) => Cleared(judge.Clear(wave, Sight));

    public WaveJudge.Verdict Begin(int wave)
    {
        WaveJudge.Verdict verdict = judge.Begin(wave, Sight);
        if (Judged(verdict) && Wave < WaveSchedule.LastWave)
            BeginNext();
        return verdict;
    }

    public WaveJudge.Verdict SurviveOnWord(int wave)
    {
        WaveJudge.Verdict verdict = judge.Survive(wave, Sight);
        if (Judged(verdict) && Survived < Wave)
            Survive();
        return verdict;
    }

    public WaveJudge.Verdict Win()
    {
        WaveJudge.Verdict verdict = judge.Win(Sight);
        if (!Judged(verdict))
            return verdict;
        // The host wins as soon as the last wave's enemies have died, but its word ends the wave before it here.
        if (Wave is >= 1 and < WaveSchedule.LastWave)
            EndWave();
        Expect(Breather(WaveSchedule.LastWave - 1), "a victory");
        (Wave, Survived, Gems) = (WaveSchedule.LastWave, WaveSchedule.LastWave, WaveSchedule.VictoryGems);
        Gold = Enumerable.Range(1, Wave).Sum(WaveSchedule.GoldOf);
        return verdict;
    }

    // The steps of a frame, or of frames that turn nothing. Messages are read before them, so a stall is behind.
    private void Run(double seconds)
    {
        if (isClearWaiting)
            Cleared(judge.ClearWaiting(Sight));
        stalledSinceStep = 0;
        if (Wave >= WaveSchedule.LastWave)
            return;
        left -= seconds;
        if (left <= WaveSchedule.Warning - WaveSchedule.GuestsPatience + Rounding && Survived < Wave)
            Survive();
        if (left <= -WaveSchedule.GuestsPatience + Rounding)
            BeginNext();
    }

    // The seconds until this guest's own countdown survives or begins a wave by itself.
    private double TillOwnTurn()
    {
        if (Wave >= WaveSchedule.LastWave)
            return double.MaxValue;
        double begins = left + WaveSchedule.GuestsPatience;
        return Survived < Wave ? Math.Min(begins, left - (WaveSchedule.Warning - WaveSchedule.GuestsPatience)) : begins;
    }

    private WaveJudge.Verdict Cleared(WaveJudge.Verdict verdict)
    {
        isClearWaiting = verdict == WaveJudge.Verdict.Waits;
        if (!Judged(verdict))
            return verdict;
        // The host clears a wave once every enemy that it has brought is gone: all that the waves so far bring must
        // have come and gone here. The next wave's may come before its word, and be living.
        if (come - living < WaveSize * Wave)
            TakenTooSoon.Add(
                $"wave {Wave} cleared at {Now:0.00} s with {come - living} enemies gone of {WaveSize * Wave}"
            );
        if (double.IsNaN(clearedAt))
            clearedAt = Now;
        left = Math.Min(left, WaveSchedule.Breather);
        return verdict;
    }

    private bool Judged(WaveJudge.Verdict verdict)
    {
        if (verdict == WaveJudge.Verdict.Refused)
            Refused++;
        return verdict == WaveJudge.Verdict.Taken;
    }

    private void Survive()
    {
        (Survived, Gold) = (Survived + 1, Gold + WaveSchedule.GoldOf(Wave));
        Expect(Breather(Wave) - WaveSchedule.Warning, $"wave {Wave} survived");
        ExpectLasted(ShortestHonest() - WaveSchedule.Warning, $"wave {Wave} survived");
    }

    private void BeginNext()
    {
        if (Wave >= 1)
        {
            if (Survived < Wave)
                Survive();
            EndWave();
        }
        Wave++;
        // A word that a stall kept from being read began it late by as much: that stall is this wave's.
        (left, stalledThisWave, begunAt, clearedAt) = (
            WaveSchedule.SecondsOf(Wave, inMatch: true),
            stalledSinceStep,
            Now,
            double.NaN
        );
        if (Wave == 1)
            firstBegunAt = Now - stalledSinceStep;
        Expect(Breather(Wave - 1), $"wave {Wave} begun");
    }

    private void EndWave() => ExpectLasted(ShortestHonest(), $"wave {Wave} ended");

    // The host's countdown of this wave: its whole length, or a breather from when its last enemy died.
    private double ShortestHonest() =>
        Math.Min(
            WaveSchedule.SecondsOf(Wave, inMatch: true),
            double.IsNaN(clearedAt) ? double.MaxValue : clearedAt - begunAt + WaveSchedule.Breather
        );

    // Against its beginning here, the host's word may come as late as a line and this wave's stalls hold it back.
    private void ExpectLasted(double honest, string what)
    {
        double lasted = Now - begunAt;
        if (lasted < honest - HonestWaves.HeldBack - stalledThisWave - FrameAfterWords - Rounding)
            TakenTooSoon.Add($"{what} {lasted:0.00} s after it began, where the host's lasts {honest:0.00} s");
    }

    // However fast its enemies fall, a wave lasts a breather; the first wave's word may have come late by a line.
    private void Expect(double afterTheFirst, string what)
    {
        double since = Now - firstBegunAt;
        if (since < afterTheFirst - HonestWaves.HeldBack - Rounding)
            TakenTooSoon.Add($"{what} {since:0.00} s after the first, sooner than {afterTheFirst} s");
    }

    private static double Breather(int waves) => WaveSchedule.Breather * (double)waves;
}
