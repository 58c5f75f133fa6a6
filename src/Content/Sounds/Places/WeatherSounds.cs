using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>Rain, thunder and fires.</summary>
internal static class WeatherSounds
{
    private const double Join = 1;

    public static void Describe(CueSheet sheet)
    {
        sheet.Cues.Add(
            CueSheet.Loop(CueSheet.PlaceFolder, "EAX_Weather_Rain", 12, Quiet, () => Stereo.Wide(() => Rain(12)))
        );

        Thunder(sheet, 1, crack: 1, (3800, 500, 190, 110));
        Thunder(sheet, 2, crack: 0.3, (900, 260, 420, 100));
        Thunder(sheet, 3, crack: 0, (260, 340, 150, 90));

        Fire(sheet, "Small", Faint, range: 22, seconds: 5, roar: 0.1, sparksPerSecond: 14);
        Fire(sheet, "Middle", Quiet, range: 30, seconds: 6, roar: 0.25, sparksPerSecond: 30);
        Fire(sheet, "Large", Background, range: 42, seconds: 7, roar: 0.6, sparksPerSecond: 55);
    }

    private static Signal Rain(double seconds)
    {
        double length = seconds + Join;
        Signal sheets =
            Noise(length).Band(3000, 0.4).LowPass(7000).Flutter(0.5, 0.3) * 0.4 + Roar(length, 400, 0.7) * 0.2;
        return (sheets + Crackle(length, 700, 4200) * 0.7).Overlapping(Join) + Bubbles(seconds, 70, 1900) * 0.07;
    }

    private static void Thunder(CueSheet sheet, int number, double crack, Contour roll)
    {
        Signal Peal() =>
            (
                Roar(6, roll, 7)
                    .Flutter(1.7, 0.7)
                    .Shaped(share => Math.Pow(1 - share, 1.6))
                    .Faded(0.5 - 0.49 * crack, 0)
                    .Full()
                + Crackle(0.7, (5000, 200), 2200).Struck().Full() * crack
            ).Driven(1.8);

        SoundCue cue = CueSheet.Once(
            CueSheet.PlaceFolder,
            $"EAX_Weather_Thunder0{number}",
            6,
            Loud,
            () => Stereo.Wide(Peal)
        );
        sheet.Cues.Add(cue with { Group = MixBoards.Outside, PitchVariation = 0.1f });
    }

    private static void Fire(
        CueSheet sheet,
        string size,
        Loudness loudness,
        float range,
        double seconds,
        double roar,
        double sparksPerSecond
    )
    {
        double length = seconds + Join;
        Stereo Burning() =>
            (
                Roar(length, 380, 8) * roar + Roar(length, 4500, 5) * 0.035 + Crackle(length, sparksPerSecond, 3300)
            ).Overlapping(Join);

        SoundCue cue = CueSheet.Loop(CueSheet.PlaceFolder, $"EAX_Fire_{size}", seconds, loudness, Burning);
        sheet.Cues.Add(cue with { Range = range, PitchVariation = 0.08f });
    }
}
