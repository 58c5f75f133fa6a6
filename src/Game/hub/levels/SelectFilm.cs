/// <summary>The story screen: a list of its levels, and the chosen one's goal, stars and reward.</summary>
public sealed class SelectFilm : Component
{
    /// <summary>The table's last rows are no levels.</summary>
    public const int UnlistedRows = 7;

    public required Scroller sr;
    public required Label filmName;
    public required Label filmInfo;
    public required Label filmTarget;
    public required ImageBox filmImage;
    public required ImageBox bgFilm;
    public required Label[] threeStartText;
    public required SceneObject[] lvs;

    // The rewards still to be had: for a first clear, for three stars, and for three stars again.
    public required SceneObject fireLV;
    public required SceneObject threeLV;
    public required SceneObject threeLvReward;
    public required Label threeLvRewardText;
    public required SceneObject startGame;
    public required SceneObject unLockGame;

    /// <summary>
    /// In the table's order, one card for each listed level. maxlv and OpenAutoSelect's index are
    /// positions in this list.
    /// </summary>
    private readonly List<FilmToogle> filmToggles = [];
    private UIMainCity uiMain = null!;
    /// <summary>
    /// Set by Select. UpdateInfo reads it, so a card must be selected first.
    /// </summary>
    private FilmArgs currectArgs = null!;

    /// <summary>The card of the furthest open level.</summary>
    private int maxlv;

    public static IEnumerable<FilmArgs> ListedLevels => DataCenter.Instance.GetFilmArges().SkipLast(UnlistedRows);

    /// <summary>
    /// Meant to run once, as each run appends a full set of cards. The cards get no texts here;
    /// Open sets those.
    /// </summary>
    public void Init(UIMainCity ui)
    {
        uiMain = ui;
        foreach (FilmArgs film in ListedLevels)
        {
            FilmToogle card = World
                .Instantiate(Consts.P_UIPrefab + "FilmToogle", sr.Content.Owner)
                .Require<FilmToogle>();
            card.Init(film, this);
            filmToggles.Add(card);
        }
        // The record counts levels from 1 while the list counts from 0. With 40 cards, a record of
        // 12 gives 11, a record of 50 is held to 39, and a record of 0 gives 0.
        maxlv = Math.Max(Math.Min(RecorderCenter.Instance.GetInt(Consts.S_MaxFilm), filmToggles.Count) - 1, 0);
        Exit();
    }

    public void InitText() => filmToggles.ForEach(card => card.InitText());

    /// <summary>
    /// Does not touch the highlight: Init and Exit have already left it on the card at maxlv, the
    /// same one that is selected here.
    /// </summary>
    public void Open()
    {
        InitText();
        OpenAutoSelect(maxlv);
        Select(filmToggles[maxlv]);
    }

    /// <summary>
    /// Moves the highlight back to the furthest level, ready for the next Open. With an empty list
    /// the lookup gives null and nothing is lit.
    /// </summary>
    public void Exit() => Highlight(filmToggles.ElementAtOrDefault(maxlv));

    public void OpenAutoSelect(int index)
    {
        // The position falls from 1 for the first card to 0 for the last. With 40 cards, index 19
        // gives 1 - 20 / 40 = 0.5. Index 5 gives 0.85, which is above 0.8 and so becomes 1 on the
        // next line.
        float position = index <= 0 ? 1 : 1 - (index + 1f) / filmToggles.Count;
        sr.Position = position > 0.8f ? 1 : position;
    }

    public void OnClickOpen(FilmToogle card)
    {
        Highlight(card);
        Select(card);
        uiMain.PlaySound(HubSound.Select);
    }

    public void LvManager(int n) => FilmRecord.ShowStars(lvs, n);

    public void UpdateInfo()
    {
        int record = FilmRecord.Of(currectArgs);
        bool isLocked = record == FilmRecord.Locked;
        LvManager(record - FilmRecord.Open);
        (startGame.Active, unLockGame.Active) = (!isLocked, isLocked);
        // Only a record of exactly Open still has the first clear ahead of it. From the first star
        // on this is hidden, while threeLV stays until the record is Perfect.
        fireLV.Active = record == FilmRecord.Open;
        threeLV.Active = !isLocked && record < FilmRecord.Perfect;
        (threeLvReward.Active, threeLvRewardText.Text) = (record == FilmRecord.Perfect, $"x{currectArgs.Reward}");
        filmImage.Picture = PictureOf(currectArgs);
        bgFilm.Picture = World.Resources.Load<IPicture>("Textures/Level/" + currectArgs.SceneName);

        // While the level is locked, Reveal puts a fixed number of marks in place of each text, so
        // the length of the real text does not show either.
        Reveal(filmName, Language.Instance.GetText(currectArgs.Name + "Name"), marks: 5);
        Reveal(filmInfo, Language.Instance.GetText(currectArgs.Name + "Info"), marks: 33);
        Reveal(filmTarget, FilmTerms.GoalText(currectArgs), marks: 5);
        var conditions = FilmTerms.Conditions(currectArgs);
        // Goes by the labels, not the conditions: a label without a condition gets an empty text,
        // or its marks while the level is locked.
        foreach (var (index, line) in threeStartText.Index())
            Reveal(line, conditions.ElementAtOrDefault(index).Text ?? "", marks: 10);

        void Reveal(Label label, string text, int marks) => label.Text = isLocked ? new string('？', marks) : text;
    }

    /// <summary>
    /// The scene and the level's name are not written here because Select has already put them into
    /// UserArgs.
    /// </summary>
    public void StartGame()
    {
        AppLoggerAgent.Instance.OnSubEnd(AppLoggerKey.UI_Film);
        AppLoggerAgent.Instance.OnSubStart(AppLoggerKey.GetFilmLevelKey());
        uiMain.LeaveForLevel(Owner.Require<UIAnimator>());
    }

    /// <summary>
    /// A film without a picture of its own gets that of F10011.
    /// </summary>
    private static IPicture PictureOf(FilmArgs film) =>
        World.Resources.TryLoad("Textures/Film/" + film.Name, out IPicture? own)
            ? own
            : World.Resources.Load<IPicture>("Textures/Film/F10011");

    /// <summary>
    /// Puts out every card before lighting one, so at most one is lit. Null leaves them all dark.
    /// </summary>
    private void Highlight(FilmToogle? chosen)
    {
        filmToggles.ForEach(card => card.Close());
        chosen?.Open();
    }

    /// <summary>
    /// The card's row has to be stored before UpdateInfo, which draws whatever currectArgs holds.
    /// </summary>
    private void Select(FilmToogle card)
    {
        currectArgs = card.GetArgs();
        UserArgs user = DataCenter.Instance.m_UserArgs;
        (user.selcetLevelSceneID, user.levelXmlName) = (currectArgs.SceneId, currectArgs.Name);
        UpdateInfo();
    }
}
