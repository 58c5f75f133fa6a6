/// <summary>
/// The host's belief of where one guest's role stands: no farther from where it was than it can run since. It takes
/// the time, the pace and the ground as plain values, so that the same rule can be asked of any timeline.
/// </summary>
public sealed class RunLedger(double now)
{
    private const float LongestHiccup = 3;
    private const float StrideSlack = 1;

    private float reach;
    private double lastReport = now;

    /// <summary>Where the role was last let stand, if anywhere yet.</summary>
    public Vector3? At { get; private set; }

    /// <summary>A report of where the role is, made good. Hot.</summary>
    /// <param name="pace">How fast the role runs, in units a second.</param>
    /// <param name="from">Where the host's copy stands, for the first report.</param>
    /// <returns>Whether it had to be made good.</returns>
    public bool Move(double now, float pace, Vector3 from, ref Vector3 position, Navigator? ground)
    {
        from = At ?? from;
        reach = Math.Min(reach + (float)(now - lastReport) * pace, LongestHiccup * pace);
        lastReport = now;
        Vector3 step = position - from;
        float length = step.Length();
        bool madeGood = false;
        if (length > reach + StrideSlack)
        {
            madeGood = true;
            position = from + step * (reach / length);
            length = reach;
        }
        reach -= Math.Min(length, reach);
        At = position;
        return madeGood;
    }

    /// <summary>The role stands afresh at a point, and has run nothing since.</summary>
    public void StandAt(double now, Vector3 position) => (At, reach, lastReport) = (position, 0, now);
}
