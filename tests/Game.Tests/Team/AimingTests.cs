/*
 * Plays a match of three devices in which a guest makes a quarter turn and fires at once, and
 * checks that the hit counts on all of them. Code inside shooter.Do or shooter.Ask runs on the
 * guest's device, where Me and Horde mean the guest's own; outside, they mean the host's. The
 * guest must first be seen facing the old way, and must see the enemy where the host has it,
 * before the shot can prove anything.
 */
using SmallHours.Playtest.Bot;
using SmallHours.Playtest.Harness;
using SmallHours.Playtest.Match;

namespace SmallHours.Game.Tests.Team;

public sealed class AimingTests : TeamTest
{
    private const string Shambler = "30008";

    private static NetEnemyManager Horde => NetEnemyManager.instance;

    // The host alone decides the damage, with its copy of the guest, which is still turned the old way when the shot
    // arrives: the shot has to bring its own heading.
    [Theory]
    [InlineData("MARK7", 0)]
    [InlineData("DBS", 0.15)]
    public void A_guest_that_turns_and_fires_at_once_hits_what_it_aimed_at_on_every_device(string weapon, double hold)
    {
        using Party party = StartMatch(guests: 2, firstWeapon: weapon);
        Guest shooter = party.Guests[0];
        Array.ForEach([RoleOf("P1"), RoleOf("P2"), RoleOf("P3")], role => role.StartInvincible());
        shooter.Do(_ => Me.Owner.Rotation = Rotations.Look(Vector3.UnitZ));
        Game.Advance(1);
        Assert.True(Vector3.Dot(RoleOf("P2").Owner.Forward, Vector3.UnitZ) > 0.99f);

        // Seven units along x, at a right angle to the z direction that the guest faces.
        int id = Spawn(RoleOf("P2").Owner.Position + new Vector3(7, 0, 0));
        // Gives zero until the guest has its own copy of the enemy, so the wait below covers both
        // its arrival and its move.
        Vector3 Seen() => shooter.Ask(_ => Horde.EnemyOf(id)?.Owner.Position ?? Vector3.Zero);
        Game.AdvanceUntil(() => Vector3.Distance(Seen(), Horde.EnemyOf(id)!.Owner.Position) < 0.5f, within: 3);
        shooter.Do(_ =>
        {
            // Pointing and pressing happen in one step with no game time between, so the turn
            // cannot reach the host ahead of the shot.
            Vector3 way = (Horde.EnemyOf(id)!.Owner.Position - Me.Owner.Position).Normalised();
            HudArena.PointAt(Me.Owner.Position + way * 5 + new Vector3(0, Sight.ShotHeight, 0));
            World.Input.Press(Key.LeftButton);
        });
        Game.Advance(hold);
        shooter.Do(_ => World.Input.Release(Key.LeftButton));

        party.AwaitEveryone(_ => Horde.EnemyOf(id) is { } enemy && enemy.currectHp < enemy.monsterArgs.Hp, within: 2);
        Assert.True(shooter.Ask(_ => Vector3.Dot(Me.Owner.Forward, Vector3.UnitX) > 0.9f));
    }

    private int Spawn(Vector3 at)
    {
        // Chooses a group with no player within 100 units. The new enemy is taken to be the one
        // with the highest id, then put in place. The id is returned because each device finds its
        // own copy by it.
        EnemyBormPoint[] groups = Horde.enemyFactoryManger.enemyBormPoint;
        Events.SendEvent(
            Define.net_CreateZombie,
            Array.FindIndex(groups, group => !group.Owner.HasPlayerWithin(100)),
            Shambler
        );
        Game.Frame();
        EnemyBase enemy = Horde.EnemyOf(Horde.enemyDic.Keys.Max())!;
        enemy.Owner.Position = at;
        return enemy._netId;
    }
}
