// What an hour brings, by mode. In a match every device does the same, and the spawners know whose decision counts.
public sealed partial class TimeSystemUI
{
    private const int MostLevelUps = 18;
    public const int HoursToRechargeRevive = 48;
    private const int HoursBeforeFirstTask = 11;
    private const int OneTaskInHours = 100;

    private EnemyFactoryManager? enemyFactoryMgr;
    private PropFactoryManager? propFactoryMgr;
    private OilFactoryManager? oilFactoryMgr;
    private SupplyFactory? supplyFactoryMgr;
    private TrapFactoryManager? trapFactoryMgr;
    private MoneyTaskLevel? taskManger;
    private int dayNumber;

    // The hours to wait for the next try at an airdrop, and the tries in a row that have failed.
    private int sunAirdropTime;
    private int supplyTime;
    /// <summary>
    /// True in a match, where the first crate's area must lie 100 to 250 from the player. False
    /// asks for at least 250.
    /// </summary>
    private bool nearAirdropSuply;

    // Null while no self-revive is recharging.
    private int? hourC10022;

    public required TaskManager task { get; init; }
    public required ReviveDead reviveDead { get; init; }

    public EnemyFactoryManager InitEnemyFactory(
        EnemyFactoryManager enemies,
        PropFactoryManager props,
        OilFactoryManager oil,
        SupplyFactory? airdrops = null,
        TrapFactoryManager? traps = null
    )
    {
        (propFactoryMgr, oilFactoryMgr, supplyFactoryMgr, trapFactoryMgr) = (props, oil, airdrops, traps);
        return enemyFactoryMgr = enemies;
    }

    /// <summary>
    /// Sets just these two, so the enemy factory it returns is the one given to the other overload,
    /// or null when that has not run.
    /// </summary>
    public EnemyFactoryManager? InitEnemyFactory(OilFactoryManager oil, TrapFactoryManager traps)
    {
        (oilFactoryMgr, trapFactoryMgr) = (oil, traps);
        return enemyFactoryMgr;
    }

    public void GetTaskManaget(MoneyTaskLevel mtl) => taskManger = mtl;

    /// <summary>
    /// A call during a recharge keeps the hours already counted.
    /// </summary>
    public void RevieTimeStartC10022() => hourC10022 ??= 0;

    private void PopulateSurvival(bool isMatch)
    {
        for (int i = 0; i < 3; i++)
            enemyFactoryMgr?.CreateEnemy(5);
        propFactoryMgr?.CreateProp(hour);
        oilFactoryMgr?.CreatOil();
        if (isMatch)
            LayTraps();
        (nearAirdropSuply, sunAirdropTime) = (isMatch, 1);
    }

    /// <summary>
    /// OnStep has already moved hour and sumTime on, so the branches see the hour that begins, and
    /// sumTime is at least 1.
    /// </summary>
    private void PassHour()
    {
        if (Game.IsFilmMode())
            PassStoryHour();
        else if (Game.IsDefenseMode() || Game.IsNetDefenseMode())
            PassDefenceHour();
        else
            PassSurvivalHour();
    }

    private void PassSurvivalHour()
    {
        // Comes before the spawning below, so that the factories hear of the new day before they
        // are asked for midnight's enemies.
        if (hour == 0)
            BeginDay();
        if (!IsInMatch)
            taskManger?.UpdateTime();
        UpdateTimeText();

        if (!TryAirdrop())
            enemyFactoryMgr?.CreateEnemy(hour);
        if (hour == 23)
            propFactoryMgr?.CreateProp(hour);
        if (hour is 1 or 8 or 16)
            oilFactoryMgr?.CreatOil();

        // Counted from the level's start, not from midnight: at 24, 48 and so on up to 432 hours.
        if (sumTime % HoursInADay == 0 && sumTime <= MostLevelUps * HoursInADay)
            Bus.SendEvent(Define.EvtId_ShowLevelup);
        RechargeRevive();
        if (!IsInMatch)
            RunTimedTask();
    }

    private void PassDefenceHour()
    {
        UpdateTimeText();
        RechargeRevive();
        if (IsInMatch && hour is 2 or 8 or 14 or 20)
            LayTraps();
        if (IsInMatch && hour is 5 or 11 or 17 or 23)
            oilFactoryMgr?.CreatOil();
    }

    private void PassStoryHour()
    {
        Bus.SendEvent(Define.EvtId_UpdateTime_0i, sumTime);
        UpdateTimeText();
        RechargeRevive();
    }

    private void BeginDay()
    {
        Game.GameDay = ++dayNumber;
        enemyFactoryMgr?.AddOdds(dayNumber);
        propFactoryMgr?.SudNumber(dayNumber);
    }

    /// <summary>An airdrop brings its own enemies, in place of the hour's.</summary>
    private bool TryAirdrop()
    {
        // With no factory, or with enough crates still unopened, the countdown stands still.
        if (supplyFactoryMgr?.isDrop() != true)
            return false;
        // A wait of 3 goes to 2, 1 and 0, and the third hour tries. After a failure it stays at 0,
        // so the next hour tries again.
        sunAirdropTime = Math.Max(sunAirdropTime - 1, 0);
        if (sunAirdropTime > 0)
            return false;
        if (!supplyFactoryMgr.AirdropSuply(supplyTime, nearAirdropSuply))
        {
            // Once three tries have failed, the factory no longer asks for enemies around the
            // area, so the fourth try is easier to meet.
            supplyTime++;
            return false;
        }

        supplyTime = 0;
        // A second crate, its area at least 250 from the player and from the first one's. The
        // result is ignored, as one landing is enough to make this an airdrop hour.
        supplyFactoryMgr.AirdropSuply(0, false);
        for (int i = 0; i < 3; i++)
            enemyFactoryMgr?.CreateEnemy2(hour);
        // The upper bound is left out, so the wait is 1, 2 or 3 hours.
        sunAirdropTime = World.Dice.Range(1, 4);
        return true;
    }

    private void LayTraps()
    {
        if (trapFactoryMgr is not null)
            Run(trapFactoryMgr.CreatTrap());
    }

    private void RechargeRevive()
    {
        // Adding to null leaves null, which differs from 48, so nothing happens while no recharge
        // runs. Counting from 0, the 48th hour gets through.
        if (++hourC10022 != HoursToRechargeRevive)
            return;
        hourC10022 = null;
        reviveDead.ReviveC10022();
    }

    private void RunTimedTask()
    {
        Bus.SendEvent(Define.EvtId_OnTimeStystemComplete);
        // The dice are rolled last, and only when a task could start: one chance in a hundred each
        // hour from the eleventh.
        if (sumTime >= HoursBeforeFirstTask && !task.isTaskStart && World.Dice.Range(0, OneTaskInHours) == 0)
            Bus.SendEvent(Define.EvtId_StartTask_0i, sumTime);
    }
}
