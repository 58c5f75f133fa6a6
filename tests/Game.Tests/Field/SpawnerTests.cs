/*
 * Checks what the level's factories bring out: monsters, food, gold, a barrel blast and a trap.
 * Tests call the factories directly with an hour instead of waiting for the clock, then count live
 * objects or read records. Where a draw would decide the result, the odds are raised first.
 */
using static SmallHours.Playtest.Harness.CalmLevel;

namespace SmallHours.Game.Tests.Field;

public sealed class SpawnerTests : GameTest
{
    [Fact]
    public void EverySurvivalLevelHasMonstersForEverAndABossFromTheThirdDay()
    {
        Game.BootToEmptyScene();
        foreach (string level in Data.GetLevelNames().Where(id => id.StartsWith('1')))
        foreach (var (kind, firstDay) in new[] { ("ordinary", 0), ("specia", 0), ("elite", 0), ("boss", 3) })
        {
            var quota = new EnemyQuota(Data.GetLevelMonsterList(level, kind), 0, 0);
            // A null draw means that no row fits the day. The range is 365 days long, so it covers
            // days 0 to 364, and 3 to 367 for bosses.
            Assert.DoesNotContain(Enumerable.Range(firstDay, 365), day => quota.DrawRow(day) is null);
        }
    }

    [Fact]
    public void EnemiesComeOutOfSightAtTheirHoursAndUpToTheirCaps()
    {
        var level = new CalmLevel(Game);
        EnemyFactoryManager factory = One<EnemyFactoryManager>();
        // Raised for each kind so that the counts below rest on hours and caps, not on luck.
        foreach (MonsterType kind in Enum.GetValues<MonsterType>())
            factory.QuotaOf(kind).Odds = 99;

        // The counts add up from line to line, since nobody dies in between, so the order matters.
        // Elites are missing at 23 and join at 12. After AddOdds(3) the caps grow from 100 and 5
        // to 120 and 15, and the boss comes at 12 but not at 10.
        Assert.Equal((100, 0, 0), AliveAfter(hour: 23));
        Assert.Equal((100, 5, 0), AliveAfter(hour: 12));
        factory.AddOdds(3);
        Assert.Equal((120, 15, 0), AliveAfter(hour: 10));
        Assert.Equal((120, 15, 1), AliveAfter(hour: 12));
        Assert.DoesNotContain(
            All<EnemyBase>(),
            enemy => Vector3.Distance(enemy.Owner.Position, level.Role.Owner.Position) < 55
        );

        (int, int, int) AliveAfter(int hour)
        {
            // Five passes give the factory time to reach its cap before the count is taken.
            for (int i = 0; i < 5; i++)
                factory.CreateEnemy(hour);
            return (Alive(MonsterType.Ordinary), Alive(MonsterType.Elite), Alive(MonsterType.Boss));
        }

        static int Alive(MonsterType kind) => All<EnemyBase>().Count(enemy => enemy.monsterArgs.eType == kind);
    }

    [Fact]
    public void RowsOnTheirLastDayAndAMissingBossBringNobody()
    {
        const string Header = "LevelName,MonsterName,StartDay,EndDay,IsSocial,MaxNumber,MonsterType";
        _ = new CalmLevel(Open(Game.Setup.WithTable("LevelMonsters", Header, "1001,30001,0,3,0,50,ordinary")));
        EnemyFactoryManager factory = One<EnemyFactoryManager>();
        // The only row ends on day 3, and the end day itself no longer counts, so it brings
        // nobody.
        factory.AddOdds(3);
        // Makes a boss draw likely although the table has no boss row, so the factory must cope
        // with finding none.
        factory.QuotaOf(MonsterType.Boss).Odds = 99;

        factory.CreateEnemy(12);

        Assert.Empty(All<EnemyBase>());
    }

    [Fact]
    public void ASupplyStaysForARoleWithNoRoomAndIsReplacedOnceTaken()
    {
        var level = new CalmLevel(Game);
        PropFactoryManager factory = One<PropFactoryManager>();
        int most = Data.GetPropArgs("1001", "food").MaxNumber;
        Assert.Equal(most, FoodAfterPasses());
        PropBase food = All<PropBase>().First(prop => prop.type == propType.Food);
        Vector3 start = level.Role.Owner.Position;

        // At 5 the role has no room, so touching the food must leave it lying.
        level.Role.FoodNum = 5;
        level.MoveTo(food.Owner.Position);
        Assert.True(food.Owner.Active);

        // The role walks off and comes back with room for one, so the pickup is tried anew.
        level.MoveTo(start);
        level.Role.FoodNum = 4;
        level.MoveTo(food.Owner.Position);
        Assert.Equal((5, false), (level.Role.FoodNum, food.Owner.Active));
        Assert.Equal(most, FoodAfterPasses());

        int FoodAfterPasses()
        {
            // Repeated passes bring the food up to its maximum and must not go beyond it.
            for (int i = 0; i < 3; i++)
                factory.CreateProp(23);
            return All<PropBase>().Count(prop => prop.type == propType.Food);
        }
    }

    [Fact]
    public void GoldVanishesAfterAMinuteAndWhenReusedPaysOnceAndKeepsOneSound()
    {
        var level = new CalmLevel(Game);
        // Five units to the side keeps the role from picking the gold up, so only its age can
        // remove it.
        SceneObject aside = Game.Build(root => root.LocalPosition = level.Role.Owner.Position + Vector3.UnitX * 5);
        EnemyFactoryManager.creatGold(GoldType.L, aside);
        Gold pile = One<Gold>();
        Assert.Equal(60, Game.AdvanceUntil(() => !pile.Owner.Active, within: 70), 0.1);

        // Dropped on the role itself. The pile from before is used again, and it must not gain a
        // second sound emitter.
        EnemyFactoryManager.creatGold(GoldType.L, level.Role.Owner);
        Assert.Single(pile.Owner.GetAllBelow<SoundEmitter>());
        // Several frames of contact must still pay only once, so the purse is the starting 2000
        // plus one pickup.
        Game.Frame(3);

        Assert.InRange(Data.m_UserArgs.PickupGold, 100, 199);
        Assert.Equal(2000 + Data.m_UserArgs.PickupGold, Records.GetGold());
    }

    [Fact]
    public void ABarrelKillsWithinItsReachAndATrapSpringsOnce()
    {
        var level = new CalmLevel(Game);
        OilBase barrel = All<OilBase>()[0];
        EnemyFactoryManager factory = One<EnemyFactoryManager>();
        EnemyBase victim = factory.Place("30001", factory.enemyBormPoint[0]);
        victim.Owner.Position = barrel.Owner.Position + Vector3.UnitX * 1.5f;
        bool died = false;
        victim.Drop += (_, _) => died = true;
        Game.Frame(2);

        barrel.DoDamageBoom();
        // The second call must change nothing: one explosion is recorded, not two.
        barrel.DoDamageBoom();
        Game.Advance(4);
        Assert.Equal((true, 1, false), (died, Records.GetInt(Consts.S_OilBoomTimes), barrel.Owner.Active));

        TrapFactoryManager traps = World
            .Instantiate("Environment/TrapFactory/1001TrapFactory")
            .Require<TrapFactoryManager>();
        traps.Init();
        TrapBase trap = traps.NetCreatTrap(0, netId: 0);
        // Stepping on the trap shuts it. The role must lose some health, but no more than a fifth.
        level.MoveTo(trap.Owner.Position);
        Assert.True(trap.trapAni.IsIn("Shut"));
        Assert.InRange(level.Role.HPScale, 0.8f, 0.999f);
    }
}
