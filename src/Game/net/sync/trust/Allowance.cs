/// <summary>
/// Something that may happen at most at a pace: each time takes one from a store that fills up with the time that has
/// passed, up to a most. It starts full, so a first burst of the most is allowed.
/// </summary>
public sealed class Allowance(double now)
{
    private double at = now;
    private double? left;

    /// <param name="perSecond">The pace, which may change from one call to the next.</param>
    /// <param name="most">The most that the store holds, and what it fills with while the device stalls besides.</param>
    /// <param name="cost">What it takes from the store, if more than one: what takes a while to do. The store may
    /// then run into debt, which the time that follows pays off before anything else is allowed.</param>
    /// <returns>Whether it may happen now; if so, it has been counted.</returns>
    public bool TryTake(Reading now, double perSecond, double most, double cost = 1)
    {
        // A store first asked after a stall starts as full as one that had waited through it.
        double full = most + now.Stalled * perSecond;
        left = Math.Min((left ?? full) + Math.Max(now.Now - at, 0) * perSecond, full);
        at = now.Now;
        if (left < 1)
            return false;
        left = Math.Max(left.Value - cost, -most);
        return true;
    }
}
