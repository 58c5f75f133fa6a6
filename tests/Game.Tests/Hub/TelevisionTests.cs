/*
 * Tests the yard's television, which opens the advert screen, pays for a watched advert and then
 * stays dark for five minutes. Watch and Opens drive the set by clicks; the results are read from
 * the records and from the countdown text on its face. Several tests let time pass in play, across
 * a restart or while the game is held, to show that each second comes off the countdown exactly
 * once.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class TelevisionTests : HubTest
{
    private static SceneObject Face => HubTags.Find(HubTags.Television).Child("3DText");
    /// <summary>
    /// Null means the face is switched off, which is not the same as a countdown at zero.
    /// </summary>
    private static string? Countdown => Face.Active ? Face.Require<ISceneText>().Text : null;

    [Fact]
    public void An_advert_pays_and_the_set_stays_dark_until_its_count_runs_out()
    {
        EnterHub();
        Watch();
        Assert.Equal((3000, 300, 1), (Records.GetGold(), Records.GetGem(), Records.GetInt(Consts.S_LookADTimes)));
        Assert.Equal(("05:00", 19), (Countdown, Records.GetLookAdTodayTimes()));
        Assert.False(Opens());

        // AdvanceUntil returns the seconds that passed, here about the 300 that 05:00 stands for.
        Assert.InRange(Game.AdvanceUntil(() => Hub.lookAd.liwu.Active, within: 320), 299, 307);
        Assert.Null(Countdown);
        Assert.True(Opens());
    }

    [Fact]
    public void A_cancelled_advert_costs_and_pays_nothing()
    {
        EnterHub();
        Assert.True(Opens());
        Press("Watch");
        PressEscape();
        Assert.Equal((2000, 20), (Records.GetGold(), Records.GetLookAdTodayTimes()));
        Assert.True(CanReach("Watch"));
    }

    [Fact]
    public void Time_away_counts_and_the_set_offers_nothing_behind_the_title()
    {
        EnterHub();
        Watch();
        Game.Restart(later: TimeSpan.FromMinutes(3));
        Game.BootToHub();
        Game.LeaveStartPanel();
        // Five minutes less three away leaves 02:00, and the seconds spent getting back to the
        // yard bring it into the 01:50s.
        Assert.StartsWith("01:5", Countdown);

        Game.Click("ToTitle");
        // Under two minutes were left, so 130 seconds use them up. The set must still refuse to
        // open until the title is gone.
        Game.Advance(130);
        Assert.Equal(0, Records.GetLookAdTimeCd());
        Assert.False(Opens());
        Game.LeaveStartPanel();
        Assert.True(Opens());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Three_minutes_away_from_a_held_or_stopped_game_come_off_the_countdown_once(bool isHeld)
    {
        EnterHub();
        Watch();
        Game.Advance(10);
        Assert.InRange(Records.GetLookAdTimeCd(), 289, 291);

        Game.StayAway(TimeSpan.FromMinutes(3), isHeld);
        // 300 - 10 - 180 = 110. Taking the absence off twice would leave nothing.
        Assert.InRange(Records.GetLookAdTimeCd(), 109, 111);
        Game.Advance(5);
        Assert.InRange(Records.GetLookAdTimeCd(), 104, 106);
        Assert.StartsWith("01:4", Countdown);
    }

    [Fact]
    public void A_countdown_that_ran_in_the_hub_is_not_taken_off_again_at_the_next_start()
    {
        EnterHub();
        Watch();
        Game.Advance(125);
        // 300 - 125 leaves 175 seconds, or 02:55. The restart must not subtract those 125 seconds
        // again.
        Assert.StartsWith("02:5", Countdown);

        Game.Restart();
        EnterHub();
        Assert.StartsWith("02:5", Countdown);
    }

    [Fact]
    public void The_last_advert_of_the_day_switches_the_set_off_until_another_day()
    {
        EnterHub();
        // One advert is left, so watching it brings the day's number to zero, and no countdown is
        // shown because none is left to wait for.
        Records.SetLookAdTodayTimes(1);
        Watch();
        Assert.Null(Countdown);

        // The absences add up: one hour leaves the set off, and 24 more bring it back.
        foreach (var (hoursAway, isOn) in new[] { (1, false), (24, true) })
        {
            Game.Restart(later: TimeSpan.FromHours(hoursAway));
            EnterHub();
            Assert.Equal(isOn, Opens());
        }
    }

    /// <summary>
    /// Not a mere query: it clicks the set, and when the answer is true the advert screen is left
    /// open.
    /// </summary>
    private bool Opens()
    {
        Game.ClickTelevision();
        Game.Advance(0.4);
        return Hub.lookAd.Owner.Active;
    }

    private void Watch()
    {
        Assert.True(Opens());
        Game.Click("Watch");
        Game.AdvanceUntil(() => !Hub.lookAd.Owner.Active, within: 6);
    }
}
