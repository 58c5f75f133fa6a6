using CsCheck;

namespace SmallHours.Game.Tests.Network;

/// <summary>
/// The rules that take the time as a plain value, read by a device that stalls now and then for up to ten seconds and
/// then reads at once all that came in meanwhile. An honest player's messages, however a line and the stalls hold them
/// back, are never refused; and whatever a modified guest sends, a stall lets it through no more than an honest player
/// sends in the stall's own time.
/// </summary>
public sealed class StallProperties : GameTest
{
    private const double Frame = 1 / 60.0;
    private const double LongestStall = 10;

    // The pace of a button, as a hand presses it, and the store that a rule keeps for it.
    private const double Presses = 15;
    private const double MostPresses = Presses * Lag.HeldBackSeconds;

    private static readonly Gen<(double At, double Seconds)[]> Stalls = Gen.Select(
        Gen.Double[0, 40],
        Gen.Frequency((1, Gen.Double[0, 1]), (3, Gen.Double[0, LongestStall]))
    ).Array[0, 5];

    private static readonly Gen<(double At, double Seconds)[]> Holds = Gen.Select(
        Gen.Double[0, 40],
        Gen.Double[0, Lag.HeldBackSeconds - Frame]
    ).Array[0, 5];

    // A line's latency, and how many of its messages the reader reads a frame: all, or a handful.
    private static readonly Gen<(double Latency, int Share)> Line = Gen.Select(
        Gen.Double[0, 0.3],
        Gen.Frequency((3, Gen.Const(int.MaxValue)), (1, Gen.Int[1, 8]))
    );

    // How long an honest player waits past its quickest before the next message.
    private static readonly Gen<double> Pause = Gen.Frequency(
        (6, Gen.Const(0.0)),
        (3, Gen.Double[0, 0.5]),
        (1, Gen.Double[0, 4])
    );

    // What a modified guest sends: so many messages, read together so many frames after the last.
    private static readonly Gen<(int Frames, int Messages)[]> Bursts = Gen.Select(Gen.Int[0, 40], Gen.Int[0, 60]).Array[
        1,
        120
    ];

    [Fact]
    public void An_honest_hand_whose_presses_a_stalling_host_reads_at_once_is_never_refused() =>
        Gen.Select(Pause.Array[1, 200], Holds, Stalls, Line)
            .Sample(
                (pauses, holds, stalls, line) =>
                {
                    // The store is made when the first press is read, as those of a role or of an enemy's kind are.
                    double[] sent = Paced(pauses, 1 / Presses);
                    Allowance? presses = null;
                    foreach ((Reading read, int press) in Read(Arrivals(sent, holds, line.Latency), stalls, line.Share))
                    {
                        presses ??= new Allowance(read.Now);
                        Assert.True(presses.TryTake(read, Presses, MostPresses), Told(sent[press], read));
                    }
                },
                iter: 2000,
                print: Printed
            );

    [Fact]
    public void A_stall_lets_a_modified_hand_press_no_more_than_the_stalls_own_time_at_a_hands_pace() =>
        Gen.Select(Bursts, Stalls)
            .Sample(
                (bursts, stalls) =>
                {
                    var presses = new Allowance(0);
                    List<(Reading Read, int Taken)> read = [];
                    foreach ((Reading reading, int messages) in Bursting(bursts, stalls))
                        read.Add(
                            (
                                reading,
                                Enumerable.Range(0, messages).Count(_ => presses.TryTake(reading, Presses, MostPresses))
                            )
                        );
                    AssertNoStretchBeyond(read, seconds => MostPresses + 1 + seconds * Presses);
                },
                iter: 2000
            );

    [Fact]
    public void An_honest_role_whose_reports_a_stalling_host_reads_at_once_is_taken_where_it_is()
    {
        float pace = RunningPace();
        Gen<(double, float)[]> legs = Gen.Select(Pause, Gen.Float[0, MathF.Tau]).Array[1, 60];
        Gen.Select(legs, Holds, Stalls, Line, Gen.Float[0.3f, 1])
            .Sample(
                (legs, holds, stalls, line, speed) =>
                {
                    // Each leg a few strides in a heading, at a share of the run's pace, reported every stride.
                    List<(double At, Vector3 Where)> reports = [];
                    (double now, Vector3 at) = (0, Vector3.Zero);
                    foreach ((double pause, float heading) in legs)
                    {
                        now += pause;
                        var way = new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading));
                        for (int stride = 0; stride < 5; stride++)
                        {
                            (now, at) = (now + RunLedger.Stride / (pace * speed), at + way * RunLedger.Stride);
                            reports.Add((now, at));
                        }
                    }
                    var ledger = new RunLedger(0);
                    double[] sent = [.. reports.Select(report => report.At)];
                    foreach (
                        (Reading read, int report) in Read(Arrivals(sent, holds, line.Latency), stalls, line.Share)
                    )
                    {
                        Vector3 position = reports[report].Where;
                        RunLedger.Verdict verdict = ledger.Move(read, pace, Vector3.Zero, ref position, null);
                        Assert.True(verdict == RunLedger.Verdict.Taken, $"{Told(sent[report], read)}: {verdict}");
                    }
                },
                iter: 1000,
                print: sample =>
                    Printed((sample.Item1.Select(leg => leg.Item1).ToArray(), sample.Item2, sample.Item3, sample.Item4))
            );
    }

    [Fact]
    public void A_stall_takes_a_modified_guests_copy_no_farther_than_its_role_runs_in_the_stalls_own_time()
    {
        float pace = RunningPace();
        Gen.Select(Bursts, Stalls, Gen.Float[0, MathF.Tau])
            .Sample(
                (bursts, stalls, heading) =>
                {
                    // Every report as far off as it can be, the same way.
                    var ledger = new RunLedger(0);
                    var way = new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading));
                    Vector3 at = Vector3.Zero;
                    List<(Reading Read, float Ran)> read = [];
                    foreach ((Reading reading, int messages) in Bursting(bursts, stalls))
                    {
                        Vector3 before = at;
                        for (int report = 0; report < messages; report++)
                        {
                            Vector3 position = at + way * 1000;
                            if (
                                ledger.Move(reading, pace, Vector3.Zero, ref position, null) != RunLedger.Verdict.PutOff
                            )
                                at = position;
                        }
                        read.Add((reading, Vector3.Distance(before, at)));
                    }
                    AssertNoStretchBeyond(
                        read,
                        seconds => pace * (seconds + Lag.HeldBackSeconds) + RunLedger.Stride + 0.01
                    );
                },
                iter: 1000
            );
    }

    [Fact]
    public void An_honest_shooter_whose_shots_and_reloads_a_stalling_host_reads_at_once_is_never_refused()
    {
        WeaponFacts mark7 = Mark7();
        Gen<(double, int, double)[]> acts = Gen.Select(Pause, Gen.Int[0, 9], Gen.Double[0, Lag.HeldBackSeconds]).Array[
            1,
            150
        ];
        Gen.Select(acts, Holds, Stalls, Line)
            .Sample(
                (acts, holds, stalls, line) =>
                {
                    List<(double At, Kind Kind)> sent = HonestShots(mark7, acts, new Frames(stalls));
                    // The guest's messages come over the line; the host's refills are its own, in the frame it makes them.
                    double[] sentByGuest =
                    [
                        .. sent.Where(message => message.Kind != Kind.Refill).Select(message => message.At),
                    ];
                    Queue<double> arrivals = new(Arrivals(sentByGuest, holds, line.Latency));
                    double[] arrives =
                    [
                        .. sent.Select(message => message.Kind == Kind.Refill ? message.At : arrivals.Dequeue()),
                    ];
                    var ledger = new ShotLedger();
                    foreach (
                        (Reading read, int message) in Read(
                            arrives,
                            stalls,
                            line.Share,
                            sent.Select(message => message.Kind == Kind.Refill).ToArray()
                        )
                    )
                    {
                        if (sent[message].Kind == Kind.Refill)
                            ledger.Refill(read.Now, mark7);
                        else if (sent[message].Kind == Kind.Reload)
                            ledger.Reload(read, mark7);
                        else
                        {
                            ShotLedger.Verdict verdict = ledger.Shoot(read, mark7);
                            Assert.True(
                                verdict == ShotLedger.Verdict.Taken,
                                $"A shot {Told(sent[message].At, read)}: {verdict}"
                            );
                        }
                    }
                },
                iter: 2000,
                print: sample =>
                    Printed((sample.Item1.Select(act => act.Item1).ToArray(), sample.Item2, sample.Item3, sample.Item4))
                    + "; presses "
                    + string.Join(
                        " ",
                        sample.Item1.Select(act =>
                            act.Item2 switch
                            {
                                0 => "reload",
                                9 => FormattableString.Invariant($"refill seen {act.Item3:0.###} s before"),
                                _ => "shot",
                            }
                        )
                    )
            );
    }

    [Fact]
    public void A_stall_lets_a_modified_guest_fire_no_more_than_an_honest_player_fires_in_the_stalls_own_time()
    {
        WeaponFacts mark7 = Mark7();
        Gen.Select(Bursts, Stalls)
            .Sample(
                (bursts, stalls) =>
                {
                    // Every burst its shots, with a reload after each clip's worth and after the last.
                    var ledger = new ShotLedger();
                    List<(Reading Read, int Taken)> read = [];
                    foreach ((Reading reading, int messages) in Bursting(bursts, stalls))
                    {
                        int taken = 0;
                        for (int shot = 1; shot <= messages; shot++)
                        {
                            taken += ledger.Shoot(reading, mark7) == ShotLedger.Verdict.Taken ? 1 : 0;
                            if (shot % mark7.Clip == 0)
                                ledger.Reload(reading, mark7);
                        }
                        ledger.Reload(reading, mark7);
                        read.Add((reading, taken));
                    }
                    // Past the clip the host lends a few shots that a refill may pay back, never a clip's worth.
                    AssertNoStretchBeyond(
                        read,
                        seconds => ShotLedgerProperties.HonestMost(mark7, seconds + Lag.HeldBackSeconds) + mark7.Clip
                    );
                },
                iter: 2000
            );
    }

    // Over every stretch of readings, what they let through is no more than the most for the time from the first to the
    // last, and the stall before the first.
    private static void AssertNoStretchBeyond<T>(List<(Reading Read, T Through)> read, Func<double, double> most)
        where T : INumber<T>
    {
        for (int first = 0; first < read.Count; first++)
        {
            T through = T.Zero;
            for (int last = first; last < read.Count; last++)
            {
                through += read[last].Through;
                double seconds = read[last].Read.Now - read[first].Read.Before;
                Assert.True(
                    double.CreateChecked(through) <= most(seconds),
                    $"{through} let through from {read[first].Read.Before:0.000} s to {read[last].Read.Now:0.000} s, "
                        + $"where at most {most(seconds):0.0}."
                );
            }
        }
    }

    // Messages sent at the pace with each pause beyond it.
    private static double[] Paced(double[] pauses, double interval)
    {
        double[] sent = new double[pauses.Length];
        for (int i = 0; i < pauses.Length; i++)
            sent[i] = (i == 0 ? 0 : sent[i - 1] + interval) + pauses[i];
        return sent;
    }

    private enum Kind
    {
        Shot,
        Reload,
        Refill,
    }

    // An honest MARK7: each shot no sooner than its interval after the last, an empty clip reloaded after the pause,
    // a reload pressed now and then when the clip is not full, and nothing fired while it reloads; until it runs dry.
    // Now and then it picks up ammunition, which the host sees first, in one of its frames, and the guest hears of a
    // while later: hearing of it fills the clip and the ammunition, a reloading clip at once.
    private static List<(double At, Kind Kind)> HonestShots(
        WeaponFacts weapon,
        (double Pause, int Press, double Early)[] acts,
        Frames host
    )
    {
        List<(double, Kind)> sent = [];
        (double now, int clip, int reserve) = (0, weapon.Clip, weapon.Ammunition);
        double? reloaded = null;
        foreach ((double pause, int press, double early) in acts)
        {
            now += pause;
            if (press == 9)
            {
                // The host sends it at the end of that frame, so what the guest sends on hearing is read in a later one.
                double seen = host.AtOrAfter(Math.Max(now - early, 0));
                now = Math.Max(now, seen + Frame);
                sent.Add((seen, Kind.Refill));
                (clip, reserve, reloaded) = (weapon.Clip, weapon.Ammunition, null);
                continue;
            }
            if (reloaded is { } over)
            {
                now = Math.Max(now, over);
                int loaded = Math.Min(weapon.Clip - clip, reserve);
                (clip, reserve, reloaded) = (clip + loaded, reserve - loaded, null);
            }
            if (press == 0 && clip < weapon.Clip && reserve > 0)
            {
                sent.Add((now, Kind.Reload));
                reloaded = now + weapon.ReloadSeconds;
                continue;
            }
            if (clip == 0)
                continue;
            sent.Add((now, Kind.Shot));
            clip--;
            if (clip == 0 && reserve > 0)
            {
                sent.Add((now, Kind.Reload));
                reloaded = now + RoleBase.PauseBeforeReload + weapon.ReloadSeconds;
            }
            now += weapon.Interval;
        }
        return sent;
    }

    // When each message arrives: after its latency, or when a hold that it falls in ends, and in the order sent.
    private static double[] Arrivals(double[] sent, (double At, double Seconds)[] holds, double latency)
    {
        double[] arrives = new double[sent.Length];
        for (int i = 0; i < sent.Length; i++)
        {
            arrives[i] = Math.Max(sent[i] + latency, i == 0 ? 0 : arrives[i - 1]);
            foreach ((double at, double seconds) in holds)
            {
                if (sent[i] >= at && sent[i] < at + seconds)
                    arrives[i] = Math.Max(arrives[i], at + seconds);
            }
        }
        return arrives;
    }

    // A reader that reads once a frame, but for its stalls: one that begins before the next frame holds it to its end.
    // It reads no more than its share of messages in a frame, and what it could not is read in the next, as having
    // come in since the line was last read up to date. What the reader does itself comes after what it read in the
    // same frame.
    private static IEnumerable<(Reading Read, int Message)> Read(
        double[] arrivals,
        (double At, double Seconds)[] stalls,
        int share,
        bool[]? isOwn = null
    )
    {
        int[] order = [.. Enumerable.Range(0, arrivals.Length).OrderBy(message => arrivals[message])];
        (double now, double upToDate) = (0, 0);
        for (int next = 0; next < order.Length; )
        {
            int[] read = [.. order.Skip(next).TakeWhile(message => arrivals[message] <= now).Take(share)];
            foreach (int message in read.OrderBy(message => isOwn?[message] ?? false))
                yield return (new Reading(now, upToDate), message);
            next += read.Length;
            if (next == order.Length || arrivals[order[next]] > now)
                upToDate = now;
            now = NextFrame(now, stalls);
        }
    }

    // A modified guest's bursts as a stalling reader reads them.
    private static IEnumerable<(Reading Read, int Messages)> Bursting(
        (int Frames, int Messages)[] bursts,
        (double At, double Seconds)[] stalls
    )
    {
        (double now, double before) = (0, 0);
        foreach ((int frames, int messages) in bursts)
        {
            for (int frame = 0; frame < frames; frame++)
                (before, now) = (now, NextFrame(now, stalls));
            yield return (new Reading(now, before), messages);
        }
    }

    // The frames of a stalling reader, as far as they are asked for.
    private sealed class Frames((double At, double Seconds)[] stalls)
    {
        private readonly List<double> frames = [0];

        public double AtOrAfter(double moment)
        {
            while (frames[^1] < moment)
                frames.Add(NextFrame(frames[^1], stalls));
            int found = frames.BinarySearch(moment);
            return frames[found >= 0 ? found : ~found];
        }
    }

    private static double NextFrame(double now, (double At, double Seconds)[] stalls)
    {
        double next = now + Frame;
        foreach ((double at, double seconds) in stalls)
        {
            if (at >= now && at < next)
                next = Math.Max(next, at + seconds);
        }
        return next;
    }

    private static string Told(double sent, Reading read) =>
        FormattableString.Invariant(
            $"sent at {sent:0.000} s and read at {read.Now:0.000} s, read before at {read.Before:0.000} s"
        );

    private static string Printed(
        (
            double[] Pauses,
            (double At, double Seconds)[] Holds,
            (double At, double Seconds)[] Stalls,
            (double Latency, int Share) Line
        ) sample
    ) =>
        FormattableString.Invariant(
            $"pauses {string.Join(" ", sample.Pauses.Select(pause => pause.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)))}; holds {Spans(sample.Holds)}; stalls {Spans(sample.Stalls)}; latency {sample.Line.Latency:0.000}, {(sample.Line.Share == int.MaxValue ? "all" : sample.Line.Share)} a frame"
        );

    private static string Spans((double At, double Seconds)[] spans) =>
        string.Join(", ", spans.Select(span => FormattableString.Invariant($"{span.At:0.00}+{span.Seconds:0.00}")));

    private WeaponFacts Mark7()
    {
        var range = new Arena(Game, weapon: "MARK7");
        return WeaponFacts.Of(range.Role, range.Role.currectWeapon);
    }

    // As fast as the role of the range runs.
    private float RunningPace()
    {
        var range = new Arena(Game);
        return range.Role.FastestSpeed;
    }
}
