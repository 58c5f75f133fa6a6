/*
 * Plays the defence mode from its door in the hub and in prepared levels, checking waves, rewards,
 * towers and the supply points. StartWith swaps the monster table for a single row and sets
 * records, which makes waves predictable; CallNextWave then skips the wait. Defence holds the
 * running wave state and Works the things that stand in the level. Timed work is tested by placing
 * the player with StandAt for slightly more or less than the needed seconds.
 */
using SmallHours.Game.Tests.Level;

namespace SmallHours.Game.Tests.Modes;

public sealed class DefenceTests : LevelTest
{
    private const string WaveHeader = "LevelName,MonsterName,StartDay,EndDay,IsSocial,MaxNumber,MonsterType";

    private static UIDefModelType Defence => Level.uiDef;
    private static DefModelType Works => Defence.defType;

    [Fact]
    public void Thirty_cleared_waves_pay_once_and_earn_the_launcher()
    {
        Game.BootToHub();
        Game.LeaveStartPanel();
        Game.Click("DefenceDoor");
        Game.Advance(1.5);
        Game.Tap(Key.Left);
        Game.Tap(Key.Enter);
        Game.AwaitScene(14);
        Game.AwaitControl().role.StartInvincible();
        // Balances are read and the level-up listener attached before the first wave, so the
        // totals at the end cover the whole run.
        var (gold, gems, perks) = (Records.GetGold(), Records.GetGem(), Listen(Define.EvtId_ShowLevelup));

        for (int wave = 1; wave <= 30; wave++)
        {
            CallNextWave();
            // The called wave counts at once, while realWave counts survived ones and so stays one
            // behind.
            Assert.Equal((wave, wave - 1), (Defence.wave, Defence.realWave));
            Assert.Equal(RowsOfWave("2003", wave), Defence.currectEnemy);
            KillAll();
            // Enemies leave the count some time after they are killed, and the next wave must not
            // be called before it reaches zero.
            Game.AdvanceUntil(() => Defence.currectEnemy == 0, within: 10);
        }
        AwaitRewards();

        Assert.Equal((gold + 8900, gems + 300, 18), (Records.GetGold(), Records.GetGem(), perks.Count));
        Assert.Equal((30, 1), (Records.GetInt("WaveNuber2003"), Records.GetInt("GrenadeLauncher")));
    }

    [Fact]
    public void A_wave_is_survived_ten_seconds_before_its_end_and_an_empty_last_one_wins()
    {
        // One enemy is due in wave 1 and no row starts at a later wave, so the last wave can be
        // won with nobody to kill.
        StartWith("2001,30001,1,9999,0,1,ordinary");
        Game.AdvanceUntil(() => Defence.wave == 1, within: 11);
        Assert.Equal(80, Defence.waveTime);
        // Cleared halfway through a second, it has the whole breather left, and is survived that less its warning on.
        Game.Advance(0.5);
        KillAll();
        Game.AdvanceUntil(() => Defence.currectEnemy == 0);
        // Clearing the wave cuts the time left to 30 seconds, but no gold is given yet.
        Assert.Equal((30.0, 0), (Defence.SecondsLeft, Defence.goldNumber));
        double clearedAt = World.Clock.RealTime;
        Game.AdvanceUntil(() => Level.levelUp.Owner.Active, within: 21);
        // The perk panel must open 30 - 10 = 20 seconds after the clearing, with one clock step of
        // tolerance. Only then do realWave and the gold move.
        Assert.Equal(WaveSchedule.Breather - WaveSchedule.Warning, World.Clock.RealTime - clearedAt, Clock.StepLength);
        Assert.Equal((10, 1, 100), (Defence.waveTime, Defence.realWave, Defence.goldNumber));

        TakePerk();
        while (Defence.wave < 30)
        {
            // ReturnTime is called directly to hurry the waves along. A perk panel may open on the
            // way and is answered before the loop goes on.
            Defence.ReturnTime();
            if (Level.levelUp.Owner.Active)
                TakePerk();
        }
        AwaitRewards();
        Assert.Equal(30, Defence.realWave);
    }

    [Fact]
    public void A_wave_of_eighty_seconds_lasts_eighty_seconds()
    {
        StartWith("2001,30001,1,9999,0,1,ordinary");
        Assert.Equal(80, TimeTheFirstWave(), tolerance: Clock.StepLength);
    }

    [Fact]
    public void A_tower_spends_its_stock_past_a_barrel_and_can_be_repaired_again_and_again()
    {
        // Starting from 98 repairs, the two made below bring the record to exactly 100, where the
        // achievement is expected.
        StartWith("2001,51010,1,9999,0,1,boss", ("RepTowerTimes", 98));
        DefTower tower = Works.towers[0];
        World.Instantiate(PropBase.Folder + "Oil", tower.Owner.Position + new Vector3(0, 0, 2.5f), Quaternion.Identity);
        CallNextWave();
        EnemyBase boss = Enemies().Single();
        // The boss is kept still at 7 units from the tower, while the barrel stands nearer at 2.5.
        // Shots spent on the barrel would show up as missing damage.
        boss.enemyController.Enabled = false;
        boss.Owner.Position = tower.Owner.Position + new Vector3(-7, 0, 0);
        int stock = tower.attackTimes;

        Game.AdvanceUntil(() => !tower.isOK, within: 50);
        Assert.InRange(stock, 40, 44);
        // Every shot in stock must have reached the boss for 30 health, and running dry is not yet
        // a repair.
        Assert.Equal((30 * stock, 98), (boss.monsterArgs.Hp - boss.currectHp, Records.GetInt("RepTowerTimes")));

        // Two stays of 6 seconds make 12, yet the tower is still broken because leaving starts the
        // repair over. Another 4.2 seconds bring the second stay to 10.2, which is enough.
        StandAt(tower.Owner, seconds: 6);
        StandAt(Works.towers[1].Owner, seconds: 0.5);
        StandAt(tower.Owner, seconds: 6);
        Assert.False(tower.isOK);
        Game.Advance(4.2);
        Assert.True(tower.isOK);

        // Its zone was switched off with the player in it, so it never saw him leave.
        StandAt(Works.towers[1].Owner, seconds: 0.5);
        Game.AdvanceUntil(() => Level.levelUp.Owner.Active, within: 20);
        TakePerk();
        // The tower is broken by hand this time, and the second repair needs a full stay of its
        // own.
        tower.TowerBad();
        StandAt(tower.Owner, seconds: 10.2);
        Assert.Equal((true, 100, 1), (tower.isOK, Records.GetInt("RepTowerTimes"), Records.GetInt("Ach_RepTower")));
        Assert.DoesNotContain(Defence.towerTexts, slot => slot.Owner.Active);
    }

    [Fact]
    public void The_station_and_the_box_open_with_the_first_wave_and_rest_after_use()
    {
        // The only row starts at wave 2, so the first wave brings no enemies to disturb the
        // timing.
        StartWith("2001,30001,2,9999,0,1,ordinary");
        Assert.False(Works.ammo.IsReady || Works.supply.IsReady);
        CallNextWave();
        var refills = Listen(Define.EvtId_AmmoFull);

        StandAt(Works.ammo.Owner, seconds: 15.2);
        Assert.Equal((1, false), (refills.Count, Works.ammo.IsReady));

        (Level.role.FoodNum, Level.role.DrugNum, Level.role.GrenadeNum) = (0, 0, 1);
        StandAt(Works.supply.Owner, seconds: 15.8);
        // Order sorts by the enum's values, not by name, so the expected text follows that order.
        Assert.Equal("Food Battery Grenade Grenade Drug Ammo", string.Join(' ', Lying().Order()));
        Assert.True(Works.ammo.IsReady);

        // Waiting elsewhere for 30 seconds lets the untouched items disappear and the box become
        // ready again.
        StandAt(Works.towers[1].Owner, seconds: 30);
        Assert.Empty(Lying());
        Assert.True(Works.supply.IsReady);

        static IEnumerable<propType> Lying() => World.Objects.FindAll<PropBase>().Select(prop => prop.type);
    }

    /// <summary>
    /// Adds up rows because one wave may be made of several monster kinds. Only the starting wave
    /// is compared, so a row counts once, however late it ends.
    /// </summary>
    private static int RowsOfWave(string level, int wave) =>
        Data.MonsterBornArgsList.Where(row => row.LevelName == level && row.StartDay == wave).Sum(row => row.MaxNumber);

    private void StartWith(string waveRow, params (string, object)[] records)
    {
        // The prepared run has to be opened before the level starts, so that the level reads the
        // replaced table and records.
        Open(RunSetup.ReturningPlayer.With(records).WithTable("LevelMonsters", WaveHeader, waveRow));
        StartUnharmed("2001");
    }

    private void CallNextWave()
    {
        // The short pause lets the previous step settle before the key is tapped. Calling a wave
        // can bring up the perk panel, which is answered here so that callers find the level
        // running.
        Game.Advance(0.2);
        Game.Tap(Key.N);
        if (Level.levelUp.Owner.Active)
            TakePerk();
    }
}
