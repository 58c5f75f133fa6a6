using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>What all weapons' sounds have in common: the report of a cartridge and the handling of a gun.</summary>
internal static class Gunsmith
{
    /// <summary>Describes the sounds every weapon has. Its equip sound is also heard, with no place, in the hub.</summary>
    public static void Weapon(
        this CueSheet sheet,
        string id,
        double shotSeconds,
        Loudness loudness,
        Func<Signal> shot,
        Func<Signal> equip,
        Func<Signal> reload
    )
    {
        Stereo Drawn() => Rustle(0.22, 1300) * 0.3 + equip().At(0.1);

        sheet.Takes($"SFX_Weapon_{id}_Shoot", shotSeconds, loudness, _ => shot());
        sheet.Effect($"SFX_Weapon_{id}_Equip", 0.8, Background, Drawn);
        sheet.Interface($"UI_Weapon_{id}_Equip", 0.8, Normal, Drawn);
        sheet.Effect($"SFX_Weapon_{id}_Reload", 1.7, Background, () => reload());
    }

    /// <summary>Describes the sound of a weapon that is fed while the trigger is held. The rules start and fade it.</summary>
    public static void Stream(this CueSheet sheet, string id, Func<Signal> loop) =>
        sheet.Cues.Add(
            CueSheet.Loop(CueSheet.EffectFolder, $"SFX_Weapon_{id}_Loop", 2, Normal, () => loop()) with
            {
                Range = CueSheet.RangeOf(Normal),
                PlaysOnActivation = false,
            }
        );

    /// <summary>A shot: the crack of the bullet, the bark of the muzzle, the kick, and the street answering.</summary>
    /// <param name="bark">The pitch that the barrel favours; wide bores are low.</param>
    public static Signal Report(double seconds, double bark, double kick, double crack = 0.7)
    {
        double voice = About(bark, 0.06);
        Signal muzzle =
            Snap(seconds * 0.7, (voice * 1.5, voice * 0.7), 1.6) + Thud(seconds, (voice * 6, voice * 1.2, voice * 0.5));
        Signal shot = (
            Snap(0.02, 5000, 0.6) * crack * 2 + muzzle + Thump(seconds * 0.8, About(kick, 0.05)) * 0.55
        ).Driven(2.8);
        return shot + Thud(seconds * 3.5, (voice * 2, voice * 0.4)).Faded(0.03, 0) * 0.16;
    }

    /// <summary>A slide or bolt drawn back and let go.</summary>
    public static Signal Rack(double hz, double pause = 0.13) =>
        Scrape(0.07, (hz * 1.4, hz * 2)) * 0.35 + Clack(hz * 1.25).At(0.05) * 0.65 + Clack(hz).At(0.05 + pause);

    public static Signal Magazine(double hz) =>
        Tick(hz * 1.6) * 0.6
        + Scrape(0.16, (hz * 1.8, hz)).At(0.04) * 0.35
        + Rustle(0.3).At(0.25) * 0.2
        + Scrape(0.1, (hz, hz * 1.6)).At(0.58) * 0.35
        + Clack(hz * 0.75).At(0.67)
        + Rack(hz).At(1.02);

    public static Signal Shells(int count, double interval, double hz) =>
        Series(
            count,
            interval,
            _ => Scrape(0.05, hz * 3) * 0.25 + (Knock(0.07, About(hz, 0.05)) + Tick(hz * 4) * 0.5).At(0.04) * 0.7
        );

    /// <summary>A hollow barrel, slapped or uncorked.</summary>
    public static Signal Tube(double seconds, Contour hz) =>
        (Snap(seconds, hz, 14) + Snap(seconds / 2, hz, 2) * 0.4).Full();

    public static Signal Casing(double hz) =>
        Series(2, 0.08, i => (Steel(0.07, About(hz * 0.6)) + Tick(hz) * 0.6) * (0.05 - 0.02 * i));

    /// <summary>A tank unscrewed, changed and opened.</summary>
    public static Signal Tank(double hz, double gas) =>
        Creak(0.25, (120, 200), hz * 4) * 0.4
        + Hiss(0.3, gas).At(0.2) * 0.3
        + (Steel(0.45, hz) * 0.6 + Clack(800)).At(0.65)
        + Hiss(0.5, (gas * 0.5, gas)).At(1) * 0.4;
}
