/*
 * Plays the bounty board in the hub: claiming, replacing for gold or by advert, and the terms of
 * new tasks. The set-up gives a task of 30 kills of monster 30001 for 30 gems, and OpenBoard adds
 * each test's own records before it walks to the board. Task reads target and kills from the
 * records, so the checks see what was stored and not just what is displayed.
 */
namespace SmallHours.Game.Tests.Hub;

public sealed class BountyTests()
    : HubTest(
        RunSetup.ReturningPlayer.With(
            (Consts.S_MoneyTaskTargetName, "30001"),
            (Consts.S_MoneyTaskTargetNumber, 30),
            (Consts.S_MoneyTaskMoneyNumber, 30),
            ("30001Num", 30)
        )
    )
{
    private static (string Target, int Kills) Task =>
        (Records.GetMoneyTaskTargetName(), Records.GetMoneyTaskTargetRate());

    [Theory]
    [InlineData("Claim", 30)]
    [InlineData("ClaimDouble", 60)]
    public void AFinishedTaskPaysOnceAndGivesWayToAnotherMonsterThatWasMet(string button, int gems)
    {
        // 44 kills are stored, but the board shows no more than the 30 asked for. Of the three
        // other monsters that were met, 30003 must be the next target.
        OpenBoard((Consts.S_MoneyTaskTargetRate, 44), ("30003Num", 1), ("50009Num", 1), ("51009Num", 1));
        Assert.Equal("30/30", Hub.moneyTask.taskRateText.Text);
        Assert.False(IsShown("Replace") || IsShown("ReplaceByAdvert"));

        Game.Click(button);
        AwaitNextTask();

        // The purse starts at 200 gems, so a plain claim gives 230 and a doubled one 260.
        Assert.Equal((200 + gems, ("30003", 0)), (Records.GetGem(), Task));
        Assert.Equal(
            "30003",
            HubTags.Find(HubTags.BountyStand).Children.Single().Require<EnemyBase>().monsterArgs.Name
        );
        Assert.False(IsShown("Claim") || IsShown("ClaimDouble"));
    }

    [Fact]
    public void ReplacingForGoldAsksFirstAndKeepsTheMonsterWhenNoOtherIsKnown()
    {
        // One gold short of the price of 3000.
        OpenBoard((Consts.S_MoneyTaskTargetRate, 7), (Consts.S_Gold, 2999));
        Assert.True(ClickPlays("Replace", HubSound.TooPoor));
        Records.AddGold(1);
        Press("Replace");
        // Backing out of the question costs nothing and keeps the 7 kills.
        PressEscape();
        Assert.Equal((3000, ("30001", 7)), (Records.GetGold(), Task));

        Press("Replace");
        Game.Click("Question/Window/Confirm");
        // Escape during the replacement must not undo it. With no other monster met, 30001 stays
        // the target, but the gold is spent and the kills start again at 0.
        Game.Tap(Key.Escape);
        AwaitNextTask();
        Assert.Equal((0, ("30001", 0)), (Records.GetGold(), Task));
    }

    [Fact]
    public void TheDaysAdvertIsSpentOnlyWhenItWasWatched()
    {
        OpenBoard(("30003Num", 1));
        Press("ReplaceByAdvert");
        Press("Question/Window/Confirm");
        // Leaves the advert early, so the target stays and the day's one advert is still there.
        PressEscape();
        Press("NoAdvert/Window/Head/Close");
        Assert.Equal(("30001", 1), (Task.Target, Records.GetLookAdTodayTaskTimes()));

        Press("ReplaceByAdvert");
        Game.Click("Question/Window/Confirm");
        AwaitNextTask();
        Assert.Equal(("30003", 2000), (Task.Target, Records.GetGold()));
        Assert.False(Hub.moneyTask.lookAdBtn.Enabled);

        // The next day brings the advert back.
        Game.Restart(TimeSpan.FromDays(1));
        EnterHub();
        Press("BountiesDoor");
        Assert.True(Hub.moneyTask.lookAdBtn.Enabled);
    }

    [Fact]
    public void AClaimMadeAsTheBoardClosesIsStillPaid()
    {
        OpenBoard((Consts.S_MoneyTaskTargetRate, 30));
        Game.Tap(Key.Escape);
        // The claim is clicked while the board is still closing, since Tap is not followed by a
        // wait.
        Game.Click("Claim");
        Game.Advance(3);
        Press("BountiesDoor");
        Assert.Equal((230, true), (Records.GetGem(), CanReach("Replace")));
    }

    [Fact]
    public void TermsGoByLevelAndByHowLateTheMonsterTurnsUp()
    {
        Game.BootToEmptyScene();
        Assert.Equal((3, 480), BountyTerms.For(level: 8, roll: 0, firstDay: 10));
        Assert.Equal((30, 90), BountyTerms.For(level: 1, roll: 4, firstDay: 16));
        // For may return null, as here for level 10, meaning no terms.
        Assert.Null(BountyTerms.For(level: 10, roll: 0, firstDay: 0));
        Assert.Equal(0, BountyTerms.FirstDayOf(new MonsterArgs { Name = "30001", Address = "9" }));
    }

    private void OpenBoard(params (string, object)[] records)
    {
        EnterHub(records);
        Press("BountiesDoor");
    }

    private void AwaitNextTask()
    {
        // Waits for the mask first, because Replace may still be reachable from before the change.
        Game.AdvanceUntil(() => Hub.moneyTask.mask2.Active);
        Game.AdvanceUntil(() => CanReach("Replace"));
    }
}
