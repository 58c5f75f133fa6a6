/// <summary>Which monsters may be wanted, how many of them, and for how many gems.</summary>
public static class BountyTerms
{
    public const int Rolls = 5;

    private const int GemsPerPoint = 3;

    // Too rare to be hunted to order.
    private static readonly string[] NeverWanted = ["40017", "50009", "50010", "51009", "51010", "30051", "30054"];

    // By the monster's level from 1, and then by the roll.
    private static readonly (int Kills, int Points)[][] Offers =
    [
        [(100, 100), (50, 50), (50, 50), (30, 30), (30, 30)],
        [(100, 100), (50, 50), (50, 50), (30, 30), (30, 30)],
        [(100, 120), (50, 60), (50, 60), (20, 30), (20, 30)],
        [(40, 120), (20, 60), (20, 60), (10, 30), (10, 30)],
        [(40, 150), (20, 60), (10, 40), (10, 40), (10, 40)],
        [(20, 150), (10, 60), (10, 60), (5, 30), (5, 30)],
        [(10, 150), (5, 50), (5, 50), (5, 50), (5, 50)],
        [(3, 150), (1, 50), (1, 50), (1, 50), (1, 50)],
        [(3, 300), (1, 100), (1, 100), (1, 100), (1, 100)],
    ];

    public static bool MayBeWanted(string id) => id is [_, '0', ..] && !NeverWanted.Contains(id);

    /// <param name="firstDay">The day on which the monster first turns up in its level.</param>
    /// <returns>Null for a monster of no known level.</returns>
    public static (int Kills, int Gems)? For(int level, int roll, int firstDay) =>
        Offers.ElementAtOrDefault(level - 1)?[roll] is var (kills, points)
            ? (kills, GemsPerPoint * (points + LatenessBonus(firstDay)))
            : null;

    /// <summary>The day on which a monster first turns up at its address; 0 when that level has no row for it.</summary>
    public static int FirstDayOf(MonsterArgs monster)
    {
        const int LevelIdLength = 4;

        DataCenter data = DataCenter.Instance;
        string level = monster.Address[..Math.Min(LevelIdLength, monster.Address.Length)];
        return data.MonsterBornArgsDicByName.ContainsKey(level, monster.Name)
            ? data.GetLevelMonsterStartDay(level, monster.Name)
            : 0;
    }

    private static int LatenessBonus(int firstDay) =>
        firstDay switch
        {
            >= 5 and <= 8 => 5,
            >= 9 and <= 11 => 10,
            12 or 13 => 20,
            14 or 15 => 30,
            _ => 0,
        };
}
