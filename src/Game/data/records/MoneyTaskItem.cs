/*
 * Holds one bounty task and converts it to a single text and back, FromString reading the five
 * fields by position in the order that ToString joins them.
 */
using System.Globalization;

namespace GameEngine.Data;

/// <summary>The bounty board's task. A new one is every player's first.</summary>
public sealed class MoneyTaskItem
{
    /// <summary>A monster's id.</summary>
    public string MoneyTaskTargetName = "30001";
    public int MoneyTaskTargetNumber = 30;

    /// <summary>Kills so far.</summary>
    public int MoneyTaskTargetRate;
    public int MoneyTaskMoneyNumber = 30;
    public int MoneyTaskUpdateTimes;

    public static MoneyTaskItem FromString(string? text)
    {
        List<string> items = ListCell.Split(text);
        // An empty list yields the first task; one to four items throw at the missing index, and a
        // number that does not parse throws too.
        if (items.Count == 0)
            return new();
        return new()
        {
            MoneyTaskTargetName = items[0],
            MoneyTaskTargetNumber = int.Parse(items[1], CultureInfo.InvariantCulture),
            MoneyTaskTargetRate = int.Parse(items[2], CultureInfo.InvariantCulture),
            MoneyTaskMoneyNumber = int.Parse(items[3], CultureInfo.InvariantCulture),
            MoneyTaskUpdateTimes = int.Parse(items[4], CultureInfo.InvariantCulture),
        };
    }

    /// <summary>
    /// A field added here needs its index in FromString as well: a new task is joined as 30001, 30,
    /// 0, 30, 0.
    /// </summary>
    public override string ToString() =>
        string.Join(
            ListCell.Separator,
            MoneyTaskTargetName,
            MoneyTaskTargetNumber,
            MoneyTaskTargetRate,
            MoneyTaskMoneyNumber,
            MoneyTaskUpdateTimes
        );
}
