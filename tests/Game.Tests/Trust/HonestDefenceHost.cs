namespace SmallHours.Game.Tests.Trust;

/// <summary>
/// An honest host of a defence match, as the mode runs it: it counts its waves down, spawns each wave's enemies, kills
/// them all when it can, and wins when the last wave's have died. It sends its enemies on one line and its words on the
/// waves on another, each holding some back and keeping its own order, so that a clearing may come before the deaths
/// that it follows.
/// </summary>
/// <param name="spawnSeconds">How long a wave's enemies take to come, all at once if none.</param>
/// <param name="killAfter">For each wave, how long after its last enemy comes all of them fall; past its end, none do.</param>
/// <param name="enemiesHeldBack">For each enemy's message in turn, how long its line holds it back.</param>
/// <param name="wordsHeldBack">For each word on the waves in turn, how long its line holds it back.</param>
internal sealed class HonestDefenceHost(
    int waveSize,
    double spawnSeconds,
    double[] killAfter,
    double[] enemiesHeldBack,
    double[] wordsHeldBack
)
{
    private const double Step = 1.0 / Clock.StepsPerSecond;

    private readonly List<(double At, Action<GuestOfDefence> Act)> enemies = [];
    private readonly List<(double At, Action<GuestOfDefence> Act)> words = [];
    private double left = WaveSchedule.Warning;
    private double begunAt;
    private double lastCameAt;
    private int spawned;
    private int living;

    public int Wave { get; private set; }
    public int Survived { get; private set; }
    public bool IsWon { get; private set; }
    public double Now { get; private set; }

    /// <summary>Everything the host sent, each when it reaches the guest, in the order it reaches it.</summary>
    public IEnumerable<(double At, Action<GuestOfDefence> Act)> Sent =>
        enemies.Concat(words).OrderBy(message => message.At);

    public void Run(double seconds)
    {
        while (Now < seconds && !IsWon)
        {
            Now += Step;
            while (Wave > 0 && spawned < waveSize && Now - begunAt >= spawnSeconds * (spawned + 1) / waveSize)
            {
                (spawned, living, lastCameAt) = (spawned + 1, living + 1, Now);
                Send(enemies, enemiesHeldBack, guest => guest.Come(1));
            }
            if (
                Wave > 0
                && living > 0
                && spawned == waveSize
                && Now - lastCameAt >= killAfter[(Wave - 1) % killAfter.Length]
            )
            {
                int dead = living;
                living = 0;
                Send(enemies, enemiesHeldBack, guest => guest.Die(dead));
                if (Wave == WaveSchedule.LastWave)
                {
                    Send(words, wordsHeldBack, guest => guest.Win());
                    (IsWon, Survived) = (true, WaveSchedule.LastWave);
                    return;
                }
                int wave = Wave;
                Send(words, wordsHeldBack, guest => guest.Clear(wave));
                left = Math.Min(left, WaveSchedule.Breather);
            }
            if (Wave == WaveSchedule.LastWave)
                continue;
            left -= Step;
            if (left <= WaveSchedule.Warning && Survived < Wave)
                Survive();
            if (left <= 0)
            {
                if (Survived < Wave)
                    Survive();
                (Wave, begunAt, spawned) = (Wave + 1, Now, 0);
                left = WaveSchedule.SecondsOf(Wave, inMatch: true);
                int wave = Wave;
                Send(words, wordsHeldBack, guest => guest.Begin(wave));
            }
        }
    }

    private void Survive()
    {
        Survived++;
        int wave = Survived;
        Send(words, wordsHeldBack, guest => guest.SurviveOnWord(wave));
    }

    // A line keeps the order of what is sent on it.
    private void Send(List<(double At, Action<GuestOfDefence> Act)> line, double[] heldBack, Action<GuestOfDefence> act)
    {
        double at = Now + heldBack[line.Count % heldBack.Length];
        line.Add((line.Count == 0 ? at : Math.Max(at, line[^1].At), act));
    }
}
