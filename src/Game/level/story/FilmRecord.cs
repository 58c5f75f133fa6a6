/// <summary>What the record under a story level's id can be: locked, open, or one more than its best stars.</summary>
public static class FilmRecord
{
    public const int Locked = 0;
    public const int Open = 1;
    public const int Perfect = 4;

    public static int Of(FilmArgs film) => RecorderCenter.Instance.GetInt(film.Name);

    /// <summary>Shows so many of some star marks, from the first.</summary>
    public static void ShowStars(SceneObject[] marks, int count)
    {
        foreach (var (index, mark) in marks.Index())
            mark.Active = index < count;
    }
}
