/*
 * Shapes the tone of a signal and sets it in a space. The filters and the overdrive rewrite the
 * samples they are called on and return the same signal, so they chain, while Echo and Room mix
 * into a signal with time added for the tail. Low, high and band passes are one filter loop with
 * different weights on its three outputs.
 */
namespace SmallHours.Content.Kit.Synth;

public sealed partial class Signal
{
    private const double Gentle = 0.707;

    public Signal LowPass(Contour hz, double resonance = Gentle) => Filter(hz, resonance, low: 1);

    public Signal HighPass(Contour hz, double resonance = Gentle) => Filter(hz, resonance, high: 1);

    public Signal Band(Contour hz, double resonance = 1.5) => Filter(hz, resonance, band: 1);

    /// <summary>Overdrives it: 1 only rounds the peaks, 10 is a snarl.</summary>
    public Signal Driven(double amount)
    {
        // Gain is set against the peak, so the same amount bends a quiet sound as much as a loud
        // one; the floor avoids dividing by zero on silence.
        float gain = (float)amount / Math.Max(Peak, 1e-9f);
        foreach (ref float value in Values.AsSpan())
            value = MathF.Tanh(value * gain);
        return Full();
    }

    /// <summary>As through a small, cheap loudspeaker.</summary>
    public Signal Radio() => HighPass(450).Driven(2.5).LowPass(2800, 1.6).Full();

    /// <summary>Adds duller and duller repeats, as off distant walls.</summary>
    public Signal Echo(double delay, double feedback, int repeats = 3)
    {
        // The copy must come first, because each LowPass below works in place on this signal: the
        // second repeat has been filtered twice, the third three times. A feedback of 0.5 gives
        // them gains of 0.5, 0.25 and 0.125.
        Signal echoed = Lasting(Seconds + delay * repeats);
        for (int i = 1; i <= repeats; i++)
            echoed.Add(LowPass(2400), delay * i, Math.Pow(feedback, i));
        return echoed;
    }

    /// <summary>Puts it in a space that rings for some seconds.</summary>
    public Signal Room(double seconds, double wet = 0.25) => this + Reverberation.Of(this, seconds).Left * wet;

    // A state-variable filter, which stays stable however fast it is swept.
    private Signal Filter(Contour hz, double resonance, float low = 0, float band = 0, float high = 0)
    {
        float[] values = Values;
        float damping = (float)(1 / resonance);
        float first = 0;
        float second = 0;
        for (int start = 0; start < values.Length; start += ControlPeriod)
        {
            // Held to 0.46 of the rate, or 14,720 Hz, because the tangent shoots up to infinity at
            // one half.
            float tuning = (float)Math.Tan(Math.PI * Math.Min(hz.At((double)start / values.Length) / Rate, 0.46));
            float scale = 1 / (1 + tuning * (tuning + damping));
            for (int i = start; i < Math.Min(start + ControlPeriod, values.Length); i++)
            {
                // The high part depends on the band and low parts worked out from it just below;
                // scale solves that circle without a sample of delay.
                float above = (values[i] + Reverberation.DenormalGuard - (tuning + damping) * first - second) * scale;
                float within = first + tuning * above;
                float below = second + tuning * within;
                first = within + tuning * above;
                second = below + tuning * within;
                // Weighting the band by the damping keeps its centre at a gain of 1 whatever the
                // resonance.
                values[i] = low * below + band * damping * within + high * above;
            }
        }
        return this;
    }
}
