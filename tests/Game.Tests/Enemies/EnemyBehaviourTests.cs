/*
 * Checks how enemies choose, keep, lose and follow targets, alone and in a network match. The
 * tests place roles, spawn fixture enemies and let their own logic run, then look at target,
 * state, position and health. For matches, JoinMatch picks the host or replica side and returns a
 * list that event listeners fill, while Player registers roles by network id. The last test
 * measures memory for a large moving crowd.
 */
using static SmallHours.Game.Tests.Enemies.EnemyFixtures;

namespace SmallHours.Game.Tests.Enemies;

public class EnemyBehaviourTests : EnemyTest
{
    [Theory]
    [InlineData(Brawler)]
    [InlineData(Riser)]
    [InlineData(Shooter)]
    [InlineData(Lobber)]
    [InlineData(Marker)]
    [InlineData(Boss)]
    public void FindsReachesAndHurtsTheRoleAlikeAtAnyFrameRate(string id)
    {
        (int Wounds, Vector3 Position) Fight(int framesPerSecond)
        {
            // Each fight has a newly opened game and must call Begin again before anything is
            // spawned in it.
            Open(Setup with { FramesPerSecond = framesPerSecond });
            Begin();
            // Role and enemy are spawned at the same moment of game time at either rate; otherwise
            // their step counts would differ from the start.
            Game.AdvanceUntil(() => World.Clock.RealTime > 0.999);
            RoleBase role = Role(At(-12, -16));
            EnemyBase enemy = Spawn(id);
            Game.Advance(12);
            return (Wounds(role), enemy.Owner.Position);
        }

        var slow = Fight(30);
        // The range keeps two fights in which nothing happens from passing as equal. The
        // comparison after it is exact, position included.
        Assert.InRange(slow.Wounds, 3 * Power, 6 * Power);
        Assert.Equal(slow, Fight(120));
    }

    /// <summary>
    /// The enemy gets a second to find the role before it is hit, then the role jumps to 90. In
    /// survival the target is dropped and the lost 30 comes back; in the other modes both remain as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Survival, false)]
    [InlineData(GameMode.Film, true)]
    [InlineData(GameMode.Defense, true)]
    public void OnlyInSurvivalDoesItGiveUpAndHeal(GameMode mode, bool keepsOn)
    {
        Level.Mode = mode;
        RoleBase role = Role(At(0, 30));
        EnemyBase enemy = Spawn(Brawler);
        Game.Advance(1);
        Hit(enemy, 30);
        role.Owner.Position = At(0, 90);
        Game.Advance(1);

        Assert.Equal(keepsOn, enemy.enemyController.roleTarget is not null);
        Assert.Equal(keepsOn ? FullHp - 30 : FullHp, enemy.currectHp);
    }

    [Fact]
    public void ATargetThatHasGoneIsTradedForAnother()
    {
        var (first, second) = (Role(At(0, 10)), Role(At(0, -20)));
        EnemyBase enemy = Spawn(Marker);
        // The first role disappears in the middle of an attack on it, so the enemy has to finish
        // that state and still turn to the second.
        Game.AdvanceUntil(() => enemy.enemyController.isAttackAniatmor);
        first.Owner.Destroy();
        Game.AdvanceUntil(() => Wounds(second) > 0);
    }

    [Fact]
    public void AnAlarmDrawsAnIdleEnemyWhoWalksThere()
    {
        EnemyBase enemy = Spawn(Brawler);
        enemy.enemyController.ListenToPlayer(Game.Build(alarm => alarm.Position = At(20, 0)));
        Game.Advance(2);
        Assert.Equal(StateTypeEnum.EM, enemy.enemyController.GetCurrectType());
        Assert.True(enemy.Owner.Require<AnimationMachine>().Enabled);

        Game.Advance(5);
        Assert.Equal(StateTypeEnum.EI, enemy.enemyController.GetCurrectType());
        // It stops about 2 units short of the alarm at 20 and is idle again.
        Assert.Equal(18, enemy.Owner.Position.X, 0.5);
    }

    [Fact]
    public void ATrapRootsItUntilThreeSecondsAfterTheLastHitButNotIntoItsNextLife()
    {
        Role(At(0, 35));
        EnemyBase enemy = Spawn(Lobber);
        Hit(enemy, 1, kind: AttackKind.Laming);
        Game.Advance(2);
        // The second hit starts the three seconds anew. 2.9 seconds later, 4.9 after the first
        // hit, the enemy hasn't moved, and within 0.8 more it must.
        Hit(enemy, 1, kind: AttackKind.Laming);
        Game.Advance(2.9);
        Assert.Equal(Vector3.Zero, enemy.Owner.Position);
        Game.AdvanceUntil(() => enemy.Owner.Position.Z > 0, within: 0.8);

        // The killing blow lames as well, so the ailment is fresh at death and would carry over if
        // reuse did not clear it.
        Hit(enemy, FullHp, kind: AttackKind.Laming);
        Game.AdvanceUntil(() => !enemy.Owner.Active);
        Assert.Same(enemy, Spawn(Lobber));
        Assert.False(enemy.HasBuff(BuffType.BrokenTendon));
    }

    [Fact]
    public void AHostAnnouncesTargetsAndHitsAndARetiringEnemyNothingButItsRetirement()
    {
        List<string> heard = JoinMatch(asHost: true);
        // Both stand within sight, so the nearer one, at 20, is announced first. Its netDie flag
        // then makes the enemy change to the other.
        var (near, far) = (Player(At(0, 20), 1), Player(At(0, -30), 2));
        EnemyBase enemy = Spawn(Lobber);
        Game.Advance(1);
        near.netDie = true;
        Game.Frame();
        Assert.Same(far.Owner, enemy.enemyController.roleTarget);
        // The message carries health before and after without a floor at zero: 100 - 130 gives
        // -30.
        Hit(enemy, 130);
        Game.Frame();
        Assert.Equal(["found 1", "changed 2", "hit 100 -30", Define.net_enemyC_Deading], heard);

        heard.Clear();
        // By day 7 the brawler is past its time and withdraws unhurt. Neither death message may be
        // sent, and the local Dead event comes after the announcement.
        Level.GameDay = 7;
        EnemyBase old = Spawn(Brawler);
        old.Dead += (_, _) => heard.Add("left the count");
        Game.Advance(2);
        Assert.Equal([Define.net_enemy_RefreshSelf, "left the count"], heard);
        Assert.True(old.IsGone);
    }

    [Fact]
    public void AReplicaDecidesNothingAndFollowsItsHost()
    {
        List<string> heard = JoinMatch(asHost: false);
        RoleBase role = Player(At(0, 10), 1);
        EnemyBase enemy = Spawn(Brawler);
        // The target is handed over as the host would do it. Even so, a local hit takes no health
        // and the replica doesn't move.
        enemy.enemyController.NetFindPlayerED(role.Owner);
        Hit(enemy, 10);
        Game.Advance(2);
        Assert.Equal((FullHp, Vector3.Zero), (enemy.currectHp, enemy.Owner.Position));

        // The host's -30 becomes a health of 0. The body then stays active, for five seconds here,
        // until NetDeading arrives.
        enemy.NetDoDamage(100, -30, false, AttackKind.Plain);
        Game.Advance(5);
        Assert.True(enemy is { currectHp: 0, enemyController.NetIsDead: true, Owner.Active: true });
        enemy.enemyController.NetDeading();
        Game.AdvanceUntil(() => !enemy.Owner.Active, within: 4.1);
        Assert.Empty(heard);
    }

    [Fact]
    public void AHordeOnTheMoveAllocatesNothing()
    {
        Level.Mode = GameMode.Defense;
        Game.Build(map => map.Add(new WalkableArea { Size = new(400) }));
        Game.Build(wall => wall.Add(new BoxObstacle { Size = new(60, 1) }));
        Role(At(0, 100));
        // Makes 52 lobbers and 153 brawlers in rows of 20, with z from -10 to -30. The long wall
        // lies between them and the role at 100, so they have to find a way round.
        for (int i = 0; i < 205; i++)
            Spawn(i % 4 == 0 ? Lobber : Brawler, At(i % 20 * 2 - 20, i / 20 * -2 - 10));
        // Lets the first-time allocations happen before the measurement starts.
        Game.Advance(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Frame(100);
        // Allows 64 bytes a frame for the whole crowd. One object per enemy in each frame would
        // far exceed that. Only this thread is counted.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100 * 64);
    }

    /// <summary>
    /// Sets the role's network id and files its object under that id in one statement, so the two
    /// can't differ.
    /// </summary>
    private static RoleBase Player(Vector3 position, uint id)
    {
        RoleBase role = Role(position);
        FightingNetworking.Instance.allRoleDic[role._netId = new NetworkId(id)] = role.Owner;
        return role;
    }

    /// <summary>
    /// All the listeners write to one list, so the order between different events can be checked
    /// too. The two settings are sent before the caller spawns anything.
    /// </summary>
    private static List<string> JoinMatch(bool asHost)
    {
        Events.SendEvent(Define.Set_IsVoln, true);
        Events.SendEvent(Define.Set_IsServer, asHost);
        List<string> heard = [];
        Events.AddListener<NetworkId, int>(
            Define.net_enemy_FindPlayerED,
            (role, _) => heard.Add($"found {role.Value}")
        );
        Events.AddListener<NetworkId, int>(
            Define.net_enemy_ChangeTarget,
            (role, _) => heard.Add($"changed {role.Value}")
        );
        Events.AddListener<int, int, bool, int, int>(
            Define.net_enemy_DoDamage,
            (before, after, _, _, _) => heard.Add($"hit {before} {after}")
        );
        foreach (
            string name in new[] { Define.net_enemyA_Deading, Define.net_enemyC_Deading, Define.net_enemy_RefreshSelf }
        )
            Events.AddListener<int>(name, _ => heard.Add(name));
        return heard;
    }
}
