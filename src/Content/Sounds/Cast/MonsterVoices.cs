/*
 * Gives each family of the dead its growls, hurt cries, wind-up, attack and death. Describe loops
 * over Families and derives names, lengths and levels from the record, so a new family needs only
 * a new entry. Voices pass through Family.Cry, which doubles the throat, while Claw, Bite and Fist
 * supply the blows. Deaths borrow RoleVoices.BodyFall, and Horde reuses the Walker's voice for a
 * distant crowd.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>The families of the dead. A player should know by ear what is coming, and that it is about to strike.</summary>
internal static class MonsterVoices
{
    /// <summary>
    /// Kept in its own field because Horde needs it too. It must stay above Families: static fields
    /// are initialised in the order they are written, and below it the list would hold null.
    /// </summary>
    private static readonly Family Walker = new(
        "Walker",
        new(88, 1.12, 0.6, 0.35) { Gurgle = 0.25 },
        "muxxoh hxarh gruoam",
        1.3,
        Claw
    );

    /// <summary>
    /// The Mouths string needs three words, one per take. A family that sets no Loudness stays at
    /// Background.
    /// </summary>
    private static readonly Family[] Families =
    [
        Walker,
        new("Hag", new(205, 0.9, 0.6, 0.6), "heaaxh moaeh hiexrh", 1.2, Claw),
        new("Runner", new(165, 0.95, 0.85, 0.6), "graah heaer raxag", 0.6, Bite),
        new("Crawler", new(34, 0.8, 0.45, 0.25) { Gurgle = 0.4 }, "xaeeh gieah rxaax", 0.9, Bite),
        new("Brute", new(62, 1.45, 0.75, 0.3), "groarh huoxm roaag", 1.2, Fist) { Loudness = Normal },
        new(
            "Bloater",
            new(70, 1.3, 0.4, 0.15) { Gurgle = 0.95 },
            "gloulm muoglu lxoum",
            1.3,
            () => Fist() * 0.6 + Squelch(0.35, 420)
        ),
        new(
            "Spitter",
            new(128, 1, 0.7, 0.9) { Gurgle = 0.7 },
            "hgrxh hielh grehh",
            0.85,
            () => Claw() + Squelch(0.2, 1300) * 0.6
        ),
        new("Shrieker", new(520, 0.74, 0.45, 0.45), "hieeah eaaih iiaeh", 1, Claw),
        new(
            "Boss",
            new(46, 1.75, 0.85, 0.4) { Gurgle = 0.2 },
            "groaaxh muoarh hraaoum",
            1.8,
            () => Fist() + Explosion(0.6, 0.6) * 0.5
        )
        {
            Loudness = Loud,
        },
    ];

    public static void Describe(CueSheet sheet)
    {
        foreach (Family family in Families)
        {
            string name = $"SFX_{family.Name}";
            double breath = family.BreathSeconds;
            // Wind-ups, attacks and deaths stand out above the growls: Background rises to Normal,
            // and Normal to Loud. The Boss is Loud already and stays there.
            Loudness raised = family.Loudness == Background ? Normal : Loud;

            sheet.Takes($"{name}_Vox", breath + 0.3, family.Loudness, take => family.Growl(take));
            // The slice drops the first letter, so the Walker's "muxxoh" becomes "uxxoh" and the
            // cry opens at once. With its breath of 1.3 the cry lasts 0.425 in a cue of 0.64.
            sheet.Takes(
                $"{name}_Hurt",
                breath * 0.3 + 0.25,
                family.Loudness,
                take => family.Cry(breath * 0.25 + 0.1, family.Mouth(take)[1..], (About(1.9), 1.5, 1))
            );
            sheet.Effect($"{name}_Ready", 0.75, raised, () => family.Cry(0.6, "hxaa", (0.9, 1.3, 2)).Faded(0.25, 0));
            sheet.Effect(
                $"{name}_Attack",
                0.65,
                raised,
                () => family.Cry(0.3, "aarh", (1.9, 1.2)) * 0.7 + family.Blow()
            );
            // The fade takes the last full breath of a cry 1.2 breaths long, so it begins early.
            // For the Walker the cry lasts 1.56, and the body lands at 1.04 while the voice is
            // still dying away.
            sheet.Effect(
                $"{name}_Death",
                breath * 1.2 + 0.5,
                raised,
                () =>
                    family.Cry(breath * 1.2, "aaxouh", (1.8, 1.5, 0.9, 0.5)).Faded(0, breath)
                    + RoleVoices.BodyFall().At(breath * 0.8) * 0.6
            );
        }
    }

    /// <summary>Many of the dead, far off.</summary>
    public static Signal Horde(double seconds) =>
        Scatter(seconds, 6, () => Walker.Cry(About(1.4, 0.3), "muoaxh", (About(1.1, 0.3), About(1.5, 0.3), 0.9)))
            .LowPass(1100)
            .Full();

    private static Signal Claw() =>
        Whoosh(0.2, (700, 3200), 0.7) * 0.7 + Snap(0.14, (3200, 1200), 2).Flutter(120).At(0.14);

    private static Signal Bite() =>
        Whoosh(0.12, (900, 2400), 0.7) * 0.5 + (Knock(0.05, 950) + Squelch(0.16, 1000) * 0.7).At(0.1);

    /// <summary>
    /// The impact comes at 0.17, just before the 0.22 swing ends, so that the two join.
    /// </summary>
    private static Signal Fist() => Whoosh(0.22, (180, 700), 0.8) * 0.7 + (Thump(0.3, 62) + Thud(0.2, 900)).At(0.17);

    /// <param name="Mouths">Three growls, parted by blanks.</param>
    /// <param name="BreathSeconds">How long a growl lasts.</param>
    private sealed record Family(string Name, Throat Throat, string Mouths, double BreathSeconds, Func<Signal> Blow)
    {
        public Loudness Loudness { get; init; } = Background;

        /// <summary>
        /// Splits on single blanks, so "muxxoh hxarh gruoam" gives "hxarh" for take 1. With fewer
        /// than three words a later take throws, and a doubled blank yields an empty word.
        /// </summary>
        public string Mouth(int take) => Mouths.Split(' ')[take];

        public Signal Growl(int take) =>
            Cry(BreathSeconds, Mouth(take), (About(0.9), About(1.3, 0.2), About(1.1, 0.2), 0.75))
                .Faded(BreathSeconds / 5, 0);

        // A second throat, out of tune with the first, is what makes it no longer human.
        public Signal Cry(double seconds, string mouth, Contour pitch)
        {
            // Works on a copy, so the family's own throat is unchanged and its other traits carry
            // over. The Walker's 88 becomes about 125, and its size 1.12 about 0.87.
            Throat second = Throat with { Hz = Throat.Hz * 1.42, Size = Throat.Size * 0.78 };
            return (Throat.Say(seconds, mouth, pitch) + second.Say(seconds, mouth, pitch) * 0.4)
                .Room(0.3 * Throat.Size, 0.18)
                .Full();
        }
    }
}
