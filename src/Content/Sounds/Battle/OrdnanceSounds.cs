/*
 * Registers the sounds of four launchers and the thrown grenade on the CueSheet it is given.
 * Describe makes one Weapon call per launcher, each with three recipes, then adds the bursts and
 * the grenade's cues as separate world effects. A recipe layers short sources: At shifts a layer
 * by seconds, a factor sets its level and plus mixes. Exhaust and LockOn build the layers of the
 * rocket weapons.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.Gunsmith;

namespace SmallHours.Content.Sounds;

/// <summary>The weapons whose shots explode.</summary>
internal static class OrdnanceSounds
{
    /// <summary>
    /// Seconds from the strike to the burst inside one cue. The strike and quiver end by 0.3, so
    /// they are heard alone first. With a 1.1 second explosion, the cue's 1.8 seconds leave room
    /// for at most 0.7 here.
    /// </summary>
    private const double BoltFuse = 0.5;

    public static void Describe(CueSheet sheet)
    {
        // In the last recipe the scrape starts at 0.3 and lasts 0.55, so it ends at 0.85 just as
        // the tube and clack land. Their parentheses matter: At binds tighter than plus, so
        // without them only the clack would move.
        sheet.Weapon(
            "RPG",
            1.3,
            Loud,
            () => Report(0.2, 380, 64, 0.3) + Exhaust(1.2, (2600, 500)),
            () => Tube(0.3, 170) + Clack(950).At(0.25) * 0.8,
            () =>
                Rustle(0.3) * 0.3
                + Scrape(0.55, (500, 1100)).At(0.3) * 0.5
                + (Tube(0.35, 160) + Clack(700)).At(0.85)
                + Tick(1900).At(1.3) * 0.7
        );
        // The three tubes in the last recipe start at 0.25, 0.49 and 0.73 and glide down to 230,
        // 250 and 270, so each ends a little higher than the one before.
        sheet.Weapon(
            "GrenadeLauncher",
            0.5,
            Loud,
            () =>
                Tube(0.28, (170, 330))
                + Thump(0.2, 100) * 0.8
                + Snap(0.03, 1600) * 0.5
                + Ratchet(2, 0.05, 1300).At(0.25) * 0.2,
            () => Ratchet(4, 0.07, 1000) * 0.7 + Clack(780).At(0.33),
            () =>
                Clack(900)
                + Series(3, 0.24, i => Tube(0.14, (380, 230 + 20 * i))).At(0.25) * 0.7
                + Ratchet(4, 0.04, 1100).At(1) * 0.5
                + Clack(680).At(1.25)
        );
        sheet.Weapon(
            "GuidedRocket",
            1.3,
            Loud,
            () =>
                Tube(0.14, 260)
                + Thump(0.14, 110) * 0.6
                + (Exhaust(1.1, (1200, 3600, 1500)) + Modulated(1, (900, 1900, 1400), 0.02, 3).Swelling(0.2) * 0.12).At(
                    0.1
                ),
            () => Motor(0.25, (200, 420)).Swelling() * 0.35 + Clack(1100).At(0.22) + LockOn(2).At(0.36),
            () =>
                Hiss(0.25, 3500) * 0.3
                + Clack(1000)
                + Motor(0.55, (150, 260, 240)).Swelling().At(0.25) * 0.35
                + Tube(0.2, 240).At(0.8)
                + LockOn(4).At(1.05)
        );
        sheet.Weapon(
            "BoomCrossbow",
            0.5,
            Normal,
            () =>
                Knock(0.1, 240)
                + Modulated(0.3, (About(150), 112), 2, (4, 0.5)).Struck() * 0.7
                + Whoosh(0.3, (4200, 1400), 0.12) * 0.5,
            () => Knock(0.1, 330) + Creak(0.25, (60, 130), 700).At(0.08) * 0.5 + Tick(1900).At(0.34),
            () =>
                Creak(0.8, (30, 150), 620) * 0.6
                + Ratchet(7, 0.1, 1500, 0.04).At(0.1) * 0.5
                + Clack(1500).At(0.85)
                + Shells(1, 0, 700).At(1.2)
        );

        // Loudness also decides how far a burst carries: RangeOf gives Huge 110 and the crossbow's
        // Loud 80.
        sheet.Effect("SFX_Weapon_RPG_Boom", 2.6, Huge, () => Explosion(2.3, 0.75).Echo(0.3, 0.2, 1));
        sheet.Effect("SFX_Weapon_GrenadeLauncher_Boom", 1.5, Huge, () => Explosion(1.2, 1.2));
        sheet.Effect(
            "SFX_Weapon_GuidedRocket_Boom",
            1.9,
            Huge,
            () => Explosion(0.5, 1.7) * 0.7 + Explosion(1.5, 0.95).At(0.07)
        );

        // Heard when the bolt strikes, so it holds the strike, the shaft's quiver and the burst.
        sheet.Effect(
            "SFX_Weapon_BoomCrossbow_Boom",
            1.8,
            Loud,
            () =>
                Knock(0.12, 280) * 0.6
                + Saw(0.3, 38).Band(700, 4).Struck().Full() * 0.3
                + Explosion(1.1, 1.4).At(BoltFuse)
        );

        sheet.Effect(
            "SFX_Weapon_Grenade_Equip",
            0.45,
            Background,
            () => Rustle(0.15) * 0.4 + Scrape(0.08, (3000, 4500)).At(0.08) * 0.5 + Clink(0.28, 3300).At(0.15)
        );
        sheet.Effect(
            "SFX_Weapon_Grenade_Shoot",
            0.55,
            Background,
            () => Steel(0.2, 2100) * 0.5 + Whoosh(0.45, (350, 1300, 500), 0.35)
        );
        sheet.Effect(
            "SFX_Weapon_Grenade_Cancel",
            0.35,
            Quiet,
            () => Tick(2800) + Rustle(0.22, 1200).At(0.05) * 0.6 + Knock(0.08, 300).At(0.2) * 0.6
        );
        sheet.Effect(
            "SFX_Weapon_Grenade_Boom",
            2,
            Huge,
            () => Explosion(1.6) + Scatter(0.4, 4, () => Whoosh(0.2, (5000, 2200), 0.2)) * 0.15
        );
    }

    /// <summary>
    /// The factor 3 lifts only the dust. The last factor comes after Driven, so it lowers the level
    /// without changing how hard the mix is driven.
    /// </summary>
    private static Signal Exhaust(double seconds, Contour hz) =>
        (Noise(seconds).Band(hz, 0.9) + Dust(seconds, 700).LowPass(3000) * 3).Flutter(60, 0.5).Driven(2).Swelling(0.08)
        * 0.6;

    /// <summary>
    /// Pips last 0.07 and start every 0.08, so they stay apart. Four of them rise through 1480,
    /// 1670, 1860 and 2050 and end at 0.31.
    /// </summary>
    private static Signal LockOn(int pips) =>
        Series(pips, 0.08, i => Modulated(0.07, 1480 + 190 * i, 2, (1.5, 0.2)).Struck(0.003)) * 0.3;
}
