// Showing what a level has paid, and paying it again for an advert.
public sealed partial class Accounts
{
    private int rewardMoney;
    private int rewardGem;
    private Currency goldOrGem = Currency.Both;

    /// <summary>Holds the reward rows and the offer to double them, with its heading.</summary>
    public required SceneObject rewardBox { get; init; }
    public required SceneObject rewardGo { get; init; }
    public required SceneObject rewardGemGo { get; init; }
    public required Label rewardMoneyText { get; init; }
    public required Label rewardGemText { get; init; }
    public required SceneObject doubleReverd { get; init; }
    public required AdvertOffer advert { get; init; }
    public required SceneObject adFail { get; init; }

    [Flags]
    private enum Currency
    {
        Gold = 1,
        Gems = 2,
        Both = Gold | Gems,
    }

    public void GetDoubleRewardVido()
    {
        if (ADAgent.Instance.InitAds())
            advert.Show(BuildSettings.Current.DoubleRewardAdvertSpace, GetDoubleSuccess);
    }

    public void GetDoubleSuccess()
    {
        Records.AddGold(goldOrGem.HasFlag(Currency.Gold) ? rewardMoney : 0);
        Records.AddGem(goldOrGem.HasFlag(Currency.Gems) ? rewardGem : 0);
        Sounds.PlayUISound(goldOrGem == Currency.Gold ? UISound.Gold : UISound.Gems);
        Records.IncreaseInt(Consts.S_DoubleReward);
        ShowAmounts(times: 2);
        doubleReverd.Active = false;
    }

    public void DestroyAds() => advert.Dispose();

    public void AdFail1(string id, string message)
    {
        DestroyAds();
        adFail.Active = true;
    }

    public void Sure() => adFail.Active = false;

    protected override void OnDestroyed() => DestroyAds();

    /// <summary>Shows the rewards, which have been paid by now, and lets the player go.</summary>
    private void LastFun(bool hasRewards)
    {
        ShowAmounts(times: 1);
        rewardGo.Active = hasRewards && goldOrGem.HasFlag(Currency.Gold);
        rewardGemGo.Active = hasRewards && goldOrGem.HasFlag(Currency.Gems);
        (doubleReverd.Active, GoManCityBtn.Enabled) = (hasRewards, true);

        // A heading over nothing would look like a screen that was never finished.
        rewardBox.Active = rewardGo.Active || rewardGemGo.Active || doubleReverd.Active;
    }

    private void ShowAmounts(int times) =>
        (rewardMoneyText.Text, rewardGemText.Text) = ($"x{times * rewardMoney}", $"x{times * rewardGem}");
}
