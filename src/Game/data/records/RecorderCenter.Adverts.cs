/*
 * Keeps the day's advert counters in memory and in the preferences. Getters answer from lookAdData
 * alone, while each setter changes that object and stores the same value under its own key. Until
 * initLookAdData has run, the getters show a new day's defaults and not what is stored.
 */
namespace GameEngine.Data;

public sealed partial class RecorderCenter
{
    private LookAdData lookAdData = new();

    public int GetLookAdTodayTimes() => lookAdData.TodayTimes;

    /// <summary>
    /// The assignment is itself the argument, so memory and record receive the same value.
    /// </summary>
    public void SetLookAdTodayTimes(int value) => SetInt(Consts.S_LookAdTimesToday, lookAdData.TodayTimes = value);

    public int GetLookAdTodayTaskTimes() => lookAdData.TodayTaskAdTimes;

    public void SetLookAdTodayTaskTimes(int value) =>
        SetInt(Consts.S_LookADTaskUpdateToady, lookAdData.TodayTaskAdTimes = value);

    public int GetLookAdTimeCd() => lookAdData.LookAdTimeCd;

    public void SetLookAdTimeCd(int value) => SetInt(Consts.S_LookAdTimesCD, lookAdData.LookAdTimeCd = value);

    public int GetLookAdHour() => lookAdData.Hour;

    public void SetLookAdHour(int value) => SetInt(Consts.LookAdHour, lookAdData.Hour = value);

    public int GetLookAdMinute() => lookAdData.Minute;

    public void SetLookAdMinute(int value) => SetInt(Consts.LookAdMin, lookAdData.Minute = value);

    public string GetLookAdDate() => lookAdData.Date;

    public void SetLookAdDate(string value) => SetString(Consts.S_PlayGameDate, lookAdData.Date = value);

    // The new date is the television's to store: until it does, every start of the day finds a fresh quota.
    private void initLookAdData()
    {
        var fresh = new LookAdData();
        // Absent counters read as 20, 1 and 0, the defaults of a new day; an absent date reads as
        // empty text, an absent hour or minute as 0.
        lookAdData = new LookAdData
        {
            Date = GetString(Consts.S_PlayGameDate),
            Hour = GetInt(Consts.LookAdHour),
            Minute = GetInt(Consts.LookAdMin),
            TodayTimes = GetInt(Consts.S_LookAdTimesToday, fresh.TodayTimes),
            TodayTaskAdTimes = GetInt(Consts.S_LookADTaskUpdateToady, fresh.TodayTaskAdTimes),
            LookAdTimeCd = GetInt(Consts.S_LookAdTimesCD, fresh.LookAdTimeCd),
        };
        if (lookAdData.Date == JwDateTimeUtil.Instance.GetTodayDate())
            return;

        // On another day only the three counters go back to their defaults; the loaded date, hour
        // and minute stay.
        SetLookAdTodayTimes(fresh.TodayTimes);
        SetLookAdTodayTaskTimes(fresh.TodayTaskAdTimes);
        SetLookAdTimeCd(fresh.LookAdTimeCd);
    }
}
