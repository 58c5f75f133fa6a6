using System.Diagnostics;

namespace SmallHours.Playtest.Match;

/// <summary>
/// The games of a party run as fast as they can, but their messages take real time. This holds the frames back while
/// messages are late, so that a busy machine does not look like a slow network.
/// </summary>
internal sealed class Pace
{
    // A message that is later than this was for a device that has gone.
    private const int LongestWait = 50;

    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    private long sentBefore;
    private long lost;
    private int lateFrames;

    /// <param name="inRealTime">Whether no frame may take less than its length.</param>
    public void Keep(IReadOnlyCollection<Pulse> pulses, double frameLength, bool inRealTime)
    {
        long late = sentBefore - lost - pulses.Sum(pulse => pulse.Received);
        sentBefore = pulses.Sum(pulse => pulse.Sent);
        lateFrames = late > 0 ? lateFrames + 1 : 0;
        if (lateFrames > LongestWait && !inRealTime)
            (lost, lateFrames) = (lost + late, 0);

        double least =
            inRealTime || pulses.Any(pulse => pulse.IsJoining)
                ? frameLength
                : Math.Min(frameLength, 0.001 * (1 + 4 * lateFrames));
        double left = least - sinceLastFrame.Elapsed.TotalSeconds;
        if (left > 0)
            Thread.Sleep((int)Math.Ceiling(left * 1000));
        sinceLastFrame.Restart();
    }
}
