using CsCheck;

namespace SmallHours.Game.Tests.Trust;

/// <summary>
/// A host may send its hours at any pace; its guest must never have more than an honest host's clock could strike in
/// the time that has passed, and must take every hour of an honest one, however late or bunched.
/// </summary>
public sealed class HostHourWordTests
{
    private const float SecondsAnHour = 15;

    // An honest host's clock begins a little before its guests', as it starts the level first: up to half a minute.
    private const double HostAheadAtMost = 2 * SecondsAnHour;

    /// <summary>This guest's clock, struck on its host's word, and looked at again each frame for hours that wait.</summary>
    private sealed class GuestClock
    {
        private readonly HourPace pace = new();

        public double Now { get; private set; }
        public int Hours { get; private set; }
        public int Refused { get; private set; }

        public void Pass(double seconds)
        {
            for (double until = Now + seconds; Now < until; Now = Math.Min(Now + Clock.StepLength, until))
            {
                if (pace.StrikeWaiting(Now, SecondsAnHour, Hours))
                    Hours++;
            }
        }

        public void Hear()
        {
            switch (pace.Take(Now, SecondsAnHour, Hours))
            {
                case HourPace.Verdict.Struck:
                    Hours++;
                    break;
                case HourPace.Verdict.Refused:
                    Refused++;
                    break;
            }
        }
    }

    // However it began, an honest host's clock is no further ahead than that.
    private static int MostHonestHours(double seconds) => (int)Math.Floor((seconds + HostAheadAtMost) / SecondsAnHour);

    [Fact]
    public void A_lying_hosts_hours_bring_no_more_than_the_time_can_hold()
    {
        Gen.Select(Gen.Double[0, 3 * SecondsAnHour], Gen.Int[0, 40])
            .Array[1, 200]
            .Sample(
                bursts =>
                {
                    var guest = new GuestClock();
                    foreach ((double seconds, int words) in bursts)
                    {
                        guest.Pass(seconds);
                        for (int i = 0; i < words; i++)
                            guest.Hear();
                        if (guest.Hours > MostHonestHours(guest.Now))
                            return false;
                    }
                    return true;
                },
                iter: 5_000,
                print: bursts => string.Join(", ", bursts.Select(burst => $"{burst.Item2} after {burst.Item1:0.##} s"))
            );
    }

    // The longest that this guest's device may stand still, and read all that came meanwhile at once after it.
    private const double LongestStall = 10;

    [Fact]
    public void An_honest_hosts_hours_held_back_bunched_and_stalled_are_all_taken()
    {
        Gen.Select(
                Gen.Double[0, HostAheadAtMost],
                Gen.OneOf(Gen.Const(0.0), Gen.Const(Lag.HeldBackSeconds), Gen.Double[0, Lag.HeldBackSeconds]).Array[
                    1,
                    60
                ],
                Gen.Select(Gen.Double[0, 60 * SecondsAnHour], Gen.Double[0, LongestStall]).Array[0, 12]
            )
            .Sample(
                (ahead, heldBack, stalls) =>
                {
                    // The host strikes each hour a whole hour after the last, by its clock; the line keeps their order,
                    // and what comes in a stall of this guest's is read as it ends.
                    var arrivals = new List<double>();
                    for (int hour = 1; hour <= heldBack.Length; hour++)
                    {
                        double sent = hour * SecondsAnHour - ahead;
                        double came = Math.Max(arrivals.LastOrDefault(), sent + heldBack[hour - 1]);
                        foreach ((double at, double seconds) in stalls.OrderBy(stall => stall.Item1))
                            came = came >= at && came < at + seconds ? at + seconds : came;
                        arrivals.Add(came);
                    }
                    var guest = new GuestClock();
                    foreach (double arrival in arrivals)
                    {
                        guest.Pass(Math.Max(arrival - guest.Now, 0));
                        guest.Hear();
                    }
                    guest.Pass(SecondsAnHour);
                    return guest.Refused == 0 && guest.Hours == heldBack.Length;
                },
                iter: 2_000,
                print: t =>
                    $"ahead {t.Item1:0.##} s, held back [{string.Join(", ", t.Item2.Select(s => $"{s:0.##}"))}],"
                    + $" stalls [{string.Join(", ", t.Item3.Select(s => $"{s.Item2:0.##} at {s.Item1:0.#}"))}]"
            );
    }
}
