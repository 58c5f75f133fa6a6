using System.Globalization;

namespace Quorvel.Base;

public sealed class JwRandomUtil : JwSingleton<JwRandomUtil>
{
    private Dice machine = new(SeedFrom(JwDateTimeUtil.Instance.GetCurrentTime()));

    public void SetSeed(int seed) => machine = new Dice(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => machine.Range(min, max);

    /// <summary>Mind the sense: the higher the rate, the rarer true is. 99 is never true.</summary>
    public bool Rate(int rate) => rate < Range(0, 100);

    // The digits are reversed so that those that change fastest weigh most.
    private static int SeedFrom(DateTime time)
    {
        char[] digits = time.ToFileTime().ToString(CultureInfo.InvariantCulture).ToCharArray(3, 8);
        Array.Reverse(digits);
        return int.Parse(digits, CultureInfo.InvariantCulture);
    }
}
