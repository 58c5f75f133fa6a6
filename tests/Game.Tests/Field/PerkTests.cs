/*
 * Checks the level-up cards: what is offered, how taking one changes the level, and who decides in
 * a network game. The panel holds the clock at 0 until a card is taken. Effects are read from the
 * parts they change, such as the supply opening time and the grenade power.
 */
using static SmallHours.Playtest.Harness.CalmLevel;

namespace SmallHours.Game.Tests.Field;

public sealed class PerkTests : GameTest
{
    [Fact]
    public void EighteenLevelUpsRaiseEveryPerkToTheTopAndANineteenthDoesNotStopTheGame()
    {
        var level = new CalmLevel(Game);
        UILevel ui = level.Controller;
        for (int taken = 0; taken < 18; taken++)
        {
            level.LevelUp();
            // Cards below level 3 can still be offered, two at most. Two stand 168 to either side
            // of the middle, and a last one stands at 0. At one level a pass, 18 passes fill six
            // cards.
            int left = ui.levelUp.btns1.Count(card => card.GetLv() < 3);
            List<LevelupBtn> offered = All<LevelupBtn>();
            Assert.Equal(0, World.Clock.Scale);
            Assert.Equal(Math.Min(left, 2), offered.Count);
            Assert.Equal(left == 1 ? 0 : 168, MathF.Abs(offered[0].Owner.LocalPosition.X));
            Assert.All(offered, card => Assert.InRange(card.GetLv(), 0, 2));
            Game.Click(offered[0]);
            Assert.Equal(1, World.Clock.Scale);
        }

        Assert.Equal((9f, 90f, 800), (ui.supplyUI.openTime, ui.ambb.CdTime, ui.grenadeUI.prower));
        Assert.True(ui.minMap.bigMapCamera.Layers.Contains(Layers.MapGoals));

        // With no card left to offer, the panel must close again and leave the clock running, or
        // the game would stay paused.
        level.LevelUp();
        Assert.Equal((1f, false), (World.Clock.Scale, ui.levelUp.Owner.Active));
    }

    [Fact]
    public void AClickWhileThePanelOpensTakesNothing()
    {
        var level = new CalmLevel(Game);
        Events.SendEvent(Define.EvtId_ShowLevelup);
        Game.Advance(0.3);

        // The click comes 0.3 seconds after the event, while the panel is still opening. The panel
        // must survive it, with every offered card at level 0.
        World.Widgets.Click(All<LevelupBtn>()[0].Owner);
        Game.Advance(1);

        Assert.True(level.Controller.levelUp.Owner.Active);
        Assert.All(All<LevelupBtn>(), card => Assert.Equal(0, card.GetLv()));
    }

    [Fact]
    public void AGuestIsOfferedNothingAndGetsWhatTheHostAnnounces()
    {
        UILevel ui = new CalmLevel(Game).Controller;
        int announced = 0;
        // Counts announcements, which separates applying a perk received from the host (0) from
        // granting one as host (1).
        Events.AddListener(Define.net_DefAddOpenSpeed, () => announced++);
        NetState.instan.isNet = true;

        ui.levelUp.Show();
        Game.Advance(1);
        Assert.Empty(All<LevelupBtn>());
        ui.levelUp.NetAddOpenSpeed();
        Assert.Equal((15f, 0, false), (ui.supplyUI.openTime, announced, ui.levelUp.Owner.Active));

        NetState.instan.isServer = true;
        // As host, the same perk is both applied and announced. It takes off 3 seconds, from 15 to
        // 12.
        ui.levelUp.AddOpenSpeed();
        Assert.Equal((12f, 1), (ui.supplyUI.openTime, announced));
    }
}
