/*
 * Registers the sounds of the lightning towers: attacks and hits in three takes, one breakdown,
 * and loops for a working tower, a broken one and a repair. Arc is the layer they share, reached
 * directly or through Sparks. In the takes, the take number shifts the arc's pitch so that repeats
 * differ.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>The lightning towers of the defence levels.</summary>
internal static class TowerSounds
{
    public static void Describe(CueSheet sheet)
    {
        // The arc starts at 520, 430 or 340 for takes 0, 1 and 2, and falls to 70 in each.
        sheet.Takes(
            "SFX_Tower_Attack_",
            1.1,
            Loud,
            take =>
                (Snap(0.05, 3500) + Arc(0.55, (520 - 90 * take, 70)).Struck().Full() + Thump(0.3, 66) * 0.6)
                    .Driven(2)
                    .Room(0.7, 0.35)
        );
        sheet.Takes(
            "SFX_Tower_Hit_",
            0.5,
            Background,
            take =>
                Arc(0.3, 110 + 35 * take).Struck().Full()
                + Squelch(0.15, 900) * 0.6
                + Crackle(0.45, (1500, 200), 5500).Struck(0.05)
        );
        sheet.Effect(
            "SFX_Tower_Break",
            2,
            Loud,
            () =>
                Explosion(0.9, 1.5)
                + Steel(0.8, 240) * 0.4
                + Motor(1.7, (260, 25)).Faded(0, 1.2) * 0.3
                + Sparks(1.4, 5) * 0.4
        );

        // The layers last 4.5 seconds in a 4 second loop. The extra half second matches the 0.5
        // fades and overlap, so change these numbers together.
        sheet.Drone(
            "SFX_Tower_Working_Loop",
            4,
            Faint,
            () =>
                (Saw(4.5, 100).LowPass(520) + Modulated(4.5, 201, 2, 0.7) * 0.3).Faded(0.5, 0.5)
                + Arc(4.5, 100).Overlapping(0.5) * 0.12
        );
        sheet.Drone(
            "SFX_Tower_Break_Loop",
            5,
            Quiet,
            () => Sparks(5, 9) + Roar(5.5, 2500, 3).HighPass(900).Overlapping(0.5) * 0.12
        );
        // The anvil strikes at 0, 0.3 and 0.6, the ratchet turns at 1 and 1.4, and the arc runs
        // from 1.9 to 2.9, just short of the loop's end.
        sheet.Drone(
            "SFX_RepicTower_01",
            3,
            Background,
            () =>
                Series(3, 0.3, _ => Anvil()) * 0.8
                + Series(2, 0.4, _ => Ratchet(7, 0.035, 1900)).At(1) * 0.6
                + Arc(1, 85).Faded(0.03, 0.2).At(1.9) * 0.35
        );
    }

    private static Signal Sparks(double seconds, int count) =>
        Scatter(seconds, count, () => Arc(About(0.2, 0.6), About(120, 0.3)).Struck().Full());
}
