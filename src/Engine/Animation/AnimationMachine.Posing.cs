namespace SmallHours.Engine.Animation;

// Bones are posed only when one is drawn or asked for: as of the step inside a step, and smoothly between steps outside.
// Shapes on a bone are not told that it moves, so whatever collides belongs on the animated object itself.
public sealed partial class AnimationMachine : IPoseDriver
{
    private const long Outdated = -1;
    private const long TheStep = -2;
    private const long Frozen = -3;

    private SceneObject?[] bones = [];
    private BonePose[] rest = [];
    private long advancedInStep = -1;

    // The frame that the bones are posed for, or one of the three constants.
    private long posedFor;

    // Hot.
    void IPoseDriver.BringPoseUpToDate()
    {
        if (posedFor == Frozen)
            return;
        Clock clock = World.Clock;
        long moment = clock.InStep ? TheStep : clock.FrameCount;
        if (posedFor == moment)
            return;

        bool betweenSteps = !clock.InStep && advancedInStep == clock.StepCount;
        PoseBones(betweenSteps ? (1 - clock.StepBlend) * Clock.StepLength : 0);
        posedFor = Enabled ? moment : Frozen;
    }

    protected override void OnEnabled() => posedFor = Outdated;

    protected override void OnDisabled()
    {
        if (Owner.IsActiveInScene)
            Freeze();
    }

    private void OutdatePose()
    {
        if (posedFor != Frozen)
            posedFor = Outdated;
    }

    private void Freeze()
    {
        PoseBones(0);
        posedFor = Frozen;
    }

    private void TakeBones()
    {
        bones = [.. Graph.BonePaths.Select(path => path == Pose.Self ? Owner : Owner.Find(path))];
        rest = new BonePose[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone)
            {
                World.Log.Error($"Animation \"{Graph.Name}\" moves \"{Graph.BonePaths[i]}\", which {Owner} lacks.");
                continue;
            }
            rest[i] = new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
            bone.Driver = this;
        }
        if (!Enabled)
            Freeze();
    }

    private void PoseBones(float lag)
    {
        Span<BonePose> pose = stackalloc BonePose[rest.Length];
        rest.CopyTo(pose);
        foreach (RunningLayer layer in layers)
            layer.Sample(lag, rest, pose);
        for (int i = 0; i < bones.Length; i++)
            bones[i]?.SetDrivenPose(pose[i].Position, pose[i].Rotation, pose[i].Scale);
    }
}
