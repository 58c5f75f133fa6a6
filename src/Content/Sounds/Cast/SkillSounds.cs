/*
 * Registers the special attacks of the dead as world effects. Describe makes one call per attack
 * to the local Skill, which adds the name prefix and passes the recipe on to the sheet. The
 * recipes stand alone, apart from the falling debris that Slam, Rise and Spikes take from Rubble.
 * Within a recipe, timing tells the story: a layer is delayed until the action that causes it has
 * been heard.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>The special attacks of the dead.</summary>
internal static class SkillSounds
{
    public static void Describe(CueSheet sheet)
    {
        // The extra lambda turns the recipe's Signal into the Stereo that Effect's delegate has to
        // return.
        void Skill(string name, double seconds, Loudness loudness, Func<Signal> recipe) =>
            sheet.Effect($"SFX_Skill_{name}", seconds, loudness, () => recipe());

        // The throat sounds for 0.22 and the spit leaves at 0.18, so the two overlap slightly and
        // are heard as one action.
        Skill(
            "Spit",
            0.55,
            Normal,
            () =>
                new Throat(120, 1, 0.8, 0.8) { Gurgle = 0.9 }.Say(0.22, "grxh", (1, 1.6)) * 0.6
                + (Squelch(0.15, 1500) + Whoosh(0.3, (3500, 1200), 0.1) * 0.6).At(0.18)
        );
        Skill(
            "Splash",
            1,
            Normal,
            () =>
                Squelch(0.3, 1100)
                + Thud(0.3, (5000, 900)) * 0.7
                + Bubbles(0.5, 14, 800).At(0.08) * 0.35
                + Hiss(0.85, 6000).At(0.1) * 0.15
        );
        // Only the thump and thud are driven. The rubble is added afterwards, which keeps its
        // small knocks from being swallowed by the blow.
        Skill(
            "Slam",
            1.4,
            Loud,
            () => (Thump(0.6, 50) + Thud(0.6, (1800, 200, 110)) * 1.3).Driven(2.5) + Rubble(1.2).At(0.06) * 0.4
        );
        // The scattered squelches start at 0.35, after the main burst has had its peak, and are
        // heard as pieces coming down.
        Skill(
            "Blast",
            1.7,
            Huge,
            () =>
                Explosion(1.2, 0.7)
                + Squelch(0.5, 600) * 0.8
                + Scatter(0.8, 8, () => Squelch(0.12, About(900, 0.4))).At(0.35) * 0.25
        );
        Skill(
            "Rise",
            1.6,
            Normal,
            () =>
                Roar(1.4, (120, 420, 160), 22).Swelling(0.4)
                + Rubble(1.3).At(0.2) * 0.7
                + Series(3, 0.25, _ => Knock(0.08, About(500, 0.3))).At(0.4) * 0.3
        );
        // Struck gives the tone a sharp start and a dying tail, and Reversed turns that into a
        // rise that breaks off at 0.5. The thump and clink come in at 0.48 to meet its peak. Room
        // wraps the whole sum, so the parts share one space.
        Skill(
            "Teleport",
            1.3,
            Normal,
            () =>
                (
                    Modulated(0.5, (620, 90), 1.41, (6, 1)).Struck().Reversed() * 0.6
                    + Whoosh(0.5, (300, 5000), 0.95) * 0.6
                    + (Thump(0.3, 70) + Clink(0.5, 1230).Tremolo(24) * 0.4).At(0.48)
                ).Room(0.7, 0.4)
        );
        // Spikes break out at 0, 0.09, 0.18 and 0.27, their scrapes reaching from 3200 up to 4100.
        // Each knock and snap comes 0.06 after its own scrape begins, because that At sits inside
        // the series.
        Skill(
            "Spikes",
            1,
            Loud,
            () =>
                Series(
                    4,
                    0.09,
                    i =>
                        Scrape(0.1, (900, 3200 + 300 * i)) * 0.7 + (Knock(0.14, About(210)) + Snap(0.05, 2200)).At(0.06)
                )
                + Rubble(0.8).At(0.1) * 0.5
        );
        // Three quick thuds at 0, 0.06 and 0.12 are the feet; the rush of air starts at 0.08,
        // before the last of them.
        Skill(
            "Lunge",
            0.6,
            Normal,
            () => Series(3, 0.06, _ => Thud(0.07, 900)) * 0.6 + Whoosh(0.45, (250, 1700, 600), 0.55).At(0.08)
        );
        Skill(
            "Throw",
            0.7,
            Normal,
            () => Whoosh(0.65, (240, 900, 350), 0.3).Tremolo((16, 9), 0.7) + Rustle(0.15, 900) * 0.4
        );
        Skill(
            "Fireball",
            1,
            Normal,
            () =>
                Thump(0.2, 80) * 0.5
                + Roar(0.95, (400, 2400, 700, 300), 40).Swelling(0.15).Full()
                + Crackle(0.9, (260, 30), 3000) * 0.4
        );
        // Fades in over half a second and has no fade out, so the swelling stops at its height.
        Skill(
            "Swell",
            1.3,
            Normal,
            () =>
                (
                    Creak(1.25, (25, 190), 380) + Bubbles(1.1, 30, 380) * 0.5 + Whoosh(1.25, (600, 4500), 0.92) * 0.4
                ).Faded(0.5, 0)
        );
        Skill(
            "Mark",
            1.2,
            Normal,
            () =>
                Steel(0.4, 330) * 0.5
                + Modulated(1.15, (2100, 1500, 700), 0.01, 4).Swelling(0.7) * 0.3
                + Whoosh(1.15, (2400, 700), 0.8) * 0.4
        );
        Skill(
            "Venom",
            1.5,
            Normal,
            () => Squelch(0.25, 500) + Hiss(1.4, (1800, 4800)).Flutter(20, 0.5) * 0.7 + Bubbles(1.2, 28, 340) * 0.45
        );
        Skill(
            "Shock",
            0.9,
            Normal,
            () => Arc(0.8, (90, 210, 60)).Swelling(0.06) + Snap(0.04, 3000) + Thump(0.25, 72) * 0.5
        );
    }

    /// <summary>
    /// The crackle thins from 500 to 30 over the full length, while the knocks are scattered over
    /// the first 70 percent: Rubble(1.2) has its larger pieces within 0.84. That leaves only fine
    /// grit at the end.
    /// </summary>
    private static Signal Rubble(double seconds) =>
        (
            Crackle(seconds, (500, 30), 1700).Swelling(0.15)
            + Scatter(seconds * 0.7, 7, () => Knock(0.06, About(320, 0.5))) * 0.4
        ).Full();
}
