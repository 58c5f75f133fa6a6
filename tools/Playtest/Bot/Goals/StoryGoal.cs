/*
 * Puts the objective, which depends on the level's type, ahead of supplies and the shop in its
 * errands, and reads kills, stars and victory from the level instead of counting them.
 */
namespace SmallHours.Playtest.Bot.Goals;

/// <summary>Reach a story level's goal, and without the shop or the medicine if it can, for the stars.</summary>
public sealed class StoryGoal(Situation situation) : Goal(situation)
{
    private const float GoalWorth = 30;

    public override int Kills => Story.killNumber;
    public override int Stars => Level.accounts.lvs.Count(star => star.Active);
    public override bool IsWon => Story.isFinsh;
    public override bool SavesMedicine => true;

    private UI_FilmType Story => Level.uiFilmType;

    public override IEnumerable<Errand> Errands() => Objective().Concat(Gathering()).Concat(Shopping(browsing: 0));

    /// <summary>
    /// Winning is tested before the type, so a won level has no objective and only gathering and
    /// shopping are left.
    /// </summary>
    private IEnumerable<Errand> Objective() =>
        (FilmGoal)Story.filmArgs.Type switch
        {
            _ when IsWon => [],
            FilmGoal.OpenCrates => Opening(Story.FilmEnv.suplys, GoalWorth),
            FilmGoal.Reach => [Errand.Into(Story.FilmEnv.sphe, GoalWorth) with { IsUrgent = true }],
            _ => Hunting(worth: 2),
        };
}
