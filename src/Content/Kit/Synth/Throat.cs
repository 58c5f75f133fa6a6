using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Kit.Synth;

/// <summary>A voice, living or not: vocal folds that buzz through the resonances of a mouth.</summary>
/// <param name="Hz">Its pitch at rest.</param>
/// <param name="Size">The length of the throat; 1 is a man's, 0.85 a woman's, 1.5 a giant's.</param>
/// <param name="Rasp">From 0 to 1: how unevenly the folds beat.</param>
/// <param name="Breath">From 0 to 1: how much air escapes with the voice.</param>
public sealed record Throat(double Hz, double Size, double Rasp = 0.1, double Breath = 0.15)
{
    private const double Presence = 5;

    private static readonly Vector4 Bandwidths = new(95, 120, 190, 280);

    /// <summary>From 0 to 1: how much fluid rattles in it.</summary>
    public double Gurgle { get; init; }

    /// <summary>Glides through some mouth shapes.</summary>
    /// <param name="mouth">Of a, e, i, o, u, x (as in "but"), r, l, m, g, and h for a breath with no voice.</param>
    /// <param name="pitch">In multiples of the pitch at rest.</param>
    public Signal Say(double seconds, string mouth, Contour pitch)
    {
        Signal voice = Signal.Silence(seconds);
        float[] air = Noise(seconds).HighPass(500).Values;
        var quaver = new Wander(11.0 * Signal.ControlPeriod / Signal.Rate);
        var tract = new Tract();
        double phase = 0;
        double unevenness = 1;
        float push = 1;
        bool oddBeat = false;

        for (int start = 0; start < voice.Count; start += Signal.ControlPeriod)
        {
            double share = (double)start / voice.Count;
            var (formants, voicing) = ShapeAt(mouth, share);
            tract.Tune(formants / (float)Size);
            double step = Hz * pitch.At(share) * (1 + (0.015 + 0.05 * Rasp) * quaver.Next()) / Signal.Rate;
            float leak = (float)(Breath * voicing) + 0.45f * Math.Max(1 - 4 * voicing, 0);

            for (int i = start; i < Math.Min(start + Signal.ControlPeriod, voice.Count); i++)
            {
                phase += step * unevenness;
                if (phase >= 1)
                {
                    // In a growl every other beat is weak, which is heard as a rough note an octave down.
                    oddBeat = !oddBeat;
                    phase %= 1;
                    unevenness = About(1, 0.008 + 0.25 * Rasp * Rasp);
                    push = (float)(1 - Rasp * (oddBeat ? Vary(0.6, 0.3) : Vary(0.1, 0.1)));
                }
                float folds = SawAt((float)phase, (float)step) * push * voicing;
                voice.Values[i] = tract.Pass(folds + air[i] * leak * (1.2f - (float)phase));
            }
        }

        // A real throat has more than four resonances, and those above would have lifted the highs.
        voice += voice.At(0).HighPass(2400 / Size, 0.5) * -Presence;
        voice
            .HighPass(110)
            .Driven(1.2 + 2.5 * Rasp)
            .Flutter(34, Gurgle)
            .Faded(Math.Min(0.025, seconds / 8), seconds * 0.4);
        return Gurgle > 0
            ? (voice.Full() + Bubbles(seconds * 0.8, (int)(seconds * 24) + 1, 330) * (Gurgle * 0.3)).Full()
            : voice;
    }

    private static (Vector4 Formants, float Voicing) ShapeAt(string mouth, double share)
    {
        double along = share * (mouth.Length - 1);
        int index = (int)along;
        var from = ShapeOf(mouth, index);
        var to = ShapeOf(mouth, Math.Min(index + 1, mouth.Length - 1));
        float blend = (float)(along - index);
        return (Vector4.Lerp(from.Formants, to.Formants, blend), float.Lerp(from.Voicing, to.Voicing, blend));
    }

    private static (Vector4 Formants, float Voicing) ShapeOf(string mouth, int index) =>
        mouth[index] switch
        {
            'a' => (new(760, 1180, 2500, 3500), 1),
            'e' => (new(540, 1820, 2500, 3550), 1),
            'i' => (new(300, 2250, 2950, 3650), 0.8f),
            'o' => (new(520, 850, 2450, 3400), 1),
            'u' => (new(330, 780, 2300, 3350), 0.8f),
            'x' => (new(620, 1220, 2450, 3450), 1),
            'r' => (new(450, 1250, 1650, 3300), 0.8f),
            'l' => (new(360, 1100, 2750, 3450), 0.6f),
            'm' => (new(250, 1000, 2200, 3300), 0.45f),
            'g' => (new(230, 1800, 2150, 3300), 0.12f),
            'h' => (new(640, 1400, 2500, 3500), 0),
            _ => throw new ArgumentException($"\"{mouth}\" has a letter that is no mouth shape.", nameof(mouth)),
        };

    /// <summary>Four resonators in a row, one in each lane of the vectors.</summary>
    private sealed class Tract
    {
        private static readonly Vector4 Kept = Vector4.Exp(-MathF.PI / Signal.Rate * Bandwidths);
        private static readonly Vector4 Drag = Kept * Kept;

        private Vector4 pull;
        private Vector4 now;
        private Vector4 last;

        public void Tune(Vector4 formants) => pull = 2 * Kept * Vector4.Cos(MathF.Tau / Signal.Rate * formants);

        // Each lane is fed what the one before gave a sample ago, so that all four can move at once.
        public float Pass(float input)
        {
            var fed = new Vector4(input, now.X, now.Y, now.Z);
            (last, now) = (now, (Vector4.One - pull + Drag) * fed + pull * now - Drag * last);
            return now.W;
        }
    }
}
