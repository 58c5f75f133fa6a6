/// <summary>The screen on which a defence level is chosen. None of them is locked.</summary>
public sealed class SelectDefMap : Component
{
    /// <summary>
    /// The ids run without a gap from here, 2001 to 2003. ListedLevels and Browse compute ids from
    /// these two constants, so a further level needs the next id, a higher LevelCount and its own
    /// arm in ToSceneID.
    /// </summary>
    private const int FirstLevel = 2001;
    private const int LevelCount = 3;

    // The names of these two objects, followed by a level's id, are text keys.
    public required Label levelName;
    public required Label levelIntroduce;

    public required ImageBox levelImage;

    /// <summary>The best wave.</summary>
    public required Label hight;

    private UIMainCity uiMain = null!;
    private int curLevel = FirstLevel;

    public static IEnumerable<string> ListedLevels =>
        Enumerable.Range(FirstLevel, LevelCount).Select(level => $"{level}");

    /// <summary>
    /// Throws for an id without an arm. Browsing does not come through here, so a missing arm shows
    /// only when StartDef is called.
    /// </summary>
    public static int ToSceneID(int level) =>
        level switch
        {
            2001 => SceneIds.FirstDefence,
            2002 => 13,
            2003 => 14,
            _ => throw new ArgumentException("没有配置对应的关卡", nameof(level)),
        };

    public void Init(UIMainCity ui) => uiMain = ui;

    public void Open() => SelectMap(FirstLevel);

    public void SelectLast() => Browse(-1);

    public void SelectNext() => Browse(1);

    /// <summary>
    /// The level's id completes the text keys, the picture's path and the name of the wave record,
    /// so all four must exist under the same id.
    /// </summary>
    public void SelectMap(int level)
    {
        curLevel = level;
        levelName.Text = Language.Instance.GetText(levelName.Owner.Name + level);
        levelIntroduce.Text = Language.Instance.GetText(levelIntroduce.Owner.Name + level);
        levelImage.Picture = World.Resources.Load<IPicture>("Textures/Level/" + level);
        hight.Text = $"{RecorderCenter.Instance.GetInt(Consts.S_DefWaveNumber + level)}";
    }

    /// <summary>
    /// The level goes into the shared UserArgs before the hub is told to leave.
    /// </summary>
    public void StartDef()
    {
        AppLoggerAgent.Instance.OnSubEnd(AppLoggerKey.UI_Defense);
        UserArgs user = DataCenter.Instance.m_UserArgs;
        (user.selcetLevelSceneID, user.levelXmlName) = (ToSceneID(curLevel), $"{curLevel}");
        uiMain.LeaveForLevel(Owner.Require<UIAnimator>());
    }

    private void Browse(int by)
    {
        uiMain.PlaySound(HubSound.Browse);
        // LevelCount is added because % keeps the sign of a negative number in C#. From 2001 a
        // step of -1 gives (0 - 1 + 3) % 3 = 2, which is 2003.
        SelectMap(FirstLevel + (curLevel - FirstLevel + by + LevelCount) % LevelCount);
    }
}
