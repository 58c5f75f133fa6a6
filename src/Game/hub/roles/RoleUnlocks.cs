/// <summary>What earns each role that can be earned by the records alone.</summary>
public static class RoleUnlocks
{
    /// <summary>
    /// A story's record must equal this, not merely reach it.
    /// </summary>
    private const int ThreeStars = 4;

    /// <summary>
    /// Part of every result of Earned, whatever the records say.
    /// </summary>
    private static readonly string[] Free = ["C10009", "C10024", "C10032", "C10033"];

    /// <summary>
    /// A role is earned when all of its stories have three stars. The range starts at 11 and has 35
    /// numbers, so C10016 needs F10011 to F10045.
    /// </summary>
    private static readonly Dictionary<string, string[]> PerfectStories = new()
    {
        ["C10005"] = ["F10020"],
        ["C10006"] = ["F10027"],
        ["C10016"] = [.. Enumerable.Range(11, 35).Select(n => $"F100{n}")],
    };

    /// <summary>By role.</summary>
    public static IReadOnlyDictionary<string, Goal> Goals { get; } =
        new Dictionary<string, Goal>
        {
            ["C10002"] = new("drinkBuyNumber", 50),
            ["C10003"] = new("40004Num", 100),
            ["C10004"] = new(Consts.S_ReviveTimes, 10),
            ["C10007"] = new("30014Num", 100),
            ["C10008"] = new("1001Hour", 360, IsShown: false),
            ["C10010"] = new(Consts.S_OilBoomTimes, 30),
            ["C10011"] = new("grenadeBuyNumber", 50),
            ["C10014"] = new(Consts.S_DoubleReward, 20, IsShown: false),
            ["C10019"] = new("30006Num", 500),
            ["C10020"] = new(Consts.S_LookADTimes, 50),
            ["C10022"] = new(Consts.S_ReviveTimes, 30),
            ["C10023"] = new("30009Num", 300),
            ["C10025"] = new("1003Hour", 240, IsShown: false),
            ["C10026"] = new("30035Num", 150, IsShown: false),
            ["C10027"] = new("1004Hour", 240, IsShown: false),
            ["C10029"] = new(Consts.S_ReviveTimes, 20, IsShown: false),
            ["C10030"] = new(Consts.S_DoubleReward, 50),
            ["C10031"] = new(Consts.S_ReviveTimes, 50),
        };

    /// <summary>
    /// Fetched anew at each use, so the static tables hold no recorder of their own.
    /// </summary>
    private static RecorderCenter Records => RecorderCenter.Instance;

    /// <summary>
    /// Reads the records afresh on each call and returns a finished list, but writes nothing;
    /// Unlock does that. Roles unlocked earlier are listed again. Several goals can share one
    /// counter: 30 revivals earn C10004, C10029 and C10022 together, while C10031 still waits for
    /// 50.
    /// </summary>
    public static IEnumerable<string> Earned() =>
        [
            .. Free,
            .. Goals.Where(role => role.Value.Count >= role.Value.Threshold).Select(role => role.Key),
            .. PerfectStories.Where(role => role.Value.All(HasThreeStars)).Select(role => role.Key),
        ];

    /// <summary>
    /// The role's id is itself the key of the record, and the value is the text "true", not a
    /// number.
    /// </summary>
    public static void Unlock(string roleId) => Records.SetString(roleId, "true");

    private static bool HasThreeStars(string story) => Records.GetInt(story) == ThreeStars;

    /// <summary>A lifetime counter, and how far it has to get.</summary>
    /// <param name="IsShown">Whether the role screen shows the progress.</param>
    public sealed record Goal(string Record, int Threshold, bool IsShown = true)
    {
        /// <summary>
        /// Read at each access instead of being stored, which is why Goals can be built once and
        /// still follow the player's progress.
        /// </summary>
        public int Count => Records.GetInt(Record);
    }
}
