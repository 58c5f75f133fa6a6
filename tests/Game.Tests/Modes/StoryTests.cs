/*
 * Plays story levels by their goals: killing monsters, holding crates, outlasting the hours,
 * reaching the way out. The first test enters through the hub by clicks, and the others start
 * their level directly with StartUnharmed. Progress is read from Story, the level's shared
 * uiFilmType, and pay and saved progress from Records, mostly after AwaitRewards. Time moves only
 * as Game is advanced, so the order of calls is the scenario.
 */
using SmallHours.Game.Tests.Level;

namespace SmallHours.Game.Tests.Modes;

public sealed class StoryTests : LevelTest
{
    private static UI_FilmType Story => Level.uiFilmType;

    [Fact]
    public void The_first_level_is_chosen_in_the_hub_cleared_and_opens_the_second()
    {
        Game.BootToHub();
        Game.LeaveStartPanel();
        Game.Click("StoryDoor");
        Game.Advance(1.5);
        SelectFilm screen = Game.Hub.selectFilm;
        // The second level is still locked here: its name is masked and it cannot be started.
        Game.Click("F10012/Face");
        Assert.Equal(("？？？？？", false), (screen.filmName.Text, screen.startGame.Active));
        Game.Click("F10011/Face");
        Game.Tap(Key.Enter);
        Game.AwaitScene(6);
        Game.AwaitControl().role.StartInvincible();
        // Read before the win, so that the last assertion measures only what this level pays.
        int gems = Records.GetGem();

        KillUntilWon();
        Assert.Equal((Story.filmArgs.MaxMonster, 0), (Story.killNumber, Story.currectNumber));
        Story.VictoryFilm2();
        Game.AdvanceUntil(() => Level.HasEnded, within: 20);
        Assert.Equal("Leaving in 0", Story.djs.Text);
        AwaitRewards();

        Assert.Equal((4, 1, 2), (Records.GetInt("F10011"), Records.GetInt("F10012"), Records.GetInt("S_MaxFilm")));
        Assert.Equal(gems + 80, Records.GetGem());
    }

    [Fact]
    public void Crates_take_twenty_unbroken_seconds_each()
    {
        StartUnharmed("F10012");
        List<Supply> crates = Story.FilmEnv.suplys;
        StandAt(crates[0].Owner, seconds: 15);
        StandAt(crates[1].Owner, seconds: 20.2);
        // The first 15 seconds at this crate were lost on leaving it. Had they counted, 5 more
        // would have finished it and number would be 2 already; instead it takes 15 + 5.2 seconds
        // of this second visit.
        StandAt(crates[0].Owner, seconds: 15);
        Assert.Equal((1, false), (Story.number, Story.isFinsh));
        Game.Advance(5.2);
        Assert.Equal((2, true), (Story.number, Story.isFinsh));
        AwaitRewards();
    }

    [Fact]
    public void The_dead_are_replaced_until_enough_are_killed()
    {
        StartUnharmed("F10013");
        KillUntilWon();
        // One round of kills can overshoot the target: from one short of it, a full set of
        // CurrectMaxMonster dying together ends CurrectMaxMonster - 1 above.
        Assert.InRange(Story.killNumber - Story.filmArgs.AccountNumber, 0, Story.filmArgs.CurrectMaxMonster - 1);
        Assert.Equal(Story.filmArgs.CurrectMaxMonster, Story.currectNumber);
        AwaitRewards();
    }

    [Fact]
    public void The_hours_are_outlasted()
    {
        StartUnharmed("F10014");
        Assert.Equal(15 * Story.filmArgs.AccountTime, Game.AdvanceUntil(() => Story.isFinsh, within: 300), 1.0);
        Assert.Equal(2, Game.AdvanceUntil(() => Level.HasEnded), 0.1);
    }

    /// <summary>
    /// The record holds the best stars plus one, 1 being open but uncleared, and never drops: 4
    /// stays 4 after two stars. A first clear pays 30 gems and a first three stars 50, hence 80 for
    /// both at once. Repeating three stars pays gold, and a record of 0 stays 0 and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 4, 0, 80)]
    [InlineData(1, 1, 2, 0, 30)]
    [InlineData(2, 2, 3, 0, 0)]
    [InlineData(3, 1, 3, 0, 0)]
    [InlineData(3, 3, 4, 0, 50)]
    [InlineData(4, 3, 4, 1, 0)]
    [InlineData(4, 2, 4, 0, 0)]
    [InlineData(0, 3, 0, 0, 0)]
    public void Reaching_the_way_out_pays_for_doing_better(int before, int stars, int after, int rewards, int gems)
    {
        StartUnharmed("F10017");
        Records.SetInt("F10017", before);
        var (goldBefore, gemsBefore) = (Records.GetGold(), Records.GetGem());
        Data.m_UserArgs.IsUseDrug = stars < 3;
        if (stars < 2)
        {
            Level.shop.OpenShop();
            Story.filmArgs.AccountTime = -1;
        }

        Level.role.Owner.Position = Story.FilmEnv.sphe.Centre with { Y = 0 };
        AwaitRewards();

        Assert.Equal((stars, after), (Results.lvs.Count(star => star.Active), Records.GetInt("F10017")));
        Assert.Equal(
            (rewards * Story.filmArgs.Reward, gems),
            (Records.GetGold() - goldBefore, Records.GetGem() - gemsBefore)
        );
    }

    [Fact]
    public void Leaving_early_earns_nothing()
    {
        StartUnharmed("F10011");
        Leave();
        Assert.Equal(("Mission failed", 1), (Results.taskType.Text, Records.GetInt("F10011")));
        Assert.DoesNotContain(Results.threeStartText, line => line.Owner.Active);
    }

    [Fact]
    public void With_every_lair_near_the_player_the_farthest_is_used()
    {
        StartUnharmed("F10011");
        Vector3 player = Level.role.Owner.Position;
        EnemyBormPoint[] lairs = Story.enemyFactoryManger.enemyBormPoint;
        // Lair 2 stands 40 units off and the others 10, so a spawn within 3 units of lair 2 cannot
        // have come from another.
        foreach (var (i, lair) in lairs.Index())
            lair.Owner.Position = player + new Vector3(i == 2 ? 40 : 10, 0, 0);
        EnemyBase[] before = Enemies();

        Story.UpdateEnemy();

        Assert.InRange(
            Vector3.Distance(Enemies().Except(before).Single().Owner.Position, lairs[2].Owner.Position),
            0,
            3
        );
    }

    /// <summary>
    /// The condition itself kills, before each check, because replacements keep arriving until the
    /// level is won.
    /// </summary>
    private void KillUntilWon() =>
        Game.AdvanceUntil(
            () =>
            {
                KillAll();
                return Story.isFinsh;
            },
            within: 60
        );
}
