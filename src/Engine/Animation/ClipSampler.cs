namespace SmallHours.Engine.Animation;

/// <summary>A clip laid out by one graph's bone numbers, so that posing looks nothing up.</summary>
internal sealed class ClipSampler
{
    private readonly Clip clip;
    private readonly int[] bones;

    // By key frame, then in the order of bones.
    private readonly BonePose[][] poses;

    public ClipSampler(Clip clip, Func<string, int> numberOf, Func<string, bool> mayPose)
    {
        this.clip = clip;
        string[] paths = [.. clip.Keys.SelectMany(key => key.Pose.Paths).Distinct().Where(mayPose)];
        bones = [.. paths.Select(numberOf)];
        poses = [.. clip.Keys.Select(key => paths.Select(path => key.Pose[path]).ToArray())];
        TurnTheShortWay();
    }

    /// <summary>Hot. Writes the bones that the clip poses, <paramref name="progress"/> (0 to 1) of the way through.</summary>
    public void Sample(float progress, ReadOnlySpan<BonePose> rest, Span<BonePose> result)
    {
        KeyFrame[] keys = clip.Keys;
        float time = progress * clip.Length;
        int to = 0;
        while (to < keys.Length - 1 && keys[to].Time <= time)
            to++;
        int from = Math.Max(to - 1, 0);
        float span = keys[to].Time - keys[from].Time;
        float along = span > 0 ? (time - keys[from].Time) / span : 1;

        var (before, after) = (Neighbour(from, -1), Neighbour(to, 1));
        Vector4 weights = keys[to].Approach switch
        {
            Approach.Flowing when span > 0 => Curve(along, Pull(span, before.Gap), Pull(span, after.Gap)),
            Approach.Smooth => Between(Ease(along)),
            Approach.Quickening => Between(along * along),
            Approach.Slowing => Between(along * (2 - along)),
            _ => Between(along),
        };

        var (a, b, c, d) = (poses[before.Key], poses[from], poses[to], poses[after.Key]);
        for (int i = 0; i < bones.Length; i++)
        {
            var pose = BonePose.Sum(a[i], b[i], c[i], d[i], weights);
            result[bones[i]] = clip.IsAbsolute ? pose : pose.CountedFrom(rest[bones[i]]);
        }
    }

    public static float Ease(float along) => along * along * (3 - 2 * along);

    private static Vector4 Between(float along) => new(0, 1 - along, along, 0);

    // A clip that does not loop has no neighbour at its ends, and so sets off and arrives at a standstill.
    private static float Pull(float span, float gap) => gap > 0 ? span / (span + gap) : 0;

    // A Hermite curve whose slope at each key frame runs from the one before to the one after.
    private static Vector4 Curve(float along, float pullBefore, float pullAfter)
    {
        float leaving = along * (1 - along) * (1 - along) * pullBefore;
        float arriving = along * along * (along - 1) * pullAfter;
        return Between(Ease(along)) + new Vector4(-leaving, -arriving, leaving, arriving);
    }

    private (int Key, float Gap) Neighbour(int key, int direction)
    {
        KeyFrame[] keys = clip.Keys;
        if (key + direction < 0 || key + direction >= keys.Length)
        {
            if (!clip.Loops || keys.Length < 2)
                return (key, 0);
            key = keys.Length - 1 - key;
        }
        return (key + direction, Math.Abs(keys[key + direction].Time - keys[key].Time));
    }

    private void TurnTheShortWay()
    {
        for (int key = 1; key < poses.Length; key++)
        {
            for (int i = 0; i < bones.Length; i++)
            {
                ref BonePose pose = ref poses[key][i];
                if (Quaternion.Dot(pose.Rotation, poses[key - 1][i].Rotation) < 0)
                    pose = pose with { Rotation = -pose.Rotation };
            }
        }
    }
}
