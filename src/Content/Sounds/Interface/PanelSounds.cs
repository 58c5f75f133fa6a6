/*
 * Enters a level's interface cues in a CueSheet: general clicks, pause, map, the shop machine and
 * the perks. Describe is the entry point and gives each cue its name and recipe. Plain sounds go
 * straight to sheet.Interface with their own length and loudness, while perks go through Perk,
 * which fixes both and adds the closing chime.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.InterfaceFoley;

namespace SmallHours.Content.Sounds;

/// <summary>The clicks of a level's panels, its shop and its perks.</summary>
internal static class PanelSounds
{
    public static void Describe(CueSheet sheet)
    {
        // These first four recipes also serve HubSounds with the same lengths; only coin and gem
        // differ in loudness, Background here and Quiet there.
        sheet.Interface("UI_General_Select", 0.14, Quiet, () => Press());
        sheet.Interface("UI_General_Restrict", 0.3, Background, () => Refusal());
        sheet.Interface("UI_General_Coin", 0.75, Background, () => GoldRain());
        sheet.Interface("UI_General_Gem", 1, Background, () => GemShower());
        sheet.Interface("UI_Pause_Into", 0.5, Background, () => Clack(900) + Motor(0.4, (180, 40)).Struck() * 0.5);
        sheet.Interface(
            "UI_Pause_Exit",
            0.4,
            Background,
            () => Motor(0.26, (50, 210)).Swelling(0.8) * 0.35 + Clack(1200).At(0.22)
        );
        sheet.Interface("UI_Map_Into", 0.5, Quiet, () => Pages(3) + Snap(0.07, 900).At(0.3) * 0.8);
        sheet.Interface("UI_Map_Exit", 0.35, Quiet, () => Rustle(0.22, 2400) + Thud(0.09, 700).At(0.17));

        sheet.Interface(
            "UI_Machine_Into",
            0.9,
            Background,
            () => Clack(800) + Servo((90, 170)) + Jingle("1 5 8").At(0.2) * 0.6
        );
        // Mirrors UI_Machine_Into: the notes run 8 5 1 in place of 1 5 8, the servo falls from 170
        // to 70 where it rose from 90 to 170, and the clack closes the sound at 0.38 instead of
        // opening it.
        sheet.Interface(
            "UI_Machine_Exit",
            0.8,
            Background,
            () => Jingle("8 5 1") * 0.6 + Servo((170, 70)) + Clack(650).At(0.38)
        );
        sheet.Interface(
            "UI_Machine_Buy",
            0.95,
            Normal,
            () => Till() + (Thump(0.2, 95) + Steel(0.25, 330) * 0.4).At(0.42)
        );
        // The two clacks wait for the ratchet and come at 0.42 and 0.55, at 950 and then 1350 Hz.
        sheet.Interface(
            "UI_Machine_Bullet",
            0.8,
            Normal,
            () => Ratchet(9, 0.04, 1500, 0.05) * 0.6 + Series(2, 0.13, i => Clack(950 + 400 * i)).At(0.42)
        );

        // Perk's chime enters at 0.3, so whatever tells one perk from another should be heard
        // before that. The grenade's clink comes at once and its blast at 0.14, which then carries
        // on under the chime until about 0.74.
        Perk(sheet, "UI_Award_GPS", () => Keys(0, 1175).Lasting(0.3).Faded(0, 0.25).Echo(0.2, 0.5));
        Perk(sheet, "UI_Award_Battery", () => Arc(0.45, (70, 420)).Swelling(0.85) + Tick(2600).At(0.43));
        Perk(sheet, "UI_Award_Machine", Till);
        Perk(sheet, "UI_Award_Debuff", () => Series(2, 0.17, _ => Crackle(0.13, 1400, 2000).Struck().Full()));
        Perk(sheet, "UI_Award_Supply", () => Ratchet(5, 0.045, 1200) * 0.7 + Knock(0.25, 170).At(0.26));
        Perk(sheet, "UI_Award_Grenade", () => Clink(0.2, 3100) * 0.6 + Explosion(0.6, 1.4).LowPass(1200).At(0.14));
        Perk(sheet, "tower_Attack_Up", () => Arc(0.5, (400, 90)).Struck().Full() + Thump(0.3, 80));
        Perk(
            sheet,
            "tower_Speed_Up",
            () => Motor(0.5, (110, 480)).Swelling(0.85) * 0.6 + Ratchet(8, 0.04, 1800, 0.06) * 0.5
        );
    }

    private static Signal Servo(Contour hz) => Motor(0.4, hz).Swelling() * 0.3;

    private static Signal Jingle(string notes) => Bright.Phrase(Marimba, 5, 0.08, notes).Radio();

    // Every perk is the sound of what it improves, crowned by the same chime.
    private static void Perk(CueSheet sheet, string name, Func<Signal> subject) =>
        sheet.Interface(name, 1.3, Normal, () => (subject() + Chime("1 5 8+10").At(0.3) * 0.6).Room(0.7));
}
