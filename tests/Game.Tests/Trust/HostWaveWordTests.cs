using CsCheck;

namespace SmallHours.Game.Tests.Trust;

/// <summary>
/// A host may say anything of a defence level's waves, in any order and at any pace; its guest, judging by what it sees
/// itself, must never hold more waves, gold or gems than the time that has passed could honestly bring.
/// </summary>
public sealed class HostWaveWordTests
{
    private const int WaveSize = 6;

    private enum Kind
    {
        Clear,
        Begin,
        Survive,
        Win,
        Enemies,
        Deaths,
    }

    /// <param name="Seconds">How long before it, and whether this guest stalls through that time.</param>
    /// <param name="Wave">The wave it names, against the guest's own.</param>
    private readonly record struct Word(double Seconds, bool Stalled, Kind Kind, int Wave, int Enemies);

    private static readonly Gen<Word> AnyWord = Gen.Select(
            Gen.Double[0, 4],
            Gen.Int[0, 9].Select(roll => roll == 0),
            Gen.Enum<Kind>(),
            Gen.Int[-1, 2],
            Gen.Int[0, 2 * WaveSize]
        )
        .Select((seconds, stalled, kind, wave, enemies) => new Word(seconds, stalled, kind, wave, enemies));

    [Fact]
    public void A_lying_hosts_wave_words_bring_no_more_than_the_time_can_hold()
    {
        AnyWord
            .Array[1, 150]
            .Sample(
                words =>
                {
                    var guest = new GuestOfDefence { WaveSize = WaveSize };
                    foreach (Word word in words)
                    {
                        guest.Pass(word.Seconds, word.Stalled);
                        int wave = guest.Wave + word.Wave;
                        switch (word.Kind)
                        {
                            case Kind.Clear:
                                guest.Clear(wave);
                                break;
                            case Kind.Begin:
                                guest.Begin(wave);
                                break;
                            case Kind.Survive:
                                guest.SurviveOnWord(wave);
                                break;
                            case Kind.Win:
                                guest.Win();
                                break;
                            case Kind.Enemies:
                                guest.Come(word.Enemies);
                                break;
                            case Kind.Deaths:
                                guest.Die(word.Enemies);
                                break;
                        }
                        int most = HonestWaves.MostSurvivedIn(guest.Now);
                        if (
                            guest.Survived > most
                            || guest.Gold > HonestWaves.GoldOf(most)
                            || guest.Gems > (most == WaveSchedule.LastWave ? WaveSchedule.VictoryGems : 0)
                        )
                            return false;
                    }
                    return true;
                },
                iter: 20_000
            );
    }

    /// <param name="Stalls">When this guest stalls and for how long, by its own clock.</param>
    private readonly record struct Line(
        double GuestLate,
        double[] KillAfter,
        double[] HeldBack,
        (double At, double Seconds)[] Stalls,
        double Seconds
    );

    private static readonly Gen<Line> AnyBadLine = Gen.Select(
            Gen.Double[0, 2],
            Gen.Double[1, 2 * WaveSchedule.SecondsOf(1, inMatch: true)].Array[1, 8],
            Gen.Double[0, Lag.HeldBackSeconds].Array[1, 20],
            Gen.Select(Gen.Double[0, 400], Gen.Double[0, 2]).Array[0, 12],
            Gen.Double[20, 400]
        )
        .Select((late, kills, held, stalls, seconds) => new Line(late, kills, held, stalls, seconds));

    [Fact]
    public void An_honest_hosts_wave_words_held_back_and_bunched_are_all_taken()
    {
        AnyBadLine.Sample(
            line =>
            {
                var host = new HonestDefenceHost(WaveSize, line.KillAfter, line.HeldBack);
                host.Run(line.Seconds);
                var guest = new GuestOfDefence { WaveSize = WaveSize };
                // The guest's clock starts when its level does, a little after the host's; it stalls only while words
                // still come, so that it has caught up when they are compared.
                double end = line.Seconds + Lag.HeldBackSeconds + 0.1;
                var stalls = line
                    .Stalls.Where(stall => stall.At + stall.Seconds + line.GuestLate < line.Seconds)
                    .OrderBy(stall => stall.At)
                    .ToList();
                var words = new Queue<(double At, Action<GuestOfDefence> Act)>(host.Sent);
                double step = 1.0 / Clock.StepsPerSecond;
                while (guest.Now + line.GuestLate < end)
                {
                    bool stalled = stalls.Count > 0 && guest.Now >= stalls[0].At;
                    double seconds = stalled ? stalls[0].Seconds : step;
                    if (stalled)
                        stalls.RemoveAt(0);
                    guest.Pass(seconds, stalled);
                    while (words.Count > 0 && words.Peek().At <= guest.Now + line.GuestLate)
                        words.Dequeue().Act(guest);
                }
                return guest.Refused == 0
                    && (guest.Wave, guest.Survived, guest.Gold)
                        == (host.Wave, host.Survived, HonestWaves.GoldOf(host.Survived));
            },
            iter: 3_000,
            print: line =>
                $"late {line.GuestLate:0.##} s, kills after [{string.Join(", ", line.KillAfter.Select(s => $"{s:0.#}"))}],"
                + $" held back [{string.Join(", ", line.HeldBack.Select(s => $"{s:0.##}"))}],"
                + $" stalls [{string.Join(", ", line.Stalls.Select(s => $"{s.Seconds:0.##} at {s.At:0.#}"))}],"
                + $" for {line.Seconds:0.#} s"
        );
    }
}
