/// <summary>
/// How a guest takes its host's hours: no more than the real time since its own clock began can hold, with a grace
/// for the host's clock having begun a little before, which is granted once. An hour that comes sooner waits for its
/// time, as an honest host's hours may come early after a stall here; what is beyond the waiting is dropped.
/// </summary>
public sealed class HourPace
{
    /// <summary>How many hours the host's clock may be ahead of this one's, as it began a little before.</summary>
    public const int HoursOfGrace = 2;

    // An honest host's hours come late or bunched, never more than the grace ahead.
    private const int MostWaiting = HoursOfGrace;

    /// <summary>What becomes of an hour.</summary>
    public enum Verdict
    {
        /// <summary>It is struck now.</summary>
        Struck,

        /// <summary>It waits for its time: ask again with <see cref="StrikeWaiting"/>.</summary>
        Waits,

        /// <summary>No honest host could have sent it.</summary>
        Refused,
    }

    /// <summary>The hours that wait for their time.</summary>
    public int Waiting { get; private set; }

    /// <summary>Whether one more hour fits in the time that has passed.</summary>
    /// <param name="secondsSinceStart">Real seconds since this guest's clock began, its stalls with them.</param>
    /// <param name="hoursHad">The hours that this guest's clock has struck, or is about to.</param>
    public static bool IsDue(double secondsSinceStart, float secondsAnHour, int hoursHad) =>
        hoursHad < (int)Math.Floor(Math.Max(secondsSinceStart, 0) / secondsAnHour) + HoursOfGrace;

    /// <summary>The host's word for one more hour.</summary>
    public Verdict Take(double secondsSinceStart, float secondsAnHour, int hoursHad)
    {
        if (Waiting == 0 && IsDue(secondsSinceStart, secondsAnHour, hoursHad))
            return Verdict.Struck;
        if (Waiting >= MostWaiting)
            return Verdict.Refused;
        Waiting++;
        return Verdict.Waits;
    }

    /// <summary>Strikes the first hour that waits, once it is due.</summary>
    /// <returns>Whether it is struck now.</returns>
    public bool StrikeWaiting(double secondsSinceStart, float secondsAnHour, int hoursHad)
    {
        if (Waiting == 0 || !IsDue(secondsSinceStart, secondsAnHour, hoursHad))
            return false;
        Waiting--;
        return true;
    }
}
