/*
 * Holds the recordings that the hub's screens ask for by number. A request goes through Table,
 * which builds an array of 37 slots: a number found in Numbered gets its own recording, any other
 * gets Selection. Recipes are layers of Signal: + sounds them together, * sets the level of the
 * part it follows, and At delays a part by seconds. Make joins each recipe to its name, length and
 * loudness and hands it to Mastering. Press, Pages, Till and other shared parts come from
 * InterfaceFoley, so a change there is heard in the level panels too.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Instruments;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;
using static SmallHours.Content.Sounds.InterfaceFoley;

namespace SmallHours.Content.Sounds;

/// <summary>The sounds of the survivors' yard, by the numbers with which its screens ask for them.</summary>
public static class HubSounds
{
    /// <summary>
    /// Length of Table, so its numbers run from 0 to 36. A higher key in Numbered would be left out
    /// without an error; raise this together with the highest key.
    /// </summary>
    private const int Count = 37;

    /// <summary>
    /// Has the same recipe, length and loudness as UI_General_Select in PanelSounds, so that a
    /// click is alike in the hub and in a level; change both together.
    /// </summary>
    private static readonly Recording Selection = Make("Select", 0.14, Quiet, Press);

    /// <summary>
    /// Keyed by number because there are gaps, such as 10 to 14, 24 and 26. A key written twice
    /// would not throw: the later recording would silently replace the earlier. Times in a recipe
    /// are chosen against its length: in MapsOpen the last knock starts at 0.56 and lasts 0.15, so
    /// it ends at 0.71, inside the 0.8 seconds given.
    /// </summary>
    private static readonly Dictionary<int, Recording> Numbered = new()
    {
        [0] = Make("BookClose", 0.4, Background, () => Pages(1) * 0.5 + (Thud(0.14, 600) + Thump(0.12, 110)).At(0.14)),
        [1] = Make("BookOpen", 0.7, Quiet, () => Creak(0.25, (40, 70), 500) * 0.5 + Pages(4).At(0.18)),
        [2] = Make("StatisticsClose", 0.4, Background, () => SlideOut(520) + Steel(0.2, 480).At(0.16) * 0.4),
        [3] = Make(
            "StatisticsOpen",
            0.7,
            Background,
            () => Series(5, 0.07, _ => Clack(About(1900))) * 0.7 + Clink(0.35, 2640).At(0.35) * 0.4
        ),
        [4] = Make("MapsClose", 0.4, Quiet, () => Rustle(0.3, 2600) + SlideOut(400) * 0.7),
        [5] = Make(
            "MapsOpen",
            0.8,
            Background,
            () => Whoosh(0.5, (250, 1400), 0.7) * 0.6 + Pages(2).At(0.3) + Knock(0.15, 200).At(0.56)
        ),
        [6] = Make(
            "LevelStart",
            2.6,
            Loud,
            () =>
                (
                    Series(2, 0.14, i => Clack(1000 + 500 * i))
                    + (Doom(1.8) + Dark.Phrase(Horn, 3, 0.9, "1+5+1,") * 0.6).At(0.3)
                ).Room(1.2)
        ),
        [7] = Make("Browse", 0.28, Quiet, () => Whoosh(0.16, (900, 3200), 0.7) * 0.6 + Tick(1500).At(0.13)),
        [8] = Make("Gold", 0.75, Quiet, GoldRain),
        [9] = Make("Gems", 1, Quiet, GemShower),
        [15] = Make("SignIn", 1.4, Normal, () => Stamp() + Chime("1 3 5 8").At(0.14) * 0.7),
        [16] = Make(
            "Leave",
            1.1,
            Background,
            () => Creak(0.55, (90, 45), 700) * 0.4 + (Steel(0.5, 190) * 0.6 + Clack(700)).At(0.5)
        ),
        [17] = Make(
            "Enter",
            1.9,
            Normal,
            () =>
                Clack(800)
                + Creak(0.7, (40, 110), 750).At(0.1) * 0.35
                + Dark.Phrase(Guitar, 3, 0.04, "1 5 8 10 12").At(0.35)
        ),
        [18] = Make("RolesClose", 0.4, Quiet, () => SlideOut(450) + Rustle(0.3, 1200) * 0.6),
        [19] = Make(
            "RolesOpen",
            0.5,
            Background,
            () => SlideIn(450) + Rustle(0.3, 1200) * 0.5 + Coins(0.08, 2, 4200).At(0.2) * 0.2
        ),
        [20] = Make("OptionsClose", 0.3, Quiet, () => Ratchet(4, 0.04, 2100, -0.08) + Knock(0.1, 330).At(0.16)),
        [21] = Make("OptionsOpen", 0.35, Quiet, () => Ratchet(4, 0.04, 1500, 0.1) + Knock(0.1, 520).At(0.17)),
        [22] = Make("BountiesClose", 0.35, Quiet, () => Pages(1) + Knock(0.14, 180).At(0.14)),
        [23] = Make(
            "BountiesOpen",
            0.6,
            Background,
            () => Pages(2) * 0.6 + Series(2, 0.14, _ => Knock(0.14, 260) + Tick(2800) * 0.5).At(0.24)
        ),
        [25] = Make(
            "WeaponCase",
            0.65,
            Background,
            () =>
                Series(2, 0.1, _ => Clack(About(1700)))
                + Creak(0.25, (70, 120), 1100).At(0.18) * 0.25
                + Knock(0.2, 150).At(0.4)
        ),
        [27] = Make(
            "Upgrade",
            1.6,
            Normal,
            () => Ratchet(6, 0.035, 1700, 0.05) * 0.6 + Anvil().At(0.24) + Chime("5 8 12").At(0.34) * 0.6
        ),
        [28] = Make(
            "Unlock",
            2.1,
            Normal,
            () =>
                (
                    Scrape(0.15, (1800, 3200)) * 0.4
                    + Clack(950).At(0.14)
                    + Bright.Phrase(Horn, 4, 0.13, "5, 1+5+10 - - -").At(0.26) * 0.7
                    + Chime("1 3 5 8 12").At(0.4) * 0.5
                ).Room(1)
        ),
        [29] = Make(
            "Television",
            0.7,
            Background,
            () => Clack(1300) + Thump(0.2, 70) * 0.6 + Static(0.5).At(0.06).Faded(0.15, 0.3) * 0.4
        ),
        [30] = Make("Gift", 1.4, Normal, () => Pages(1) * 0.5 + Chime("3 5 8 10+12", 0.09).At(0.08)),
        [33] = Make("BountyPaid", 1.2, Normal, () => Stamp() + Till().At(0.22) * 0.8),
        [36] = Make("TooPoor", 0.3, Background, Refusal),
    };

    /// <summary>Numbers with no sound of their own have the click of a selection.</summary>
    public static Recording[] Table =>
        [.. Enumerable.Range(0, Count).Select(number => Numbered.GetValueOrDefault(number, Selection))];

    /// <summary>
    /// No part has an At, so the three land as one blow; SignIn and BountyPaid start with it and
    /// bring in their brighter part after it, at 0.14 and 0.22.
    /// </summary>
    private static Signal Stamp() => Thump(0.16, 120) + Knock(0.12, 240) * 0.7 + Snap(0.04, 1800) * 0.6;

    /// <summary>
    /// The length is not worked out from the recipe, so a recipe that grows longer needs a larger
    /// value at its call. The lambda lets the returned Signal convert implicitly to another type,
    /// which a delegate passed as it is could not do.
    /// </summary>
    private static Recording Make(string name, double seconds, Loudness loudness, Func<Signal> recipe) =>
        Mastering.Once($"Hub_{name}", seconds, loudness, () => recipe());
}
