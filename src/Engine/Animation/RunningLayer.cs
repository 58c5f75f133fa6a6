using System.Runtime.CompilerServices;

namespace SmallHours.Engine.Animation;

/// <summary>Where one layer of one machine has got to.</summary>
internal sealed class RunningLayer(WiredState[] states)
{
    // The current state and those that it is still fading in over. Three lets a fade be interrupted without a jump.
    private const int Depth = 3;

    // A blend follows its float at this rate, so that a sudden change of the float does not snap the pose.
    private const float BlendPerStep = 0.2f;

    // Sums of steps fall a hair short of the round times that clips are written in.
    private const float Slack = 1e-4f;

    private Playheads heads;
    private int headCount;
    private int nextCue;
    private int entries;
    private float blend;

    public float Weight { get; set; }
    public WiredState State => heads[0].State;

    public WiredState? Find(string name)
    {
        foreach (WiredState state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    public void Restart(float scatter) => Enter(states[0], 0, scatter);

    public void Enter(WiredState state, float fadeTime, float scatter)
    {
        headCount = fadeTime > 0 ? Math.Min(headCount + 1, Depth) : 1;
        for (int i = headCount - 1; i > 0; i--)
            heads[i] = heads[i - 1];

        float start = state.IsScattered ? scatter * state.Length : 0;
        heads[0] = new Playhead
        {
            State = state,
            Time = start,
            FadeTime = fadeTime,
        };
        nextCue = 0;
        while (nextCue < state.Cues.Length && state.Cues[nextCue].Time < start)
            nextCue++;
        entries++;
    }

    /// <summary>Hot. Takes the first open way out, if any, and returns the triggers that it used.</summary>
    public ulong FollowTransitions(ulong switches, float scatter)
    {
        ref Playhead head = ref heads[0];
        bool atEnd = head.State.Loops ? head.CameRound : head.Age > 0 && head.Time >= head.State.Length - Slack;
        foreach (ref readonly WiredTransition exit in head.State.Exits.AsSpan())
        {
            if (!exit.IsOpen(switches, atEnd))
                continue;
            Enter(exit.Target, exit.FadeTime, scatter);
            return exit.Triggers;
        }
        return 0;
    }

    /// <summary>Hot. Moves on by one step and makes the calls that it passes.</summary>
    public void Advance(SceneObject animated, float[] floats)
    {
        for (int i = 0; i < headCount; i++)
        {
            if (heads[i].Age >= heads[i].FadeTime)
                headCount = i + 1;
            heads[i].Time += Clock.StepLength;
            heads[i].Age += Clock.StepLength;
        }

        ref Playhead head = ref heads[0];
        WiredState state = head.State;
        if (state.BlendedBy >= 0)
            blend += Math.Clamp(floats[state.BlendedBy] - blend, -BlendPerStep, BlendPerStep);

        head.CameRound = false;
        while (MakeCalls(animated) && state.Loops && head.Time >= state.Length - Slack)
        {
            head.Time -= state.Length;
            head.CameRound = true;
            nextCue = 0;
        }
    }

    /// <summary>Hot. Lays the layer over <paramref name="pose"/> as it stood <paramref name="lag"/> seconds ago.</summary>
    public void Sample(float lag, ReadOnlySpan<BonePose> rest, Span<BonePose> pose)
    {
        if (Weight <= 0)
            return;
        if (Weight >= 1 && headCount == 1)
        {
            SampleHead(0, lag, rest, pose);
            return;
        }

        Span<BonePose> faded = stackalloc BonePose[pose.Length];
        Span<BonePose> newer = stackalloc BonePose[pose.Length];
        pose.CopyTo(faded);
        SampleHead(headCount - 1, lag, rest, faded);
        for (int i = headCount - 2; i >= 0; i--)
        {
            pose.CopyTo(newer);
            SampleHead(i, lag, rest, newer);
            BonePose.Mix(faded, newer, ClipSampler.Ease(Math.Clamp((heads[i].Age - lag) / heads[i].FadeTime, 0, 1)));
        }
        BonePose.Mix(pose, faded, Weight);
    }

    private void SampleHead(int i, float lag, ReadOnlySpan<BonePose> rest, Span<BonePose> pose) =>
        heads[i].State.Sample(heads[i].Time - Math.Min(lag, heads[i].Age), blend, rest, pose);

    // False when a call has moved the layer to another state, whose calls are then no longer these.
    private bool MakeCalls(SceneObject animated)
    {
        Cue[] cues = State.Cues;
        int entry = entries;
        while (entry == entries && nextCue < cues.Length && cues[nextCue].Time <= heads[0].Time + Slack)
            World.Log.Guard(cues[nextCue++].Call, animated);
        return entry == entries;
    }

    private struct Playhead
    {
        public WiredState State;
        public float Time;
        public float Age;
        public float FadeTime;
        public bool CameRound;
    }

    [InlineArray(Depth)]
    private struct Playheads
    {
        private Playhead first;
    }
}
