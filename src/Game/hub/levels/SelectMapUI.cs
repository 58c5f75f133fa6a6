/*
 * Lets the player browse the survival levels, pick how many hours to last, and start. Init builds
 * the list of levels from the level table; Open then fills the choice of targets and draws the
 * first level. Browsing and a new target both end in GetTarget, which keeps the chosen hours and
 * shows the matching reward. Starting writes scene, level and hours into the shared UserArgs and
 * then has the hub leave, so Init and Open must have run before.
 */
using System.Globalization;

/// <summary>The screen on which a survival level, and the time to last in it, are chosen.</summary>
public sealed class SelectMapUI : Component
{
    private const int HoursPerDay = 24;
    private const string FirstDefenceLevel = "2001";

    /// <summary>
    /// Ids that stand in the level table but are no survival levels. A new level of another mode
    /// has to be added here, or it turns up on this screen.
    /// </summary>
    private static readonly string[] OtherModes = ["2001", "2002", "2003", "5001", "Net1004", "Net2004"];
    /// <summary>
    /// The position in this list is also the index of the option in selectHour and of the column in
    /// Rewards, so all three must keep the same order and length.
    /// </summary>
    private static readonly int[] TargetHours = [72, 120, 168, 240, 360];

    // By the level's position, then by target. They are only shown: nothing pays them.
    private static readonly int[][] Rewards =
    [
        [5, 10, 30, 80, 150],
        [10, 20, 50, 100, 200],
        [20, 40, 60, 120, 250],
    ];

    // The names of these two objects, followed by a level's id, are text keys.
    public required Label levelNameText;
    public required Label levelIntroduceText;

    public required ImageBox levelImage;
    public required Label score;
    public required Label bastLeftTime;
    public required Label reward;
    public required ChoiceBox selectHour;

    private UIMainCity uiMainCity = null!;
    private List<LevelInfoBase> levelInfoList = [];
    /// <summary>
    /// Kept while the screen is open and set back to 0 by Exit, so the next Open starts at the
    /// first level.
    /// </summary>
    private int selectLevelIndex;
    private int currectTarget;

    /// <summary>The survival levels' ids, in the table's order.</summary>
    public static IEnumerable<string> ListedLevels => DataCenter.Instance.GetLevelNames().Except(OtherModes);

    private LevelInfoArgs Shown => levelInfoList[selectLevelIndex].info;
    /// <summary>
    /// Levels beyond the last row share it: a fourth level, at index 3, uses row 2.
    /// </summary>
    private int[] rewardsList => Rewards[Math.Min(selectLevelIndex, Rewards.Length - 1)];

    public void Init(UIMainCity ui)
    {
        uiMainCity = ui;
        levelInfoList = [.. ListedLevels.Select(id => new LevelInfoBase(id))];
    }

    public void Open()
    {
        string days = Language.Instance.GetText("HubTargetDays");
        // The text takes the days as {0} and the hours as {1}; 72 hours gives 3 and 72. Built on
        // each Open, so it follows the language.
        selectHour.Options =
        [
            .. TargetHours.Select(hours =>
                string.Format(CultureInfo.InvariantCulture, days, hours / HoursPerDay, hours)
            ),
        ];
        // Has to come before UpdataInfo, which reads the index through GetTarget.
        selectHour.Index = 0;
        UpdataInfo();
    }

    public void Exit() => selectLevelIndex = 0;

    public void LeftOnClick() => Browse(-1);

    public void RightOnClick() => Browse(1);

    /// <summary>
    /// The reward depends on the level as well as the target, so UpdataInfo calls this for each
    /// level shown. The second option on the second level means 120 hours and Rewards[1][1], which
    /// is 20.
    /// </summary>
    public void GetTarget()
    {
        currectTarget = TargetHours[selectHour.Index];
        reward.Text = $"{rewardsList[selectHour.Index]}";
    }

    public void PlaySound(int _) => uiMainCity.PlaySound(HubSound.Browse);

    public void StartGame()
    {
        AppLoggerAgent.Instance.OnSubEnd(AppLoggerKey.UI_Survive);
        Start(Shown.SceneIndex, Shown.Name);
    }

    /// <summary>
    /// Skips the choice of a level and goes straight to the first defence level. It still passes
    /// through Start, so targetHour is written here too.
    /// </summary>
    public void StartDefGame() => Start(SceneIds.FirstDefence, FirstDefenceLevel);

    public void OpenIOSAch()
    {
        // Matches only when there is a rankings service and the player is signed in; otherwise the
        // call does nothing.
        if (OutsideServices.instance.Rankings is { IsSignedIn: true } rankings)
            rankings.ShowAchievements();
    }

    // The screen shows no button for these.
    public void RankListOnClick() { }

    public void OpenAchOnClick() { }

    public void HandleScoreReported1(int _) { }

    private void Start(int scene, string levelId)
    {
        UserArgs user = DataCenter.Instance.m_UserArgs;
        (user.selcetLevelSceneID, user.levelXmlName, user.targetHour) = (scene, levelId, currectTarget);
        uiMainCity.LeaveForLevel(Owner.Require<UIAnimator>());
    }

    private void Browse(int by)
    {
        uiMainCity.PlaySound(HubSound.Browse);
        // Wraps round at both ends. With four levels, a step of -1 from index 0 gives (0 - 1 + 4)
        // % 4 = 3. Adding the count keeps the result from being negative.
        selectLevelIndex = (selectLevelIndex + by + levelInfoList.Count) % levelInfoList.Count;
        UpdataInfo();
    }

    private void UpdataInfo()
    {
        string id = Shown.Name;
        levelNameText.Text = Language.Instance.GetText(levelNameText.Owner.Name + id);
        levelIntroduceText.Text = Language.Instance.GetText(levelIntroduceText.Owner.Name + id);
        levelImage.Picture = World.Resources.Load<IPicture>("Textures/Level/" + id);
        GetTarget();

        int bestScore = RecorderCenter.Instance.GetInt(id + "Score");
        // Without a score the hours are shown as 0, and their record is not read.
        int mostHours = bestScore == 0 ? 0 : RecorderCenter.Instance.GetInt(id + "Hour");
        score.Text = $"{bestScore}";
        bastLeftTime.Text = $"{mostHours} {Language.Instance.GetText("hourText")}";
    }
}
