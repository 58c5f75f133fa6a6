/*
 * Checks what each enemy attack hits, when and where, using the bodiless enemies of EnemyFixtures.
 * A test places roles, aims an enemy or spawns it, calls an attack method directly and advances
 * time. It then reads the roles' lost health through Wounds and the visible effect parts through
 * Showing. Expected damage is a multiple of Power, set by the fixture's skills. Several tests end
 * or reuse the enemy to check that its effects go away.
 */
using static SmallHours.Game.Tests.Enemies.EnemyFixtures;

namespace SmallHours.Game.Tests.Enemies;

public class EnemyAttackTests : EnemyTest
{
    [Fact]
    public void ABlowHurtsOneRoleInsideItsCone()
    {
        // The first role is nearest but behind the enemy. The third, about 2.7 away and 22 degrees
        // off, is inside the reach of 3 as well, yet only the second is hurt. Attack(1) uses the
        // skill with multiple 2, hence 2 * Power.
        RoleBase[] roles = [Role(At(0, -1.2f)), Role(At(0, 1.5f)), Role(At(1, 2.5f))];
        Aiming<AI_Enemy_A>(Brawler, roles[0]).Attack(1);
        Assert.Equal([0, 2 * Power, 0], roles.Select(Wounds));
    }

    /// <summary>
    /// The burst must come between 0.9 and 1.1 seconds after the kill. When the nearest role is
    /// blast-proof, the second role still loses nothing: the blow isn't passed on.
    /// </summary>
    [Theory]
    [InlineData(RoleIds.First, 2 * Power)]
    [InlineData(RoleIds.BlastProof, 0)]
    public void ABomberKilledWithoutATargetBlowsUpOnTheNearestRoleAndIsWholeAgainWhenReused(string nearest, int wounds)
    {
        RoleBase[] roles = [Role(At(0, 1.5f), nearest), Role(At(2.5f, 0))];
        EnemyBase bomber = Spawn(Bomber);
        Hit(bomber, FullHp);
        Game.Advance(0.9);
        Assert.Empty(Showing("Blast"));
        Game.Advance(0.2);
        Assert.Equal([wounds, 0], roles.Select(Wounds));
        Assert.False(bomber.Owner.Require<Skin>().IsShown);

        // Waits for the body to be returned before spawning again. The same object must come back
        // with its skin shown and no blast left over.
        Game.Advance(2);
        Assert.Same(bomber, Spawn(Bomber));
        Assert.True(bomber.Owner.Require<Skin>().IsShown);
        Assert.Empty(Showing("Blast"));
    }

    [Theory]
    [InlineData(Lobber, "Splash", 1)]
    [InlineData(Marker, "Blast", 1.8)]
    public void ShotsAndBombsLandWhereTheTargetStood(string id, string impact, double delay)
    {
        RoleBase role = Role(At(3, 9));
        AI_EnemyAbs enemy = Aiming<AI_EnemyAbs>(id, role);
        if (enemy is AI_Enemy_E marker)
            marker.Attack1(0);
        else
            enemy.Attack(0);
        // Moved after the attack has begun but before it lands, so an attack that followed its
        // target would miss the expected point.
        role.Owner.Position = At(9, 3);

        Assert.Equal(delay, Game.AdvanceUntil(() => Showing(impact).Length > 0), 0.03);
        Assert.Equal(At(3, 9), Showing(impact)[0].Position);
        Assert.Equal(0, Wounds(role));

        // The impact is showing when its owner is destroyed, and must not outlive it.
        enemy.Owner.Destroy();
        Game.Frame(2);
        Assert.Empty(Showing(impact));
    }

    /// <summary>
    /// At speed 20 the shot would pass the role at 16 within 1.2 seconds if the wall at 12 did not
    /// stop it. A common shot ends at the first role. A penetrating one marks both roles and the
    /// wall, three impacts. DaoDan bursts once at 5 and also hurts the role 2 units further on.
    /// </summary>
    [Theory]
    [InlineData(EnemyBulletType.common, Power, 0, 1)]
    [InlineData(EnemyBulletType.penetrate, Power, Power, 3)]
    [InlineData(EnemyBulletType.DaoDan, Power, Power, 1)]
    public void EachProjectileHurtsInItsOwnWayAndNoneBeyondAWall(
        EnemyBulletType type,
        int first,
        int second,
        int impacts
    )
    {
        RoleBase[] roles = [Role(At(0, 5)), Role(At(0, 7), RoleIds.BlastProof), Role(At(0, 16))];
        Game.Build(wall =>
        {
            (wall.Tag, wall.Position) = (Consts.T_Collider, At(0, 12));
            wall.Add(new BoxShape { Size = new(9, 9, 0.1f) });
        });
        AI_Enemy_A shooter = Shooting(type, roles[0]);
        shooter.LongAttack(0);
        Game.Advance(1.2);

        Assert.Equal([first, second, 0], roles.Select(Wounds));
        Assert.Equal(impacts, Showing("Impact").Length);
        Game.Advance(1);
        Assert.Empty(Showing("Impact"));
    }

    /// <summary>
    /// The launcher holds one projectile, so the second shot reuses the first. At speed 20 it needs
    /// about 0.5 seconds to the role at 10: after 0.2 only the first wound counts, after 0.7 both
    /// do. With a pause of 0.8, a penetrating shot has already passed the role when it is fired
    /// again.
    /// </summary>
    [Theory]
    [InlineData(EnemyBulletType.common, 1.7)]
    [InlineData(EnemyBulletType.penetrate, 0.8)]
    [InlineData(EnemyBulletType.penetrate, 3)]
    public void AProjectileFiredAgainOwesNothingToItsLastFlight(EnemyBulletType type, double pause)
    {
        RoleBase role = Role(At(0, 10));
        AI_Enemy_A shooter = Shooting(type, role);
        shooter.LongAttack(0);
        Game.Advance(pause);
        shooter.LongAttack(0);
        Game.Advance(0.2);
        Assert.Equal(Power, Wounds(role));
        Game.Advance(0.5);
        Assert.Equal(2 * Power, Wounds(role));
    }

    [Fact]
    public void ATimedProjectileBurstsWhereItsFlightEnds()
    {
        RoleBase role = Role(At(0.9f, 10));
        AI_Enemy_A shooter = Shooting(EnemyBulletType.common, role);
        shooter.effect2!.effects[0].isAuto = true;
        shooter.LongAttack(0);
        Game.Advance(3);
        // The second flight covers 20 units in its one second and ends about 3.9 from the role,
        // just within the projectile's dic of 4. Only a burst at the end of the flight can account
        // for the second wound.
        role.Owner.Position = At(-3.9f, 20);
        shooter.LongAttack(0);
        Game.Advance(1.1);
        Assert.Equal(2 * Power, Wounds(role));
    }

    [Fact]
    public void ABossSpitsVenomAndChainsSpikesUntilItDies()
    {
        RoleBase role = Role(At(0, 10));
        var boss = Aiming<AI_Enemy_A>(Boss, role);
        boss.Attack2_50010();
        Game.Advance(1.6);
        Assert.Equal((2 * Power, 2), (Wounds(role), Showing("Splash").Length));

        // The spikes add 6 * Power to the venom's 2, which is two hits of the triple-power skill.
        // The boss dies with the chain unfinished: warnings must vanish at once, and three more
        // seconds may add no wound.
        boss.Attack3_50010();
        Game.Advance(1.5);
        Assert.Equal((8 * Power, 2), (Wounds(role), Showing("Spike").Length));
        Hit(boss.Owner.Require<EnemyBase>(), FullHp);
        Assert.Empty(Showing("Warning"));
        Game.Advance(3);
        Assert.Equal(8 * Power, Wounds(role));
        Assert.Empty(Showing("Spike").Concat(Showing("Splash")));
    }

    [Theory]
    [InlineData(90, false, 0)]
    [InlineData(120, false, 30)]
    [InlineData(120, true, 0)]
    public void AnOutrunBossTeleportsToWhereItsTargetStoodUnlessKilledFirst(float fledTo, bool isKilled, float endsAt)
    {
        RoleBase role = Role(At(0, 30));
        var boss = Aiming<AI_Enemy_A>(Boss, role);
        // Gives the boss a frame to see its target at 30. A flight to 90 is not far enough for a
        // teleport and one to 120 is, but a boss killed midway stays at 0.
        Game.Frame();
        role.Owner.Position = At(0, fledTo);
        Game.Advance(1.5);
        if (isKilled)
            Hit(boss.Owner.Require<EnemyBase>(), FullHp);
        Game.Advance(1.5);

        Assert.Equal(At(0, endsAt), boss.Owner.Position);
        Assert.Empty(Showing("Portal").Concat(Showing("Flash")));
    }

    /// <summary>
    /// Sets the type on the launcher's single projectile. effect2 is filled only by the fixture
    /// kind that Shooter uses.
    /// </summary>
    private static AI_Enemy_A Shooting(EnemyBulletType type, RoleBase target)
    {
        var shooter = Aiming<AI_Enemy_A>(Shooter, target);
        shooter.effect2!.effects[0].enemyBulletType = type;
        return shooter;
    }
}
