/// <summary>The level's clock: it turns game seconds into hours and days, and each hour moves the level on.</summary>
public sealed partial class TimeSystemUI : HudPiece
{
    /// <summary>The minutes of game time in a day.</summary>
    public required float minuteDay { get; init; }
    public bool isStart { get; private set; }

    public void StopTime() => isStart = false;

    public void ResTime() => isStart = true;
}
