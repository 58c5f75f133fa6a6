/*
 * Keeps the current bounty task in memory, with each of its fields stored under a separate key.
 * Getters and setters reach the task through Bounty, which loads it on first use, so they work
 * before InitMoneyTaskItem has been called. Each setter updates the object and the record
 * together.
 */
namespace GameEngine.Data;

public sealed partial class RecorderCenter
{
    private MoneyTaskItem? curMoneyTaskItem;

    private MoneyTaskItem Bounty
    {
        get
        {
            if (curMoneyTaskItem is null)
                InitMoneyTaskItem();
            return curMoneyTaskItem!;
        }
    }

    /// <summary>Loads the bounty task, or gives the first one to a player who has none.</summary>
    /// <param name="data">Ignored.</param>
    public void InitMoneyTaskItem(string? data = null)
    {
        // The target's name decides whether a task exists: if it is empty the other four records
        // are ignored and overwritten with the first task's values.
        MoneyTaskItem task = GetString(Consts.S_MoneyTaskTargetName).Length > 0 ? ReadBounty() : new MoneyTaskItem();
        // This must come before the setters. They go through Bounty, which calls this method again
        // while the field is null, so the recursion would not end.
        curMoneyTaskItem = task;
        SetMoneyTaskTargetName(task.MoneyTaskTargetName);
        SetMoneyTaskTargetNumber(task.MoneyTaskTargetNumber);
        SetMoneyTaskTargetRate(task.MoneyTaskTargetRate);
        SetMoneyTaskMoneyNumber(task.MoneyTaskMoneyNumber);
        SetMoneyTaskUpdateTimes(task.MoneyTaskUpdateTimes);
    }

    public string GetMoneyTaskTargetName() => Bounty.MoneyTaskTargetName;

    public void SetMoneyTaskTargetName(string value) =>
        SetString(Consts.S_MoneyTaskTargetName, Bounty.MoneyTaskTargetName = value);

    public int GetMoneyTaskTargetNumber() => Bounty.MoneyTaskTargetNumber;

    public void SetMoneyTaskTargetNumber(int value) =>
        SetInt(Consts.S_MoneyTaskTargetNumber, Bounty.MoneyTaskTargetNumber = value);

    public int GetMoneyTaskTargetRate() => Bounty.MoneyTaskTargetRate;

    public void SetMoneyTaskTargetRate(int value) =>
        SetInt(Consts.S_MoneyTaskTargetRate, Bounty.MoneyTaskTargetRate = value);

    public int GetMoneyTaskMoneyNumber() => Bounty.MoneyTaskMoneyNumber;

    public void SetMoneyTaskMoneyNumber(int value) =>
        SetInt(Consts.S_MoneyTaskMoneyNumber, Bounty.MoneyTaskMoneyNumber = value);

    public int GetMoneyTaskUpdateTimes() => Bounty.MoneyTaskUpdateTimes;

    public void SetMoneyTaskUpdateTimes(int value) =>
        SetInt(Consts.S_MoneyTaskUpdateTimes, Bounty.MoneyTaskUpdateTimes = value);

    /// <summary>
    /// Reads through the getter and stores through the setter, so a rate of 7 becomes 8 in memory
    /// and in the records.
    /// </summary>
    public void IncreaseMoneyTaskTargetRate() => SetMoneyTaskTargetRate(GetMoneyTaskTargetRate() + 1);

    /// <summary>
    /// A number without a record reads as 0 here, not as the 30 that a new task starts with.
    /// </summary>
    private MoneyTaskItem ReadBounty() =>
        new()
        {
            MoneyTaskTargetName = GetString(Consts.S_MoneyTaskTargetName),
            MoneyTaskTargetNumber = GetInt(Consts.S_MoneyTaskTargetNumber),
            MoneyTaskTargetRate = GetInt(Consts.S_MoneyTaskTargetRate),
            MoneyTaskMoneyNumber = GetInt(Consts.S_MoneyTaskMoneyNumber),
            MoneyTaskUpdateTimes = GetInt(Consts.S_MoneyTaskUpdateTimes),
        };
}
