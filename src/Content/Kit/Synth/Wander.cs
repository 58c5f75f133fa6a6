namespace SmallHours.Content.Kit.Synth;

/// <summary>Drifts smoothly between random values from -1 to 1, a share <paramref name="pace"/> of the way at each call.</summary>
internal sealed class Wander(double pace)
{
    private double from = Sources.Vary(0, 1);
    private double to = Sources.Vary(0, 1);
    private double along;

    public double Next()
    {
        along += pace;
        if (along >= 1)
            (from, to, along) = (to, Sources.Vary(0, 1), along % 1);
        return double.Lerp(from, to, along * along * (3 - 2 * along));
    }
}
