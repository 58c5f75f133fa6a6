using CsCheck;

namespace SmallHours.Game.Tests.Trust;

/// <summary>
/// A host may say anything of a defence level's waves, in any order and at any pace; its guest, judging by what it sees
/// itself, must take nothing sooner than an honest host could have sent it, and must take every word of an honest one,
/// however its lines and its own stalls bring them.
/// </summary>
public sealed class HostWaveWordTests
{
    private const int WaveSize = 6;
    private const double LongestStall = 10;

    private enum Kind
    {
        Wait,
        Enemies,
        Deaths,
        Clear,
        Begin,
        Survive,
        Win,

        /// <summary>The wave's enemies all come and die at once, and the host clears it.</summary>
        Sweep,

        /// <summary>The word is sent again every frame until it is taken, for as long as a wave lasts.</summary>
        PressBegin,
        PressSurvive,
        PressWin,
    }

    /// <param name="Seconds">How long a wait lasts, and whether this guest stalls through it.</param>
    /// <param name="Wave">The wave it names, against the guest's own.</param>
    private readonly record struct Word(Kind Kind, double Seconds, bool Stalled, int Wave, int Enemies)
    {
        public override string ToString() =>
            Kind switch
            {
                Kind.Wait => $"{(Stalled ? "stall" : "wait")} {Seconds:0.##} s",
                Kind.Enemies or Kind.Deaths => $"{Kind} {Enemies}",
                Kind.Clear or Kind.Begin or Kind.Survive => $"{Kind} {Wave:+0;-0;0}",
                _ => $"{Kind}",
            };
    }

    // Waits either short, round a line's hold, or round a breather; stalls as long as a device's can be.
    private static readonly Gen<double> AnyWait = Gen.OneOf(
        Gen.Double[0, 1],
        Gen.Double[0, 2 * HonestWaves.HeldBack],
        Gen.Double[WaveSchedule.Breather - 2 * HonestWaves.HeldBack, WaveSchedule.Breather + 1]
    );

    private static readonly Gen<Word> AnyWord = Gen.Select(
            Gen.Enum<Kind>(),
            AnyWait,
            Gen.Int[0, 4].Select(roll => roll == 0),
            Gen.Int[-1, 2],
            Gen.Int[0, 2 * WaveSize]
        )
        .Select(
            (kind, seconds, stalled, wave, enemies) =>
                new Word(kind, stalled ? Math.Min(seconds, LongestStall) : seconds, stalled, wave, enemies)
        );

    // A lying host may first play the fastest that it can honestly for some waves, so that the late rules are tried.
    private static readonly Gen<(int Rushed, Word[] Words)> AnyLies = Gen.Select(
        Gen.OneOf(Gen.Const(0), Gen.Int[0, WaveSchedule.LastWave - 1]),
        AnyWord.Array[1, 60]
    );

    [Fact]
    public void A_lying_hosts_wave_words_are_taken_no_sooner_than_an_honest_host_could_send_them()
    {
        AnyLies.Sample(
            lies => Lied(lies).Count == 0,
            iter: 3_000,
            print: lies =>
                $"{lies.Rushed} waves rushed, then {string.Join(", ", lies.Words)}: {string.Join("; ", Lied(lies))}"
        );
    }

    // What the guest took sooner than an honest host could have sent it, from the first that it did.
    private static List<string> Lied((int Rushed, Word[] Words) lies)
    {
        var guest = new GuestOfDefence { WaveSize = WaveSize };
        for (int wave = 0; wave < lies.Rushed && guest.Wave < WaveSchedule.LastWave - 1; wave++)
        {
            Say(guest, new Word(Kind.PressBegin, 0, false, 0, 0));
            Say(guest, new Word(Kind.Sweep, 0, false, 0, 0));
        }
        foreach (Word word in lies.Words)
        {
            Say(guest, word);
            int most = HonestWaves.MostSurvivedIn(guest.Now);
            if (guest.Survived > most)
                guest.TakenTooSoon.Add($"{guest.Survived} waves survived in {guest.Now:0.00} s");
            if (
                guest.Gold > HonestWaves.GoldOf(most)
                || guest.Gems > (most == WaveSchedule.LastWave ? WaveSchedule.VictoryGems : 0)
            )
                guest.TakenTooSoon.Add($"{guest.Gold} gold and {guest.Gems} gems in {guest.Now:0.00} s");
            if (guest.TakenTooSoon.Count > 0)
                break;
        }
        return guest.TakenTooSoon;
    }

    private static void Say(GuestOfDefence guest, Word word)
    {
        int wave = guest.Wave + word.Wave;
        switch (word.Kind)
        {
            case Kind.Wait when word.Stalled:
                guest.Stall(word.Seconds);
                break;
            case Kind.Wait:
                guest.Wait(word.Seconds);
                break;
            case Kind.Enemies:
                guest.Come(word.Enemies);
                break;
            case Kind.Deaths:
                guest.Die(word.Enemies);
                break;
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
            case Kind.Sweep:
                guest.Come(WaveSize);
                guest.Die(int.MaxValue);
                guest.Clear(guest.Wave);
                break;
            case Kind.PressBegin:
                Press(guest, () => guest.Begin(guest.Wave + 1));
                break;
            case Kind.PressSurvive:
                Press(guest, () => guest.SurviveOnWord(guest.Wave));
                break;
            case Kind.PressWin:
                Press(guest, guest.Win);
                break;
        }
    }

    // Often enough to find the first moment that a rule lets a word through, to well within a tenth of its figures.
    private const double PressEvery = 5 * Clock.StepLength;

    private static void Press(GuestOfDefence guest, Func<WaveJudge.Verdict> say)
    {
        double until = guest.Now + WaveSchedule.SecondsOf(1, inMatch: true);
        while (say() != WaveJudge.Verdict.Taken && guest.Now < until)
            guest.Wait(PressEvery);
    }

    /// <param name="Stalls">When this guest stalls and for how long, by its own clock.</param>
    private readonly record struct Line(
        double GuestLate,
        double SpawnSeconds,
        double[] KillAfter,
        double[] EnemiesHeldBack,
        double[] WordsHeldBack,
        (double At, double Seconds)[] Stalls,
        double Seconds
    );

    // A line holds a message back for no time, or the most that it can, or anything between.
    private static readonly Gen<double> AnyHold = Gen.OneOf(
        Gen.Const(0.0),
        Gen.Const(Lag.HeldBackSeconds),
        Gen.Double[0, Lag.HeldBackSeconds]
    );

    private static readonly Gen<Line> AnyBadLine = Gen.Select(
            Gen.Double[0, 2],
            Gen.OneOf(Gen.Const(0.0), Gen.Double[0, 2]),
            Gen.OneOf(Gen.Const(0.0), Gen.Double[0, 2 * WaveSchedule.SecondsOf(1, inMatch: true)]).Array[1, 8],
            AnyHold.Array[1, 20],
            AnyHold.Array[1, 20],
            Gen.Select(Gen.Double[0, 1000], Gen.OneOf(Gen.Double[0, 2], Gen.Double[0, LongestStall])).Array[0, 12],
            Gen.OneOf(Gen.Double[20, 400], Gen.Double[800, 1000])
        )
        .Select(
            (late, spawn, kills, enemies, words, stalls, seconds) =>
                new Line(late, spawn, kills, enemies, words, stalls, seconds)
        );

    [Fact]
    public void An_honest_hosts_wave_words_held_back_reordered_and_bunched_are_all_taken()
    {
        AnyBadLine.Sample(
            line =>
            {
                var host = new HonestDefenceHost(
                    WaveSize,
                    line.SpawnSeconds,
                    line.KillAfter,
                    line.EnemiesHeldBack,
                    line.WordsHeldBack
                );
                host.Run(line.Seconds);
                var guest = new GuestOfDefence { WaveSize = WaveSize };
                // The guest's clock starts when its level does, a little after the host's; it stalls only while words
                // still come, so that it has caught up when they are compared. After a stall it reads all that came
                // meanwhile at once, and then runs its frame.
                double end = line.Seconds + Lag.HeldBackSeconds + 0.1;
                var stalls = line
                    .Stalls.Where(stall => stall.At + stall.Seconds + line.GuestLate < line.Seconds)
                    .OrderBy(stall => stall.At)
                    .ToList();
                var words = new Queue<(double At, Action<GuestOfDefence> Act)>(host.Sent);
                while (guest.Now + line.GuestLate < end)
                {
                    if (stalls.Count > 0 && guest.Now >= stalls[0].At)
                    {
                        guest.Stall(stalls[0].Seconds);
                        stalls.RemoveAt(0);
                    }
                    else
                        guest.Advance(Clock.StepLength);
                    while (words.Count > 0 && words.Peek().At <= guest.Now + line.GuestLate)
                        words.Dequeue().Act(guest);
                    guest.Frame();
                }
                return guest.Refused == 0
                    && (guest.Wave, guest.Survived, guest.Gold)
                        == (host.Wave, host.Survived, HonestWaves.GoldOf(host.Survived));
            },
            iter: 5_000,
            print: line =>
                $"late {line.GuestLate:0.##} s, spawned over {line.SpawnSeconds:0.##} s,"
                + $" kills after [{string.Join(", ", line.KillAfter.Select(s => $"{s:0.#}"))}],"
                + $" enemies held back [{string.Join(", ", line.EnemiesHeldBack.Select(s => $"{s:0.##}"))}],"
                + $" words held back [{string.Join(", ", line.WordsHeldBack.Select(s => $"{s:0.##}"))}],"
                + $" stalls [{string.Join(", ", line.Stalls.Select(s => $"{s.Seconds:0.##} at {s.At:0.#}"))}],"
                + $" for {line.Seconds:0.#} s"
        );
    }
}
