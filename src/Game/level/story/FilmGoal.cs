using System.Globalization;

/// <summary>What a story level asks for: a row's <c>Type</c>.</summary>
public enum FilmGoal
{
    ClearWave = 1,
    OpenCrates,
    Kill,
    Survive,
    Reach,
}

/// <summary>How a story level went.</summary>
/// <param name="Health">From 0 to 1.</param>
public readonly record struct FilmOutcome(bool Died, bool UsedDrug, bool Shopped, int Hours, float Health, int Kills);

/// <summary>A story level's goal and the conditions for its stars, in words and as tests.</summary>
public static class FilmTerms
{
    /// <summary>Four conditions met give the third star, and two the second.</summary>
    public static int StarsFor(int conditionsMet) => 1 + conditionsMet / 2;

    public static string GoalText(FilmArgs film) =>
        Words(
            FormattableString.Invariant($"filmType{film.Type}"),
            (FilmGoal)film.Type == FilmGoal.Survive ? film.AccountTime : film.AccountNumber
        );

    /// <summary>In the order they are shown. Some rules have fewer than four.</summary>
    public static List<(string Text, Func<FilmOutcome, bool> IsMet)> Conditions(FilmArgs film)
    {
        (string, Func<FilmOutcome, bool>) noShop = (Words("threeStat6"), run => !run.Shopped);
        (string, Func<FilmOutcome, bool>) healthy = (Words("threeStat5"), run => run.Health * 100 >= 50);
        (string, Func<FilmOutcome, bool>) inTime = (
            Words("threeStat3", film.AccountTime),
            run => run.Hours <= film.AccountTime
        );
        (string, Func<FilmOutcome, bool>) kills = (
            Words("threeStat4", film.AccountNumber),
            run => run.Kills >= film.AccountNumber
        );
        (string, Func<FilmOutcome, bool>)[] own = film.AccountType switch
        {
            1 => [noShop, inTime],
            3 => [kills, healthy],
            4 => [kills, inTime],
            _ => [],
        };
        return [(Words("threeStat1"), run => !run.Died), (Words("threeStat2"), run => !run.UsedDrug), .. own];
    }

    /// <summary>A text with a number in place of its asterisk.</summary>
    public static string Words(string key, int number = 0) =>
        Language
            .Instance.GetText(key)
            .Replace("*", number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
