/*
 * Raises HUD events in quick succession and checks what the labels, badges, gold, blinding and hit
 * flash show afterwards. The constructor starts the HUD, so each test begins with it running. The
 * tests depend on timing: the advances are chosen so that a second event falls either during an
 * earlier animation or after its end.
 */
namespace SmallHours.Game.Tests.Hud;

public sealed class IndicatorTests : HudTest
{
    public IndicatorTests() => Start();

    [Fact]
    public void ABurstOfMessagesMakesLabelsThatAreThenUsedAgain()
    {
        for (int burst = 0; burst < 2; burst++)
        {
            for (int kind = 0; kind < 4; kind++)
                Events.SendEvent(
                    Define.EvtId_ShowMessage_0o,
                    new MessagInfoParams(null, "Gem", " + 1", 1, Color.White, kind)
                );
            Game.Advance(0.5);
            List<InfoMessage> labels = Hud.StatusMessages.ifms;
            // The equality also checks the number of labels: a second burst that added four more
            // would give eight signs instead of four. The signs follow the kinds 0 to 3.
            Assert.All(labels, label => Assert.Equal("Gems + 1", label.messageText.Text));
            Assert.Equal([-1, 1, 0, -1], labels.Select(label => MathF.Sign(label.messageText.Owner.LocalPosition.Y)));
            // With the half second above, this gives the labels 1.1 seconds to finish before the
            // next burst.
            Game.Advance(0.6);
        }
    }

    [Fact]
    public void CritBadgesOutliveAPooledEnemyAndAreForgottenWithADestroyedOne()
    {
        List<CritUI> badges = World.Objects.FindAll<CritManager>().Single().CritUIs;
        SceneObject pooled = World.Objects.Create("Pooled");
        SceneObject destroyed = World.Objects.Create("Destroyed");
        Crit(pooled);
        Crit(destroyed);
        pooled.Active = false;
        destroyed.Destroy();
        Game.Advance(1.1);

        // Both earlier crits have had 1.1 seconds to end. A single running badge after this third
        // one means that the list did not grow with each enemy.
        Crit(Role.Owner);
        Assert.True(Assert.Single(badges).IsRunning);

        static void Crit(SceneObject enemy) =>
            Events.SendEvent(Define.EvtId_ShowCrit_0p_1v_2f, enemy, Vector3.UnitY, 1f);
    }

    [Fact]
    public void ARollOfTheGoldDoesNotUndoALaterBalance()
    {
        Events.SendEvent(Define.EvtId_UpdateGold);
        Game.Advance(0.3);
        Records.SubGold(500);
        // Sent 0.3 seconds into the roll. The second that follows would let a roll still under way
        // write its older amount over the 1500.
        Events.SendEvent(Define.EvtId_UpdateGoldNoTween);
        Game.Advance(1);

        Assert.Equal("1500", Hud.Gold.goldText.Text);
    }

    [Fact]
    public void ABlindingThatFollowsCloseOnAnotherStays()
    {
        // A close is given 0.7 seconds at the end of the test but only 0.4 here, so the second
        // opening can arrive while the first is still closing.
        foreach (string step in (string[])["OpenGrowBlind", "CloseGrowBlindWait", "OpenGrowBlind"])
        {
            Events.SendEvent(step);
            Game.Advance(0.4);
        }
        Game.Advance(1);
        Assert.All(Hud.Blinding.images, splash => Assert.True(splash.IsRunning && splash.Owner.LocalScale.X > 0.99f));

        Events.SendEvent("CloseGrowBlindWait");
        Game.Advance(0.7);
        Assert.DoesNotContain(Hud.Blinding.images, splash => splash.IsRunning);
    }

    [Fact]
    public void EveryHitFlashes()
    {
        Widget flash = Hud.HitFlash.Owner.Require<Widget>();
        for (int hit = 0; hit < 2; hit++)
        {
            // On the second pass this also proves that the first flash faded out completely within
            // 0.6 seconds.
            Assert.Equal(0, flash.Opacity);
            Hud.HitFlash.Trigger("DoDamage");
            Game.Advance(0.1);
            Assert.True(flash.Opacity > 0.5f);
            Game.Advance(0.5);
        }
    }
}
