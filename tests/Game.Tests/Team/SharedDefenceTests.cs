using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

public sealed class SharedDefenceTests : TeamTest
{
    private static UIDefModelType Defence => Level.uiDef;
    private static DefModelType Works => Defence.defType;

    [Fact]
    public void Waves_towers_boxes_and_perks_are_the_same_for_a_guest()
    {
        using Party party = StartDefence();
        Guest guest = party.Guests[0];
        int firstWave = Data.GetLevelMonsterList("Net2004", "ordinary")
            .Where(row => row.StartDay == 1)
            .Sum(row => row.MaxNumber);
        party.AwaitEveryone(_ => NetEnemyManager.instance.enemyDic.Count == firstWave, within: 15);
        Assert.True(guest.Ask(_ => CalmLevel.All<AI_EnemyAbs>().Any(enemy => enemy.roleTarget == RoleOf("P1").Owner)));
        party.Await(
            guest,
            _ => CalmLevel.All<TowerEffect>().Count > 0 && CalmLevel.All<EnemyBase>().Any(IsHurt),
            within: 30
        );

        Works.towers[2].TowerBad();
        guest.Do(_ => Me.Owner.Position = Works.supplyList[1].Owner.Position);
        party.AwaitEveryone(_ => !Works.supplyList[1].IsReady && CalmLevel.All<PropBase>().Count > 0, within: 20);
        Assert.Equal([true, true, false], guest.Ask(_ => Works.towers.Select(tower => tower.isOK).ToArray()));

        Level.levelUp.AddDefTower();
        Level.levelUp.AddHunger();
        Assert.Empty(party.Differences());
        Assert.Equal(180, guest.Ask(_ => Works.towers[0].Power));

        // It is the host's copy of the guest's role that takes the harm of an ailment.
        RoleOf("P2").addBuff(BuffType.Poisoning);
        Game.Advance(5.2);
        Assert.False(RoleOf("P2").HasBuff(BuffType.Poisoning));
    }

    [Fact]
    public void The_last_wave_is_won_by_all_and_pays_each_once()
    {
        using Party party = StartDefence();
        (int Gold, int Gems) before = (Records.GetGold(), Records.GetGem());

        // Only a player alone can call the next wave. A guest would take no call of its host's so early, so it calls too.
        while (Defence.wave < WaveSchedule.LastWave)
        {
            party.Guests[0].Do(_ => Defence.ReturnTime());
            Defence.ReturnTime();
            if (Level.levelUp.Owner.Active)
                TakePerk();
            Game.Advance(0.1);
            KillAll();
        }
        Game.AdvanceUntil(
            () =>
            {
                KillAll();
                return Level.HasEnded;
            },
            within: 30
        );
        party.AwaitEveryone(_ => Results.GoManCityBtn.Enabled);

        Assert.All(
            party.Everyone,
            device =>
                Assert.Equal(
                    (before.Gold + 8900, before.Gems + 300),
                    device.Ask(_ => (Records.GetGold(), Records.GetGem()))
                )
        );
    }

    [Fact]
    public void The_first_wave_of_a_match_lasts_its_hundred_and_ten_seconds()
    {
        using Party party = StartDefence();
        Assert.Equal(110, TimeTheFirstWave(), tolerance: Clock.StepLength);
        party.AwaitEveryone(_ => Defence.wave == 2, within: 1);
    }

    [Fact]
    public void A_guest_whose_countdown_lags_the_hosts_goes_from_wave_to_wave_and_is_paid_with_the_host()
    {
        using Party party = StartDefence();
        Guest guest = party.Guests[0];

        // A stall is dropped from the guest's game time, and so from its countdown, which now runs behind the host's:
        // after the wave's last enemy has died, whose news sets both countdowns alike. Two of them, and it is further
        // behind than any grace for a late word.
        Game.AdvanceUntil(() => Defence.wave == 1 && Defence.waveTime <= WaveSchedule.Breather - 5, within: 120);
        party.Stall(guest, 9);
        party.Stall(guest, 9);
        Game.AdvanceUntil(() => Defence.realWave == 1, within: 10);
        Game.Advance(0.5);
        Assert.Equal((1, 100), guest.Ask(_ => (Defence.realWave, Defence.goldNumber)));
        TakePerk();
        party.AwaitEveryone(_ => World.Clock.Scale == 1, within: 2);

        Game.AdvanceUntil(() => Defence.wave == 2, within: 15);
        Game.Advance(0.5);
        Assert.Equal((2, Defence.waveTime), guest.Ask(_ => (Defence.wave, Defence.waveTime)));

        // The end of the first wave, come late, is not taken for the end of the second.
        Player("P1").SendXiaBo_KillAllEnemy(1);
        Game.Advance(0.5);
        Assert.Equal((2, Defence.waveTime), guest.Ask(_ => (Defence.wave, Defence.waveTime)));
        Assert.True(Defence.waveTime > WaveSchedule.Breather);
    }

    [Fact]
    public void A_guest_that_has_left_its_level_judges_its_hosts_waves_no_more()
    {
        using Party party = StartDefence();
        Guest guest = party.Guests[0];
        var refusals = new List<string>();
        party.GuestWarned += (_, warning) =>
        {
            if (warning.Message.StartsWith(HostWord.RefusalNote, StringComparison.Ordinal))
                refusals.Add(warning.Message);
        };
        party.AwaitEveryone(_ => Defence.wave == 1, within: 15);

        // The guest's countdown stops at its results; the host's goes on, with every word that it brings.
        Tap(guest, Key.Escape);
        party.Click(guest, "LevelOptions/Window/Leave");
        party.Await(guest, _ => Level.HasEnded, within: 5);
        for (int wave = 2; wave <= 3; wave++)
        {
            Defence.ReturnTime();
            Game.AdvanceUntil(
                () =>
                {
                    if (Level.levelUp.Owner.Active)
                        TakePerk();
                    KillAll();
                    return Defence.realWave == wave;
                },
                within: WaveSchedule.Breather
            );
        }

        Assert.Empty(refusals);
        Assert.Equal((1, 0), guest.Ask(_ => (Defence.wave, Defence.realWave)));
    }

    private static bool IsHurt(EnemyBase enemy) => enemy.currectHp < enemy.monsterArgs.Hp;

    private Party StartDefence()
    {
        var party = new Party(Game, guests: 1);
        party.Gather("Net2004");
        party.Start();
        Array.ForEach([RoleOf("P1"), RoleOf("P2")], role => role.StartInvincible());
        return party;
    }
}
