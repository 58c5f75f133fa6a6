namespace SmallHours.Content.Kit.Synth;

/// <summary>
/// One channel of sound being worked on. Layers are summed with + and weighted with *. To spare memory, operators and
/// methods may change the signal they are called on, so each signal is used once. Times are in seconds.
/// </summary>
public sealed partial class Signal(int count)
{
    public const int Rate = 32_000;

    /// <summary>Sweeps and other slow changes are worked out once for this many samples.</summary>
    internal const int ControlPeriod = 16;

    public float[] Values { get; } = new float[count];
    public int Count => Values.Length;
    public double Seconds => (double)Count / Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float value in Values)
                peak = Math.Max(peak, Math.Abs(value));
            return peak;
        }
    }

    public static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(CountOf(seconds));

    public static Signal operator +(Signal a, Signal b) => a.Count >= b.Count ? a.Add(b, 0) : b.Add(a, 0);

    public static Signal operator *(Signal signal, double gain)
    {
        foreach (ref float value in signal.Values.AsSpan())
            value *= (float)gain;
        return signal;
    }

    /// <summary>Mixes in a layer, which is left as it was. What would run past the end is dropped.</summary>
    public Signal Add(Signal layer, double at, double gain = 1)
    {
        int start = Math.Clamp(CountOf(at), 0, Count);
        Span<float> target = Values.AsSpan(start, Math.Min(layer.Count, Count - start));
        float[] source = layer.Values;
        for (int i = 0; i < target.Length; i++)
            target[i] += source[i] * (float)gain;
        return this;
    }

    /// <summary>A copy that starts later.</summary>
    public Signal At(double seconds) => Silence(Seconds + seconds).Add(this, seconds);

    /// <summary>A copy cut or padded to a length.</summary>
    public Signal Lasting(double seconds) => Silence(seconds).Add(this, 0);

    /// <summary>A copy of some length onto whose start all that ran past the end is laid, so that it loops.</summary>
    public Signal Wrapped(double seconds)
    {
        Signal loop = Silence(seconds);
        for (int i = 0; i < Count; i++)
            loop.Values[i % loop.Count] += Values[i];
        return loop;
    }

    public Signal Reversed()
    {
        Array.Reverse(Values);
        return this;
    }

    /// <summary>Scaled to a peak of 1, which is how all ready-made layers come.</summary>
    public Signal Full() => this * (1 / Math.Max(Peak, 1e-9));
}
