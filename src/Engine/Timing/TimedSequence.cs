namespace SmallHours.Engine.Timing;

/// <summary>
/// An iterator of <see cref="Wait"/>s in progress, started with <see cref="Component.Run"/>. It dies when its owner is
/// destroyed or its owner's object is deactivated; disabling the owner does not stop it.
/// </summary>
public sealed class TimedSequence
{
    // A wait given in single precision must not cost a whole extra step.
    private const double Slack = 1e-5;

    private readonly Component owner;
    private readonly int ownerEpoch;
    private readonly IEnumerator<Wait> steps;
    private bool stopped;
    private double dueAt;

    internal TimedSequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        ownerEpoch = owner.SequenceEpoch;
    }

    public bool IsRunning => !stopped && owner.SequenceEpoch == ownerEpoch;

    internal WaitKind WaitingFor { get; private set; }

    public void Stop() => stopped = true;

    internal bool IsDue(double now) => now >= dueAt - Slack;

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
            {
                Wait wait = steps.Current;
                WaitingFor = wait.Kind;
                dueAt = wait.Kind switch
                {
                    WaitKind.GameTime => World.Clock.Time + Math.Max(wait.Length, 2 * Slack),
                    WaitKind.RealTime => World.Clock.RealTime + Math.Max(wait.Length, 2 * Slack),
                    _ => 0,
                };
                return;
            }
        }
        catch (Exception exception)
        {
            World.Log.Exception(exception);
        }
        Stop();
    }
}
