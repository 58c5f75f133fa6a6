/// <summary>
/// Something that may happen at most at a pace: each time takes one from a store that fills up with the time that has
/// passed, up to a most. It starts full, so a first burst of the most is allowed.
/// </summary>
public sealed class Allowance(double now)
{
    private double at = now;
    private double? left;

    /// <param name="perSecond">The pace, which may change from one call to the next.</param>
    /// <param name="most">The most that the store holds.</param>
    /// <returns>Whether it may happen now; if so, it has been counted.</returns>
    public bool TryTake(double now, double perSecond, double most)
    {
        left = Math.Min((left ?? most) + Math.Max(now - at, 0) * perSecond, most);
        at = now;
        if (left < 1)
            return false;
        left--;
        return true;
    }
}
