/*
 * Pins down whom a shot wounds and how badly, for weapons that pierce, burst, home in or leap.
 * TakePlain comes first in each test, because it creates the Range the other helpers use, and it
 * sets Power to 100, so a wound of 67 reads as 67 percent of a full hit. Most tests then place
 * dummies and walls, fire, let time pass and compare Wounds. The dummies have far more health than
 * a test takes away, so that repeated hits add up instead of being cut short by death.
 */
namespace SmallHours.Game.Tests.Weapons;

/// <summary>How each kind of shot finds its victims and shares out its damage.</summary>
public sealed class ShotTests : WeaponTest
{
    /// <summary>
    /// The AWP loses an equal share with each enemy passed. With 3 to pierce, the wounds are 3/3,
    /// 2/3 and 1/3 of 100, rounded up to 67 and 34; with 4 they are 100, 75, 50 and 25. The Laser
    /// stops at the first enemy even with 3, and the FrostJet does not weaken between its two.
    /// </summary>
    [Theory]
    [InlineData("AWP", 1, new[] { 100, 0, 0, 0, 0 })]
    [InlineData("AWP", 3, new[] { 100, 67, 34, 0, 0 })]
    [InlineData("AWP", 4, new[] { 100, 75, 50, 25, 0 })]
    [InlineData("Laser", 3, new[] { 100, 0, 0, 0, 0 })]
    [InlineData("FrostJet", 2, new[] { 100, 100, 0, 0, 0 })]
    public void AShotGoesThroughAQueueNearestFirst(string weapon, int penetrate, int[] wounds)
    {
        TakePlain(weapon, penetrate);
        EnemyBase[] queue = Dummies(Ahead(3), Ahead(4.5f), Ahead(6), Ahead(7.5f), Ahead(9));
        Fire();
        Assert.Equal(wounds, Wounds(queue));
    }

    [Theory]
    [InlineData("M82A1", Consts.T_Collider, false)]
    [InlineData("M82A1", Consts.T_ColliderMetal, false)]
    [InlineData("Laser", Consts.T_ColliderMetal, false)]
    [InlineData("Flamethrower", Consts.T_Collider, true)]
    [InlineData("M82A1", "", true)]
    public void WallsStopAllButFire(string weapon, string wall, bool getsThrough)
    {
        // Piercing is set well above the single dummy, so that running out of it cannot be why a
        // shot fails to arrive behind the wall.
        TakePlain(weapon, penetrate: 5);
        Wall(6, wall);
        EnemyBase[] behind = Dummies(Ahead(7));
        Fire();
        Assert.Equal(getsThrough, Wounds(behind)[0] > 0);
    }

    /// <summary>
    /// The rows sit on both sides of each step in the damage: 3 and 4, 5 and 6, 10 and 11 caught.
    /// </summary>
    [Theory]
    [InlineData(3, 100)]
    [InlineData(4, 70)]
    [InlineData(5, 70)]
    [InlineData(6, 50)]
    [InlineData(10, 50)]
    [InlineData(11, 20)]
    public void ABlastDoesLessToEachTheMoreItCatches(int caught, int wound)
    {
        TakePlain("RPG");
        Wall(10);
        // Rows of four, 1.4 apart, starting just behind the wall that sets off the rocket. Integer
        // division picks the row: i = 5 stands in row 1, column 1, at z 12.4 and x -0.6.
        EnemyBase[] crowd = Dummies([
            .. Enumerable.Range(0, caught).Select(i => Ahead(11 + i / 4 * 1.4f, i % 4 * 1.4f - 2)),
        ]);
        EnemyBase[] clear = Dummies(Ahead(17.5f));
        Fire();
        Assert.All(Wounds(crowd), taken => Assert.Equal(wound, taken));
        Assert.Equal([0], Wounds(clear));
    }

    [Fact]
    public void ARocketWaitsForTheLevelToStartAndKeepsOneSound()
    {
        TakePlain("GrenadeLauncher");
        // Thirteen rounds are fired below, so a clip of 20 keeps a reload from coming between
        // them.
        Range.Role.currectWeapon.CurClip = 20;
        EnemyBase[] target = Dummies(Ahead(8));
        Data.m_GameArgs.isStart = false;
        Fire(thenWait: 3);
        Assert.Equal([0], Wounds(target));

        Data.m_GameArgs.isStart = true;
        for (int shot = 0; shot < 11; shot++)
            Fire(thenWait: 3);
        // A shorter wait than the others, so that this shell is still running when its sound
        // emitters are counted. Having been reused, it must not have gathered one per shot.
        Fire(thenWait: 1);
        Assert.Equal([1200], Wounds(target));
        Assert.Single(
            World.Objects.FindAll<BoomEffect>().Single(shell => shell.IsRunning).Owner.GetAllBelow<SoundEmitter>()
        );
    }

    [Theory]
    [InlineData("lives", 0.5)]
    [InlineData("dies", 0)]
    [InlineData("is destroyed", 0)]
    public void ABoltBurstsOnceWhateverBecomesOfItsVictim(string fate, double fuse)
    {
        TakePlain("BoomCrossbow");
        EnemyBase victim = Dummies(Ahead(10))[0];
        EnemyBase[] beside = Dummies(Ahead(10, 2.5f));
        Fire(thenWait: 0.06);
        BoomCrossbow bolt = World.Objects.FindAll<BoomCrossbow>().Single(each => each.IsRunning);
        Game.AdvanceUntil(() => bolt.effectA2.Active, within: 1);

        if (fate == "dies")
            victim.DoDamage(FullHp, 0, bolt.Owner, 0, 0, false, AttackKind.Plain);
        else if (fate == "is destroyed")
            victim.Owner.Destroy();

        // AdvanceUntil returns the time taken, so a living victim must hold the burst back for 0.5
        // to 0.57 and a dead or destroyed one for 0.07 at most. It is timed by the dummy beside,
        // since the victim may be gone.
        Assert.InRange(Game.AdvanceUntil(() => Wounds(beside)[0] > 0, within: 1), fuse, fuse + 0.07);
        Game.Advance(3);
        // A second burst during the wait would have made this 200.
        Assert.Equal([100], Wounds(beside));
        Assert.True(bolt.effectA2.Exists());
    }

    [Fact]
    public void AGuidedRocketPassesOverWhatIsNearOrBehind()
    {
        TakePlain("GuidedRocket");
        EnemyBase[] enemies = Dummies(Ahead(5), Ahead(-12), Ahead(10, 12));
        Fire();
        Assert.Equal([0, 0, 100], Wounds(enemies));
    }

    [Fact]
    public void AGuidedRocketLeavesFromTheMuzzleOfWhoeverFiresIt()
    {
        TakePlain("GuidedRocket");
        for (int shot = 0; shot < 6; shot++)
            Fire(thenWait: 0.1);
        // Lets the six rockets finish, since the search below expects exactly one running. They
        // also leave used rockets behind, whose old starting place must not show in the teammate's
        // shot.
        Game.Advance(4);

        RoleBase teammate = World
            .Instantiate(Consts.P_RolePrefab + RoleIds.First, Ahead(0, 40), Quaternion.Identity)
            .Require<RoleBase>();
        teammate.Init(RoleIds.First);
        teammate.Net_InitFightProps("GuidedRocket", "M9", 1, 1);
        teammate.NetShot(teammate.ShotYaw);
        Game.Advance(0.06);

        AutoRPG rocket = World.Objects.FindAll<AutoRPG>().Single(each => each.IsRunning);
        // The teammate stands at X 40, so a rocket leaving from the player's muzzle would be found
        // near X 0.
        Assert.InRange(rocket.Owner.Position.X, 38, 42);
    }

    [Theory]
    [InlineData(5, 3, 300)]
    [InlineData(2, 1, 100)]
    [InlineData(1, 4, 100)]
    [InlineData(0, 4, 0)]
    public void LightningLeapsWhileItHasHitsAndSomebodyElse(int enemies, int hits, int damage)
    {
        TakePlain("FlashBall", hits);
        EnemyBase[] pack = Dummies([.. Enumerable.Range(0, enemies).Select(i => Ahead(8, i * 2))]);
        Fire();
        Assert.Equal(damage, Wounds(pack).Sum());
        // Holds for the row without enemies too: lightning that strikes nobody must still go out
        // of use.
        Assert.Empty(EffectsInUse);
    }

    [Fact]
    public void LightningEndsOnALoneEnemyOfTwoShapes()
    {
        TakePlain("FlashBall", penetrate: 4);
        EnemyBase[] lone = Dummies(Ahead(8));
        // With two shapes, a search by shape can meet the same enemy twice. A wound of 200 would
        // show that the lightning took it for somebody else.
        lone[0].Owner.Add(new SphereShape { Radius = 0.5f });
        Fire();
        Assert.Equal([100], Wounds(lone));
    }

    [Fact]
    public void LightningTurnsToAnotherWhenItsTargetIsDestroyed()
    {
        TakePlain("FlashBall");
        EnemyBase[] pair = Dummies(Ahead(12), Ahead(14, 3));
        Fire(thenWait: 0.1);
        // Destroyed while the lightning is still on its way, as its wound of 0 shows; the whole
        // hit must then land on the other.
        pair[0].Owner.Destroy();
        Game.Advance(2);
        Assert.Equal([0, 100], Wounds(pair));
    }

    [Theory]
    [InlineData("DBS")]
    [InlineData("Laser")]
    [InlineData("FrostJet")]
    [InlineData("BoomCrossbow")]
    [InlineData("RPG")]
    public void AShotSetsOffABarrelOnce(string weapon)
    {
        TakePlain(weapon);
        Game.Build(barrel =>
            {
                (barrel.Tag, barrel.Layer, barrel.Position) = (Consts.T_Oil, Layers.Enemy, Ahead(8.5f));
                barrel.Add(new CharacterMover { Radius = 0.8f, Height = 1.8f });
                barrel.Add(new RoundObstacle { Radius = 0.8f });
                barrel.Add(new OilBase { A = barrel.AddChild("Drum"), B = barrel.AddChild("Blast") });
            })
            .Require<OilBase>()
            .OnSpawn(null);
        Fire();
        // Read as a plain total, so the record must stand at zero when a test begins.
        Assert.Equal(1, Records.GetInt(Consts.S_OilBoomTimes));
    }
}
