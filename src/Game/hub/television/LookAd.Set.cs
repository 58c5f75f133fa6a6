// The set itself: switched on while there is something to watch, and dark with a countdown in between.
public sealed partial class LookAd
{
    private const int CooldownSeconds = 300;

    private SceneObject tv = null!;
    private SceneObject snowEffect = null!;
    private SceneObject text3D = null!;
    private bool isTimeInCd;
    private int lookAdTimeCd;
    private float cdTimeDelta;

    /// <summary>The gift over the set. Only while it shows does a click open the panel.</summary>
    public SceneObject liwu { get; private set; } = null!;

    // Whether the hub lets the gift show. The set may switch itself on while another screen is open.
    private bool mayOfferGift;

    private static bool HasAdvertsLeft => Records.GetLookAdTodayTimes() > 0;

    public static void StoreClock()
    {
        Records.SetLookAdHour(Consts.GetHour());
        Records.SetLookAdMinute(Consts.GetMinute());
    }

    public void OpenTV2()
    {
        mayOfferGift = true;
        liwu.Active = snowEffect.Active;
        text3D.Active = !snowEffect.Active && HasAdvertsLeft;
    }

    public void CloseTV2() => liwu.Active = mayOfferGift = false;

    /// <summary>Takes the whole minutes since the clock was last stored off the cooldown.</summary>
    public void CheckTime()
    {
        string today = JwDateTimeUtil.Instance.GetTodayDate();
        if (today != Records.GetLookAdDate())
        {
            GetLookAdTime();
        }
        else if (Records.GetLookAdTimeCd() != 0 && HasAdvertsLeft)
        {
            int hoursAway = Consts.GetHour() - Records.GetLookAdHour();
            int minutesAway = Math.Abs(hoursAway * 60 + Consts.GetMinute() - Records.GetLookAdMinute());
            SetCooldown(Math.Max(Records.GetLookAdTimeCd() - minutesAway * 60, 0));
            if (lookAdTimeCd == 0)
                OpenTv();
        }

        Records.SetLookAdDate(today);
        StoreClock();
    }

    public void StopCounting() => JwProcessor.Instance.RemoveFixedUpdate(myFixedUpdate);

    protected override void OnDestroyed() => StopCounting();

    private void FindTelevision()
    {
        tv = HubTags.Find(HubTags.Television);
        liwu = tv.Child("liwu");
        snowEffect = tv.Child("Snow");
        text3D = tv.Child("3DText");
    }

    private void GetLookAdTime()
    {
        lookAdTimeCd = Records.GetLookAdTimeCd();
        if (lookAdTimeCd != 0)
        {
            (cdTimeDelta, isTimeInCd) = (0, true);
            UpdateText3D(lookAdTimeCd);
        }
        else if (HasAdvertsLeft)
        {
            OpenTv();
        }
    }

    private void myFixedUpdate(float seconds)
    {
        // A panel that was never shown is not told of its end.
        if (IsGone)
            StopCounting();
        if (IsGone || !isTimeInCd || lookAdTimeCd == 0)
            return;

        cdTimeDelta += seconds;
        if (cdTimeDelta <= 1)
            return;
        cdTimeDelta = 0;
        SetCooldown(lookAdTimeCd - 1);

        // The count stored is as of now, so that the next check credits only the time since, however the game ends.
        StoreClock();
        if (lookAdTimeCd == 0)
            OpenTv();
    }

    private void FinshLookAD()
    {
        Records.SetLookAdTodayTimes(Records.GetLookAdTodayTimes() - 1);
        if (!HasAdvertsLeft)
            return;
        SetCooldown(CooldownSeconds);
        GetLookAdTime();
    }

    private void SetCooldown(int seconds)
    {
        Records.SetLookAdTimeCd(lookAdTimeCd = seconds);
        UpdateText3D(seconds);
    }

    private void UpdateText3D(int seconds) =>
        text3D.Require<ISceneText>().Text = $"{seconds / 60:00}:{seconds % 60:00}";

    private void OpenTv()
    {
        isTimeInCd = false;
        Switch(on: true);
    }

    private void CloseTv() => Switch(on: false);

    private void Switch(bool on)
    {
        tv.Require<SphereShape>().Enabled = on;
        snowEffect.Active = on;
        liwu.Active = on && mayOfferGift;
        text3D.Active = !on && HasAdvertsLeft;
    }
}
