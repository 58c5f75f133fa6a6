using System.Globalization;

/// <summary>One slot of the shop. Each click buys one item.</summary>
public sealed class PropShop : ViewBase
{
    public const string PictureFolder = @"Prop\UI\";

    private ShopUI shopUI = null!;

    public override string Name => "UI_PropShop";

    public required ImageBox propImage { get; init; }
    public required Label propNumberText { get; init; }
    public required Label priceText { get; init; }

    /// <summary>Says that the role can carry no more. Its object's name is its text key.</summary>
    public required Label fullImage { get; init; }
    public required PushButton buyPropBtn { get; init; }

    /// <summary>Covers the slot while nothing can be bought from it.</summary>
    public required SceneObject noBuyProp { get; init; }
    public required SceneObject price50 { get; init; }

    public propType currectPropType { get; private set; }
    public int propNumber { get; private set; }
    public int price { get; private set; }

    /// <summary>The refill has been had, on this visit or as often as the level allows.</summary>
    public bool isAmmo { get; private set; }

    private static RecorderCenter Records => RecorderCenter.Instance;
    private string propName => PropBase.PoolOf(currectPropType);
    private RoleBase Customer => shopUI.uilevel.role;

    public override void HandleEvent(string eventName, object? data) { }

    public void Init(ShopUI m_Shop)
    {
        Init(m_Shop, m_Shop.uilevel);
        Language.Instance.SetText(fullImage);
    }

    public void Init(ShopUI m_Shop, UILevel m_Uilevel) => shopUI = m_Shop;

    public void OpenShop(ShopSlot kind)
    {
        UpdateProp(RandomProp(kind));
        isMoneyEnoughUI();
    }

    public void OpenShop2(int refillsLeft)
    {
        currectPropType = propType.Ammo;
        priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        SetRefillSpent(refillsLeft <= 0);
    }

    public void SetRefillSpent(bool spent)
    {
        isAmmo = spent;
        SetAvailable(!spent);
    }

    /// <summary>Enables the slot, or shows each reason why nothing can be bought from it.</summary>
    public void isMoneyEnoughUI()
    {
        var (canPay, canCarry) = (Records.IsGoldEnough(price), Customer.isPropEnough(currectPropType));
        SetAvailable(canPay && canCarry && propNumber > 0);
        fullImage.Owner.Active = !canCarry;
        propNumberText.Color = propNumber > 0 ? Color.White : Color.Red;
        priceText.Color = canPay ? Color.White : Color.Red;
    }

    public void BuyPropOnClick()
    {
        // In a match play goes on behind the panel, and a thief may have been at the purse since it opened.
        if (!Records.IsGoldEnough(price) || !Customer.PickPropNumber(currectPropType))
            return;

        shopUI.TellMatchOfPurchase(currectPropType);
        Records.SubGold(price);
        ShowNumber(propNumber - 1);
        shopUI.UpdateBuy(wasPaid: price != 0);
        AudioMgr.Instance.PlayUISound(UISound.MachineBuy);

        Records.IncreaseInt(propName + "BuyNumber");
        AppLoggerAgent.Instance.OnExchange(AppLoggerKey.GetExchBuyProp(propName), 1);
        AppLoggerAgent.Instance.OnBalance("-Gold", "Buy_" + propName, price);
    }

    public void AmmoMax() => shopUI.buyAmmoBg.Active = true;

    private int RandomProp(ShopSlot kind)
    {
        var offer = ShopOffer.Draw(kind);
        bool isHalved = offer.Price > 0 && DataCenter.Instance.m_UserArgs.currectRole == RoleIds.Haggler;
        (currectPropType, price) = (offer.Type, isHalved ? offer.Price / 2 : offer.Price);
        (price50.Active, priceText.Owner.Active) = (isHalved, kind != ShopSlot.FreeBox);
        return offer.Count;
    }

    private void UpdateProp(int count)
    {
        ShowNumber(count);
        propImage.Picture = World.Resources.Load<IPicture>(PictureFolder + propName);
        priceText.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowNumber(int count) =>
        (propNumber, propNumberText.Text) = (count, count.ToString(CultureInfo.InvariantCulture));

    private void SetAvailable(bool available) => (buyPropBtn.Enabled, noBuyProp.Active) = (available, !available);
}
