using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>How a monster holds itself and gets about, which is the first thing that tells one sort from another.</summary>
public sealed record Bearing(Pose Stance, Gait Gait)
{
    private static readonly Pose Standing = Pose.Rest.Legs(8, 14, 4).Hips(-0.02f);

    /// <summary>Arms out in front.</summary>
    public static Bearing Shambling { get; } =
        new(
            Standing.Torso(12, 0, 4).Head(-26, 6, 12).LeftArm(88, 6, 10).RightArm(100, 8, 8),
            new()
            {
                ArmSwing = 10,
                Sway = 6,
                Limp = 0.3f,
            }
        );

    /// <summary>One arm groping, and a tool in the other.</summary>
    public static Bearing Lugging { get; } =
        new(
            Standing.Torso(12, 8, 7).Head(-26, -8, -10).LeftArm(85, 8, 12).RightArm(22, 14, 40),
            Shambling.Gait with
            {
                Limp = 0.5f,
            }
        );

    public static Bearing Sprinting { get; } =
        new(Pose.Rest.Legs(16, 28, 4).Hips(-0.04f).Torso(38).Head(-46).Arms(45, 10, 40), Gait.Run);

    /// <summary>Low and coiled, claws near the ground.</summary>
    public static Bearing Prowling { get; } =
        new(
            Pose.Rest.Legs(36, 66, 14).Hips(-0.2f).Torso(62).Head(-66).Arms(78, 22, 25),
            Gait.Run with
            {
                Stride = 40,
                KneeLift = 45,
                ArmSwing = 42,
            }
        );

    /// <summary>Bent double, with the claws held up.</summary>
    public static Bearing Stooping { get; } =
        new(
            Standing.Torso(28).Head(-36, 0, -14).Arms(48, 24, 72),
            new()
            {
                Stride = 28,
                KneeLift = 30,
                ArmSwing = 8,
                Sway = 5,
            }
        );

    /// <summary>Upright, with the arms held wide.</summary>
    public static Bearing Looming { get; } =
        new(
            Pose.Rest.Legs(0).Torso(4).Head(-16, 0, 8).Arms(18, 34, 30),
            new()
            {
                Stride = 26,
                KneeLift = 24,
                ArmSwing = 7,
                Bounce = 0.03f,
                Glide = 1.4f,
            }
        );

    public static Bearing Hulking { get; } =
        new(
            Pose.Rest.Legs(12, 22, 8).Hips(-0.03f).Torso(24).Head(-34).Arms(36, 14, 35),
            new()
            {
                Twist = 14,
                Sway = 6,
                Bounce = 0.11f,
            }
        );

    public static Bearing Waddling { get; } =
        new(
            Pose.Rest.Legs(4, 8, 8).Torso(-4).Head(-10).Arms(36, 38, 35),
            new()
            {
                Stride = 34,
                KneeLift = 36,
                ArmSwing = 16,
                Sway = 10,
                Glide = 1.3f,
            }
        );

    /// <summary>On its belly, hauling itself along by the arms.</summary>
    public static Bearing Crawling { get; } =
        new(
            Pose.Rest.Hips(-0.76f, -0.4f).Legs(-84, 12, 10).Torso(62).Head(-66).Arms(112, 22, 30),
            new()
            {
                Stride = 6,
                KneeLift = 14,
                ArmSwing = 34,
                Twist = 16,
                Bounce = 0.02f,
                Glide = 4.5f,
            }
        )
        {
            IsProne = true,
        };

    /// <summary>Already on the ground, so it has no fall in it.</summary>
    public bool IsProne { get; private init; }

    public Clip Idle => Moves.Breathe(Stance, 2.2f, unrest: 2.2f);

    /// <summary>Its two ways of dying.</summary>
    public Clip[] Deaths(Physique physique)
    {
        if (IsProne)
            return [Slump(Side.Left), Slump(Side.Right)];

        // The bigger they are, the slower they seem to fall.
        float weight = MathF.Sqrt(physique.Size);
        return [Moves.FallBack(physique, Stance, 0.85f * weight), Moves.Crumple(physique, Stance, 1.1f * weight)];
    }

    private Clip Slump(Side side) =>
        new(
            new(0, Stance),
            new(0.2f, Stance.Torso(20).Head(-50).Arms(110, 40), Approach.Slowing),
            new(0.6f, Stance.Torso(88).Head(-10, 60 * (int)side).Arms(2, 60).Arm(side, 2, 140), Approach.Quickening)
        );
}
