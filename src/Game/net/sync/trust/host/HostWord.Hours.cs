// The host's hours. Each one moves this guest's clock on, and the hours survived go into its records and unlock roles.
public sealed partial class HostWord
{
    private readonly HourPace hours = new();

    // A stall of this device is time that passed on the host too, though this device's game drops it.
    private static double TimePassed => World.Clock.UncappedRealTime;

    /// <summary>
    /// Takes the host's word for one more hour: now, if the host's clock can have struck it in the time that has passed,
    /// or else once it can.
    /// </summary>
    /// <returns>Whether the hour waits, for <see cref="StrikeWaitingHour"/>.</returns>
    public bool TakeHour(TimeSystemUI clock)
    {
        if (HasLeft)
            return false;
        switch (hours.Take(SecondsSinceStart(clock), clock.timeHourLeght, HoursHad(clock)))
        {
            case HourPace.Verdict.Struck:
                clock.netNextHour++;
                return false;
            case HourPace.Verdict.Waits:
                return true;
            default:
                Refuse("an hour sooner than the match clock can strike it");
                return false;
        }
    }

    /// <summary>Strikes the first hour that waits, once the pace allows it.</summary>
    /// <returns>Whether it was struck: never once this guest has left its level.</returns>
    public bool StrikeWaitingHour(TimeSystemUI clock)
    {
        if (HasLeft || !hours.StrikeWaiting(SecondsSinceStart(clock), clock.timeHourLeght, HoursHad(clock)))
            return false;
        clock.netNextHour++;
        return true;
    }

    private static double SecondsSinceStart(TimeSystemUI clock) =>
        double.IsNaN(clock.StartedAt) ? 0 : TimePassed - clock.StartedAt;

    private static int HoursHad(TimeSystemUI clock) => clock.GetSumHours() + clock.netNextHour;
}
