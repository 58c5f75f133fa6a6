/*
 * Writes icon outlines as SVG path text: fixed ones as constants, and common shapes worked out
 * from numbers. The results are strings, so several can be joined into one path. Rays and Spikes
 * take their points from Polar, which turns about (12, 12).
 */
using static System.FormattableString;

namespace SmallHours.Content.Kit.Interface;

/// <summary>The game's vector icons, on a grid of 24 by 24, and the paths that new ones can be made of.</summary>
public static partial class Icons
{
    private const string HeartPath = "M12 22C4 15 1 12 1 8A5.6 5.6 0 0 1 12 6A5.6 5.6 0 0 1 23 8C23 12 20 15 12 22Z";
    private const string StarPath =
        "M12 2.6L14.9 8.9L21.8 9.7L16.7 14.4L18 21.2L12 17.8L6 21.2L7.3 14.4L2.2 9.7L9.1 8.9Z";
    private const string DropPath = "M12 1C15 6 20 10.5 20 15A8 8 0 0 1 4 15C4 10.5 9 6 12 1Z";
    private const string CloudPath = "M6 15A4.6 4.6 0 0 1 5.6 6A6.2 6.2 0 0 1 17.4 5.6A4.7 4.7 0 0 1 18 15Z";
    private const string EyePath = "M0.5 12Q5 4.5 12 4.5T23.5 12Q19 19.5 12 19.5T0.5 12Z";
    private const string SpeakerPath = "M1.5 8.5H6L12 3V21L6 15.5H1.5Z";

    /// <summary>
    /// Two half circles, there and back, since an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Disc(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        // The radius may be at most half the shorter side, or an edge turns negative: width 10 and
        // radius 3 leave 4.
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return Invariant($"M{x + radius} {y}h{across}{Corner(1, 1)}v{down}{Corner(-1, 1)}h{-across}{Corner(-1, -1)}")
            + Invariant($"v{-down}{Corner(1, -1)}Z");

        string Corner(int right, int lower) => Invariant($"a{radius} {radius} 0 0 1 {right * radius} {lower * radius}");
    }

    /// <summary>Lines that point away from the middle, the first straight up.</summary>
    public static string Rays(int count, float from, float to) =>
        string.Concat(
            Enumerable.Range(0, count).Select(i => $"M{Polar((float)i / count, from)}L{Polar((float)i / count, to)}")
        );

    public static string Spikes(int count, float inner, float outer)
    {
        // Five spikes give ten corners, a tenth of a turn apart, the even ones on the outer
        // radius.
        IEnumerable<string> corners = Enumerable
            .Range(0, count * 2)
            .Select(i => Polar(i / (2f * count), i % 2 == 0 ? outer : inner));
        return $"M{string.Join('L', corners)}Z";
    }

    /// <summary>
    /// Clockwise from the top, with y growing downwards: a quarter turn at radius 6 gives "18 12".
    /// Invariant formatting keeps a decimal comma out of the path.
    /// </summary>
    private static string Polar(float turns, float radius) =>
        Invariant($"{12 + radius * float.SinPi(2 * turns):0.##} {12 - radius * float.CosPi(2 * turns):0.##}");
}
