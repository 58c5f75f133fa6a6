/*
 * Checks the sign-in calendar: one reward a day, seven in all, whatever the gaps between visits
 * and however the player returns. The constructor resets the returning player's sign-in count to
 * 0, so the calendar still has rewards to give.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class SignInTests() : HubTest(RunSetup.ReturningPlayer.With((Consts.S_SingInTimes, 0)))
{
    [Fact]
    public void SevenVisitsPayTheSevenRewardsHoweverFarApart()
    {
        for (int day = 1; day <= 7; day++)
        {
            EnterHub();
            Press($"Day{day}");
            // The gap grows with each round, from one day to seven, so missed days must not cost
            // the player a reward.
            Game.Restart(TimeSpan.FromDays(day));
        }

        EnterHub();
        Assert.Equal((2000 + 7500, 200 + 2300, 1), (Records.GetGold(), Records.GetGem(), Records.GetInt("RPG")));
        Assert.False(IsShown("Calendar"));
    }

    [Fact]
    public void ADayPaysOnceWhicheverWayThePlayerComesBack()
    {
        EnterHub();
        Assert.False(CanReach("Day2"));
        PressEscape();
        Press("SignInDoor");
        Press("Day1");
        Assert.Equal("2030314", Records.GetString(Consts.S_SingInDay));

        Press("ToTitle");
        Game.Advance(1);
        Game.LeaveStartPanel();
        Assert.False(IsShown("Calendar"));

        Press("SignInDoor");
        Assert.False(CanReach("Day1") || CanReach("Day2"));
        Game.Tap(Key.Enter);
        Assert.True(IsShown("Day1/Claimed"));
        // Day one paid 1000 once; neither the title, the reopened calendar nor Enter added to it.
        Assert.Equal((3000, 200), (Records.GetGold(), Records.GetGem()));
    }

    [Fact]
    public void TheLastDayIsTakenByKeyAndLeavesAnUpgradedWeaponAlone()
    {
        EnterHub((Consts.S_SingInTimes, 6), ("RPG", 4));
        Game.Tap(Key.Enter);
        // Day seven gives the RPG at level 1, which must not overwrite a stored level of 4.
        Assert.Equal((7, 4), (Records.GetInt(Consts.S_SingInTimes), Records.GetInt("RPG")));
    }
}
