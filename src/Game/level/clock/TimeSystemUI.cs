/// <summary>The level's clock: it turns game seconds into hours and days, and each hour moves the level on.</summary>
public sealed partial class TimeSystemUI : HudPiece
{
    public const int HoursInADay = 24;
    public const int Dawn = 7;
    public const int Dusk = 20;

    /// <summary>The hours that a match's host has struck and this guest has not yet. Guests strike none of their own.</summary>
    public int netNextHour;

    private string levelName = "";
    private int hour;
    private int sumTime;
    private float time;

    public required ImageBox sunImage { get; init; }
    public required ImageBox moonImage { get; init; }
    public required Label timeText { get; init; }
    public required Label nowHour { get; init; }
    public required LevelOptions options { get; init; }

    /// <summary>The minutes of game time in a day.</summary>
    public required float minuteDay { get; init; }

    /// <summary>The seconds of game time in an hour.</summary>
    public float timeHourLeght => minuteDay * 60 / HoursInADay;
    public bool isStart { get; private set; }

    /// <summary>The uncapped real time at which the clock was first started; not a number until then.</summary>
    public double StartedAt { get; private set; } = double.NaN;

    /// <summary>The hour of the day, with the part of it that has passed.</summary>
    public float TimeOfDay => hour + time / timeHourLeght;

    private static GameArgs Game => DataCenter.Instance.m_GameArgs;

    // Half a step's grace, or rounding would add a step to some hours.
    private bool IsHourOver => (!IsInMatch || NetState.instan.isServer) && time >= timeHourLeght - Clock.StepLength / 2;

    // These have one piece of music for day and night.
    private bool AmbienceFollowsSun => levelName is not ("2001" or "Net2004");

    /// <summary>The label of hour <paramref name="b"/> - 1; empty when that is no hour of the day.</summary>
    public static string Get12Hour(int b) =>
        b is < 1 or > HoursInADay ? "" : $"{(b + 10) % 12 + 1:00}{(b <= 12 ? ":00 a.m" : ":00 p.m")}";

    public static void PlaySound(int index, float time) => AudioMgr.Instance.PlayUISound(index, time);

    public static void NetSendNextHour()
    {
        if (NetState.instan.isServer)
            Bus.SendEvent(Define.net_NextHour);
    }

    /// <summary>Makes the level's daylight, which says at what hour it begins. A clock serves one level.</summary>
    public void Init(string secenXmlName)
    {
        levelName = secenXmlName;
        Game.GameDay = 0;
        nowHour.Text = "0H";
        if (levelName == "1000")
            return;

        SceneObject daylight = World.Instantiate($"Environment/TimeLightSystem/{levelName}TimeLightSystem");
        hour = daylight.Require<TimeLightSystem>().Init(timeHourLeght);
    }

    /// <summary>Makes the level's first placements, and its first day or night.</summary>
    public void StartTime(string XmlName)
    {
        if (XmlName == "Net2004")
        {
            oilFactoryMgr?.CreatOil();
            LayTraps();
        }
        else if (XmlName is not ("1000" or "2001" or "2002" or "2003"))
        {
            PopulateSurvival(isMatch: XmlName == "Net1004");
        }

        if (hour is > Dawn and < Dusk)
            Sun();
        else
            Moon();
    }

    public void StartTime2()
    {
        Game.isStart = isStart = true;
        if (double.IsNaN(StartedAt))
            StartedAt = World.Clock.UncappedRealTime;
        UpdateTimeText();
    }

    public void StopTime() => isStart = false;

    public void ResTime() => isStart = true;

    /// <summary>The hours since the level began.</summary>
    public int GetSumHours() => sumTime;

    public int GetHours() => hour;

    public float getHourTime() => timeHourLeght;

    protected override void addEventListener() => Listen(Define.EvtId_TimeSystemUI_ResTime, ResTime);

    // Hot.
    protected override void OnStep()
    {
        if (!Game.isStart || Game.Mode == GameMode.Wifi)
            return;
        if (isStart)
            time = MathF.Min(time + Clock.StepLength, timeHourLeght);

        // The host's hours pass even while this guest's own clock is stopped for the shop.
        if (netNextHour > 0)
            netNextHour--;
        else if (!IsHourOver)
            return;
        time = 0;
        hour = (hour + 1) % HoursInADay;
        sumTime++;
        NetSendNextHour();
        PassHour();
    }

    private void UpdateTimeText()
    {
        if (hour == Dawn)
            Sun();
        else if (hour == Dusk)
            Moon();
        TimeLightSystem.s_Singleton?.ChangeEnvironmentLight(hour);
        (nowHour.Text, timeText.Text) = ($"{sumTime}H", Get12Hour(hour + 1));
    }

    private void Sun()
    {
        Turn(DayType.Sun);
        if (AmbienceFollowsSun)
            options.NightToDayMusic();
        Bus.SendEvent(Define.EvtId_SunComing);
    }

    private void Moon()
    {
        Turn(DayType.Moon);
        if (AmbienceFollowsSun)
            options.DayToNightMusic();
        Bus.SendEvent(Define.EvtId_MoonComing);
    }

    private void Turn(DayType to) =>
        (Game.dayOrNight, sunImage.Owner.Active, moonImage.Owner.Active) = (to, to == DayType.Sun, to == DayType.Moon);
}
