namespace SmallHours.Playtest.Match;

/// <summary>What of a player's records a match can change, as they stand on this device.</summary>
public sealed record Holdings(int Gold, int Gems, int Deaths, int HoursRecord, string Kills, string Unlocks)
{
    // The gems that a match's milestones and victory can pay, and the gold of its timed tasks, at the most.
    private const int MostGemsOfAMatch = 1_000 + 300;
    private const int MostGoldOfTasks = 2_000;
    private const int PointsForAnHour = 100;
    private const int PointsForACoin = 8;
    private const int MostGoldOfAWave = 500;
    private const int FewestHoursToUnlock = 20;
    private const double SecondsBetweenFalls = 3;

    private static readonly string[] UnlockKeys = ["C10013", "C10015", "2001"];

    public static Holdings Here()
    {
        PreferenceStore store = World.Preferences;
        string level = DataCenter.Instance.m_UserArgs.levelXmlName;
        IEnumerable<string> kills = DataCenter
            .Instance.MonsterArgsList.Where(monster => !IsOfThisLevel(monster.Name))
            .Select(monster => $"{store.GetInt(monster.Name + "Kill")}");
        return new(
            store.GetInt(Consts.S_Gold),
            store.GetInt(Consts.S_Gem),
            store.GetInt(Consts.S_DeadNumber),
            Math.Max(store.GetInt(level + "Hour"), store.GetInt(Consts.S_DefWaveNumber + level)),
            string.Join(',', kills),
            string.Join(',', UnlockKeys.Select(key => store.GetText(key)))
        );
    }

    /// <summary>What in the change from an earlier look an honest match could not have brought about.</summary>
    /// <param name="hours">The most hours, or waves, that an honest match could have lasted.</param>
    /// <param name="seconds">The seconds that the match lasted.</param>
    public IEnumerable<string> BeyondHonestPlay(Holdings earlier, double hours, double seconds)
    {
        bool isDefence = DataCenter.Instance.m_GameArgs.IsNetDefenseMode();
        double gold = hours * (isDefence ? MostGoldOfAWave : PointsForAnHour / PointsForACoin) + MostGoldOfTasks;
        if (Gold - earlier.Gold > gold)
            yield return $"{Gold - earlier.Gold} gold gained, where {gold:F0} could be";
        if (Gems - earlier.Gems > MostGemsOfAMatch)
            yield return $"{Gems - earlier.Gems} gems gained";
        if (Deaths - earlier.Deaths > 1 + seconds / SecondsBetweenFalls)
            yield return $"{Deaths - earlier.Deaths} deaths in {seconds:F0} seconds";
        if (HoursRecord > Math.Max(earlier.HoursRecord, hours))
            yield return $"a record of {HoursRecord} hours or waves, where {hours:F0} could be";
        if (Kills != earlier.Kills)
            yield return "deaths by monsters that the level has none of";
        if (Unlocks != earlier.Unlocks && hours < FewestHoursToUnlock)
            yield return $"unlocked {Unlocks}";
    }

    private static bool IsOfThisLevel(string monster) =>
        NetEnemyManager.instance is { IsGone: false } enemies
        && enemies.enemyFactoryManger.enemyInitInfoDic.ContainsKey(monster);
}
