namespace SmallHours.Engine.Animation;

/// <summary>How a key frame is reached from the one before.</summary>
public enum Approach
{
    /// <summary>From standstill to standstill.</summary>
    Smooth,
    Steady,

    /// <summary>Ever faster, as a blow or a fall arrives.</summary>
    Quickening,

    /// <summary>Ever slower, as a recoil ends.</summary>
    Slowing,

    /// <summary>On a curve that runs through the key frames without stopping: a stride, a camera flight.</summary>
    Flowing,
}

/// <summary>A pose at some seconds into a clip.</summary>
public readonly record struct KeyFrame(float Time, Pose Pose, Approach Approach = Approach.Smooth);

/// <summary>
/// A movement, and the calls that go with it. It poses the objects that any of its key frames names, and leaves the
/// others to the layers below. Key frames count from each object's rest, so figures of any build can share a clip.
/// </summary>
/// <param name="Keys">In order of time. The last one gives the clip its length.</param>
public sealed record Clip(params KeyFrame[] Keys)
{
    /// <summary>Poses nothing and takes no time.</summary>
    public static Clip Empty { get; } = Still(Pose.Rest);

    public float Length => Keys[^1].Time;

    /// <summary>Whether it starts over at its end. Its last pose should then be its first.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether the key frames are local poses as they stand, as a camera's are.</summary>
    public bool IsAbsolute { get; init; }

    public IReadOnlyList<Cue> Cues { get; private init; } = [];

    public static Clip Still(Pose pose, float length = 0) => new(new KeyFrame(length, pose));

    /// <summary>A loop that flows through evenly spaced poses and back to the first.</summary>
    public static Clip Cycle(float length, params Pose[] poses) =>
        new(Spaced(length, [.. poses, poses[0]])) { Loops = true };

    /// <summary>A flight of the animated object itself through evenly spaced places; see <see cref="Pose.Looking"/>.</summary>
    public static Clip Flight(float length, params Pose[] places) => new(Spaced(length, places)) { IsAbsolute = true };

    /// <summary>This clip with one more call, made on the animated object's <typeparamref name="T"/>.</summary>
    public Clip Calling<T>(float time, Action<T> call)
        where T : class
    {
        if (time < 0 || time > Length)
            throw new ArgumentOutOfRangeException(nameof(time), $"A call at {time} s is outside a {Length} s clip.");
        var cue = new Cue(time, typeof(T), animated => call(animated.Require<T>()));
        return this with { Cues = [.. Cues.Append(cue).OrderBy(each => each.Time)] };
    }

    /// <summary>This clip and its calls, slowed or hurried to another length.</summary>
    public Clip Lasting(float length) =>
        this with
        {
            Keys = [.. Keys.Select(key => key with { Time = key.Time / Length * length })],
            Cues = [.. Cues.Select(cue => cue with { Time = cue.Time / Length * length })],
        };

    private static KeyFrame[] Spaced(float length, Pose[] poses) =>
        [.. poses.Select((pose, i) => new KeyFrame(length * i / (poses.Length - 1), pose, Approach.Flowing))];
}

/// <summary>A key-frame call: made once each time that its clip passes <paramref name="Time"/>, inside the step.</summary>
/// <param name="Receiver">The component that the animated object must have.</param>
public sealed record Cue(float Time, Type Receiver, Action<SceneObject> Call);
