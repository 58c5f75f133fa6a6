namespace SmallHours.Engine.Timing;

/// <summary>Resumes timed sequences, in the order they were started.</summary>
internal sealed class SequenceRunner
{
    private readonly List<TimedSequence> running = [];

    public void Start(TimedSequence sequence)
    {
        running.Add(sequence);
        sequence.Resume();
    }

    public void ResumeForStep() => Resume(WaitKind.GameTime, World.Clock.Time);

    public void ResumeForFrame() => Resume(WaitKind.RealTime, World.Clock.RealTime);

    public void ResumeAtEndOfFrame()
    {
        Resume(WaitKind.EndOfFrame, 0);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    // Hot. Sequences started during the walk wait for the next one.
    private void Resume(WaitKind kind, double now)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            TimedSequence sequence = running[i];
            if (sequence.WaitingFor == kind && sequence.IsDue(now) && sequence.IsRunning)
                sequence.Resume();
        }
    }
}
