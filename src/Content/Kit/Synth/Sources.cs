namespace SmallHours.Content.Kit.Synth;

/// <summary>The raw material of all sounds: noise, oscillators, ringing bodies and chance. Lengths are in seconds.</summary>
public static class Sources
{
    // Each recording is made on one thread from dice seeded by its name, so it always comes out the same.
    [ThreadStatic]
    private static Dice? dice;

    private static Dice Chance => dice ??= new Dice(nameof(Sources));

    internal static void Seed(string name) => dice = new Dice(name);

    /// <summary>A random value up to <paramref name="reach"/> either side of <paramref name="middle"/>.</summary>
    public static double Vary(double middle, double reach) => middle + Chance.Spread((float)reach);

    /// <summary>A random value within a share of <paramref name="middle"/>.</summary>
    public static double About(double middle, double share = 0.1) => Vary(middle, middle * share);

    public static Signal Noise(double seconds)
    {
        Signal noise = Signal.Silence(seconds);
        Dice chance = Chance;
        foreach (ref float value in noise.Values.AsSpan())
            value = chance.Spread(1);
        return noise;
    }

    /// <summary>Single clicks at random moments, a few strong and many faint.</summary>
    public static Signal Dust(double seconds, Contour perSecond)
    {
        Signal dust = Signal.Silence(seconds);
        double Gap(double at) => -Math.Log(Vary(0.5, 0.499)) * Signal.Rate / perSecond.At(at / dust.Count);
        for (double at = Gap(0) / 4; at < dust.Count; at += Gap(at))
            dust.Values[(int)at] = (float)Math.Pow(Vary(0, 1), 3);
        return dust;
    }

    public static Signal Sine(double seconds, Contour hz, Vibrato vibrato = default) =>
        Oscillate(seconds, hz, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(double seconds, Contour hz, Vibrato vibrato = default) =>
        Oscillate(seconds, hz, vibrato, SawAt);

    public static Signal Square(double seconds, Contour hz, Vibrato vibrato = default) =>
        Oscillate(seconds, hz, vibrato, static (phase, step) => SawAt(phase, step) - SawAt((phase + 0.5f) % 1, step));

    /// <summary>A sine bent by another at some ratio of its pitch: glassy at a low depth, clangorous at a high one.</summary>
    public static Signal Modulated(double seconds, Contour hz, double ratio, Contour depth)
    {
        double phase = 0;
        Signal bend = Signal.Silence(seconds);
        Array.Fill(bend.Values, 1);
        float[] values = bend.Shaped(depth.At).Values;
        double step = 0;
        for (int i = 0; i < values.Length; i++, phase += step)
        {
            if (i % Signal.ControlPeriod == 0)
                step = Math.Tau * hz.At((double)i / values.Length) / Signal.Rate;
            values[i] = (float)Math.Sin(phase + values[i] * Math.Sin(phase * ratio));
        }
        return bend;
    }

    /// <summary>A struck body that rings at some ratios of a pitch.</summary>
    /// <param name="dullness">How much fainter and shorter the higher modes are: 0 not at all, 1 by their ratio.</param>
    public static Signal Modes(double seconds, double hz, double dullness, params ReadOnlySpan<double> ratios)
    {
        Signal body = Signal.Silence(seconds);
        float[] values = body.Values;
        foreach (double ratio in ratios)
        {
            double turn = Math.Tau * hz * ratio / Signal.Rate;
            if (turn > 0.9 * Math.PI)
                continue;

            // Neighbours start in opposite directions, or all would pile up into one spike; twins must not cancel.
            int sign = (int)Math.Round(ratio) % 2 == 0 ? -1 : 1;
            double weakness = Math.Pow(Math.Max(ratio, 1), dullness);
            double kept = Math.Exp(-5.5 * Math.Sqrt(weakness) / values.Length);
            var (pull, drag) = (2 * kept * Math.Cos(turn), kept * kept);
            var (last, now) = (0.0, Math.Sin(turn) / weakness * sign);
            for (int i = 0; i < values.Length; i++)
            {
                values[i] += (float)last;
                (last, now) = (now, pull * now - drag * last);
            }
        }
        return body.Faded(0, seconds / 8).Full();
    }

    /// <summary>Fresh takes of a sound, evenly spaced; each is told its number from 0.</summary>
    public static Signal Series(int count, double interval, Func<int, Signal> make) =>
        Enumerable.Range(0, count).Select(i => make(i).At(i * interval)).Aggregate((a, b) => a + b);

    /// <summary>Fresh takes of a sound at random strengths, one at a random moment in each share of some seconds.</summary>
    public static Signal Scatter(double seconds, int count, Func<Signal> make)
    {
        Signal[] takes = [.. Enumerable.Range(0, count).Select(_ => make())];
        Signal all = Signal.Silence(seconds + takes.Max(take => take.Seconds));
        for (int i = 0; i < count; i++)
            all.Add(takes[i], (i + Vary(0.5, 0.5)) * seconds / count, Vary(0.7, 0.3));
        return all.Full();
    }

    /// <summary>A falling ramp whose jump is rounded off over one <paramref name="step"/> of phase, against aliasing.</summary>
    internal static float SawAt(float phase, float step)
    {
        float sinceJump = Math.Max(1 - phase / step, 0);
        float untilJump = Math.Max(1 - (1 - phase) / step, 0);
        return 1 - 2 * phase - sinceJump * sinceJump + untilJump * untilJump;
    }

    private static Signal Oscillate(double seconds, Contour hz, Vibrato vibrato, Func<float, float, float> wave)
    {
        Signal tone = Signal.Silence(seconds);
        float[] values = tone.Values;
        double phase = 0;
        double step = 0;
        for (int i = 0; i < values.Length; i++)
        {
            if (i % Signal.ControlPeriod == 0)
                step = hz.At((double)i / values.Length) * vibrato.At((double)i / Signal.Rate) / Signal.Rate;
            values[i] = wave((float)phase, (float)step);
            phase += step;
            if (phase >= 1)
                phase--;
        }
        return tone;
    }
}

/// <summary>A regular waver of pitch, by a share <paramref name="Depth"/> either way.</summary>
public readonly record struct Vibrato(double Hz, double Depth)
{
    public double At(double seconds) => Depth == 0 ? 1 : 1 + Depth * Math.Sin(Math.Tau * Hz * seconds);
}
