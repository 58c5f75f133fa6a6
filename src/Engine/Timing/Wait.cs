namespace SmallHours.Engine.Timing;

/// <summary>What a <see cref="TimedSequence"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0) => (Kind, Length) = (kind, length);

    /// <summary>Until the next frame, after its frame hooks. Frames go on at time scale 0.</summary>
    public static Wait NextFrame => new(WaitKind.RealTime);

    /// <summary>Until the frame has been drawn; asked for at the end of a frame, until the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait NextStep => new(WaitKind.GameTime);

    internal WaitKind Kind { get; }
    internal float Length { get; }

    /// <summary>Game seconds. The sequence goes on at the end of the first later step that reaches them.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Real seconds, which pass at time scale 0 too.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}

internal enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
}
