/// <summary>Decides when a position is worth sending: not too often, and not unless it has changed.</summary>
public struct PositionReports
{
    private const float threshold = 0.11f;

    private Vector3 lastPos;
    private float u_SendPosDeltaTime;

    /// <summary>To be asked once a step; a yes counts as sent. Hot.</summary>
    public bool IsDue(Vector3 position, float SendPosDeltaTime)
    {
        u_SendPosDeltaTime += Clock.StepLength;
        if (u_SendPosDeltaTime < SendPosDeltaTime || Vector3.Distance(position, lastPos) <= threshold)
            return false;
        (u_SendPosDeltaTime, lastPos) = (0, position);
        return true;
    }
}
