namespace SmallHours.Game.Tests.Trust;

/// <summary>
/// An honest host of a defence match, as the mode runs it: it counts its waves down, spawns each wave's enemies over a
/// second, kills them all when it can, and sends its guest each word on a line that holds some back.
/// </summary>
/// <param name="killAfter">For each wave, how long after it begins all the enemies fall; past its end, none do.</param>
/// <param name="heldBack">For each word in turn, how long the line holds it back, up to the most that it can.</param>
internal sealed class HonestDefenceHost(int waveSize, double[] killAfter, double[] heldBack)
{
    private const double Step = 1.0 / Clock.StepsPerSecond;

    private readonly List<(double At, Action<GuestOfDefence> Act)> sent = [];
    private double left = WaveSchedule.Warning;
    private double begunAt;
    private int spawned;
    private int living;

    public int Wave { get; private set; }
    public int Survived { get; private set; }
    public double Now { get; private set; }

    /// <summary>The words of the host, in the order it sent them, each when it reaches the guest.</summary>
    public IEnumerable<(double At, Action<GuestOfDefence> Act)> Sent => sent;

    public void Run(double seconds)
    {
        while (Now < seconds)
        {
            Now += Step;
            if (Wave > 0 && spawned < waveSize && Now - begunAt >= (spawned + 1.0) / waveSize)
            {
                (spawned, living) = (spawned + 1, living + 1);
                Send(guest => guest.Come(1));
            }
            if (
                Wave > 0
                && living > 0
                && spawned == waveSize
                && Now - begunAt >= killAfter[(Wave - 1) % killAfter.Length]
            )
            {
                int dead = living;
                living = 0;
                int wave = Wave;
                Send(guest => guest.Die(dead));
                Send(guest => guest.Clear(wave));
                left = Math.Min(left, WaveSchedule.Breather);
            }
            left -= Step;
            if (left <= WaveSchedule.Warning && Survived < Wave)
                Survive();
            if (left <= 0 && Wave < WaveSchedule.LastWave)
            {
                if (Survived < Wave)
                    Survive();
                (Wave, begunAt, spawned) = (Wave + 1, Now, 0);
                left = WaveSchedule.SecondsOf(Wave, inMatch: true);
                int wave = Wave;
                Send(guest => guest.Begin(wave));
            }
        }
    }

    private void Survive()
    {
        Survived++;
        int wave = Survived;
        Send(guest => guest.SurviveOnWord(wave));
    }

    // The line keeps the order of what is sent on it.
    private void Send(Action<GuestOfDefence> act)
    {
        double at = Now + heldBack[sent.Count % heldBack.Length];
        sent.Add((sent.Count == 0 ? at : Math.Max(at, sent[^1].At), act));
    }
}
