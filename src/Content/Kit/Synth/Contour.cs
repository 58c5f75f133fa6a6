namespace SmallHours.Content.Kit.Synth;

/// <summary>
/// A value that moves through evenly spaced points over the length of a signal. Write a number for a steady one and a
/// tuple, such as <c>(800, 200)</c>, for a sweep.
/// </summary>
public readonly struct Contour(params double[] points)
{
    public static implicit operator Contour(double steady) => new(steady, steady);

    public static implicit operator Contour((double, double) p) => new(p.Item1, p.Item2);

    public static implicit operator Contour((double, double, double) p) => new(p.Item1, p.Item2, p.Item3);

    public static implicit operator Contour((double, double, double, double) p) =>
        new(p.Item1, p.Item2, p.Item3, p.Item4);

    /// <summary>The value some share of the way along. It moves by equal ratios, as pitch is heard, so points are above 0.</summary>
    public double At(double share)
    {
        double along = Math.Clamp(share, 0, 1) * (points.Length - 1);
        int index = Math.Min((int)along, points.Length - 2);
        var (from, to) = (points[index], points[index + 1]);
        return from == to ? from : from * Math.Pow(to / from, along - index);
    }
}
