using System.Globalization;

/// <summary>Runs a story level: shows its one goal, keeps its enemies coming, and sees when the goal is reached.</summary>
public sealed partial class UI_FilmType : HudPiece
{
    private const int CountdownSeconds = 10;

    public EnemyFactoryManager enemyFactoryManger = null!;

    private UILevel uiLevel = null!;

    /// <summary>The pieces of the HUD that mean nothing in this mode.</summary>
    public required SceneObject[] hideUI { get; init; }

    // What the counter counts: enemies left, crates, and kills.
    public required SceneObject filmType1 { get; init; }
    public required SceneObject filmType2 { get; init; }
    public required SceneObject filmType5 { get; init; }
    public required PulsingNumber numberText { get; init; }
    public required Label targetText { get; init; }
    public required Label infoText { get; init; }

    /// <summary>The countdown to the results.</summary>
    public required Label djs { get; init; }

    public FilmArgs filmArgs { get; private set; } = null!;
    public FilmEnv FilmEnv { get; private set; } = null!;
    public bool isFinsh { get; private set; }

    private FilmGoal Goal => (FilmGoal)filmArgs.Type;

    public void Init(UILevel ui)
    {
        uiLevel = ui;
        supplyUI = FloatingGauge.Create("SupplyUI", Owner, "OpenText");
        filmArgs = DataCenter.Instance.GetFilmArge(Player.levelXmlName)!;
        FilmEnv = World
            .Instantiate(FormattableString.Invariant($"Environment/Film/F{filmArgs.EnvIndex}"))
            .Require<FilmEnv>();
        FilmEnv.Init(filmArgs.Type, this);

        djs.Owner.Active = false;
        foreach (SceneObject piece in hideUI)
            piece.Active = false;
        filmType1.Active = Goal == FilmGoal.ClearWave;
        filmType2.Active = Goal == FilmGoal.OpenCrates;
        filmType5.Active = Goal >= FilmGoal.Kill;
        numberText.Show(Tally());
        targetText.Text = $"{Language.Instance.GetText("TargetText")} {FilmTerms.GoalText(filmArgs)}";

        Listen(Define.EvtId_KillOneFilmEnemy, eh_KillOneEneny);
        Listen<int>(Define.EvtId_UpdateTime_0i, eh_UpdateTime);
    }

    public void SetEnemyFactoryManger(EnemyFactoryManager spawner) => enemyFactoryManger = spawner;

    public void SetPropManager(PropFactoryManager props) => FilmEnv.SetProp(props);

    /// <summary>Tells of the map, where the goal has to be found on it.</summary>
    public void ShowInfo()
    {
        if (Goal is not (FilmGoal.OpenCrates or FilmGoal.Reach))
            return;
        infoText.TweenTyped(Language.Instance.GetText(Goal == FilmGoal.Reach ? "OpenMapText1" : "OpenMapText"), 1);
        AudioMgr.Instance.PlayUISound(UISound.Airdrop);
        infoText.TweenAlpha(0, 1).Delay(4);
    }

    /// <summary>Won by kills or crates, which leaves a while to gather what they dropped.</summary>
    public void VictoryFilm()
    {
        if (!Finish())
            return;
        uiLevel.VictoryFilm();
        Run(CountDownToResults());
    }

    /// <summary>Won by the clock or at the goal area.</summary>
    public void VictoryFilm2()
    {
        if (!Finish())
            return;
        AudioMgr.Instance.PlayUISound(UISound.StoryEscape);
        uiLevel.VictoryFilm2();
    }

    protected override void OnStep()
    {
        GuardAgainstStall();
        OpenCrate();
    }

    /// <returns>False when the level was won already.</returns>
    private bool Finish() => !isFinsh && (isFinsh = true);

    private string Tally() =>
        Goal switch
        {
            FilmGoal.ClearWave => showNumber.ToString(CultureInfo.InvariantCulture),
            FilmGoal.OpenCrates => FormattableString.Invariant($"{number}/{filmArgs.AccountNumber}"),
            _ => killNumber.ToString(CultureInfo.InvariantCulture),
        };

    private void eh_UpdateTime(int time)
    {
        if (Goal == FilmGoal.Survive && time == filmArgs.AccountTime)
            VictoryFilm2();
    }

    private IEnumerable<Wait> CountDownToResults()
    {
        yield return Wait.Seconds(3);
        djs.Owner.Active = true;
        for (int left = CountdownSeconds; left >= 0; left--)
        {
            djs.Text = FilmTerms.Words("DaoJiShi", left);
            yield return Wait.Seconds(1);
        }
        djs.Owner.Active = false;
        uiLevel.IntoGoAccounts();
    }
}
