namespace SmallHours.Playtest.Benchmarks;

/// <summary>The median and the 99th percentile of a run of timings, as every benchmark reports them.</summary>
internal readonly record struct Spread(double MedianMs, double P99Ms)
{
    public static Spread Of(IEnumerable<double> milliseconds, int digits)
    {
        double[] sorted = [.. milliseconds.Order()];
        return new(Math.Round(sorted[sorted.Length / 2], digits), Math.Round(sorted[sorted.Length * 99 / 100], digits));
    }
}
