/*
 * Describes the cues for hunger, for a crisis, and for the ailments and the boost that can come
 * over the survivor. Each recipe is a function that mixes Foley and synthesised sources, with At
 * placing a part in time and a factor setting its level. Stomach and Panting hold mixtures that
 * the hunger and crisis recipes call on.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.InterfaceFoley;

namespace SmallHours.Content.Sounds;

/// <summary>What the survivor's own body has to say.</summary>
internal static class AilmentSounds
{
    public static void Describe(CueSheet sheet)
    {
        sheet.Notice("SFX_Battle_Hunger_Mild", 1.1, Background, () => Stomach(1, (26, 58, 34)));
        sheet.Notice("SFX_Battle_Hunger_Severe", 1.7, Normal, () => Stomach(1.6, (22, 75, 30, 52)) + Heartbeat() * 0.7);
        // Four heartbeats 0.7 apart and two breaths 1.4 apart both fill the 2.8 seconds exactly,
        // so the rhythm carries over the loop's join. Change one of these numbers and the others
        // must follow.
        sheet.Cues.Add(
            CueSheet.Loop(
                CueSheet.EffectFolder,
                "SFX_Battle_Crises",
                2.8,
                Normal,
                () => Series(4, 0.7, _ => Heartbeat()) + Series(2, 1.4, _ => Panting())
            )
        );

        void Ailment(string name, Func<Signal> recipe) =>
            sheet.Effect($"SFX_Buff_{name}", 1.1, Background, () => recipe());

        Ailment("Poison", () => Bubbles(0.8, 22, 420) + Hiss(0.9, (4500, 2500)) * 0.25);
        Ailment("Burn", () => Whoosh(0.8, (250, 1100, 400), 0.2) + Crackle(1, (200, 40), 3000) * 0.6);
        Ailment("Freeze", () => Crackle(0.7, (80, 1800), 5200).Swelling(0.85) + Coins(0.3, 7, 4600).At(0.5) * 0.5);
        Ailment("Slow", () => Squelch(0.4, 380) + Modulated(1, (230, 55), 0.5, 2).Swelling(0.15) * 0.5);
        Ailment("Stun", () => Knock(0.15, 210) + Clink(1.05, 1850).Tremolo((13, 5), 0.8) * 0.5);
        // The two sines differ by 31 Hz, so together they beat 31 times a second.
        Ailment("Blind", () => Thud(0.4, (5000, 300)) + (Sine(1.05, 3900) + Sine(1.05, 3931)).Swelling(0.1) * 0.07);
        Ailment(
            "Bleed",
            () =>
                Snap(0.12, (5000, 1500), 2)
                + Squelch(0.3, 1100) * 0.8
                + Series(3, 0.2, _ => Bubble(0.05, About(900))).At(0.4) * 0.3
        );
        Ailment(
            "Boost",
            () => Whoosh(0.5, (300, 3000), 0.8) * 0.6 + Bright.Phrase(Pulse, 4, 0.09, "1 5 8+12 - - - -").At(0.2)
        );
    }

    private static Signal Stomach(double seconds, Contour slips) =>
        Creak(seconds, slips, 190) + Bubbles(seconds * 0.9, 12, 210) * 0.5;

    /// <summary>
    /// In from 0 and out from 0.6 to 1.2, which leaves 0.2 of rest before the next breath at 1.4.
    /// </summary>
    private static Signal Panting() =>
        Whoosh(0.5, (900, 1500), 0.7) * 0.07 + Whoosh(0.6, (1100, 600), 0.2).At(0.6) * 0.1;
}
