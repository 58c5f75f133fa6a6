/// <summary>The statistics screen: the player's lifetime counters.</summary>
public sealed class Title : Component
{
    /// <summary>
    /// Stands in for the name while no monster has killed the player yet.
    /// </summary>
    private const string Nobody = "??????";
    /// <summary>
    /// These units are text keys, and WithUnit also compares against them to find the singular.
    /// </summary>
    private const string Times = "TimesText";
    private const string Hours = "hourText";
    private const string Waves = "WaveTimes";

    /// <summary>One for each of the <see cref="Counters"/>.</summary>
    public required TitleToggle[] rows;
    public required TitleToggle killYouMostEnemy;
    public required Scroller scro;

    /// <summary>Says where the picture went.</summary>
    public required Label savedText;

    /// <summary>
    /// Matched to the rows by position, so the first counter fills the first row. Adding, removing
    /// or moving one calls for the same change in the rows.
    /// </summary>
    public static IReadOnlyList<Counter> Counters { get; } =
    [
        new("playLeftGameTimes", "PlayLeftGameTimes", Consts.S_PlayLeftGameTimes, Times),
        new("playDefLeftGameTimes", "PlayDefGameTimes", Consts.S_PlayDefGameTimes, Times),
        new("LeftTime1001", "Levle1001LeftTime", "1001Hour", Hours),
        new("LeftTime1002", "Levle1002LeftTime", "1002Hour", Hours),
        new("LeftTime1003", "Levle1003LeftTime", "1003Hour", Hours),
        new("LeftTime1004", "Levle1004LeftTime", "1004Hour", Hours),
        new("defWaveNumber2001", "DefWaveNumberTimes2001", Consts.S_DefWaveNumber + "2001", Waves),
        new("defWaveNumber2002", "DefWaveNumberTimes2002", Consts.S_DefWaveNumber + "2002", Waves),
        new("defWaveNumber2003", "DefWaveNumberTimes2003", Consts.S_DefWaveNumber + "2003", Waves),
        new("deadTimes", "DeadTimes", Consts.S_DeadNumber, Times),
        new("hungerTimes", "HungerTimes", Consts.S_HungerDeadTimes, Times),
        new("oilBoomDeadTimes", "OilBoomDeadTimes", Consts.S_OilBoomDeadTimes, Times),
        new("reveieTimes", "ReveieTimes", Consts.S_ReviveTimes, Times),
        new("repTowerTimes", "RepTowerTimes", Consts.S_RepTowerTimes, Times),
        new("rainTimes", "RainTimes1", Consts.S_BadWeather, Times),
        new("sandianTimes", "RainTimes", Consts.S_SanDianTimes, Times),
        new("oilBoom", "OilBoomTimes", Consts.S_OilBoomTimes, UnitKey: null),
        new("moneyTaskTimes", "MoneyTaskTimes", Consts.S_FinshMoneyTask, Times),
    ];

    private static Language Texts => Language.Instance;

    /// <summary>Nothing that it counts can happen in the hub, so only a change of language fills it again.</summary>
    public void Init() => UpdateInfo();

    /// <summary>
    /// Scrolls back to the start and clears the notice of an earlier picture. The figures are left
    /// alone, as Init has filled them.
    /// </summary>
    public void Open()
    {
        AppLoggerAgent.Instance.OnSubStart(AppLoggerKey.UI_Achievement);
        scro.Position = 1;
        savedText.Text = "";
    }

    /// <summary>
    /// Fetches each label and unit anew, which is why calling it again is enough after a change of
    /// language.
    /// </summary>
    public void UpdateInfo()
    {
        // Pairing stops at the shorter of the two, so a row without a counter keeps the text it
        // had, and a counter without a row is not shown.
        foreach (var (row, counter) in rows.Zip(Counters))
        {
            int count = RecorderCenter.Instance.GetInt(counter.Record);
            row.Show(Texts.GetText(counter.LabelKey), WithUnit(count, counter.UnitKey));
        }
        // The name comes from the monster's id through the exhibit, so it is looked up again here
        // along with the labels.
        killYouMostEnemy.Show(
            Texts.GetText("KillYouMostEnemy"),
            GetEnemyName() is { } killYouEnemyName ? " " + MonsterExhibit.NameOf(killYouEnemyName) : Nobody
        );
    }

    /// <summary>
    /// Runs the sequence on this screen, whereas TakeSSAndShare hands its sequence to the caller,
    /// and nothing is captured until that is run.
    /// </summary>
    public void StartScreenShoot() => Run(Snapshot.Save("Title.png", savedText));

    /// <summary>The same picture, under the name that shared pictures have.</summary>
    public IEnumerable<Wait> TakeSSAndShare() => Snapshot.Save(Snapshot.SharedName, savedText);

    /// <summary>
    /// The case without a unit has to come first, so that no null key is looked up. A count of 1
    /// has its own wording for times and waves but not for hours, and 0 takes the general form:
    /// with Times, 0 gives "0 " and the text of TimesText.
    /// </summary>
    private static string WithUnit(int count, string? unitKey) =>
        (count, unitKey) switch
        {
            (_, null) => $"{count}",
            (1, Times) => "1 " + Texts.GetText("OneTimeText"),
            (1, Waves) => "1 " + Texts.GetText("OneWaveText"),
            _ => $"{count} {Texts.GetText(unitKey)}",
        };

    // Of monsters that have killed the player equally often, the first in the bestiary.
    private static string? GetEnemyName() =>
        DataCenter.Instance.GetEnemyList().Where(id => MonsterExhibit.DeathsBy(id) > 0).MaxBy(MonsterExhibit.DeathsBy);

    /// <summary>
    /// LabelKey and UnitKey are text keys, while Record is the key under which the recorder keeps
    /// the number. A null UnitKey shows the bare number.
    /// </summary>
    public sealed record Counter(string Name, string LabelKey, string Record, string? UnitKey);
}

/// <summary>A row of the statistics.</summary>
public sealed class TitleToggle : Component
{
    public required Label text1;
    public required Label text2;

    /// <summary>
    /// Both texts arrive ready to show, as the wording and the units are settled in Title.
    /// </summary>
    public void Show(string label, string value) => (text1.Text, text2.Text) = (label, value);
}
