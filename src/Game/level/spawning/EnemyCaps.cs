/// <summary>How many ordinary enemies, elites and bosses may be alive at once as the days go by.</summary>
public static class EnemyCaps
{
    // The day of the last row below.
    private const int LastChange = 18;

    /// <summary>The caps that begin on a day, or null on a day that changes nothing.</summary>
    /// <param name="players">Those of a match, or 0 in single play.</param>
    public static (int Ordinary, int Elite, int Boss)? From(int day, int players)
    {
        // A match multiplies the crowd of single play; its bosses, from one player to four, follow no formula.
        (int Ordinary, int Elite, int[] Bosses)? caps = day switch
        {
            0 => (100, 5, [0, 0, 0, 0, 0]),
            1 => (110, 10, [0, 0, 0, 1, 2]),
            3 => (120, 15, [1, 1, 1, 2, 3]),
            5 => (130, 15, [1, 2, 2, 3, 3]),
            8 => (135, 18, [2, 2, 3, 5, 5]),
            10 => (140, 20, [2, 3, 4, 5, 6]),
            13 => (145, 25, [3, 3, 5, 7, 7]),
            15 => (150, 30, [3, 4, 6, 7, 8]),
            18 => (160, 40, [5, 5, 7, 9, 10]),
            _ => null,
        };
        return caps is var (ordinary, elite, bosses)
            ? (ordinary * CrowdFactor(players), elite * CrowdFactor(players), bosses[players])
            : null;
    }

    /// <summary>The caps of the most crowded day.</summary>
    /// <inheritdoc cref="From" path="/param"/>
    public static (int Ordinary, int Elite, int Boss) Highest(int players) =>
        Enumerable
            .Range(0, LastChange + 1)
            .Select(day => From(day, players))
            .OfType<(int Ordinary, int Elite, int Boss)>()
            .Aggregate(
                (most, day) =>
                    (
                        Math.Max(most.Ordinary, day.Ordinary),
                        Math.Max(most.Elite, day.Elite),
                        Math.Max(most.Boss, day.Boss)
                    )
            );

    /// <inheritdoc cref="From" path="/param"/>
    public static int CrowdFactor(int players) => players == 0 ? 1 : 2 + 2 * players;
}
