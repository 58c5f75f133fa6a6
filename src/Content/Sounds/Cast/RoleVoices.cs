/*
 * Gives each survivor hurt cries, a death cry and two calls, made of a throat and a manner. Cast
 * pairs the two, so several survivors share a manner and still differ in voice. Describe loops
 * over Cast, using the plain throat for calls and a strained copy for pain and death. BodyFall is
 * public because MonsterVoices uses it for its deaths too.
 */
using SmallHours.Content.Kit.Synth;
using static SmallHours.Content.Kit.Synth.Foley;
using static SmallHours.Content.Kit.Synth.Loudness;
using static SmallHours.Content.Kit.Synth.Sources;

namespace SmallHours.Content.Sounds;

/// <summary>The survivors' voices. They have no words, so that they suit every language.</summary>
internal static class RoleVoices
{
    // Each manner has its own cries, and its own call when the survivor is picked and when they set out.
    private static readonly Manner Stoic = new(
        "hxm gxh hum",
        "axom",
        new("mhm", (0.95, 0.85, 1.15)),
        new("hxu", (1.2, 1.3, 0.9)),
        1
    );
    private static readonly Manner Bold = new(
        "hah gax arg",
        "aaxoh",
        new("hah", (1.4, 1.6, 1.1)),
        new("huraa", (1, 1.2, 1.7, 1.3)),
        1
    );
    private static readonly Manner Eager = new(
        "aou hae aih",
        "iaaoh",
        new("heei", (1.5, 1.6, 1.1)),
        new("ieea", (1.1, 1.7, 1.6, 1.2)),
        0.85
    );
    private static readonly Manner Wary = new(
        "hih oxh eah",
        "oouh",
        new("hmm", (1, 0.95, 1.3)),
        new("ogei", (1.1, 1, 1.4, 1.05)),
        0.9
    );
    private static readonly Manner Weary = new(
        "uoh xrh hoo",
        "xoouhh",
        new("hxhh", (1.2, 0.8)),
        new("goou", (1.2, 1.35, 0.85)),
        1.15
    );

    /// <summary>
    /// Must stay below the manners, because static fields are initialised in written order and
    /// these rows read them. The role number goes straight into the cue ids, so gaps are harmless
    /// but a repeated number would register the same ids twice.
    /// </summary>
    private static readonly (int Role, Throat Throat, Manner Manner)[] Cast =
    [
        (10001, new(118, 1, 0.2), Bold),
        (10002, new(218, 0.85, 0.08, 0.25), Eager),
        (10003, new(96, 1.08, 0.35), Stoic),
        (10004, new(196, 0.88, 0.15), Stoic),
        (10005, new(142, 0.96), Eager),
        (10006, new(246, 0.82, 0.05, 0.35), Wary),
        (10007, new(104, 1.03, 0.45, 0.3), Weary),
        (10008, new(184, 0.89, 0.25), Bold),
        (10009, new(84, 1.15, 0.3), Bold),
        (10010, new(132, 0.99, 0.08, 0.3), Wary),
        (10011, new(232, 0.84), Bold),
        (10013, new(124, 1.05, 0.15), Eager),
        (10014, new(172, 0.9, 0.3, 0.35), Weary),
        (10015, new(110, 1.01, 0.1, 0.1), Stoic),
        (10016, new(268, 0.8, 0.05, 0.2), Eager),
        (10019, new(90, 1.1, 0.5), Weary),
        (10020, new(206, 0.86, 0.1, 0.45), Wary),
        (10022, new(152, 0.94, 0.25), Bold),
        (10023, new(178, 0.87, 0.08), Stoic),
        (10024, new(78, 1.18, 0.4, 0.1), Stoic),
        (10025, new(238, 0.86, 0.22), Eager),
        (10026, new(114, 0.97, 0.3, 0.4), Wary),
        (10027, new(202, 0.83, 0.32), Bold),
        (10029, new(136, 1.02, 0.38), Weary),
        (10030, new(224, 0.81, 0.12, 0.3), Stoic),
        (10031, new(100, 1.06, 0.22), Bold),
        (10032, new(190, 0.85, 0.18, 0.2), Weary),
        (10033, new(160, 0.93, 0.06, 0.25), Wary),
        (10034, new(256, 0.84, 0.16), Bold),
        (10036, new(106, 1.12, 0.28), Eager),
    ];

    public static void Describe(CueSheet sheet)
    {
        foreach (var (role, throat, manner) in Cast)
        {
            // A copy with more rasp and breath, used for pain and death only; the calls below keep
            // the unstrained throat.
            Throat strained = throat with { Rasp = throat.Rasp + 0.2, Breath = throat.Breath + 0.1 };
            Signal Call(Utterance call, double seconds) =>
                throat.Say(seconds * manner.Slowness, call.Mouth, call.Pitch).Room(0.4, 0.12);
            // Later takes are longer: 0.24, 0.3 and 0.36 before Slowness. The slowest manner, at
            // 1.15, reaches about 0.41, which still fits the 0.5 second cue.
            Signal Cry(int take) =>
                strained.Say(
                    (0.24 + 0.06 * take) * manner.Slowness,
                    manner.Cries.Split(' ')[take],
                    (1.4, About(1.75), 1.05)
                );

            sheet.Takes($"SFX_{role}_hunrt", 0.5, Normal, take => Cry(take));
            // The voice stretches with Slowness, up to 1.265 seconds, but the fall stays at 0.85.
            // A much slower manner would therefore still be crying well after the body has landed.
            sheet.Effect(
                $"SFX_{role}_Dead",
                1.7,
                Normal,
                () =>
                    strained
                        .Say(1.1 * manner.Slowness, manner.LastCry, (1.7, About(2), 1.3, 0.7))
                        .Faded(0, 0.7)
                        .Room(0.6, 0.2)
                    + BodyFall().At(0.85) * 0.6
            );
            // The calls are Notices, so they get no range or pitch variation, unlike the cries and
            // the death above.
            sheet.Notice($"SFX_{role}_Pose", 0.75, Background, () => Call(manner.Greeting, 0.42));
            sheet.Notice($"SFX_{role}_Ready", 0.9, Normal, () => Call(manner.Rally, 0.55));
        }
    }

    /// <summary>
    /// Two landings 0.13 apart, the second weaker: 0.6, then 0.35. Callers place and scale the
    /// result, so a change here is heard in the deaths of survivors and monsters alike.
    /// </summary>
    public static Signal BodyFall() =>
        Series(2, 0.13, i => (Thump(0.18, 78) + Thud(0.14, 700) + Rustle(0.16, 1200) * 0.3) * (0.6 - 0.25 * i));

    /// <summary>
    /// Pitch values lie around 1 because they are relative to the throat's own pitch, which lets
    /// one utterance suit both high and low voices.
    /// </summary>
    private readonly record struct Utterance(string Mouth, Contour Pitch);

    /// <summary>
    /// Cries needs three words parted by single blanks, since the take number picks one and a
    /// missing word throws. Slowness multiplies the length of each utterance, so above 1 is slower;
    /// the cue lengths don't grow with it.
    /// </summary>
    private sealed record Manner(string Cries, string LastCry, Utterance Greeting, Utterance Rally, double Slowness);
}
