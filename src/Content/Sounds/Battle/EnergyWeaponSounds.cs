/*
 * Describes the shot, equip and reload sounds of four energy weapons, in that order in each Weapon
 * call, with held-trigger loops for three of them and further effects for charging and bursting.
 * Gunsmith's Weapon and Stream turn the recipes into named cues; Ice, Whine and Cell hold what
 * several recipes use. Loop sources are made 0.3 seconds longer than the two seconds they play
 * for, and the surplus goes into the join.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.Gunsmith;

namespace SmallHours.Content.Sounds;

/// <summary>The weapons that throw fire, frost, lightning and light.</summary>
internal static class EnergyWeaponSounds
{
    /// <summary>A stream's two seconds and what it needs to spare for the join.</summary>
    private const double Steady = 2 + Join;
    private const double Join = 0.3;

    public static void Describe(CueSheet sheet)
    {
        // About sits inside the shot's function, so its pitch is worked out anew at each call. The
        // reload's bubbles run from 0.7 to 1, stopping where Tank's last hiss begins.
        sheet.Weapon(
            "Flamethrower",
            0.5,
            Background,
            () => Roar(0.5, (500, About(1500), 400), 35).Swelling(0.25).Full() + Crackle(0.45, 90, 2800) * 0.3,
            () => Ratchet(3, 0.06, 3200) * 0.6 + Whoosh(0.45, (200, 800, 300), 0.2).At(0.18),
            () => Tank(260, 3500) + Bubbles(0.3, 6, 260).At(0.7) * 0.3
        );
        sheet.Stream(
            "Flamethrower",
            () =>
                (
                    Roar(Steady, 750, 24).Driven(2) + Roar(Steady, 5000, 9) * 0.2 + Crackle(Steady, 70, 2500) * 0.5
                ).Overlapping(Join)
        );

        sheet.Weapon(
            "FrostJet",
            0.5,
            Background,
            () => Whoosh(0.45, (2200, About(5200), 3600), 0.2) + Ice(0.3, 4) * 0.3,
            () => Clack(1400) * 0.8 + Hiss(0.4, (3000, 7000)).At(0.08) * 0.4 + Ice(0.2, 4).At(0.25) * 0.3,
            () => Tank(430, 6500) + Ice(0.4, 7).At(1.05) * 0.25
        );
        // The noise is made 2.3 seconds long and overlapped down to 2. The ice is added
        // afterwards, as it is 2 seconds long already.
        sheet.Stream(
            "FrostJet",
            () =>
                (
                    Noise(Steady).Band(3200, 1.2).Flutter(12, 0.35)
                    + Noise(Steady).Band(1150, 14) * 1.5
                    + Roar(Steady, 300) * 0.3
                ).Overlapping(Join)
                + Ice(2, 22) * 0.25
        );

        // The reload's arc starts at 0.75, just after Cell's second clack at 0.65, and ends at
        // 1.4, inside the 1.7 seconds that Weapon gives a reload.
        sheet.Weapon(
            "FlashBall",
            0.7,
            Normal,
            () =>
                (
                    Arc(0.45, (About(700), 110)).Struck().Full()
                    + Modulated(0.5, (520, 130), 0.5, (5, 1)).Struck() * 0.7
                    + Thump(0.18, 85) * 0.6
                ).Room(0.3),
            () => Clack(1200) + Arc(0.45, (60, 150)).Swelling(0.3).At(0.06) * 0.5,
            () => Cell(1200) + Arc(0.65, (50, 380)).Swelling(0.85).At(0.75) * 0.45
        );
        sheet.Effect(
            "SFX_Weapon_FlashBall_Boom",
            0.55,
            Normal,
            () => Snap(0.03, 4200) + Arc(0.5, (260, 90)).Struck().Full() + Thump(0.12, 130) * 0.4
        );
        sheet.Effect(
            "SFX_Weapon_FlashBall_Charge",
            0.9,
            Background,
            () => (Arc(0.9, (45, 420)) + Whine(0.9, (160, 900)) * 0.4).Faded(0.6, 0.05)
        );

        sheet.Weapon(
            "Laser",
            0.5,
            Normal,
            () =>
                (
                    Modulated(0.36, (About(2600), 620, 380), 1.5, (3, 0.6)).Struck()
                    + Saw(0.3, 110).LowPass((3000, 300), 3).Struck() * 0.5
                    + Snap(0.04, 6000) * 0.4
                ).Echo(0.05, 0.35, 2),
            () => Tick(2600) + Whine(0.5, (300, 1800)).Swelling(0.7) * 0.3,
            () =>
                Whine(0.4, (1400, 150)).Struck() * 0.4
                + Cell(1900)
                + Whine(0.7, (200, 2200)).Swelling(0.8).At(0.75) * 0.3
        );
        sheet.Effect(
            "SFX_Weapon_Laser_Charge",
            0.9,
            Background,
            () => Whine(0.9, (140, 700, 2300)).Tremolo((8, 45), 0.6).Faded(0.5, 0.05)
        );
        // In two seconds 110 Hz makes 220 whole cycles, 440 Hz makes 880 and the 14 Hz tremolo 28,
        // so the tones are at the same point again when the loop comes round. A new pitch should
        // keep to whole cycles too.
        sheet.Stream(
            "Laser",
            () =>
                (
                    Saw(Steady, 110).LowPass(1400, 3) * 0.5 + Modulated(Steady, 440, 2.0, 1.4).Tremolo(14, 0.5) * 0.4
                ).Faded(Join, Join)
                + Arc(Steady, 220).Overlapping(Join) * 0.25
        );
    }

    /// <summary>
    /// Scatter is given a function, not a finished signal, so that each shard can have its own
    /// pitch around 5200.
    /// </summary>
    private static Signal Ice(double seconds, int shards) =>
        Scatter(seconds, shards, () => Clink(0.1, About(5200, 0.3)));

    private static Signal Whine(double seconds, Contour hz) => Modulated(seconds, hz, 2.01, 0.9);

    /// <summary>
    /// One clack frees the old cell and a lower one seats the new, 0.65 later: 1200 gives 840 for
    /// the second.
    /// </summary>
    private static Signal Cell(double hz) =>
        Clack(hz) * 0.7 + Hiss(0.25, 5000).At(0.05) * 0.2 + Clack(hz * 0.7).At(0.65);
}
