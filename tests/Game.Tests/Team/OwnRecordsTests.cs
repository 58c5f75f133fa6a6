using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

/// <summary>Each device keeps its own player's records. What a teammate goes through is theirs.</summary>
public sealed class OwnRecordsTests : TeamTest
{
    // A thief of the match's own level, which robs once a hit.
    private const string Miser = "30051";

    private static NetEnemyManager Horde => NetEnemyManager.instance;

    [Fact]
    public void A_fall_and_its_killer_go_only_into_the_records_of_the_device_whose_role_fell()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        string killer = Horde.enemyFactoryManger.enemyInitInfoDic.Keys.First();
        (int, int) Deaths(GameRun _) => (Records.GetInt(Consts.S_DeadNumber), Records.GetInt(killer + "Kill"));
        ((int, int) host, (int, int) guests) = (Deaths(Game), guest.Ask(Deaths));

        Poison("P2", killer);
        party.AwaitEveryone(_ => RoleOf("P2").netDie);
        Game.Advance(0.5);
        Assert.Equal((host, (guests.Item1 + 1, guests.Item2 + 1)), (Deaths(Game), guest.Ask(Deaths)));

        Poison("P1", killer);
        party.AwaitEveryone(_ => RoleOf("P1").netDie);
        Game.Advance(0.5);
        Assert.Equal(
            ((host.Item1 + 1, host.Item2 + 1), (guests.Item1 + 1, guests.Item2 + 1)),
            (Deaths(Game), guest.Ask(Deaths))
        );
    }

    [Fact]
    public void A_thief_that_is_there_robs_a_guest_as_often_as_it_can_strike_and_no_more()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        guest.Do(_ => Records.AddGold(100_000));
        int before = guest.Ask(_ => Records.GetGold());

        // Blows of a kind that is nowhere near rob nobody.
        Array.ForEach(Enumerable.Range(0, 5).ToArray(), _ => Rob("P2"));
        Game.Advance(0.5);
        Assert.Equal(before, guest.Ask(_ => Records.GetGold()));

        Events.SendEvent(Define.net_CreateZombie, 0, Miser);
        party.Await(guest, _ => Horde.enemyDic.Values.Any(body => body.Require<EnemyBase>().monsterArgs.Name == Miser));
        Rob("P2");
        Game.Advance(0.5);
        int robbed = before - guest.Ask(_ => Records.GetGold());
        Assert.InRange(robbed, 10, 499);

        // One thief, one blow in two seconds; two more may have been held up on the way.
        for (int blow = 0; blow < 10; blow++)
            Rob("P2");
        Game.Advance(0.5);
        Assert.InRange(before - guest.Ask(_ => Records.GetGold()), robbed + 2 * 10, robbed + 2 * 499);
    }

    private void Poison(string label, string killer)
    {
        RoleOf(label).isInvincible = false;
        RoleOf(label).DoDamage(1_000_000, killer, HitLook.Poison, AttackKind.Plain, DamageCause.Poison);
        Game.Frame();
    }

    // Dodged blows do not count, so it strikes until one lands.
    private void Rob(string label)
    {
        while (!RoleOf(label).DoDamage(1, Miser, 1, AttackKind.Thieving, DamageCause.Enemy))
            Game.Frame();
        Game.Frame();
    }
}
