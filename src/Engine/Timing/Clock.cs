namespace SmallHours.Engine.Timing;

/// <summary>Divides the player's time into frames, and game time into steps of one fixed length.</summary>
public sealed class Clock
{
    public const float StepLength = 0.02f;

    /// <summary>Whole steps to a game second. Count these rather than add up <see cref="StepLength"/>: fifty of those come
    /// to a little less than a second in floats.</summary>
    public const int StepsPerSecond = 50;

    /// <summary>A longer frame counts as this long: after a stall the game drops time and does not try to catch up.</summary>
    public const double LongestFrame = 0.2;

    private const double ExactStepLength = 0.02;
    private const double Slack = 1e-9;

    private double owed;

    /// <summary>Game seconds to a real second. At 0 there are no steps, also for the rest of this frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The most frames a second that the host should draw.</summary>
    public int FrameCap { get; set; } = 120;

    public long FrameCount { get; private set; }

    /// <summary>The steps begun so far, the running one included.</summary>
    public long StepCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>Game seconds since the start: the step's own time inside a step, the frame's outside.</summary>
    public double Time => InStep ? StepTime : StepTime + owed;

    /// <summary>The game time of the latest step.</summary>
    public double StepTime => StepCount * ExactStepLength;

    /// <summary>Real seconds since the start, whatever the scale.</summary>
    public double RealTime { get; private set; }

    /// <summary>
    /// Real seconds since the start, each frame counted whole however long it was. A stall is dropped from the game's
    /// time, but not from the time that has passed for the other players of a match.
    /// </summary>
    public double UncappedRealTime { get; private set; }

    /// <summary>Real seconds since the frame before began, however long this one was: how long the device went
    /// without reading what came to it.</summary>
    public double UncappedRealDelta { get; private set; }

    /// <summary>Game seconds that this step or frame stands for.</summary>
    public float Delta => InStep ? StepLength : FrameDelta;

    /// <summary>Game seconds that this frame stands for.</summary>
    public float FrameDelta { get; private set; }

    /// <summary>Real seconds that this frame stands for.</summary>
    public float RealDelta { get; private set; }

    /// <summary>How far the frame lies between the latest step and the next, from 0 to 1.</summary>
    public float StepBlend => (float)Math.Clamp(owed / ExactStepLength, 0, 1);

    internal void BeginFrame(double realSeconds)
    {
        double counted = Math.Min(realSeconds, LongestFrame);
        FrameCount++;
        RealTime += counted;
        UncappedRealDelta = Math.Max(realSeconds, 0);
        UncappedRealTime += UncappedRealDelta;
        RealDelta = (float)counted;
        FrameDelta = (float)(counted * Scale);
        owed += counted * Scale;
    }

    internal bool TryBeginStep()
    {
        if (Scale <= 0 || owed < ExactStepLength - Slack)
            return false;

        owed -= ExactStepLength;
        StepCount++;
        return InStep = true;
    }

    internal void EndStep() => InStep = false;
}
