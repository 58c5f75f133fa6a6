namespace SmallHours.Playtest.Benchmarks;

/// <summary>
/// The process's resident memory as the system counts it, now and at its highest, read every tenth of a second on a
/// thread of its own, so that a peak inside a long frame is seen too.
/// </summary>
internal sealed class ResidentMemory : IDisposable
{
    private const int KilobytesPerMegabyte = 1024;
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(100);

    private readonly Timer timer;
    private long highestKilobytes;

    public ResidentMemory() => timer = new Timer(_ => Sample(), null, TimeSpan.Zero, Period);

    public static double NowMegabytes => Math.Round(Read().Resident / (double)KilobytesPerMegabyte, 1);

    /// <summary>The highest since the last <see cref="RestartPeak"/>, as sampled.</summary>
    public double PeakMegabytes => Math.Round(Interlocked.Read(ref highestKilobytes) / (double)KilobytesPerMegabyte, 1);

    /// <summary>The highest of the whole run, as the system itself keeps it.</summary>
    public static double HighWaterMegabytes => Math.Round(Read().HighWater / (double)KilobytesPerMegabyte, 1);

    public void RestartPeak() => Interlocked.Exchange(ref highestKilobytes, Read().Resident);

    public void Dispose() => timer.Dispose();

    private void Sample()
    {
        long now = Read().Resident;
        long seen;
        do seen = Interlocked.Read(ref highestKilobytes);
        while (now > seen && Interlocked.CompareExchange(ref highestKilobytes, now, seen) != seen);
    }

    private static (long Resident, long HighWater) Read()
    {
        long resident = 0,
            highWater = 0;
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                resident = Kilobytes(line);
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                highWater = Kilobytes(line);
        }
        return (resident, highWater);

        static long Kilobytes(string line) =>
            long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
