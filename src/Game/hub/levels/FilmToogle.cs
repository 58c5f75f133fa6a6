/// <summary>One story level's card in the list.</summary>
public sealed class FilmToogle : Component
{
    /// <summary>The highlight.</summary>
    public required SceneObject on;

    /// <summary>Marks a level that is open.</summary>
    public required SceneObject of1;
    public required Label info1;
    public required Label info2;
    public required SceneObject[] lvs;

    /// <summary>
    /// Both fields are set by Init, which SelectFilm calls straight after creating the card; every
    /// other method that reads them relies on that.
    /// </summary>
    private FilmArgs film = null!;
    private SelectFilm selectFilm = null!;

    public void Init(FilmArgs row, SelectFilm screen)
    {
        (film, selectFilm, Owner.Name) = (row, screen, row.Name);
        // The record tells both whether the level is open and how many stars it has. Stars are
        // counted from Open, so a level that is open but not yet won passes 0 to LvManager.
        int filmLv = FilmRecord.Of(film);
        of1.Active = filmLv != FilmRecord.Locked;
        info1.Color = info2.Color = of1.Active ? Color.White : new(0.5f, 0.5f, 0.5f);
        LvManager(filmLv - FilmRecord.Open);
    }

    public FilmArgs GetArgs() => film;

    public void LvManager(int n) => FilmRecord.ShowStars(lvs, n);

    /// <summary>
    /// Kept apart from Init because SelectFilm.Open calls it each time, which brings the card up to
    /// date with the language and the record.
    /// </summary>
    public void InitText()
    {
        info1.Text = $"{Language.Instance.GetText("LevelNameText" + film.SceneName)}-{film.InnerIndex}";
        info2.Text =
            FilmRecord.Of(film) == FilmRecord.Locked ? "？？？？" : Language.Instance.GetText(film.Name + "Name");
    }

    public void Open() => on.Active = true;

    public void Close() => on.Active = false;

    /// <summary>
    /// The card does not light itself: the screen first has to put out the other cards.
    /// </summary>
    public void OnPointerClick() => selectFilm.OnClickOpen(this);
}
