namespace SmallHours.Engine.Maths;

/// <summary>Seeded random numbers (SplitMix64), the same on every platform and runtime.</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Seeds from a name, so that a piece of content always comes out the same.</summary>
    public Dice(string name)
        : this(name.Aggregate(17L, (hash, letter) => hash * 1_000_003 + letter)) { }

    /// <summary>From 0 to 1, both included.</summary>
    public float Fraction() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>Up to <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Range(0, choices.Length)];

    /// <summary>The items in a new list, every order equally likely.</summary>
    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> shuffled = [.. items];
        for (int i = shuffled.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }
        return shuffled;
    }

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
