using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

public sealed class MatchFlowTests : TeamTest
{
    [Fact]
    public void Guests_follow_the_hosts_hours_perks_and_ending_into_a_second_match()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];

        guest.Do(_ => Level.OpenShop());

        // No host can have struck hours so fast: a guest would refuse them. So the guest skips them too.
        guest.Do(_ => LevelClock.netNextHour += 3);
        Game.SkipHours(3);
        Player("P1").SendNowRain(7);
        Game.Advance(0.5);
        Assert.Equal((3, true), guest.Ask(_ => (LevelClock.GetSumHours(), TimeLightSystem.s_Singleton!.isRain)));
        Tap(guest, Key.Escape);

        guest.Do(_ => LevelClock.netNextHour += 21);
        Game.SkipHours(21);
        party.AwaitEveryone(_ => Level.levelUp.Owner.Active && World.Clock.Scale == 0, within: 1);
        TakePerk();
        party.AwaitEveryone(_ => LevelClock.GetSumHours() == 24 && World.Clock.Scale == 1, within: 2);

        int gold = Records.GetGold();
        Leave();
        party.AwaitEveryone(_ => Results.GoManCityBtn.Enabled && World.Clock.Scale == 0);
        Assert.True(Records.GetGold() > gold);
        Assert.Equal(Records.GetGold(), guest.Ask(_ => Records.GetGold()));

        Game.Click(Results.GoManCityBtn);
        party.AwaitEveryone(_ => World.Scenes.ActiveIndex == SceneIds.MainCity);
        party.Start();
        Assert.All(
            party.Everyone,
            device => Assert.Equal(2, device.Ask(_ => FightingNetworking.Instance.allRoleDic.Count))
        );
        AssertInPlay();
    }

    [Fact]
    public void A_match_that_ends_under_the_options_closes_them_for_its_results()
    {
        using Party party = StartMatch();
        foreach (Device device in party.Everyone)
            Tap(device, Key.Escape, thenWait: 0);
        Game.Advance(0.5);
        Assert.All(party.Everyone, device => Assert.True(device.Ask(_ => Level.levelOptions.Owner.Active)));

        Fell("P1");
        Fell("P2");
        party.AwaitEveryone(_ => Level.HasEnded && Results.GoManCityBtn.Enabled, within: 10);

        // Nothing of the panel is left beneath the card, to be seen or pressed.
        Assert.All(
            party.Everyone,
            device =>
                Assert.Equal(
                    (false, false, false, true),
                    device.Ask(_ =>
                        (
                            Level.levelOptions.Owner.Active,
                            IsShown("LevelOptions/Window/Leave"),
                            IsShown("LevelOptions/Window/Resume"),
                            World.Widgets.CanReach(Results.GoManCityBtn.Owner)
                        )
                    )
                )
        );
    }

    private static bool IsShown(string path) => World.Objects.Find(path) is { } shown && World.Widgets.CanReach(shown);

    [Fact]
    public void A_guest_whose_process_stalls_now_and_then_ends_with_the_hosts_hours()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        foreach (string label in (string[])["P1", "P2"])
            RoleOf(label).isInvincible = true;

        // Each stall is dropped from the guest's own game time, as it must be; not from the time that the host's hours
        // take. Four of them come to more than the two hours of grace that the guest gives its host's clock.
        for (int stall = 0; stall < 4; stall++)
        {
            Game.Advance(0.5);
            party.Stall(guest, 9);
        }
        Game.AdvanceUntil(() => LevelClock.GetSumHours() == 5, within: 90);
        Game.Advance(1);

        Assert.Equal(5, guest.Ask(_ => LevelClock.GetSumHours()));
    }

    [Fact]
    public void A_role_that_arrives_before_a_slow_devices_level_is_held_for_it()
    {
        using var party = new Party(Game, guests: 1);
        Guest guest = party.Guests[0];
        party.Gather("Net1004");

        // Its role data goes out, but the sequence that would build its level waits on game time.
        guest.Do(_ => World.Scenes.Loaded += _ => JwGlobalScript.s_Singleton.Run(Stall()));
        party.Start();
        Assert.Equal("MARK7", guest.Ask(_ => RoleOf("P1").currectWeaponName));
    }

    private static IEnumerable<Wait> Stall()
    {
        while (LobbyManager.instan.mainGamePlayer is null || NetFightingManager.instance.isGameStart)
            yield return Wait.NextFrame;
        World.Clock.Scale = 0;
        while (World.Objects.FindTagged(Consts.T_Player) is null)
            yield return Wait.NextFrame;
        World.Clock.Scale = 1;
    }
}
