// The host's hours. Each one moves this guest's clock on, and the hours survived go into its records and unlock roles.
public sealed partial class HostWord
{
    // The host's clock may have started a little before this one, and this device may have lost time in a stall, which
    // the clock does not catch up.
    private const int HoursOfGrace = 2;
    private const double PaceOfGrace = 1.1;

    /// <summary>Whether the host's clock can have struck one more hour than this one has, in the time that has passed.</summary>
    public bool MayStrikeHour(TimeSystemUI clock)
    {
        double since = double.IsNaN(clock.StartedAt) ? Now : clock.StartedAt;
        double hours = (Now - since) * PaceOfGrace / clock.timeHourLeght;
        if (clock.GetSumHours() + clock.netNextHour < (int)hours + HoursOfGrace)
            return true;
        Refuse("an hour sooner than the match clock can strike it");
        return false;
    }
}
