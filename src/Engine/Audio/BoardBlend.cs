/*
 * Holds one weight per snapshot at both ends of a timed move; HeadFor sets the ends, and SettingOf
 * interpolates them by real time whenever it is asked, so nothing needs a per-frame update.
 */
namespace SmallHours.Engine.Audio;

/// <summary>Where a board stands between its snapshots, and where it is going.</summary>
internal sealed class BoardBlend
{
    private readonly float[] from;
    private readonly float[] to;
    private double startedAt;
    private float duration;

    public BoardBlend(MixBoard board)
    {
        Board = board;
        from = new float[board.Snapshots.Count];
        to = new float[board.Snapshots.Count];
        // Throws if the board has no snapshots.
        to[0] = 1;
    }

    public MixBoard Board { get; }

    /// <summary>
    /// Stays at 1 once the time is up; a zero duration arrives at once instead of dividing by zero.
    /// </summary>
    private float Progress => duration > 0 ? (float)Math.Min((World.Clock.RealTime - startedAt) / duration, 1) : 1;

    public void HeadFor(ReadOnlySpan<MixSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        float total = 0;
        foreach (float weight in weights)
            total += weight;
        // Without positive weight there is nothing to divide by, so the current move carries on.
        if (total <= 0)
            return;

        for (int i = 0; i < to.Length; i++)
        {
            int named = snapshots.IndexOf(Board.Snapshots[i], comparer: null);
            // Starts from the weights reached so far, so an interrupted blend does not jump.
            // Progress must still see the old start and duration here.
            from[i] = float.Lerp(from[i], to[i], Progress);
            to[i] = named < 0 ? 0 : weights[named] / total;
        }
        startedAt = World.Clock.RealTime;
        duration = seconds;
    }

    // Powers are blended, not gains, so that a cross-fade does not dip in the middle.
    public GroupSetting SettingOf(SoundGroup group)
    {
        float power = 0;
        float muffle = 0;
        for (int i = 0; i < to.Length; i++)
        {
            float weight = float.Lerp(from[i], to[i], Progress);
            GroupSetting setting = Board.Snapshots[i].SettingOf(group);
            // Half-way between gains 1 and 0.5 the power is 0.625, a gain of about 0.79.
            power += weight * setting.Gain * setting.Gain;
            muffle += weight * setting.Muffle;
        }
        return new(group, MathF.Sqrt(power), muffle);
    }
}
