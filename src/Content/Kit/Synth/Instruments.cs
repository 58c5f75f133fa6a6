/*
 * Builds notes and drum hits by mixing raw tones and noises, then filtering, fading and levelling
 * them. The pitched methods fit the Instrument delegate, so Arrangement can pass them a length and
 * a pitch and reuse the take; the hits without parameters fit its Beat. Bowed and blown sounds
 * mostly start from saws, some through Ensemble, while the picked strings share the feedback loop
 * in Plucked.
 */
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Kit.Synth;

/// <summary>Plays one note, held for some seconds. It may ring on after that.</summary>
public delegate Signal Instrument(double seconds, double hz);

/// <summary>The band. Struck instruments peak at 1 and held ones lower, so that all seem about as loud.</summary>
public static class Instruments
{
    /// <summary>
    /// Multiples of the note's pitch. Close pairs beat slowly: at 440 Hz, 1 and 1.0005 lie 0.22 Hz
    /// apart. The upper ones run ever sharper than whole multiples, as on stiff strings.
    /// </summary>
    private static readonly double[] PianoPartials = [1, 1.0005, 2.002, 2.0035, 3.009, 4.02, 5.04, 6.07, 7.11];

    /// <summary>An old upright with felt on its strings.</summary>
    public static Signal Piano(double seconds, double hz) =>
        (Modes(3.6, hz, 1.35, PianoPartials) + Thud(0.04, 700) * 0.1)
            .Lasting(Math.Min(seconds + 0.9, 3.6))
            .Faded(0.004, 0.7);

    /// <summary>
    /// The cap limits the whole note, tail included: held for 2 seconds it lasts 3, not 3.2.
    /// </summary>
    public static Signal Guitar(double seconds, double hz) => Plucked(Math.Min(seconds + 1.2, 3), hz, 2200);

    /// <summary>A steel string picked by the bridge, through a trembling amplifier.</summary>
    public static Signal Twang(double seconds, double hz) =>
        Plucked(Math.Min(seconds + 1, 3.5), hz, 4500).Driven(2.5).LowPass(2600, 1.2).Tremolo(5.5, 0.35) * 0.7;

    public static Signal Keys(double seconds, double hz) =>
        Modulated(seconds + 1.4, hz, 1, (1.7, 0.5, 0.25)).Struck(0.003).Tremolo(4.2, 0.25) * 0.8;

    public static Signal MusicBox(double seconds, double hz) =>
        Modes(seconds + 0.9, hz, 0.9, 1, 2.01, 3.01, 6.27).Faded(0.001, 0);

    public static Signal Bell(double seconds, double hz) =>
        Modes(seconds + 2, hz, 0.9, 0.5, 1, 1.003, 1.19, 1.5, 2, 2.66, 3.01, 4.1).Faded(0.001, 0);

    /// <summary>
    /// The first 1 is the argument that is 0.9 in Bell; the partials start at the second. Lengths
    /// stay between 0.3 and 0.6 seconds.
    /// </summary>
    public static Signal Marimba(double seconds, double hz) =>
        Modes(Math.Min(seconds, 0.3) + 0.3, hz, 1, 1, 3.98, 9.2).Faded(0.001, 0);

    /// <summary>
    /// Made at a fixed 2.4 seconds and then cut, so a short note has the same decay as a long one.
    /// </summary>
    public static Signal Bass(double seconds, double hz) =>
        (Modes(2.4, hz, 1, 1, 2, 3, 4, 5).Lasting(Math.Min(seconds + 0.1, 2.4))).Faded(0.006, 0.1).Driven(1.4) * 0.8;

    /// <summary>A clipped synthesiser note, for patterns that drive.</summary>
    public static Signal Pulse(double seconds, double hz) =>
        Ensemble(seconds + 0.12, hz).LowPass((hz * 12, hz * 3, hz * 2), 1.6).Struck(0.003).Full();

    /// <summary>
    /// The fade-in takes half the held time, up to 1.2 seconds, so that short notes still speak: a
    /// 1-second note swells for 0.5.
    /// </summary>
    public static Signal Strings(double seconds, double hz) =>
        Ensemble(seconds + 1.2, hz).LowPass((700, 1500, 800)).Faded(Math.Min(seconds / 2, 1.2), 1.4).Full() * 0.55;

    /// <summary>
    /// The factor must follow Full, which would otherwise level it away.
    /// </summary>
    public static Signal Cello(double seconds, double hz) =>
        (Saw(seconds + 0.3, hz, new(5.2, 0.005)) + Noise(seconds + 0.3) * 0.05)
            .LowPass(1100, 1.3)
            .Faded(0.16, 0.4)
            .Full() * 0.55;

    public static Signal Horn(double seconds, double hz) =>
        Ensemble(seconds + 0.3, hz).LowPass((hz * 2, hz * 6, hz * 4, hz * 2)).Faded(0.04, 0.35).Full() * 0.8;

    /// <summary>A harmonica or a squeezebox.</summary>
    public static Signal Reed(double seconds, double hz) =>
        (Square(seconds + 0.15, hz, new(5, 0.003)) + Saw(seconds + 0.15, hz * 1.004))
            .LowPass(1700)
            .Faded(0.09, 0.25)
            .Full() * 0.5;

    public static Signal Flute(double seconds, double hz)
    {
        double length = seconds + 0.2;
        Signal tone = Sine(length, hz, new(4.8, 0.005)) + Sine(length, hz * 2) * 0.14;
        return (tone + Noise(length).Band(hz * 2, 5) * 0.5).Faded(0.1, 0.3).Full() * 0.4;
    }

    /// <summary>A wet finger on the rim of a glass.</summary>
    public static Signal Glass(double seconds, double hz) =>
        (Sine(seconds + 1, hz) + Modulated(seconds + 1, hz * 1.004, 2, 0.6) * 0.6).Swelling(0.35).Full() * 0.4;

    /// <summary>
    /// The fade-in lasts a full second, so a shorter note reaches its height only after its held
    /// time.
    /// </summary>
    public static Signal Choir(double seconds, double hz)
    {
        Signal Singer(double size) => new Throat(hz, size, 0, 0.12).Say(seconds + 1.4, "uoou", 1);
        return (Singer(0.9) + Singer(1.02)).LowPass(2200).Faded(1, 0.5).Full() * 0.55;
    }

    public static Signal Kick() => (Thump(0.35, 58) + Thud(0.02, 1800) * 0.25).Full();

    /// <summary>
    /// Beat calls this three times and takes the hits in turn, so About gives it three slightly
    /// different pitches.
    /// </summary>
    public static Signal Tom() => (Thump(0.7, About(82, 0.02)) + Thud(0.25, (1100, 200)) * 0.6).Full();

    public static Signal Snare() => (Snap(0.22, 2600, 0.6) + Thump(0.1, 185) * 0.6).Full();

    public static Signal Brush() => Noise(0.2).Band(3800, 0.7).Struck(0.012).Full();

    public static Signal Shaker() => Noise(0.08).Band(7000, 1.5).Struck(0.008).Full();

    public static Signal Rim() => Knock(0.07, About(820, 0.02));

    public static Signal Anvil() => (Steel(0.7, 610) + Snap(0.03, 3000) * 0.6).Full();

    public static Signal Heartbeat() => (Thump(0.2, 60) + Thump(0.24, 52).At(0.24) * 0.75).Driven(2).LowPass(320);

    /// <summary>
    /// Three saws slightly out of tune drift against each other: at 440 Hz the outer two beat about
    /// 3.3 times a second.
    /// </summary>
    private static Signal Ensemble(double seconds, double hz) =>
        Saw(seconds, hz * 0.9965, new(0.7, 0.001)) + Saw(seconds, hz) + Saw(seconds, hz * 1.004, new(1.1, 0.001));

    // A burst of noise runs round a loop one period long and is smoothed a little at each round, as on a real string.
    private static Signal Plucked(double seconds, double hz, double brightness)
    {
        // Must stay below 1, or the loop would not die away. At 0.9965 even the lowest content
        // halves in about 200 rounds, so high notes fade sooner.
        const float kept = 0.9965f;
        // Averaging two neighbours delays the loop by half a sample, taken off here to keep the
        // pitch true. For a period of 100.25 samples, whole is 99 and part 0.75, and 99 + 0.75 +
        // 0.5 gives 100.25 again.
        double period = Signal.Rate / hz - 0.5;
        int whole = (int)period;
        float part = (float)(period - whole);
        Signal pick = (Saw(1 / hz, hz) + Noise(1 / hz) * 0.7).LowPass(brightness);
        Signal note = pick.Lasting(seconds);
        float[] values = note.Values;
        // Runs forwards and in place, because each sample feeds on ones already smoothed; starting
        // at whole + 2 keeps the furthest look back at index 0.
        for (int i = whole + 2; i < values.Length; i++)
        {
            float later = values[i - whole] + values[i - whole - 1];
            float earlier = values[i - whole - 1] + values[i - whole - 2];
            values[i] += kept * 0.5f * float.Lerp(later, earlier, part);
        }
        // Share times seconds is the time elapsed, so the extra decay is the same for any length:
        // to about a fifth after one second.
        return note.HighPass(70).Shaped(share => Math.Exp(-1.6 * share * seconds)).Faded(0.002, seconds / 3).Full();
    }
}
