/*
 * Describes each gun by a shot, an equip and a reload recipe, mostly put together from Gunsmith's
 * Report, Rack, Magazine and Shells at the gun's own pitches. Describe runs through handguns,
 * automatics and long guns, which share no state. Weapon fixes the equip cue at 0.8 seconds, with
 * the recipe starting 0.1 in, and the reload at 1.7, so the recipes have to be timed to those.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.Gunsmith;

namespace SmallHours.Content.Sounds;

/// <summary>The weapons that fire cartridges. The faster one fires, the shorter and softer is each shot.</summary>
internal static class FirearmSounds
{
    public static void Describe(CueSheet sheet)
    {
        DescribeHandguns(sheet);
        DescribeAutomatics(sheet);
        DescribeLongGuns(sheet);
    }

    private static void DescribeHandguns(CueSheet sheet)
    {
        // Report's tail lasts 3.5 times its seconds: 0.11 gives 0.385, inside the cue's 0.45. The
        // casing lands at 0.24, once the report itself is over.
        sheet.Weapon(
            "M9",
            0.45,
            Normal,
            () => Report(0.11, 1500, 150) + Tick(2900).At(0.04) * 0.2 + Casing(5200).At(0.24),
            () => Rack(1900, 0.1),
            () => Magazine(1900)
        );
        sheet.Weapon(
            "P226",
            0.5,
            Normal,
            () => Report(0.14, 1050, 125, 0.45) + Clack(2100).At(0.045) * 0.25 + Casing(4500).At(0.27),
            () => Tick(2700) * 0.6 + Rack(1600).At(0.08),
            () => Magazine(1550)
        );
        sheet.Weapon(
            "MARK7",
            0.75,
            Loud,
            () => Report(0.22, 720, 92) + Steel(0.2, 1350) * 0.16 + Casing(3600).At(0.4),
            () => Rack(1150, 0.19),
            () => Magazine(1150)
        );
        // No casing follows the shot, as the spent ones fall in the reload, at 0.15. Four rounds
        // then go in, starting from 0.45 to 0.84, and the last clack shuts the gun at 1.25.
        sheet.Weapon(
            "M500",
            1.1,
            Loud,
            () => (Report(0.3, 560, 72, 1) + Clink(0.45, 2150) * 0.08).Echo(0.17, 0.2, 2),
            () => Ratchet(8, 0.03, 2600, -0.02) * 0.5 + Clack(1700).At(0.33),
            () =>
                Clack(1800) * 0.7
                + Coins(0.18, 5, 3300).At(0.15) * 0.35
                + Shells(4, 0.13, 900).At(0.45)
                + Ratchet(6, 0.025, 2600).At(1.05) * 0.4
                + Clack(1400).At(1.25)
        );
    }

    private static void DescribeAutomatics(CueSheet sheet)
    {
        sheet.Weapon(
            "WUZI",
            0.26,
            Normal,
            () => Report(0.07, 1900, 175, 0.4) + Clack(1500).At(0.02) * 0.3,
            () => Clack(2300) * 0.6 + Rack(2100, 0.07).At(0.12),
            () => Magazine(2200)
        );
        sheet.Weapon(
            "Rifle",
            0.42,
            Normal,
            () => Report(0.13, 900, 108, 1.1) + Steel(0.07, 2400).At(0.03) * 0.14,
            () => Knock(0.08, 300) * 0.6 + Rack(1350, 0.16).At(0.08),
            () => Magazine(1350) + Knock(0.08, 260).At(0.8) * 0.6
        );
        sheet.Weapon(
            "M134",
            0.26,
            Normal,
            () => Report(0.08, 640, 88, 0.8) + Motor(0.1, 310).Faded(0.005, 0.05) * 0.15,
            () => Clack(620) + Motor(0.5, (50, 170, 60)).Swelling() * 0.4,
            () =>
                Clack(750)
                + Ratchet(16, 0.04, 1700).At(0.2) * 0.45
                + Coins(0.6, 14, 2100).At(0.2) * 0.25
                + Clack(560).At(1)
                + Rack(900).At(1.15)
        );
        // The motor climbs to 310, the pitch it has in the shot and in the loop, so that the three
        // join up; change them together.
        sheet.Effect(
            "SFX_Weapon_M134_Charge",
            0.9,
            Background,
            () => Motor(0.9, (35, 190, 310)).Faded(0.1, 0.05) + Clack(800) * 0.6
        );
        // The source is 2.3 seconds long for a cue of 2, and the fades match that surplus of 0.3.
        // The tremolo of 40 makes 80 whole swings in the two seconds.
        sheet.Stream("M134", () => Motor(2.3, 310).Tremolo(40, 0.4).Faded(0.3, 0.3));
    }

    private static void DescribeLongGuns(CueSheet sheet)
    {
        // The second barrel follows the first by 0.018 seconds at 0.7 of its level, so the two are
        // heard almost as one. The reload has two of each as well: tubes emptied, then shells put
        // in.
        sheet.Weapon(
            "DBS",
            1.1,
            Loud,
            () => Report(0.34, 400, 62, 0.5) + Report(0.28, 480, 70, 0.5).At(0.018) * 0.7,
            () => Knock(0.12, 210) * 0.7 + Clack(900).At(0.2),
            () =>
                Clack(1150)
                + Series(2, 0.07, _ => Tube(0.1, (420, 700))).At(0.18) * 0.5
                + Shells(2, 0.24, 430).At(0.55)
                + (Clack(800) + Knock(0.1, 200) * 0.6).At(1.2)
        );
        // The same rack at 820 is heard after the shot, on equipping and at the end of the reload,
        // where it waits for five shells, the last starting at 0.72.
        sheet.Weapon(
            "UTS15",
            0.8,
            Loud,
            () => Report(0.24, 540, 78, 0.6) + Rack(820, 0.11).At(0.24) * 0.35,
            () => Rack(820, 0.15),
            () => Shells(5, 0.18, 520) + Rack(820, 0.15).At(1.05)
        );
        // The bolt is worked at 0.65 as part of the shot, which is one reason for so long a cue.
        sheet.Weapon(
            "AWP",
            1.6,
            Loud,
            () =>
                (Report(0.24, 1150, 84, 1.6) + Snap(0.3, (4200, 1100), 3) * 0.3).Echo(0.26, 0.3)
                + Rack(1500, 0.2).At(0.65) * 0.2,
            () => Tick(2000) * 0.7 + Rack(1500, 0.26).At(0.1),
            () => Rack(1700, 0.05) * 0.7 + Shells(3, 0.17, 1000).At(0.4) + Rack(1400, 0.22).At(1.02)
        );
        // Magazine's rack starts at 1.02 and its second clack comes 0.05 + 0.13 later, at 1.2,
        // where the added steel rings with it.
        sheet.Weapon(
            "M82A1",
            2,
            Huge,
            () => (Report(0.45, 450, 52, 1.5) + Steel(0.35, 520).At(0.06) * 0.2).Echo(0.33, 0.3),
            () => Thump(0.12, 90) * 0.6 + Rack(700, 0.26).At(0.08),
            () => Magazine(720) + Steel(0.3, 520).At(1.2) * 0.3
        );
    }
}
