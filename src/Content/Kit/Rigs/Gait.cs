namespace SmallHours.Content.Kit.Rigs;

/// <summary>A way of walking, laid over whatever stance a figure has. Angles are degrees.</summary>
public sealed record Gait
{
    private const int PosesPerCycle = 8;

    public static Gait Walk { get; } = new();

    public static Gait Run { get; } =
        new()
        {
            Stride = 50,
            KneeLift = 85,
            ArmSwing = 55,
            Twist = 14,
            Bounce = 0.12f,
            Glide = 1.45f,
        };

    /// <summary>How far a thigh swings either way.</summary>
    public float Stride { get; init; } = 32;

    /// <summary>How far a knee bends as its foot comes forward.</summary>
    public float KneeLift { get; init; } = 48;
    public float ArmSwing { get; init; } = 24;
    public float Twist { get; init; } = 8;

    /// <summary>How far the body rocks from side to side.</summary>
    public float Sway { get; init; } = 2;

    /// <summary>How far the hips rise and fall, in units.</summary>
    public float Bounce { get; init; } = 0.07f;

    /// <summary>From 0 for two sound legs to 1 for a left one that is dragged along.</summary>
    public float Limp { get; init; }

    /// <summary>The ground covered, over what the legs alone would cover. Above 1 for a run, which is partly flight.</summary>
    public float Glide { get; init; } = 1.15f;

    /// <summary>Two steps, timed so that the feet keep up with <paramref name="speed"/>. A negative one walks backward.</summary>
    public Clip At(float speed, Physique physique, Pose stance)
    {
        float covered = 4 * physique.HipHeight * physique.Size * MathF.Sin(Stride * Rotations.DegreesToRadians) * Glide;
        IEnumerable<float> phases = Enumerable.Range(0, PosesPerCycle).Select(i => MathF.Tau * i / PosesPerCycle);
        return Clip.Cycle(
            covered / Math.Abs(speed),
            [.. phases.Select(at => stance.Plus(Step(at * Math.Sign(speed))))]
        );
    }

    private Pose Step(float phase)
    {
        var (swing, lift) = MathF.SinCos(phase);
        float sound = 1 - 0.75f * Limp;
        float rock = Sway * lift + 6 * Limp * swing;
        return Pose
            .Rest.RightLeg(Stride * swing + Bend(lift) / 2, Bend(lift) + Push(swing), 0)
            .LeftLeg((Bend(-lift) / 2 - Stride * swing) * sound - 8 * Limp, (Bend(-lift) + Push(-swing)) * sound, 0)
            .Hips(Bounce * (lift * lift - 1))
            .Torso(0, Twist * swing, -rock)
            .Head(2 * MathF.Cos(2 * phase), -Twist * swing * 0.7f, rock * 0.6f)
            .LeftArm(ArmSwing * swing, 0)
            .RightArm(-ArmSwing * swing, 0);
    }

    private float Bend(float lift) => KneeLift * Math.Max(lift, 0);

    private float Push(float swing) => KneeLift * 0.45f * Math.Max(-swing, 0);
}
