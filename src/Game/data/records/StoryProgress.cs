namespace GameEngine.Data;

/// <summary>The records of the story levels: 0 locked, 1 open, 2 to 4 cleared with one to three stars.</summary>
public static class StoryProgress
{
    public const string FirstLevel = "F10011";

    private const int FirstNumber = 11;
    private const int LastNumber = 45;
    private const int Locked = 0;
    private const int Open = 1;

    private static RecorderCenter Records => RecorderCenter.Instance;

    /// <summary>Opens the level after each cleared one, locks all that follows a locked one, and notes the furthest.</summary>
    public static void Reconcile()
    {
        Records.SetInt(Consts.S_MaxFilm, 1);
        Unlock(FirstLevel);

        for (int number = FirstNumber; number <= LastNumber; number++)
        {
            if (DataCenter.Instance.GetFilmArge(Id(number)) is not { } film)
                continue;

            switch (Records.GetInt(film.Name))
            {
                case Locked:
                    LockFrom(number);
                    return;
                case Open:
                    Records.SetInt(Consts.S_MaxFilm, film.Index);
                    break;
                case > Open when DataCenter.Instance.GetFilmArge(Id(number + 1)) is { } next:
                    Records.SetInt(Consts.S_MaxFilm, next.Index);
                    Unlock(next.Name);
                    break;
            }
        }
    }

    private static string Id(int number) => $"F100{number}";

    private static void Unlock(string id)
    {
        if (Records.GetInt(id) == Locked)
            Records.SetInt(id, Open);
    }

    private static void LockFrom(int first)
    {
        for (int number = first; number <= LastNumber; number++)
            Records.SetInt(Id(number), Locked);
    }
}
