/*
 * Makes the far-off animals, machines and weather that themes scatter through their outdoor air,
 * passing these methods to Calls by name. Each builds one call from voices, tones or foley, and
 * several end in a LowPass that dulls them with distance. A value from About outside a Series
 * lambda is taken once for the whole call, one inside it again for each repeat.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.Gunsmith;
using static SmallHours.Content.Sounds.InterfaceFoley;

namespace SmallHours.Content.Sounds;

/// <summary>What is still out there, heard from afar.</summary>
internal static class DistantCalls
{
    public static Signal Crow() =>
        Series(3, About(0.36), _ => new Throat(410, 0.66, 0.8, 0.3).Say(0.24, "aax", (1, 1.1, 0.85)));

    /// <summary>
    /// Each cry is shorter, flatter and fainter: from i = 0 to 3 the length goes from 0.3 to 0.21
    /// and the level from 1 to 0.46. With more than six cries the level would drop below zero.
    /// </summary>
    public static Signal Gull() =>
        Series(
            4,
            0.27,
            i => new Throat(980, 0.5, 0.2).Say(0.3 - 0.03 * i, "iea", (1, 1.35 - 0.05 * i, 0.9)) * (1 - 0.18 * i)
        );

    public static Signal Dog() =>
        Series(3, About(0.33), _ => new Throat(300, 1.05, 0.6, 0.4).Say(0.14, "uaou", (1, 1.4, 0.8))).LowPass(1500);

    public static Signal Wolf() =>
        new Throat(340, 1, 0, 0.05).Say(3, "uoouu", (0.8, 1.35, 1.3, 0.95)).LowPass(1200).Faded(0.5, 1);

    /// <summary>
    /// Two short hoots and a long one: i == 2 is the third, 0.7 seconds against 0.22.
    /// </summary>
    public static Signal Owl() =>
        Series(
            3,
            0.42,
            i => Sine(i == 2 ? 0.7 : 0.22, (370, 400, 345), new(i == 2 ? 14 : 0, 0.015)).Driven(1.3).Swelling(0.3)
        );

    /// <summary>
    /// The centre pitch is chosen once, so the six notes vary around it and still sound like one
    /// bird.
    /// </summary>
    public static Signal Songbird()
    {
        double hz = About(3300, 0.2);
        return Series(
            6,
            About(0.12, 0.2),
            _ => Sine(0.08, (About(hz, 0.2), About(hz * 1.3), About(hz, 0.2))).Swelling(0.4)
        );
    }

    public static Signal Frog() => Series(2, 0.3, _ => Creak(0.2, (38, 52), About(620)));

    public static Signal Dead() => MonsterVoices.Horde(1.5);

    public static Signal FarSiren() => Siren(4.5, (380, 620, 600, 340)).LowPass(1200);

    public static Signal Foghorn() => Horn(2.6, 65.4).LowPass(420).Faded(0.3, 0.6);

    public static Signal Buoy() => Series(2, 0.9, _ => Bell(0.3, 523));

    public static Signal Girder() => Creak(About(1.8, 0.3), (About(28, 0.3), About(70, 0.3), 40), About(290, 0.3));

    public static Signal CrackingIce() =>
        Modulated(0.5, (1900, 260, 120), 1.3, 1).Struck().Echo(0.19, 0.5) + Crackle(0.3, 200, 2000) * 0.5;

    public static Signal Rockfall() =>
        Scatter(1.3, 12, () => Knock(0.07, About(420, 0.6))) + Crackle(1.8, (300, 20), 2200).Swelling(0.3) * 0.5;

    public static Signal Gunfire() => Series(4, About(0.16, 0.3), _ => Report(0.14, 500, 90)).LowPass(700);

    /// <summary>
    /// The five beeps start between 0.3 and 1.1 seconds, inside the 1.6 of static; the final * 0.3
    /// lowers only them.
    /// </summary>
    public static Signal DeadRadio() =>
        Static(1.6).Flutter(3, 1) + Series(5, 0.2, _ => Sine(About(0.09, 0.6), 880).Faded(0.005, 0.01)).At(0.3) * 0.3;
}
