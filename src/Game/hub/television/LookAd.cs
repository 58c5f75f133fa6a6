/// <summary>The yard's television, and the panel on which it offers a reward for watching an advert.</summary>
public sealed partial class LookAd : Component
{
    public const int GemReward = 100;
    public const int GoldReward = 1000;

    /// <summary>Brings <see cref="bg"/> in.</summary>
    public required PreparedTween dta;
    public required SceneObject bg;
    public required Label timeText;
    public required Label message;
    public required SceneObject loading;
    public required SceneObject adFaild;

    /// <summary>
    /// Built on first use, because an initializer could not read loading.
    /// </summary>
    private AdvertOffer rewardedAd => field ??= new(loading);

    private static RecorderCenter Records => RecorderCenter.Instance;
    private static string slotId => BuildSettings.Current.TelevisionAdvertSpace;

    public void Init()
    {
        adFaild.Active = false;
        bg.LocalScale = Vector3.Zero;
        FindTelevision();
        timeText.Text = JwDateTimeUtil.Instance.GetTodayDate();
        // Needs the set's objects from FindTelevision, and runs before GetLookAdTime so that the
        // count loaded there is already shortened. With 300 seconds stored and two minutes gone on
        // the same day, 180 remain and the set reads 03:00.
        CheckTime();
        GetLookAdTime();
        JwProcessor.Instance.RegisterFixedUpdate(myFixedUpdate);
    }

    public void Open()
    {
        dta.Restart();
        message.Text = Language.Instance.GetText("WatchTVReward");
    }

    public void Look()
    {
        // The reward comes only through the callback. If InitAds returns false, nothing happens
        // and the panel stays open.
        if (ADAgent.Instance.InitAds())
            rewardedAd.Show(slotId, FinshRewardAD);
    }

    public void NoLook() => Owner.Active = false;

    public void CloseADFaild() => adFaild.Active = false;

    public void AdFail(string id, string message)
    {
        // A failure counts only while loading shows; at other times the panel is left as it is.
        if (loading.Active)
            (loading.Active, adFaild.Active) = (false, true);
    }

    public void FildRewadAd(string id, string message) { }

    private void FinshRewardAD()
    {
        const string Source = "MainCity_Look_Adv";

        bg.LocalScale = Vector3.Zero;
        Owner.Active = false;
        Records.AddGem(GemReward);
        Records.AddGold(GoldReward);
        AppLoggerAgent.Instance.OnReward(AppLoggerKey.GetRewardGemKey(Source), GemReward);
        AppLoggerAgent.Instance.OnReward(AppLoggerKey.GetRewardGoldKey(Source), GoldReward);
        // Sent after the sums are recorded, so that a listener reading the records finds the new
        // totals.
        JwEventCenter.Instance.SendEvent("MainCity_UpdateGem");
        JwEventCenter.Instance.SendEvent("MainCity_UpdateMoney");
        JwEventCenter.Instance.SendEvent("MainCity_PlaySound_0i", HubSound.Gift);
        Records.IncreaseInt(Consts.S_LookADTimes);
        // Goes before CloseTv, which shows the countdown only if adverts are left after this one
        // is taken off. Going from 1 to 0 starts no cooldown and leaves the set dark without a
        // text.
        FinshLookAD();
        CloseTv();
    }
}
