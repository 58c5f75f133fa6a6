namespace SmallHours.Playtest.Match;

/// <summary>
/// The most that abuse may cost an honest device's frame: twice its calm frame, or a millisecond more, whichever is
/// more. A player feels neither, and a frame of a quarter of a millisecond doubles on a few cache misses.
/// </summary>
public static class Affordable
{
    public static double Milliseconds(double calmMilliseconds) => Math.Max(2 * calmMilliseconds, calmMilliseconds + 1);
}
