/*
 * Registers walking and running steps for three kinds of footwear, in three takes each. Describe
 * gives Footwear a heel pitch, a grit pitch and a trim sound, and Footwear builds both gaits from
 * the same Contact.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>Steps on gritty ground, in three kinds of footwear.</summary>
internal static class Footsteps
{
    public static void Describe(CueSheet sheet)
    {
        Footwear(sheet, "Shoe", heel: 150, grit: 3400, () => Snap(0.04, 1300) * 0.4);
        Footwear(sheet, "Boot", heel: 108, grit: 2400, () => Knock(0.05, About(330)) * 0.35);
        Footwear(sheet, "Heavy", heel: 80, grit: 1700, () => Coins(0.07, 3, 2700).At(0.03) * 0.1);
    }

    private static void Footwear(CueSheet sheet, string name, double heel, double grit, Func<Signal> trim)
    {
        // A local function rather than a stored signal, so a walk's two contacts draw their own
        // About values. The thud follows the heel at six times its pitch: 900 for Shoe, 480 for
        // Heavy.
        Signal Contact() =>
            Thump(0.07, About(heel)) * 0.6
            + Thud(0.07, heel * 6) * 0.7
            + Crackle(0.1, 1300, About(grit)).Struck(0.006).Full() * 0.4;

        // Walking rolls from heel to toe; running lands flat and scuffs off.
        sheet.Takes(
            $"SFX_Step_{name}_Walk",
            0.22,
            Faint,
            _ => Contact() + trim() + Contact().At(About(0.07, 0.2)) * 0.45
        );
        sheet.Takes(
            $"SFX_Step_{name}_Run",
            0.2,
            Quiet,
            _ => Contact() + trim() + Whoosh(0.12, (grit * 0.5, grit), 0.3).At(0.03) * 0.2
        );
    }
}
