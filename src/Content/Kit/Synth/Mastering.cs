namespace SmallHours.Content.Kit.Synth;

/// <summary>How loud a sound is at its loudest, in decibels below full scale.</summary>
public enum Loudness
{
    Faint = -30,
    Quiet = -24,
    Background = -20,
    Normal = -17,
    Loud = -13,
    Huge = -10,
}

/// <summary>Turns a recipe into a recording of an exact length and an even loudness, so that recipes need mind neither.</summary>
public static class Mastering
{
    /// <summary>About the time over which the ear sums a sound.</summary>
    private const double Window = 0.1;

    /// <summary>Peaks above the knee are bent so that they never reach the ceiling.</summary>
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    public static Recording Once(string name, double seconds, Loudness loudness, Func<Stereo> recipe) =>
        Master(name, seconds, loudness, recipe, side => side.Lasting(seconds).Faded(0.0003, seconds / 5));

    /// <summary>Whatever the recipe makes beyond <paramref name="seconds"/> is heard at the start of the next round.</summary>
    public static Recording Loop(string name, double seconds, Loudness loudness, Func<Stereo> recipe) =>
        Master(name, seconds, loudness, recipe, side => side.Wrapped(seconds));

    private static Recording Master(
        string name,
        double seconds,
        Loudness loudness,
        Func<Stereo> recipe,
        Func<Signal, Signal> fit
    ) =>
        new(
            name,
            (float)seconds,
            () =>
            {
                Sources.Seed(name);
                Stereo sound = recipe().Each(side => fit(side.HighPass(28)));
                double heard = sound.IsMono ? Measure(sound.Left) : Math.Max(Measure(sound.Left), Measure(sound.Right));
                float gain = (float)(Math.Pow(10, (int)loudness / 20.0) / heard);
                short[] left = Quantise(sound.Left, gain);
                return new Samples(Signal.Rate, left, sound.IsMono ? left : Quantise(sound.Right, gain));
            }
        );

    // The ear makes little of deep bass, so it counts for little here.
    private static double Measure(Signal signal)
    {
        float[] weighted = signal.At(0).HighPass(90, 0.5).Values;
        int window = Signal.CountOf(Window);
        double energy = 0;
        double most = 1e-12;
        for (int i = 0; i < weighted.Length; i++)
        {
            energy += (double)weighted[i] * weighted[i];
            if (i >= window)
                energy -= (double)weighted[i - window] * weighted[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    private static short[] Quantise(Signal signal, float gain) =>
        Array.ConvertAll(
            signal.Values,
            value =>
            {
                float size = Math.Abs(value * gain);
                if (size > Knee)
                    size = Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee));
                return (short)MathF.Round(MathF.CopySign(size, value) * short.MaxValue);
            }
        );
}
