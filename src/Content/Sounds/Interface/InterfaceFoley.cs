/*
 * Builds signals that the hub and the level panels share, each from a few foley hits, sweeps or
 * notes. Chimes and phrases are played in Bright or Dark, both on D, so those that overlap agree
 * in their keynote. The methods only return a Signal and leave name, final length and loudness to
 * the caller.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>What the interface is made of, in the hub and in a level alike, so that it speaks with one voice.</summary>
internal static class InterfaceFoley
{
    public static readonly Tonality Bright = Tonality.Major('D');
    public static readonly Tonality Dark = Tonality.Minor('D');

    public static Signal Chime(string notes, double step = 0.07) => Bright.Phrase(MusicBox, 5, step, notes);

    public static Signal Press() => Knock(0.09, 620) + Tick(2300) * 0.5 + Tick(1700).At(0.045) * 0.25;

    /// <summary>
    /// The pair sinks as i goes from 0 to 1: the knock falls from 190 to 160 Hz, and the square
    /// wave under it from 116 to 104.
    /// </summary>
    public static Signal Refusal() =>
        Series(
            2,
            0.13,
            i => Knock(0.12, 190 - 30 * i) + Square(0.11, 116 - 12 * i).LowPass(900).Faded(0.004, 0.04) * 0.4
        );

    /// <summary>
    /// The knock lands at 0.2, just before the sweep ends at 0.24; for 450 the sweep runs from 450
    /// to 1800 Hz and the knock is at 270. SlideOut is the reverse, with the knock at the start of
    /// a falling sweep.
    /// </summary>
    public static Signal SlideIn(double hz) => Whoosh(0.24, (hz, hz * 4), 0.8) * 0.6 + Knock(0.14, hz * 0.6).At(0.2);

    public static Signal SlideOut(double hz) => Knock(0.1, hz * 0.5) * 0.7 + Whoosh(0.28, (hz * 4, hz), 0.2) * 0.6;

    public static Signal Pages(int count) => Series(count, 0.09, _ => Rustle(0.18, About(3400, 0.2)));

    public static Signal GoldRain() => Coins(0.45, 11) + Thud(0.08, 500) * 0.4;

    public static Signal GemShower() => Bright.Phrase(Clink, 7, 0.06, "1 - 3 5 8+5 - - - - -").Room(0.7, 0.4);

    public static Signal Till() => Clack(1100) + Clink(0.7, 2350).At(0.09) * 0.7 + Coins(0.2, 5).At(0.16) * 0.4;

    public static Signal Siren(double seconds, Contour hz) =>
        (Saw(seconds, hz) + Modulated(seconds, hz, 1.2, 0.8)).Band(900, 0.9).Swelling(0.4).Full();

    public static Signal Static(double seconds) =>
        (Noise(seconds).Flutter(50) + Dust(seconds, 200) * 4).Radio().Faded(0.005, 0.04);

    /// <summary>A struck weight with a long tail, under anything that matters.</summary>
    public static Signal Doom(double seconds) =>
        (Thump(seconds, 48) + Roar(seconds, (900, 120, 80)).Struck() * 0.9).Full();
}
