namespace SmallHours.Engine.Animation;

/// <summary>A <see cref="GraphState"/> with its names resolved to numbers and its ways out gathered.</summary>
internal sealed class WiredState(GraphState state, int blendedBy, (float At, ClipSampler Sampler)[] clips)
{
    public string Name { get; } = state.Name;
    public float Length { get; } = state.Clip.Length;
    public bool Loops { get; } = state.Clip.Loops && state.Clip.Length > 0;
    public bool IsScattered { get; } = state.IsScattered;
    public Cue[] Cues { get; } = [.. state.Clip.Cues];

    /// <summary>The number of the float that it blends by, or -1.</summary>
    public int BlendedBy => blendedBy;

    public WiredTransition[] Exits { get; set; } = [];

    /// <summary>Hot. Lays the state's pose over <paramref name="pose"/>.</summary>
    public void Sample(float time, float blend, ReadOnlySpan<BonePose> rest, Span<BonePose> pose)
    {
        float progress = Length > 0 ? time / Length : 1;
        progress = Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);

        int low = 0;
        while (low < clips.Length - 1 && clips[low + 1].At <= blend)
            low++;
        if (low == clips.Length - 1 || blend <= clips[low].At)
        {
            clips[low].Sampler.Sample(progress, rest, pose);
            return;
        }

        Span<BonePose> high = stackalloc BonePose[pose.Length];
        pose.CopyTo(high);
        clips[low].Sampler.Sample(progress, rest, pose);
        clips[low + 1].Sampler.Sample(progress, rest, high);
        BonePose.Mix(pose, high, (blend - clips[low].At) / (clips[low + 1].At - clips[low].At));
    }
}

/// <summary>A <see cref="Transition"/> whose conditions are bits of a machine's switches.</summary>
internal readonly record struct WiredTransition(
    WiredState Target,
    ulong Needed,
    ulong Barring,
    ulong Triggers,
    bool WaitsForEnd,
    float FadeTime
)
{
    public bool IsOpen(ulong switches, bool atEnd) =>
        (switches & (Needed | Barring)) == Needed && (atEnd || !WaitsForEnd);
}
