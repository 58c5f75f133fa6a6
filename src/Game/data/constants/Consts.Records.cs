// The keys are in players' saves, so their spelling can never be corrected.
public static partial class Consts
{
    // The player and the options.
    public const string S_UserID = "UserID";
    /// <summary>
    /// From here to S_TwoWeapon each value is the name without its S_. Other groups break that
    /// pattern, so read the literal and never work a key out from the name.
    /// </summary>
    public const string S_Language = "Language";
    public const string S_IsFristGame = "IsFristGame";
    public const string S_Gold = "Gold";
    public const string S_Gem = "Gem";
    public const string S_CurrectRole = "CurrectRole";
    public const string S_LoadingIndexImage = "LoadingIndexImage";
    public const string S_SetQuality = "SetQuality";
    public const string S_LockedFps = "LockedFps";
    public const string S_OptionSound = "OptionSound";
    public const string S_OptionMuisc = "OptionMuisc";
    public const string S_OneWeapon = "OneWeapon";
    public const string S_TwoWeapon = "TwoWeapon";
    /// <summary>
    /// This value keeps the S_ that its neighbours drop. Both forms occur below, and a key looked
    /// up in the other form would miss the saved entry.
    /// </summary>
    public const string S_MaxFilm = "S_MaxFilm";
    /// <summary>
    /// The value has a small d where the name has a capital, so nameof cannot stand in for the
    /// literal.
    /// </summary>
    public const string S_SingInDay = "SingInday";
    public const string S_SingInTimes = "SingInTimes";

    // Adverts.
    public const string S_PlayGameDate = "PlayGameDate";
    /// <summary>
    /// Prefixed in the save, unlike the two keys that follow it.
    /// </summary>
    public const string S_LookAdTimesToday = "S_LookAdTimesToday";
    public const string S_LookADTaskUpdateToady = "LookADTaskUpdateToady";
    public const string S_LookAdTimesCD = "LookAdTimesCD";
    /// <summary>
    /// The name says Time and the value says Times. It differs from the key of S_LookADTimes by its
    /// prefix and its ending.
    /// </summary>
    public const string S_LookADTimeTarget = "S_LookADTimesTarget";
    public const string S_LookADTimes = "LookADTimes";
    /// <summary>
    /// This name and the next have no S_, and their values are the same as the names.
    /// </summary>
    public const string LookAdHour = "LookAdHour";
    public const string LookAdMin = "LookAdMin";

    // The bounty task.
    public const string S_MoneyTaskTargetName = "MoneyTaskTargetName";
    public const string S_MoneyTaskTargetNumber = "MoneyTaskTargetNumber";
    /// <summary>
    /// The only key of the bounty task whose value carries the prefix.
    /// </summary>
    public const string S_MoneyTaskTargetRate = "S_MoneyTaskTargetRate";
    public const string S_MoneyTaskMoneyNumber = "MoneyTaskMoneyNumber";
    public const string S_MoneyTaskUpdateTimes = "MoneyTaskUpdateTimes";
    public const string S_FinshMoneyTask = "FinshMoneyTask";

    // Results and statistics.
    public const string S_DeadNumber = "DeadNumber";
    /// <summary>
    /// Prefixed, while the S_DeadNumber key beside it is not.
    /// </summary>
    public const string S_DeadPoison = "S_DeadPoison";
    /// <summary>
    /// The value shares little with the name: it says Player, and has neither Left nor the plural.
    /// The two counters below it do match their names.
    /// </summary>
    public const string S_PlayLeftGameTimes = "PlayerGameTime";
    public const string S_PlayDefGameTimes = "PlayDefGameTimes";
    public const string S_PlayRescueGameTimes = "PlayRescueGameTimes";
    public const string S_RepTowerTimes = "RepTowerTimes";
    /// <summary>
    /// The prefix matters here, because Ach_BadWeather is a separate key for the achievement.
    /// </summary>
    public const string S_BadWeather = "S_BadWeather";
    /// <summary>
    /// The value drops Def and is spelt differently from the name. A tidier literal would leave the
    /// stored count behind under the old key.
    /// </summary>
    public const string S_DefWaveNumber = "WaveNuber";
    public const string S_RescueNumber = "RescueNumber";
    /// <summary>
    /// Singular in the save, as is the next key, whereas S_PoisoningDeadTimes is plural in both
    /// places.
    /// </summary>
    public const string S_HungerDeadTimes = "HungerDeadTime";
    public const string S_OilBoomDeadTimes = "OilBoomDeadTime";
    public const string S_PoisoningDeadTimes = "PoisoningDeadTimes";
    /// <summary>
    /// Not to be confused with S_OilBoomDeadTimes, whose key is OilBoomDeadTime.
    /// </summary>
    public const string S_OilBoomTimes = "OilBoomTimes";
    public const string S_SanDianTimes = "SanDianTimes";
    /// <summary>
    /// Name and value differ in the final s, here and in the next line.
    /// </summary>
    public const string S_ReviveTimes = "ReviveTime";
    public const string S_FindRoleTimes = "FindRoleTime";
    public const string S_DoubleReward = "S_DoubleReward";

    // Achievements.
    public const string Ach_FirstDead = "Ach_FirstDead";
    /// <summary>
    /// In this group each value equals its name, prefix included. Renaming a constant must
    /// therefore leave its literal as it is.
    /// </summary>
    public const string Ach_FinshTeach = "Ach_FinshTeach";
    public const string Ach_MoneyTaskFinsh10 = "Ach_MoneyTaskFinsh10";
    public const string Ach_MoneyTaskFinsh50 = "Ach_MoneyTaskFinsh50";
    public const string Ach_MoneyTaskFinsh100 = "Ach_MoneyTaskFinsh100";
    public const string Ach_LeftOneDay = "Ach_LeftOneDay";
    public const string Ach_OilBoomKill10 = "Ach_OilBoomKill10";
    public const string Ach_HunghtKill10 = "Ach_HunghtKill10";
    public const string Ach_NoUseWeapon = "Ach_NoUseWeapon";
    public const string Ach_RepTower = "Ach_RepTower";
    public const string Ach_BadWeather = "Ach_BadWeather";
    public const string Ach_GodKillYou = "Ach_GodKillYou";
    public const string Ach_GodNotKillYou = "Ach_GodNotKillYou";
    public const string Ach_Cheat = "Ach_Cheat";
    public const string Ach_Def01 = "Ach_Def01";
    public const string Ach_Def02 = "Ach_Def02";
    public const string Ach_Def03 = "Ach_Def03";
    public const string Ach_Def04 = "Ach_Def04";
    /// <summary>
    /// From here on the prefix is in capitals. C# compares strings by case unless told otherwise,
    /// so Ach_1001Left would be another key.
    /// </summary>
    public const string ACH_1001Left = "ACH_1001Left";
    public const string ACH_1001LeftKing = "ACH_1001LeftKing";
    public const string ACH_1002Left = "ACH_1002Left";
    public const string ACH_1002LeftKing = "ACH_1002LeftKing";
    public const string ACH_1003Left = "ACH_1003Left";
    public const string ACH_1003LeftKing = "ACH_1003LeftKing";
    public const string ACH_1004Left = "ACH_1004Left";
    /// <summary>
    /// Each number from 1001 to 1004 has a pair of keys, and the plain key is the beginning of the
    /// King key. Match whole keys, since a search by prefix would find both.
    /// </summary>
    public const string ACH_1004LeftKing = "ACH_1004LeftKing";
}
