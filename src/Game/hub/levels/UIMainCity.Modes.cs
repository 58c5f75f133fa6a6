// The doors to defence and the story.
public sealed partial class UIMainCity
{
    public required SelectDefMap defMap;
    public required SelectFilm selectFilm;

    private UIAnimator selectDefMapPanel => PanelOf(defMap);
    private UIAnimator slecetFilmPlane => PanelOf(selectFilm);

    /// <summary>
    /// defMap.Open is handed over as a delegate, not called here.
    /// </summary>
    public void SelectDefMapOnClick() => OpenScreen(HubRoute.Defence, selectDefMapPanel, defMap.Open);

    public void ExitSelectDefMapOnClick() => CloseScreen(HubRoute.Defence, selectDefMapPanel);

    public void SelectFilmOnClick() => OpenScreen(HubRoute.Story, slecetFilmPlane, selectFilm.Open);

    /// <summary>
    /// The story screen must put its highlight back before it closes. Defence needs no such step,
    /// since its Open always returns to the first level.
    /// </summary>
    public void ExitSelectFilmOnClick()
    {
        selectFilm.Exit();
        CloseScreen(HubRoute.Story, slecetFilmPlane);
    }
}
