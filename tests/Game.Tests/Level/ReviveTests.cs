/*
 * Checks what follows a death: the offer to revive, its countdown, payment by gems or advert, and
 * the end of the level. Most tests kill the role with Die, wait for the offer, and then pay,
 * cancel or let the time run out. Die lifts the invincibility first, so it works after
 * StartUnharmed.
 */
namespace SmallHours.Game.Tests.Level;

public sealed class ReviveTests : LevelTest
{
    [Fact]
    public void Gems_buy_one_revive_and_the_next_death_ends_the_level()
    {
        StartUnharmed();
        Die();
        Assert.Equal(3, AwaitReviveOffer(), 0.15);
        Game.Click(GemButton);
        Game.AdvanceUntil(Level.role.IsAlive);
        AssertInPlay();
        Assert.Equal((100, 1, 1), (Records.GetGem(), Records.GetInt("ReviveTime"), Records.GetInt("OilBoomDeadTime")));

        // Longer than the ten seconds of the offer, so a countdown left running after the revive
        // would have ended the level.
        Game.Advance(12);
        Assert.False(Level.HasEnded);
        Die();
        // The first offer took three seconds to appear; this time the level must end in about that
        // time.
        Game.AdvanceUntil(() => Level.HasEnded, within: 3.5);
    }

    [Fact]
    public void The_offer_counts_down_from_ten_again_after_a_cancelled_advert()
    {
        Open(RunSetup.ReturningPlayer.With((Consts.S_Gem, 99)));
        StartUnharmed();
        Die();
        AwaitReviveOffer();
        Game.Advance(6);
        // About 6.4 of the ten seconds have gone, and the 3.6 left are shown as 3.
        Assert.Equal("3", Level.revi.reveiNumber.Text);
        // 99 gems are too few, so nothing may be taken.
        Level.revi.MoneyRevei();
        Assert.Equal(99, Records.GetGem());

        Game.Click("Revive/Body/Offer/WatchAdvert");
        Game.Advance(4.5);
        Game.Tap(Key.Escape);
        // A full ten seconds from the cancelled advert, not the rest of the first countdown.
        Assert.Equal(10, Game.AdvanceUntil(() => Level.HasEnded), 0.1);
    }

    [Fact]
    public void An_advert_asked_for_too_early_counts_as_failed()
    {
        StartUnharmed();
        Die();
        AwaitReviveOffer();
        typeof(OutsideServices)
            .GetProperty(nameof(OutsideServices.Adverts))!
            .SetValue(OutsideServices.instance, new SlowToStart());
        // Together with the service above, this puts the game in the state where adverts have been
        // asked to start but are not ready.
        typeof(ADAgent).GetProperty(nameof(ADAgent.adsInitialized))!.SetValue(ADAgent.Instance, false);

        Level.revi.LookAdRevei();
        Assert.Equal("10", Level.revi.reveiNumber.Text);
        Assert.True(World.Widgets.CanReach(World.Objects.Find(GemButton)!));
        Game.AdvanceUntil(() => Level.HasEnded, within: 10.1);
    }

    [Fact]
    public void A_fall_is_revived_at_the_start()
    {
        StartUnharmed();
        Vector3 start = Level.role.Owner.Position;
        // Walks away first, so that being back at the start later means something.
        Game.Hold(Key.W, 1);
        Events.SendEvent(Define.EvtId_DeadIng_0i, DamageCause.Fall);
        Game.Advance(1);
        // A second cause a second later must not replace the fall, which decides both the text and
        // the place of the revive.
        Events.SendEvent(Define.EvtId_DeadIng_0i, DamageCause.Enemy);
        AwaitReviveOffer();
        Assert.Equal("You fell a long way", Level.revi.deadTypeText.Text);

        Game.Click("Revive/Body/Offer/WatchAdvert");
        Game.AdvanceUntil(() => Level.movejoker.Active, within: 12);
        Assert.True(Vector3.Distance(start, Level.role.Owner.Position) < 0.5f);
        AssertInPlay();
    }

    /// <summary>
    /// Never calls back to say that it has started, and throws if an advert is requested
    /// regardless.
    /// </summary>
    private sealed class SlowToStart : IAdvertService
    {
        public void RequestPermissions() { }

        public void Start(AdvertAccount account, AdvertConsent consent, Action started) { }

        public IAdvert CreateAdvert(AdvertOrder order) => throw new InvalidOperationException("It has not started.");
    }
}
