namespace SmallHours.Game.Tests.Network;

/// <summary>
/// What a bad line does to what a device sends: each message arrives after its latency, or when a hold that it was sent
/// in ends, whichever is later, in the order sent; and the other end reads it at its next frame.
/// </summary>
public static class HeldLine
{
    /// <summary>How often the other end reads its line.</summary>
    public const double Frame = 1 / 60.0;

    /// <param name="onlyLatest">Whether the other end keeps only the last of what it reads in a frame.</param>
    public static List<(double At, T Message)> Delivered<T>(
        IEnumerable<(double Sent, T Message)> sent,
        (double At, double Seconds)[] holds,
        double latency = 0,
        bool onlyLatest = false
    )
    {
        List<(double At, T Message)> read = [];
        double last = 0;
        foreach ((double time, T message) in sent)
        {
            double arrives = time + latency;
            foreach ((double at, double seconds) in holds)
            {
                if (time >= at && time < at + seconds)
                    arrives = Math.Max(arrives, at + seconds);
            }
            last = Math.Max(last, Math.Ceiling(arrives / Frame) * Frame);
            if (onlyLatest && read.Count > 0 && read[^1].At == last)
                read[^1] = (last, message);
            else
                read.Add((last, message));
        }
        return read;
    }
}
