/*
 * Turns a pair of pose functions into timed key frames. Both functions start from the creature's
 * own stance, so one motion can serve bodies that stand differently. Prepare makes the wind-up and
 * Release makes the blow and the return; Perform joins them so that the blow falls exactly at the
 * wind-up time, where the attacks place their calls. Lunge and ThornChain use the halves
 * separately, because their movement carries on between or after them.
 */
using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>The body's part in an attack: how it draws back from its stance, and how it lets go.</summary>
public sealed record Motion(Func<Pose, Pose> DrawnBack, Func<Pose, Pose> LetGo)
{
    /// <summary>
    /// The time from the end of the drawing back to the blow. A wind-up passed to Perform must be
    /// longer than this, or the key frames of Prepare would not run forward from zero.
    /// </summary>
    private const float SnapSeconds = 0.1f;
    /// <summary>
    /// Counted from the blow, as the recovery is, so a recovery has to be longer than this to keep
    /// the frames in order.
    /// </summary>
    private const float HoldSeconds = 0.14f;

    /// <summary>
    /// The head turns against the torso, here -34 against 42, so that the face stays roughly ahead
    /// while the body twists.
    /// </summary>
    public static Motion Claw { get; } =
        new(
            stance => stance.Torso(-10, 42).Head(-8, -34).RightArm(150, 40, 45).LeftArm(55, 20, 30).Hips(0, -0.15f),
            stance => StepIn(stance).Torso(32, -36).Head(-32, 28).RightArm(88, 0, 8, across: 22).LeftArm(-15, 25, 30)
        );

    public static Motion Grab { get; } =
        new(
            stance => stance.Torso(-16).Head(-10).Arms(135, 48, 30).Hips(0, -0.18f),
            stance => StepIn(stance).Torso(36).Head(-34).Arms(108, 0, 14, across: 20)
        );

    public static Motion Thrust { get; } =
        new(
            stance => stance.Torso(-4, 48).Head(-10, -44).RightArm(-30, 24, 85).Hips(0, -0.2f),
            stance => StepIn(stance).Torso(22, -30).Head(-26, 26).RightArm(70, 0, 2, across: -22).LeftArm(-10, 25, 30)
        );

    public static Motion Chop { get; } =
        new(
            stance => stance.Torso(-18, 22).Head(-4, -18).RightArm(168, 12, 40).Hips(0, -0.15f),
            stance => StepIn(stance).Torso(42, -14).Head(-40, 10).RightArm(72, 0, 2).LeftArm(5, 28, 30)
        );

    public static Motion Sweep { get; } =
        new(
            stance => stance.Torso(2, 68).Head(-14, -55).RightArm(40, 82, 25).LeftArm(65, 20, 60),
            stance => StepIn(stance).Torso(26, -62).Head(-28, 45).RightArm(92, 10, 10, across: 25).LeftArm(0, 50, 30)
        );

    /// <summary>
    /// Both feet stay in place, so there is no StepIn. ThornChain holds this LetGo pose through its
    /// follow-through, so a change here shows there too.
    /// </summary>
    public static Motion Slam { get; } =
        new(
            stance => stance.Legs(0, 4, 8).Hips(0.12f, -0.12f).Torso(-20).Head(-14).Arms(172, 8, 30),
            stance => stance.Legs(40, 76, 14).Hips(-0.25f, 0.15f).Torso(58).Head(-48).Arms(98, 0, 4, across: 12)
        );

    /// <summary>Curls up, and flings itself open.</summary>
    public static Motion Erupt { get; } =
        new(
            stance => stance.Legs(36, 70, 8).Hips(-0.2f).Torso(40).Head(18).Arms(55, 0, 105, across: 35),
            stance => stance.Legs(0, 0, 14).Hips(0.08f).Torso(-22).Head(-32).Arms(30, 112, 8)
        );

    /// <summary>Swells as it rears back, and is wrung out.</summary>
    public static Motion Spit { get; } =
        new(
            stance => stance.Torso(-26).Head(-30).Arms(-20, 50, 35).Hips(0, -0.15f).Scale(Bones.Chest, 1.18f),
            stance => StepIn(stance).Torso(42).Head(-52).Arms(-25, 30, 15).Scale(Bones.Chest, 0.94f)
        );

    /// <summary>Points its back at the sky, and squeezes.</summary>
    public static Motion Heave { get; } =
        new(
            stance => stance.Legs(34, 66, 16).Hips(-0.16f).Torso(30).Arms(50, 35, 20).Scale(Bones.Chest, 1.2f),
            stance => stance.Legs(4, 8, 14).Hips(0.1f).Torso(44).Head(-50).Arms(40, 55, 10).Scale(Bones.Chest, 0.88f)
        );

    /// <summary>Braces for a recoil, and takes it.</summary>
    public static Motion Brace { get; } =
        new(
            stance => stance.LeftLeg(40, 60, 10).RightLeg(-5, 60, 10).Hips(-0.2f).Torso(18).Head(-20, 0, 12),
            stance => stance.Hips(-0.08f, -0.3f).Torso(-14, 16).Head(-14).LeftArm(50, 50, 20)
        );

    /// <summary>For what lies on its belly.</summary>
    public static Motion Bite { get; } =
        new(
            stance => stance.Torso(18).Head(-52).Arms(50, 20, 6),
            stance => stance.Hips(-0.72f, 0.55f).Torso(74).Head(-62).Arms(150, 10, 14)
        );

    /// <summary>From the stance to the blow at <paramref name="windUp"/> seconds, and back.</summary>
    public Clip Perform(Pose stance, float windUp, float recovery = 0.45f) =>
        new([.. Prepare(stance, windUp - SnapSeconds), .. Release(stance, windUp, recovery)]);

    /// <summary>
    /// The body is drawn back by 70% of the time, then leans a little further so that it does not
    /// freeze. A wind-up of 0.5 gives 0.4 seconds here: drawn at 0.28, still leaning at 0.4, and
    /// the blow at 0.5.
    /// </summary>
    internal KeyFrame[] Prepare(Pose stance, float seconds)
    {
        Pose drawn = DrawnBack(stance);
        return [new(0, stance), new(seconds * 0.7f, drawn), new(seconds, drawn.Plus(Pose.Rest.Torso(-4)))];
    }

    /// <summary>
    /// Times count from the blow. With a blow at 0.5 and a recovery of 0.45, the pose follows
    /// through until 0.64 and is back in the stance at 0.95.
    /// </summary>
    internal KeyFrame[] Release(Pose stance, float at, float recovery)
    {
        Pose done = LetGo(stance);
        return
        [
            new(at, done, Approach.Quickening),
            new(at + HoldSeconds, done.Plus(Pose.Rest.Torso(4)), Approach.Slowing),
            new(at + recovery, stance),
        ];
    }

    /// <summary>
    /// The step is only in the pose: it moves the hips and legs, not the monster's place in the
    /// scene.
    /// </summary>
    private static Pose StepIn(Pose stance) => stance.LeftLeg(34, 42, 6).RightLeg(-24, 12, 6).Hips(-0.1f, 0.35f);
}
