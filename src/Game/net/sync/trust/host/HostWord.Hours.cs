// The host's hours. Each one moves this guest's clock on, and the hours survived go into its records and unlock roles.
public sealed partial class HostWord
{
    // The host's clock may have started a little before this one.
    private const int HoursOfGrace = 2;
    private const double PaceOfGrace = 1.1;

    // An hour that comes sooner than the pace allows waits for it: an honest host's hours come late or bunched, never
    // more than the grace ahead. A host that sends more than that gains no hour by it, and what is over is dropped.
    private const int MostHoursWaiting = HoursOfGrace;

    private int hoursWaiting;

    // A stall of this device is time that passed on the host too, though this device's game drops it.
    private static double TimePassed => World.Clock.UncappedRealTime;

    /// <summary>
    /// Takes the host's word for one more hour: now, if the host's clock can have struck it in the time that has passed,
    /// or else once it can.
    /// </summary>
    /// <returns>Whether the hour waits, for <see cref="StrikeWaitingHour"/>.</returns>
    public bool TakeHour(TimeSystemUI clock)
    {
        if (hoursWaiting == 0 && IsHourDue(clock))
        {
            clock.netNextHour++;
            return false;
        }
        if (hoursWaiting < MostHoursWaiting)
        {
            hoursWaiting++;
            return true;
        }
        Refuse("an hour sooner than the match clock can strike it");
        return false;
    }

    /// <summary>Strikes the first hour that waits, once the pace allows it.</summary>
    /// <returns>Whether it was struck.</returns>
    public bool StrikeWaitingHour(TimeSystemUI clock)
    {
        if (hoursWaiting == 0 || !IsHourDue(clock))
            return false;
        hoursWaiting--;
        clock.netNextHour++;
        return true;
    }

    private static bool IsHourDue(TimeSystemUI clock)
    {
        double since = double.IsNaN(clock.StartedAt) ? TimePassed : clock.StartedAt;
        double hours = (TimePassed - since) * PaceOfGrace / clock.timeHourLeght;
        return clock.GetSumHours() + clock.netNextHour < (int)hours + HoursOfGrace;
    }
}
