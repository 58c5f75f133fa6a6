/// <summary>
/// When a device reads what has come over its line: now, and when it read the line before. What it reads now came in
/// since then, and was sent no more than <see cref="Lag.HeldBackSeconds"/> before it came; so a stall of the device's
/// own (a window held, a slow disk) holds messages back as a line does, and is reckoned with it. The time is real and
/// uncapped: the game drops what a stall took, the other players do not.
/// </summary>
/// <param name="Now">Real seconds on this device.</param>
/// <param name="Before">When the device last read its line, no later than <paramref name="Now"/>.</param>
public readonly record struct Reading(double Now, double Before)
{
    /// <summary>What this frame reads.</summary>
    public static Reading ThisFrame =>
        new(World.Clock.UncappedRealTime, World.Clock.UncappedRealTime - World.Clock.UncappedRealDelta);

    /// <summary>The same reading of a line that was last read up to date at that moment, if it was before the last
    /// reading: what it reads now came in since, and is held back as by a stall.</summary>
    public Reading ReadUpAt(double? moment) => moment < Before ? this with { Before = moment.Value } : this;

    /// <summary>How long the device went without reading.</summary>
    public double Stalled => Math.Max(Now - Before, 0);

    /// <summary>How long what is read now can have been held back, by the line and by the device itself.</summary>
    public double HeldBack => Lag.HeldBackSeconds + Stalled;

    /// <summary>The earliest that what is read now can have been sent.</summary>
    public double EarliestSent => Now - HeldBack;

    /// <summary>A reading at a moment that followed the one before without a stall, as a rule's tests give it.</summary>
    public static implicit operator Reading(double now) => new(now, now);
}
