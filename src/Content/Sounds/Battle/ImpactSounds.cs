/*
 * Describes impact cues in several takes, and single cues for an explosion, a metallic burst and a
 * roller door. Takes hands each recipe the number of the take, which shifts the pitches so that
 * repeated hits differ. Ricochet and RollerDoor build two of the longer parts.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>Shots landing, blows taken, and the barrels and traps that lie about.</summary>
internal static class ImpactSounds
{
    public static void Describe(CueSheet sheet)
    {
        // Take 0 thumps at 105 and squelches at 850, take 1 at 125 and 1050.
        sheet.Takes(
            "SFX_Impact_Flesh",
            0.22,
            Background,
            take => Thump(0.1, 105 + 20 * take) * 0.7 + Snap(0.03, 1900) * 0.6 + Squelch(0.18, 850 + 200 * take)
        );
        sheet.Takes(
            "SFX_Impact_Wall",
            0.32,
            Quiet,
            take =>
                Snap(0.06, 1400 + 450 * take)
                + Thump(0.05, 190) * 0.5
                + Crackle(0.3, (700, 60), 3000).Struck(0.02) * 0.7
        );
        // The ricochet's level is 0.14 times the take, so take 0 has none and take 2 has it at
        // 0.28.
        sheet.Takes(
            "SFX_Impact_Metal",
            0.42,
            Quiet,
            take => Snap(0.02, 4000) + Steel(0.3, 880 + 370 * take) * 0.8 + Ricochet(0.2 + 0.1 * take) * (0.14 * take)
        );
        sheet.Takes(
            "SFX_Impact_Role",
            0.3,
            Normal,
            take => (Thump(0.2, 76 + 12 * take) + Thud(0.12, 1500) + Rustle(0.2, 1700 + 400 * take) * 0.4).Driven(2.2)
        );

        // The falling pieces start at 1.1, 1.27 and 1.44, at levels 0.14, 0.1 and 0.06. A fifth
        // piece would bring the level below zero.
        sheet.Effect(
            "SFX_Battle_Bangalore",
            2.4,
            Huge,
            () =>
                Explosion(1.9, 0.85)
                + Steel(0.9, 142) * 0.35
                + Whoosh(1.4, (900, 250), 0.2) * 0.3
                + Series(3, 0.17, i => Steel(0.25, About(420)) * (0.14 - 0.04 * i)).At(1.1)
        );
        sheet.Effect(
            "SFX_Battle_BuffBlind",
            0.7,
            Loud,
            () =>
                Tick(2400) * 0.5
                + (Clack(1500) + Steel(0.5, 720) * 0.6 + Modulated(0.45, (240, 170), 3.3, (3, 0.3)).Struck() * 0.4).At(
                    0.05
                )
                + Coins(0.25, 6, 1900).At(0.14) * 0.25
        );
        sheet.Cues.Add(CueSheet.Once(CueSheet.PlaceFolder, "EAX_Build_Door", 1.5, Normal, () => RollerDoor()));
    }

    /// <summary>
    /// Held back by 0.02, the length of the snap in the metal impact, so that it follows the blow.
    /// </summary>
    private static Signal Ricochet(double seconds) =>
        Modulated(seconds, (About(4200), 1500), 0.03, 2).Struck(0.02).At(0.02);

    /// <summary>
    /// Thirteen slats 0.04 apart, starting at 0.05, put the last at 0.53, just ahead of the door's
    /// landing at 0.55.
    /// </summary>
    private static Signal RollerDoor() =>
        (
            Clack(600)
            + Series(13, 0.04, _ => Steel(0.12, About(310))).At(0.05) * 0.35
            + Motor(0.6, (60, 110)).Swelling() * 0.3
            + (Steel(0.5, 130) + Thump(0.3, 70)).At(0.55)
        ).Room(0.8);
}
