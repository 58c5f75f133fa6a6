namespace SmallHours.Content.Kit.Synth;

public sealed partial class Signal
{
    /// <summary>A struck sound falls to about a two-hundredth over its length.</summary>
    private const double StruckDecay = 5.3;

    /// <summary>Starts at once and dies away over its whole length.</summary>
    public Signal Struck(double attack = 0.0005) =>
        Shaped(share => Math.Exp(-StruckDecay * share)).Faded(attack, Seconds / 8);

    /// <summary>Rises smoothly to a peak some share of the way along, and falls again.</summary>
    public Signal Swelling(double peakAt = 0.5) =>
        Shaped(share => double.Pow(Math.Sin(Math.PI / 2 * Math.Min(share / peakAt, (1 - share) / (1 - peakAt))), 2));

    public Signal Faded(double rise, double fall) => Ramp(rise, fall, share => share);

    /// <summary>Fades noise so that, wrapped with this much to spare, it keeps its power across the join.</summary>
    public Signal Overlapping(double seconds) => Ramp(seconds, seconds, MathF.Sqrt);

    public Signal Tremolo(Contour hz, double depth = 1)
    {
        double phase = 0;
        return Shaped(share =>
        {
            phase += hz.At(share) * ControlPeriod / Rate;
            return 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * phase));
        });
    }

    /// <summary>Wavers at random, about <paramref name="hz"/> times a second: flames, gusts, scraping.</summary>
    public Signal Flutter(double hz, double depth = 0.8)
    {
        var wander = new Wander(hz * ControlPeriod / Rate);
        return Shaped(_ => 1 - depth * (0.5 + 0.5 * wander.Next()));
    }

    /// <summary>Applies a gain given for each share of the length, from 0 to 1.</summary>
    public Signal Shaped(Func<double, double> gainAt)
    {
        float[] values = Values;
        float gain = (float)gainAt(0);
        for (int start = 0; start < values.Length; start += ControlPeriod)
        {
            int end = Math.Min(start + ControlPeriod, values.Length);
            float slope = ((float)gainAt((double)end / values.Length) - gain) / (end - start);
            for (int i = start; i < end; i++)
                values[i] *= gain += slope;
        }
        return this;
    }

    private Signal Ramp(double rise, double fall, Func<float, float> gainAt)
    {
        int rising = Math.Min(CountOf(rise), Count);
        int falling = Math.Min(CountOf(fall), Count);
        for (int i = 0; i < rising; i++)
            Values[i] *= gainAt((float)i / rising);
        for (int i = 0; i < falling; i++)
            Values[^(i + 1)] *= gainAt((float)i / falling);
        return this;
    }
}
