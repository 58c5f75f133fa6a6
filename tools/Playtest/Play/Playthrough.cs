using SmallHours.Playtest.Bot;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Play;

/// <param name="Outcome">"won", "died" or "left".</param>
public sealed record PlayResult(string Outcome, int Hours, int Kills, int Wave, int Stars, int Errors);

/// <summary>One <see cref="Outing"/> of the bot, from the level's opening until its results have been paid.</summary>
public sealed class Playthrough(GameRun game, Outing outing)
{
    /// <summary>In the player's seconds. An hour that takes longer is stuck behind some panel.</summary>
    private const double LongestHour = 120;

    public UILevel Level { get; private set; } = null!;
    public PlayerBot Bot { get; private set; } = null!;

    public event Action? FramePassed;
    public event Action<int>? HourPassed;

    private int Hours => Level.timeSystemUI.GetSumHours();

    /// <summary>The game must have been booted.</summary>
    /// <exception cref="TimeoutException">The level has stopped going on.</exception>
    public PlayResult Play()
    {
        game.GoToLevel(outing.Level);
        return PlayEntered();
    }

    /// <summary>Takes over a level that is being entered some other way, as from the survival screen.</summary>
    /// <exception cref="TimeoutException">The level has stopped going on.</exception>
    public PlayResult PlayEntered()
    {
        Level = game.AwaitControl();
        Bot = new(Level, outing.Seed) { IsIdle = outing.IsIdle };
        while (!Level.HasEnded)
            PlayAnHour();
        game.AdvanceUntil(() => Level.accounts.GoManCityBtn.Enabled, within: 20);

        string outcome =
            Bot.Goal.IsWon ? "won"
            : Level.revi.isDead ? "died"
            : "left";
        return new(outcome, Hours, Bot.Goal.Kills, Bot.Goal.Wave, Bot.Goal.Stars, game.Faults.Count);
    }

    private void PlayAnHour()
    {
        int hour = Hours;
        Bot.IsLeaving = hour >= outing.Hours;
        game.AdvanceUntil(HasHourEnded, within: LongestHour, $"the end of hour {hour}");
        if (Hours != hour)
            HourPassed?.Invoke(Hours);

        bool HasHourEnded()
        {
            FramePassed?.Invoke();
            if (Level.HasEnded || Hours != hour)
                return true;
            Bot.Act();
            return false;
        }
    }
}
