/// <summary>
/// What a bad line can hold back and then let through at once. Every allowance that a rule makes for lag, on the host
/// of its guests and on a guest of its host, is drawn from this one figure; and each is a store that fills with the time
/// that passes up to it, and is spent by everything that it lets through, so that the room for lag is granted once over
/// any stretch of time, never again with each message.
/// </summary>
public static class Lag
{
    /// <summary>The longest that a line holds back what is sent on it, in real seconds.</summary>
    public const double HeldBackSeconds = 3;
}
