// Story: the stars, the next level, and gems for doing better than before.
public sealed partial class Accounts
{
    /// <summary>
    /// Added to the stored S_MaxFilm count to name the level to open: a count of 0 gives F10011, a
    /// count of 4 gives F10015.
    /// </summary>
    private const int FirstStoryNumber = 10011;

    public required SceneObject filmMode { get; init; }
    public required Label taskType { get; init; }
    public required SceneObject[] lvs { get; init; }
    public required Label[] threeStartText { get; init; }
    public required Color filmGreen { get; init; }
    public required Color filmRed { get; init; }

    /// <param name="roleHp">From 0 to 1.</param>
    public void ShowFilm(bool isFinsh, bool isDead, bool isBuy, int sumTime, float roleHp, int killNumber)
    {
        World.Log.Info("结束游戏");
        FilmArgs film = DataCenter.Instance.GetFilmArge(Level)!;
        (levelNameTextUI.Text, hightScoreTextUI.Owner.Active) = (Texts.GetText(film.Name + "Name"), false);
        taskType.Text = Texts.GetText(isFinsh ? "TaskFinshText1" : "TaskFaildText");
        Sounds.PlayUISound(isFinsh ? UISound.Success : UISound.Defeat);
        if (isFinsh)
        {
            bool usedDrug = DataCenter.Instance.m_UserArgs.IsUseDrug;
            int stars = ShowStars(film, new(isDead, usedDrug, isBuy, sumTime, roleHp, killNumber));
            (rewardMoney, rewardGem) = RecordStars(film, stars);
            // Only one currency is offered per win, because RecordStars never returns both. A win
            // that pays nothing also ends up as Gems, but LastFun then hides both rows.
            goldOrGem = rewardMoney > 0 ? Currency.Gold : Currency.Gems;
            Records.AddGold(rewardMoney);
            Records.AddGem(rewardGem);
        }
        // The pay is in the records before the screen opens, so LastFun only displays it. After a
        // defeat no amounts have been set here, and the sum stays at 0 unless something was paid
        // before.
        Open(filmMode, () => LastFun(hasRewards: rewardMoney + rewardGem > 0));
    }

    private int ShowStars(FilmArgs film, FilmOutcome outcome)
    {
        int met = 0;
        // Zip stops at the shorter side, so a label without a condition keeps its old text and
        // state.
        foreach (var (line, (text, isMet)) in threeStartText.Zip(FilmTerms.Conditions(film)))
        {
            (line.Text, line.Color, line.Owner.Active) = (text, isMet(outcome) ? filmGreen : filmRed, true);
            met += isMet(outcome) ? 1 : 0;
        }
        int stars = FilmTerms.StarsFor(met);
        FilmRecord.ShowStars(lvs, stars);
        return stars;
    }

    /// <returns>What the stars are worth, given the best so far.</returns>
    private (int Gold, int Gems) RecordStars(FilmArgs film, int stars)
    {
        // Read before Beat below overwrites it, since the reward depends on the old record as well
        // as on the new stars.
        int before = FilmRecord.Of(film);
        if (before is < FilmRecord.Open or > FilmRecord.Perfect)
            return default;
        if (before == FilmRecord.Open)
            OpenWhatFollows(film);
        Beat(film.Name, FilmRecord.Open + stars);
        // A first win pays 80 gems for three stars and 30 for fewer. Later, three stars pay 50
        // gems if the record was below Perfect, and the film's own gold if it was already there.
        // Any other replay pays nothing.
        return (before, stars) switch
        {
            (FilmRecord.Open, 3) => (0, 80),
            (FilmRecord.Open, _) => (0, 30),
            (FilmRecord.Perfect, 3) => (film.Reward, 0),
            (_, 3) => (0, 50),
            _ => default,
        };
    }

    private void OpenWhatFollows(FilmArgs film)
    {
        // Uses the count as it stands before the increase below. Invariant formatting keeps the
        // record's key the same in every culture.
        string next = FormattableString.Invariant($"F{Records.GetInt(Consts.S_MaxFilm) + FirstStoryNumber}");
        // When no such level exists nothing is opened, but the count still goes up. Beat leaves a
        // record alone that is already at Open or higher.
        if (DataCenter.Instance.GetFilmArge(next) is not null)
            Beat(next, FilmRecord.Open);
        Records.IncreaseInt(Consts.S_MaxFilm);

        (string Level, string TextKey)? survival = film.Index switch
        {
            3 => ("1001", "UnLockLfet1"),
            13 => ("1002", "UnLockLfet2"),
            24 => ("1003", "UnLockLfet3"),
            30 => ("1004", "UnLockLfet4 UnLockLfet5"),
            _ => null,
        };
        // The pattern fails on null, so most film indexes end here without a survival level to
        // announce.
        if (survival is not var (level, textKey))
            return;
        Records.SetString(level, "true");
        Announce(unlockText1, Texts.GetText(textKey));
    }
}
