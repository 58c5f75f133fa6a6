/// <summary>The wait after a control has been used, counted in steps and shown on a ring that runs down.</summary>
public sealed class Cooldown
{
    // A sum of step lengths falls just short of the round number that it stands for.
    public const float Slack = 0.001f;

    private float cdTime;
    private float time;

    public bool isStart { get; private set; }

    public void Start(float seconds) => (cdTime, time, isStart) = (seconds, 0, true);

    public void Stop() => isStart = false;

    /// <returns>True in the step in which it ends.</returns>
    public bool Advance(ImageBox ring)
    {
        if (!isStart)
            return false;
        time += Clock.StepLength;
        isStart = time < cdTime - Slack;
        ring.Fill = isStart ? 1 - time / cdTime : 0;
        return !isStart;
    }
}
