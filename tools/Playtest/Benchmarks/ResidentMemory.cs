namespace SmallHours.Playtest.Benchmarks;

/// <summary>
/// The process's resident memory as the system counts it, now and at its highest, read every tenth of a second on a
/// thread of its own, so that a peak inside a long frame is seen too.
/// </summary>
internal sealed class ResidentMemory : IDisposable
{
    private const long BytesPerKilobyte = 1024;
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(100);

    private readonly Timer timer;
    private long highest;

    public ResidentMemory() => timer = new Timer(_ => Sample(), null, TimeSpan.Zero, Period);

    public static double NowMegabytes => LiveRun.ResidentMegabytes;

    /// <summary>The highest since the last <see cref="RestartPeak"/>, as sampled.</summary>
    public double PeakMegabytes => LiveRun.Megabytes(Interlocked.Read(ref highest));

    /// <summary>The highest of the whole run, as the system itself keeps it.</summary>
    public static double HighWaterMegabytes => LiveRun.Megabytes(HighWaterKilobytes() * BytesPerKilobyte);

    public void RestartPeak() => Interlocked.Exchange(ref highest, Environment.WorkingSet);

    public void Dispose() => timer.Dispose();

    private void Sample()
    {
        long now = Environment.WorkingSet;
        long seen;
        do seen = Interlocked.Read(ref highest);
        while (now > seen && Interlocked.CompareExchange(ref highest, now, seen) != seen);
    }

    // The runtime tells the resident size, but not the highest that the system has kept of it.
    private static long HighWaterKilobytes()
    {
        string line = File.ReadLines("/proc/self/status")
            .First(entry => entry.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(
            line.AsSpan(6).Trim().TrimEnd("kB").Trim(),
            System.Globalization.CultureInfo.InvariantCulture
        );
    }
}
