namespace SmallHours.Content.Kit.Synth;

/// <summary>The ring of a space: eight delay lines that feed one another, losing their highs first.</summary>
internal static class Reverberation
{
    /// <summary>An inaudible offset that keeps dying feedback out of denormal numbers, which are very slow.</summary>
    public const float DenormalGuard = 1e-15f;

    private const float Brightness = 0.62f;

    // In samples, and all prime, so that no two echoes keep falling together.
    private static readonly int[] Delays = [743, 919, 1151, 1361, 1613, 1877, 2179, 2531];
    private static readonly int[] Diffusions = [113, 277, 419];

    /// <summary>The ring alone, without the sound that set it off. It has died away after <paramref name="seconds"/>.</summary>
    public static Stereo Of(Signal dry, double seconds)
    {
        float[] input = Diffuse(dry.Lasting(dry.Seconds + seconds).HighPass(140).Values);
        var wet = new Stereo(new Signal(input.Length), new Signal(input.Length));
        var (left, right) = (wet.Left.Values, wet.Right.Values);
        float[][] lines = Array.ConvertAll(Delays, delay => new float[delay]);
        float[] kept = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay / (seconds * Signal.Rate)));
        float[] taps = new float[lines.Length];
        int[] heads = new int[lines.Length];

        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (int line = 0; line < taps.Length; line++)
                sum += taps[line] += (lines[line][heads[line]] * kept[line] - taps[line]) * Brightness;

            float shared = sum * 2 / taps.Length;
            float fed = input[i] + DenormalGuard;
            for (int line = 0; line < taps.Length; line++)
            {
                lines[line][heads[line]] = taps[line] - shared + ((line & 1) == 0 ? fed : -fed);
                if (++heads[line] == lines[line].Length)
                    heads[line] = 0;
            }
            left[i] = 0.5f * (taps[0] + taps[3] - taps[5] - taps[6]);
            right[i] = 0.5f * (taps[1] + taps[2] - taps[4] - taps[7]);
        }
        return wet;
    }

    // All-pass stages smear each click into many, or the first echoes would be heard one by one.
    private static float[] Diffuse(float[] values)
    {
        const float smear = 0.6f;
        foreach (int delay in Diffusions)
        {
            float[] line = new float[delay];
            for (int i = 0, head = 0; i < values.Length; i++, head = head + 1 == delay ? 0 : head + 1)
            {
                float delayed = line[head];
                line[head] = values[i] + DenormalGuard + smear * delayed;
                values[i] = delayed - smear * line[head];
            }
        }
        return values;
    }
}
