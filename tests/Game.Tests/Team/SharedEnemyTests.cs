/*
 * Checks that enemies spawned by the host behave alike on its guest: hunting, being hurt, giving
 * up, dying and retiring. Spawn and Hit act on the host's copy, and the guest's is then looked up
 * in Horde by the same net id. Those ids count up from 1 within a match, which both Spawn and the
 * literal ids in the tests rely on. Party.Differences compares the devices as a whole, and single
 * questions to the guest cover the rest.
 */
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

public sealed class SharedEnemyTests : TeamTest
{
    private const string Shambler = "30008";

    private static NetEnemyManager Horde => NetEnemyManager.instance;

    [Fact]
    public void Every_kind_hunts_is_hurt_and_dies_alike_on_a_guest()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        string[] kinds = [.. Horde.enemyFactoryManger.enemyInitInfoDic.Keys];
        // Both players must outlive eight seconds among every kind of enemy at once.
        Array.ForEach([RoleOf("P1"), RoleOf("P2")], role => role.StartInvincible());

        EnemyBase[] enemies =
        [
            .. kinds.Select(kind => Spawn(kind, RoleOf("P2").Owner.Position + new Vector3(0, 0, -6))),
        ];
        Game.Advance(8);
        Array.ForEach(enemies, enemy => Hit(enemy, 30));
        // Ids follow the order of spawning, so the first kind has 1 and the last has kinds.Length.
        Assert.Equal(Enumerable.Range(1, kinds.Length), enemies.Select(enemy => enemy._netId));
        Assert.Empty(party.Differences());
        Assert.True(
            guest.Ask(_ => Horde.enemyDic.Keys.All(id => Horde.EnemyOf(id)!.enemyController.roleTarget is not null))
        );

        // Far more than the 30 dealt before, so that no kind survives the blow.
        Array.ForEach(enemies, enemy => Hit(enemy, 1_000_000));
        party.AwaitEveryone(_ => !World.Objects.FindAll<EnemyBase>().Any(), within: 10);
        // The guest keeps its own tally of kills. The kinds are dictionary keys, so just one
        // Shambler was among them.
        Assert.Equal(
            (0, 0, 1),
            guest.Ask(_ => (Horde.enemyDic.Count, Horde.Owner.Children.Count, Records.GetInt(Shambler + "Num")))
        );

        // The next one comes out of the pool, where it was put as a corpse.
        int id = Spawn(Shambler)._netId;
        Game.Advance(0.2);
        // A pooled enemy gets a fresh id: with 10 kinds this one would be 11, not the id it had
        // before.
        Assert.Equal(kinds.Length + 1, id);
        Assert.Equal(StateTypeEnum.EI, guest.Ask(_ => Horde.EnemyOf(id)!.enemyController.GetCurrectType()));
    }

    [Fact]
    public void One_that_gives_up_heals_and_later_retires_on_a_guest_too()
    {
        using Party party = StartMatch();
        Guest guest = party.Guests[0];
        EnemyBase enemy = Spawn(Shambler, Me.Owner.Position + new Vector3(0, 0, -9));
        Game.AdvanceUntil(() => enemy.enemyController.roleTarget is not null, within: 2);
        Hit(enemy, 30);
        party.Await(guest, _ => Horde.EnemyOf(1) is { } copy && copy.currectHp < copy.monsterArgs.Hp, within: 1);

        // The group farthest from the map's origin takes the enemy out of reach of its target, so
        // it gives up and heals.
        enemy.Owner.Position = Horde
            .enemyFactoryManger.enemyBormPoint.MaxBy(group => group.Owner.Position.Length())!
            .NextPosition();
        party.AwaitEveryone(_ => Horde.EnemyOf(1) is { } each && each.currectHp == each.monsterArgs.Hp, within: 1);

        // Two days past the last day of this kind, which makes the host retire it; the guest has
        // to follow.
        Data.m_GameArgs.GameDay = enemy.monsterArgs.EndDay + 2;
        party.AwaitEveryone(_ => Horde.enemyDic.Count == 0 && !World.Objects.FindAll<EnemyBase>().Any(), within: 2);
    }

    [Fact]
    public void A_guest_drops_what_makes_no_sense()
    {
        using Party party = StartMatch();
        EnemyBase enemy = Spawn(Shambler);
        NetGamePlayer host = Player("P1");

        // These go out directly as messages, each with something impossible in it: a negative
        // index, a path for a kind, a player's state for an enemy, an id of 77 when only 1 exists,
        // or calls that belong to another mode.
        Horde.SendInstEnemy(-1, Shambler);
        Horde.SendInstEnemy(0, "../Role/Prefabs/C10001");
        Horde.SendChangeState(Me.Owner.Require<AbsController>().GetCurrectType(), 0, enemy._netId);
        Horde.SendDoDamage(int.MaxValue, int.MaxValue, true, enemy._netId, 0);
        Horde.SendDoDamage(10, 0, false, 77, 0);
        Horde.SendChangeTarget(default, enemy._netId);
        host.CallCmdSurUpdateProp(0, "gemp", 1);
        host.CallCmdSurUpdateProp(0, Shambler, 2);
        host.CallCmdSurUpdateProp(int.MaxValue, "food", 3);
        host.CallCmdInstOil(-1, 1);
        host.CallCmdInstTrap(100_000, 1);
        host.SendAirdropSuply("Point 0", -1);
        host.SendSurOpenSupply("Point 0", "..");
        host.SendSurRetireSupply(-1);
        host.SendTowerBad("WestTower");
        host.SendDefOpenSupply(0);
        host.SendAddDefTower();
        host.SendDefVictory();

        Assert.Empty(party.Differences());
        // Asked separately, because drops wrongly taken in on both devices would not show as a
        // difference.
        Assert.Empty(party.Guests[0].Ask(_ => Player("P1").allDrop.Keys.ToArray()));
    }

    private static void Hit(EnemyBase enemy, int damage) =>
        enemy.DoDamage(damage, 0, Me.Owner, 0, 0, isCrit: false, AttackKind.Plain);

    /// <summary>
    /// Needs a spawn group with no player within 100. The event takes only a group and a kind, so
    /// the enemy is moved to its place afterwards, and the newest one is found by its highest id.
    /// </summary>
    private EnemyBase Spawn(string kind, Vector3? at = null)
    {
        EnemyBormPoint[] groups = Horde.enemyFactoryManger.enemyBormPoint;
        Events.SendEvent(
            Define.net_CreateZombie,
            Array.FindIndex(groups, group => !group.Owner.HasPlayerWithin(100)),
            kind
        );
        Game.Frame();
        EnemyBase enemy = Horde.EnemyOf(Horde.enemyDic.Keys.Max())!;
        enemy.Owner.Position = at ?? enemy.Owner.Position;
        return enemy;
    }
}
