using System.Collections.Immutable;

namespace SmallHours.Engine.Animation;

/// <summary>
/// How some objects stand at one moment. Each is named by its slash path below the animated object, which is itself
/// <see cref="Self"/>. Every method gives a new pose.
/// </summary>
public sealed class Pose
{
    public const string Self = "";

    private readonly ImmutableDictionary<string, BonePose> bones;

    private Pose(ImmutableDictionary<string, BonePose> bones) => this.bones = bones;

    /// <summary>Names no object.</summary>
    public static Pose Rest { get; } = new([]);

    public IEnumerable<string> Paths => bones.Keys;

    public BonePose this[string path] => bones.GetValueOrDefault(path, BonePose.Rest);

    /// <summary>A camera's place for an <see cref="Clip.IsAbsolute"/> clip.</summary>
    public static Pose Looking(Vector3 from, Vector3 at) =>
        Rest.With(Self, new(from, Rotations.Look(at - from), Vector3.One));

    public Pose With(string path, BonePose pose) => new(bones.SetItem(path, pose));

    public Pose Move(string path, Vector3 offset) => With(path, this[path] with { Position = offset });

    public Pose Turn(string path, float pitch, float yaw = 0, float roll = 0) =>
        With(path, this[path] with { Rotation = Rotations.Euler(pitch, yaw, roll) });

    public Pose Scale(string path, Vector3 scale) => With(path, this[path] with { Scale = scale });

    public Pose Scale(string path, float scale) => Scale(path, new Vector3(scale));

    /// <summary>Puts an object that is at rest, and has no machine, into this pose for good: a statue, a portrait.</summary>
    public void ApplyTo(SceneObject posed)
    {
        foreach (var (path, offset) in bones)
        {
            SceneObject bone = path == Self ? posed : posed.Child(path);
            var rest = new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = offset.CountedFrom(rest);
        }
    }
}
