/*
 * Drives a level's timed task and its bounty through game events, then reads the outcome from the
 * purse, the task manager and the bounty card. Tests start with the inherited StartUnharmed, send
 * events, and advance the game so that payment and display can catch up before they are checked.
 * The purse is shared state, so rewards are measured against balances read beforehand.
 */
namespace SmallHours.Game.Tests.Level;

public sealed class TaskTests : LevelTest
{
    private static TaskManager Task => Level.taskManager;

    [Theory]
    [InlineData(true, "Oil", "30001")]
    [InlineData(false, "30001", "Oil")]
    public void A_task_counts_only_its_own_kind_and_pays_once(bool barrels, string counted, string other)
    {
        StartUnharmed();
        // SetTask can settle on either kind, so it is repeated until the oil picture matches the
        // kind this case wants.
        do Task.SetTask(2);
        while (Task.oilImage.Active != barrels);
        var (gold, gems) = (Records.GetGold(), Records.GetGem());

        Report(other, 200);
        // Two barrels, or 99 of the other kind, leave the task running; five more reports, making
        // 7 or 104, complete it. The surplus and the new start request must not pay a second time.
        Report(counted, barrels ? 2 : 99);
        Assert.True(Task.isTaskStart);
        Report(counted, 5);
        Events.SendEvent(Define.EvtId_StartTask_0i, 20);
        Game.Advance(5);

        Assert.Equal(
            Task.gemImage.Active ? (gold, gems + 20) : (gold + 1000, gems),
            (Records.GetGold(), Records.GetGem())
        );
        Assert.False(Task.isTaskStart || Task.panelAni.Owner.Active);

        static void Report(string name, int times)
        {
            for (int i = 0; i < times; i++)
                Events.SendEvent(Define.EvtId_OnTaskComplete_0s, name);
        }
    }

    [Fact]
    public void A_task_fails_in_the_hour_after_its_last()
    {
        StartUnharmed();
        Events.SendEvent(Define.EvtId_StartTask_0i, 20);
        Game.Advance(1);
        // After 24 hours the clock reads 0:00 in red, yet the task still runs. Hour 25 fails it
        // and begins the cooldown, which is over six hours later.
        Survive(24);
        Assert.Equal(("0:00", Color.Red, true), (Task.downTimeText.Text, Task.downTimeText.Color, Task.isTaskStart));
        Survive(1);
        Assert.True(Task is { isTaskStart: false, isCD: true });
        Survive(6);
        Assert.False(Task.isCD);
    }

    [Fact]
    public void The_kill_that_completes_the_bounty_leaves_its_line_finished()
    {
        StartUnharmed();
        int wanted = Records.GetMoneyTaskTargetNumber();
        // The updates come 0.1 seconds apart, so the count beyond the target arrives soon after
        // the finishing one and must not overwrite its text or colour.
        foreach (int kills in (int[])[wanted - 1, wanted, wanted + 1])
        {
            Records.SetMoneyTaskTargetRate(kills);
            Events.SendEvent(Define.EvtId_ShowMoneyTask);
            Game.Advance(0.1);
        }
        Game.Advance(1);

        MoneyTaskLevel card = Level.moneyTaskLevel;
        Assert.EndsWith($" {wanted}/{wanted}", card.moneyTaskInfo.Text);
        Assert.Equal(card.finshColor, card.moneyTaskInfo.Color);
    }
}
