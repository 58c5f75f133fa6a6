// A story level's crate: the story times its opening and says what is in it, and it is never cleared away.
public sealed partial class Supply
{
    private UI_FilmType uiFilm = null!;
    private FilmEnv filmEnv = null!;
    private bool isFilm;

    public void InitFilm(UI_FilmType uif, FilmEnv asd)
    {
        (isFilm, uiFilm, filmEnv) = (true, uif, asd);
        FindParts();
        Land();
    }

    public void OpenFilm()
    {
        ThrowOpen();
        Run(OpenFilmIe());
    }

    private IEnumerable<Wait> OpenFilmIe()
    {
        yield return Wait.Seconds(0.5f);
        XiPai();
        string name = filmEnv.GetName();
        if (name == FilmEnv.Nothing)
            yield break;
        for (int i = 0; i < filmEnv.GetNumber(); i++)
            Hold(PropBase.Lay(name, points[randomIndex[i % points.Length]].Position, PickUpProp2)).Settle();
    }

    private void PickUpProp2(propType type, SceneObject objiect, SceneObject pos)
    {
        Release(objiect);
        uiFilm.UseProp(type, pos);
    }
}
