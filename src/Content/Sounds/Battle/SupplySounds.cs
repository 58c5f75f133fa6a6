/*
 * Registers the sounds of loot, used items and supply crates. Describe runs DescribeLoot and
 * DescribeUse, then adds the crate and ammunition cues itself. Sounds meant for the player go in
 * as Notice, falling loot and unpacking as Effect, and the two continuing sounds as Drone, whose
 * beats fill the loop exactly. Pills, Gulp, Bounce and Aeroplane build the more involved layers.
 * One cue is a copy of the cue added just before it, so order matters there.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.InterfaceFoley;

namespace SmallHours.Content.Sounds;

/// <summary>Loot, what the survivor carries, and the crates it comes in.</summary>
internal static class SupplySounds
{
    public static void Describe(CueSheet sheet)
    {
        DescribeLoot(sheet);
        DescribeUse(sheet);

        // The aeroplane starts at 0.3 and lasts 4.2, which fills the 4.5 seconds exactly; lengthen
        // one and the other must follow.
        sheet.Notice(
            "SFX_Battle_Supply_Renewal",
            4.5,
            Normal,
            () => Static(0.15) * 0.5 + Chime("5 5 8", 0.12).Radio().At(0.15) * 0.5 + Aeroplane(4.2).At(0.3)
        );
        sheet.Notice(
            "SFX_Battle_Supply_Hint",
            1.4,
            Background,
            () => Bright.Phrase(Keys, 5, 0.12, "5 8").Lasting(0.45).Faded(0, 0.25).Echo(0.3, 0.4)
        );
        sheet.Effect(
            "SFX_Battle_Supply_Unpack",
            1.3,
            Normal,
            () =>
                Clack(850)
                + Hiss(0.4, (5000, 2500)) * 0.3
                + Creak(0.35, (35, 80), 480).At(0.12) * 0.5
                + (Knock(0.3, 120) + Coins(0.25, 6, 1700) * 0.3).At(0.5)
        );
        // Three rounds of 0.8 make up the 2.4 second loop, so the rhythm carries on across the
        // seam. The ratchet grows from 5 to 7 clicks and from 1400 to 1700, which keeps the rounds
        // from sounding alike.
        sheet.Drone(
            "SFX_Battle_Supply_Unlocking_lp",
            2.4,
            Background,
            () => Series(3, 0.8, i => Ratchet(5 + i, 0.05, 1400 + 150 * i) + Creak(0.35, (30, 55), 420).At(0.42) * 0.5)
        );
        // Eight clacks at 0.25 fill the 2 second loop. Those at i = 0 and 4 are at full level and
        // the others at 0.6, which gives an even pulse of one accent per second.
        sheet.Drone(
            "SFX_GetAmmo",
            2,
            Background,
            () => Series(8, 0.25, i => Clack(About(1500)) * (i % 4 == 0 ? 1 : 0.6)) + Coins(2, 22, 2500) * 0.3
        );
    }

    private static void DescribeLoot(CueSheet sheet)
    {
        // Builds the id from the item, so "Can" becomes SFX_Loot_CanPickup before the sheet's
        // suffix, and lays the same faint rustle under each recipe. Recipes have to fit the shared
        // 0.55 seconds.
        void Pickup(string item, Func<Signal> recipe) =>
            sheet.Notice(
                $"SFX_Loot_{item}Pickup",
                0.55,
                Background,
                () => recipe() + Rustle(0.2, 1500).At(0.06) * 0.35
            );

        Pickup("Battery", () => Tick(2900) + Arc(0.2, (140, 500)).Swelling(0.8).At(0.03) * 0.4 + Tick(3600).At(0.22));
        Pickup("Can", () => Steel(0.16, 640) + Knock(0.1, 300) * 0.6 + Steel(0.2, 790).At(0.11) * 0.7);
        Pickup("Cure", () => Pills() + Chime("8").At(0.1) * 0.25);
        Pickup("Bullet", () => Coins(0.14, 7, 2300) * 0.7 + Clack(1300).At(0.16));
        Pickup("Energy", () => Clink(0.25, 1500) * 0.7 + Bubbles(0.25, 6, 520).At(0.05));
        Pickup("Grenade", () => Knock(0.12, 350) + Steel(0.12, 1150) * 0.5 + Clink(0.2, 3900).At(0.09) * 0.35);
        Pickup("Gold", () => Clink(0.18, 2637) * 0.8 + Clink(0.42, 3520).At(0.06));
        Pickup("Gem", () => Bright.Phrase(Clink, 7, 0.045, "1 5 8+10 - - - - - -"));

        sheet.Effect("SFX_Loot_CoinFall", 0.6, Faint, () => Bounce(() => Clink(0.14, About(4100, 0.02))));
        // This has to stay the last cue added before the copy below, which takes Cues[^1]; a cue
        // registered in between would be copied instead. The copy changes only the Id, so its
        // recipe, level and range remain those of this cue.
        sheet.Effect(
            "SFX_Loot_GoldFall",
            0.6,
            Quiet,
            () => Bounce(() => Steel(0.16, About(1250, 0.02)) + Knock(0.06, 260) * 0.6)
        );
        // Thrown gold asks for the same sound without the suffix.
        sheet.Cues.Add(sheet.Cues[^1] with { Id = "SFX_Loot_GoldFall" });
        sheet.Effect("SFX_Loot_GemFall", 0.9, Quiet, () => Bounce(() => Clink(0.35, About(2960, 0.005))).Room(0.5));
    }

    private static void DescribeUse(CueSheet sheet)
    {
        // Bites fall at 0.3, 0.54 and 0.78, at levels 1, 0.8 and 0.6 and with duller crackle each
        // time. The last ends at 0.93, leaving a short gap before the swallow at 1.02.
        sheet.Notice(
            "SFX_Item_FoodUse",
            1.3,
            Background,
            () =>
                Scrape(0.22, (1500, 2600)) * 0.6
                + Series(
                        3,
                        0.24,
                        i =>
                            (Crackle(0.14, 1600, 1900 - 400 * i).Struck(0.01).Full() + Squelch(0.15, 500) * 0.4)
                            * (1 - 0.2 * i)
                    )
                    .At(0.3)
                + Gulp(170).At(1.02)
        );
        sheet.Notice(
            "SFX_Item_EnergyUse",
            1.4,
            Background,
            () =>
                Tick(2100)
                + Hiss(0.3, (7000, 5000)) * 0.4
                + Series(3, 0.22, i => Gulp(190 + 25 * i)).At(0.3)
                + new Throat(150, 0.95).Say(0.35, "hh", 1).At(1) * 0.25
        );
        sheet.Notice(
            "SFX_Item_CureUse",
            1.6,
            Background,
            () =>
                Pills()
                + Crackle(0.25, (900, 3000), 2600).Swelling(0.8).At(0.22) * 0.7
                + Bright.Phrase(Glass, 5, 0.1, "1+5+10").At(0.4) * 0.45
        );
        sheet.Notice(
            "SFX_Item_LightUse",
            0.25,
            Quiet,
            () => Tick(2000) * 0.7 + Tick(3100).At(0.04) + Arc(0.16, 120).Struck().At(0.05) * 0.2
        );
        sheet.Notice("SFX_Item_LightClose", 0.15, Quiet, () => Tick(2500) + Knock(0.06, 700).At(0.04) * 0.8);
    }

    /// <summary>
    /// Two shakes 0.11 apart, each of eight tiny knocks within 0.06. About is called inside the
    /// inner lambda, so the knocks differ in pitch.
    /// </summary>
    private static Signal Pills() => Series(2, 0.11, _ => Scatter(0.06, 8, () => Knock(0.02, About(2400, 0.3))));

    private static Signal Gulp(double hz) =>
        Bubble(0.14, hz) + Bubble(0.07, hz * 2.2).At(0.06) * 0.4 + Thud(0.06, 500) * 0.3;

    /// <summary>
    /// Series gets a step of 0 because the gaps must shrink, so each hit places itself. The five
    /// land at about 0, 0.16, 0.26, 0.32 and 0.36, at levels from 1 down to 0.18. The hit is a
    /// delegate so that each landing is built anew and can vary.
    /// </summary>
    private static Signal Bounce(Func<Signal> hit) =>
        Series(5, 0, i => hit().At(0.42 * (1 - Math.Pow(0.62, i))) * Math.Pow(0.65, i));

    // Two propellers beat against each other and drop in pitch as they pass overhead.
    private static Signal Aeroplane(double seconds) =>
        (Saw(seconds, (92, 90, 74, 71)) + Saw(seconds, (94, 92, 76, 73)) + Noise(seconds) * 1.5)
            .LowPass((300, 1300, 260))
            .Swelling(0.45)
            .Full();
}
