/// <summary>
/// Decides when a position is worth sending: not too often, and not unless it has changed. A role that creeps, or stops
/// a little past the last report, is reported too, so that the last place sent is where it stands.
/// </summary>
public struct PositionReports
{
    // Less than this is no move at all, as a role at rest settles.
    private const float Still = 0.001f;

    private Vector3 lastPos;
    private float u_SendPosDeltaTime;

    /// <summary>To be asked once a step; a yes counts as sent. Hot.</summary>
    public bool IsDue(Vector3 position, float SendPosDeltaTime)
    {
        u_SendPosDeltaTime += Clock.StepLength;
        if (u_SendPosDeltaTime < SendPosDeltaTime || Vector3.Distance(position, lastPos) <= Still)
            return false;
        (u_SendPosDeltaTime, lastPos) = (0, position);
        return true;
    }
}
