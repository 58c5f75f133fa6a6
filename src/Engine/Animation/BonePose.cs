namespace SmallHours.Engine.Animation;

/// <summary>Where one animated object stands in its parent, or how far it is from its rest there.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Moves each of <paramref name="poses"/> some of the way to its target.</summary>
    internal static void Mix(Span<BonePose> poses, ReadOnlySpan<BonePose> targets, float amount)
    {
        for (int i = 0; i < poses.Length; i++)
        {
            poses[i] = new(
                Vector3.Lerp(poses[i].Position, targets[i].Position, amount),
                Quaternion.Lerp(poses[i].Rotation, targets[i].Rotation, amount),
                Vector3.Lerp(poses[i].Scale, targets[i].Scale, amount)
            );
        }
    }

    /// <summary>The weighted sum of four poses whose rotations lie in one hemisphere.</summary>
    internal static BonePose Sum(in BonePose a, in BonePose b, in BonePose c, in BonePose d, Vector4 by) =>
        new(
            a.Position * by.X + b.Position * by.Y + c.Position * by.Z + d.Position * by.W,
            Quaternion.Normalize(a.Rotation * by.X + b.Rotation * by.Y + c.Rotation * by.Z + d.Rotation * by.W),
            a.Scale * by.X + b.Scale * by.Y + c.Scale * by.Z + d.Scale * by.W
        );

    internal BonePose CountedFrom(in BonePose rest) =>
        new(rest.Position + Position, rest.Rotation * Rotation, rest.Scale * Scale);
}
