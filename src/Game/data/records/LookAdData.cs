/*
 * Holds one day's advert counters and converts them to a single text and back, FromString reading
 * by position what ToString writes in the same order.
 */
using System.Globalization;

namespace GameEngine.Data;

/// <summary>The adverts that are left for a day. A new one is a whole day's quota.</summary>
public sealed class LookAdData
{
    public string Date = "";
    public int Hour;
    public int Minute;
    public int TodayTimes = 20;
    public int TodayTaskAdTimes = 1;
    public int LookAdTimeCd;

    public static LookAdData FromString(string? text)
    {
        List<string> items = ListCell.Split(text);
        // No items means there is nothing to restore, so the caller gets a full quota; a list of
        // one to five items throws when the missing index is read.
        if (items.Count == 0)
            return new();
        return new()
        {
            Date = items[0],
            Hour = int.Parse(items[1], CultureInfo.InvariantCulture),
            Minute = int.Parse(items[2], CultureInfo.InvariantCulture),
            TodayTimes = int.Parse(items[3], CultureInfo.InvariantCulture),
            TodayTaskAdTimes = int.Parse(items[4], CultureInfo.InvariantCulture),
            LookAdTimeCd = int.Parse(items[5], CultureInfo.InvariantCulture),
        };
    }

    public override string ToString() =>
        string.Join(ListCell.Separator, Date, Hour, Minute, TodayTimes, TodayTaskAdTimes, LookAdTimeCd);
}
