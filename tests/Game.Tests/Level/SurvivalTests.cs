/*
 * Follows survival levels from their opening to their results and checks time, score, gold, gems
 * and records along the way. Most tests start a level, let hours pass with Survive, and end it
 * with Leave, which pays out, so balances are read just before that. An hour is worth 100 points
 * and a twelfth of the score is paid in gold. Other tests cover memory, victory, failed loading,
 * obstacles and the clock's labels.
 */
using System.Runtime.CompilerServices;

namespace SmallHours.Game.Tests.Level;

public sealed class SurvivalTests : LevelTest
{
    [Fact]
    public void A_level_is_played_from_its_opening_to_its_records_and_can_be_played_again()
    {
        Game.Boot();
        Game.GoToLevel("1001");
        Game.Advance(4);
        // During the opening the key must not bring up the options. Four seconds have passed and
        // about three are left before the clock starts.
        Game.Tap(Key.Escape);
        Assert.False(Level.levelOptions.Owner.Active);
        Assert.Equal("Place: Lantern Hill", Level.levelInfoText.addresText.Text);
        Assert.InRange(Game.AdvanceUntil(() => LevelClock.isStart), 2.8, 3.1);

        Level.role.StartInvincible();
        // One hour lasts 15 seconds. It counts towards the total, so the 29 below make 30.
        Assert.Equal(15, Game.AdvanceUntil(() => LevelClock.GetSumHours() == 1), 0.001);
        AssertInPlay();
        Survive(29);
        // These kills add 100 points to the 3000 for the hours. A twelfth of 3100 is 258 in whole
        // coins.
        Events.SendEvent(Define.EvtId_AddKillNumber_0i_1i, 6, 0);
        int gold = Records.GetGold();
        Leave();
        Assert.Equal("3100", Results.scoreUI.Text);
        Game.Tap(Key.Escape);
        Game.AwaitScene(SceneIds.MainCity);

        Game.Restart();
        Game.StartLevel("1001");
        Assert.Equal(
            (30, 3100, gold + 258),
            (Records.GetInt("1001Hour"), Records.GetInt("1001Score"), Records.GetGold())
        );
        // Leaving at once gives a lower result, which must not overwrite the records, though it
        // still counts as a second game.
        Leave();
        Assert.Equal(
            (30, 3100, 2),
            (Records.GetInt("1001Hour"), Records.GetInt("1001Score"), Records.GetInt("PlayerGameTime"))
        );
        Assert.False(Results.newAni.Owner.Active || Results.rewardGo.Active || Results.doubleReverd.Active);
        Assert.False(Results.rewardBox.Active);

        Game.Click(Results.GoManCityBtn);
        Game.AwaitScene(SceneIds.MainCity);
        Game.GoToLevel("1001");
        Game.AwaitControl();
        AssertInPlay();
    }

    [Fact]
    public void Three_days_pay_a_milestone_and_open_defence_and_an_advert_pays_it_all_again()
    {
        StartUnharmed();
        // Stops one hour short of three days, so the gems are read just before the hour that pays
        // the milestone.
        Survive(71);
        int gems = Records.GetGem();
        Survive(1);
        Game.Advance(2.5);
        Assert.Equal((gems + 50, 3), (Records.GetGem(), Data.m_GameArgs.GameDay));
        Assert.Equal(("48H", "x80"), (Level.moneyTaskLevel.targetTime.Text, Level.moneyTaskLevel.rewardNum.Text));

        int gold = Records.GetGold();
        Leave();
        Assert.Equal("true", Records.GetString("2001"));
        // 72 hours make 7200 points, and so 600 gold. The gems were already paid during play, so
        // leaving adds none.
        Assert.Equal((gold + 600, gems + 50), (Records.GetGold(), Records.GetGem()));

        Game.Click(Results.doubleReverd);
        // Cancels the advert, which must pay nothing and leave the button usable for a second try.
        Game.Tap(Key.Escape);
        Assert.Equal(gold + 600, Records.GetGold());
        Game.Click(Results.doubleReverd);
        Game.AdvanceUntil(() => !Results.doubleReverd.Active, within: 6);
        // The full advert pays the 600 gold and the 50 gems a second time.
        Assert.Equal(
            (gold + 1200, gems + 100, "x1200"),
            (Records.GetGold(), Records.GetGem(), Results.rewardMoneyText.Text)
        );
    }

    [Fact]
    public void Every_survival_map_can_be_lived_in_for_two_days_one_after_another()
    {
        Game.Boot();
        // Takes four-character ids that begin with 100 and do not end in 0: 1001 passes, 2001 does
        // not.
        foreach (string levelId in Data.GetLevelNames().Where(id => id is ['1', '0', '0', not '0']))
        {
            Game.GoToLevel(levelId);
            // Each level has a new role, so invincibility has to be given again every time.
            Game.AwaitControl().role.StartInvincible();
            Survive(48);
            Game.Advance(10);
            Assert.NotNull(EnemyMgr.Instance.GetNearestEnemy(1000));
            Leave();
            Game.Click(Results.GoManCityBtn);
            Game.AwaitScene(SceneIds.MainCity);
            Assert.Equal(48, Records.GetInt(levelId + "Hour"));
        }
    }

    [Fact]
    public void A_level_left_for_the_hub_lets_go_of_its_enemies_its_role_and_its_hud()
    {
        StartUnharmed();
        Survive(2);
        // Weak references do not keep their targets alive, so whatever is still there after the
        // collection is held by something else.
        WeakReference[] level = WhatTheLevelHas();
        LeaveForTheHub();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers survive the first collection, and only a second one can free
        // them and what they hold.
        GC.Collect();
        Assert.Empty(level.Where(thing => thing.IsAlive).Select(thing => thing.Target));
    }

    // Apart, so that no local of the test's own frame holds on to them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void LeaveForTheHub()
    {
        Leave();
        Game.Click(Results.GoManCityBtn);
        Game.AwaitScene(SceneIds.MainCity);
    }

    /// <summary>
    /// Not inlined, so that the array of enemies and its temporaries go with this frame and do not
    /// linger in the test's own.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] WhatTheLevelHas()
    {
        EnemyBase[] enemies = Enemies();
        Assert.NotEmpty(enemies);
        return
        [
            .. enemies.SelectMany(enemy => new WeakReference[] { new(enemy), new(enemy.Owner) }),
            new(Level),
            new(Level.Owner),
            new(Level.role.Owner),
        ];
    }

    [Fact]
    public void A_victory_is_slowed_shown_and_then_leads_to_the_results()
    {
        StartUnharmed();
        Level.VictoryDef();
        // A second call must not start the sequence again or alter its five and two seconds.
        Level.VictoryDef();

        Assert.Equal(5, Game.AdvanceUntil(() => Level.TaskFinshText.Owner.Active), 0.15);
        Assert.Equal(2, Game.AdvanceUntil(() => Level.HasEnded), 0.15);
        Assert.Equal(0, World.Clock.Scale);
    }

    [Fact]
    public void A_level_ends_once_and_pays_once()
    {
        StartUnharmed();
        Survive(12);
        // Twelve hours make 1200 points, so the one payment expected below is 100 gold.
        int gold = Records.GetGold();
        Leave();

        // From here on, each call is another way to end the level, collect the pay or open a
        // panel, and none may have an effect once the results are up.
        Level.levelOptions.NetGoMainCity();
        Level.IntoGoAccounts();
        Results.OnComple();
        Die();
        Events.SendEvent(Define.EvtId_ShowLevelup);
        Level.CloseOptions();
        // Time enough for a late revive offer, which takes three seconds to appear, or for a
        // second payment.
        Game.Advance(15);

        Assert.Equal((gold + 100, 0f), (Records.GetGold(), World.Clock.Scale));
        Assert.False(Level.revi.Owner.Active || Level.levelUp.Owner.Active);
    }

    [Fact]
    public void An_enormous_score_saturates_and_its_gold_is_capped()
    {
        StartUnharmed();
        // The first number is 5 below the largest int, so adding more than 5 for the rest would
        // wrap to a negative score.
        Results.ShowLevel(int.MaxValue - 5, 400, 0);
        Game.AdvanceUntil(() => Results.GoManCityBtn.Enabled);

        // A twelfth of such a score would be about 179 million gold, so a total of 12,000 shows
        // the cap at work.
        Assert.Equal(
            (int.MaxValue, 1, 12_000),
            (Records.GetInt("1001Score"), Records.GetInt("Ach_Cheat"), Records.GetGold())
        );
        Assert.Equal(($"{int.MaxValue}", "true"), (Results.scoreUI.Text, Records.GetString("C10008")));
    }

    /// <summary>
    /// The first row names a level without data, the second a real one whose template throws while
    /// it is built.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "no set-up")]
    [InlineData("1001", "The template is broken")]
    public void A_level_that_cannot_be_built_leads_back_to_the_main_city(string levelId, string complaint)
    {
        Open(
            RunSetup.ReturningPlayer.WithFixtures(library =>
                library.AddTemplate(
                    "Environment/OilFactory/1001OilFactory",
                    _ => throw new InvalidOperationException(complaint)
                )
            )
        );
        Game.Boot();
        (Data.m_UserArgs.levelXmlName, Data.m_UserArgs.selcetLevelSceneID) = (
            levelId,
            Data.GetLevelInfo("1001").SceneIndex
        );
        // The level's name and its scene are set separately, so even an unknown name reaches a
        // real scene and fails only while the level is being built.
        Events.SendEvent(Define.EvtId_ChangeScene_0i, StageIds.Level);
        Game.AwaitScene(SceneIds.MainCity);

        // Exactly one fault may be recorded, and taking it here lets the test check its message.
        Assert.Contains(complaint, Assert.Single(Game.TakeFaults()).Message);
    }

    [Fact]
    public void Obstacles_stop_when_every_kind_is_used_up()
    {
        StartUnharmed();
        SceneObject holder = World.Objects.Find("Environment/Obstacle")!;
        List<SceneObject> points = UILevel.GetGos(Consts.T_ObstaclePoint);
        Assert.Equal(points.Count, holder.ChildCount);

        // An empty list must place nothing, and a stock of two must stop at two although there may
        // be points left. Together they add 2 to the obstacles already there.
        UILevel.InitObstacle([], points, World.Dice);
        UILevel.InitObstacle([new() { Name = Data.GetObstacleArgs("1001")[0].Name, Number = 2 }], points, World.Dice);
        Assert.Equal(points.Count + 2, holder.ChildCount);
    }

    /// <summary>
    /// Hours count from one, so 1 is midnight, 13 is noon and 14 is one in the afternoon. 0 and 25
    /// lie just outside the day.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "12:00 a.m")]
    [InlineData(12, "11:00 a.m")]
    [InlineData(13, "12:00 p.m")]
    [InlineData(14, "01:00 p.m")]
    [InlineData(25, "")]
    public void The_clock_reads_in_twelve_hours(int hourFromOne, string label) =>
        Assert.Equal(label, TimeSystemUI.Get12Hour(hourFromOne));
}
