/*
 * Runs a visit to a vending machine from opening to closing, and counts the ammunition refills
 * left in the level. Init must come before OpenShop, which resets what the last visit left running
 * and has the slots set up their offers. A purchase in a slot comes back through
 * TellMatchOfPurchase and UpdateBuy, so the gold shown and the offers keep up with the purse. A
 * refill goes another way: its slot opens buyAmmoBg, and SureAmmoMax or NoAmmoMax answers.
 * CloseShop ends the visit at once, though the panel hides only after a delay.
 */
using System.Globalization;

/// <summary>A vending machine's panel: four offers drawn anew at each visit, and a few refills for the whole level.</summary>
public sealed class ShopUI : Component
{
    private const float TypingSeconds = 1;
    private const float ClosingSeconds = 0.5f;

    private MixBoard shopAudio = null!;
    private MixSnapshot[] snaphots = [];
    private string ammoFullText = "";
    private Tween goldRoll;
    private Tween notice;
    /// <summary>
    /// Turns false as soon as closing begins, while the panel's object stays active for another
    /// half second.
    /// </summary>
    private bool isOpen;

    public required PreparedTween dta { get; init; }

    /// <summary>Asks whether the player really means to leave.</summary>
    public required SceneObject exitPlane { get; init; }

    /// <summary>Asks whether to spend a refill.</summary>
    public required SceneObject buyAmmoBg { get; init; }
    public required Label ammoFull { get; init; }
    public required Label goldText { get; init; }
    public required Label maxAmmoNumberTimes { get; init; }

    /// <summary>The free box.</summary>
    public required PropShop propShopSuiji { get; init; }
    public required PropShop propShop1 { get; init; }
    public required PropShop propShop2 { get; init; }

    /// <summary>Food in defence, grenades elsewhere.</summary>
    public required PropShop propShop5 { get; init; }
    public required PropShop ammoMax { get; init; }

    public UILevel uilevel { get; private set; } = null!;
    public int maxAmmoNumber { get; private set; }

    /// <summary>Whether it has been opened in this level.</summary>
    public bool isUseShop { get; private set; }

    internal static bool IsDefenceLevel =>
        DataCenter.Instance.m_UserArgs.levelXmlName is "2001" or "2002" or "2003" or "Net2004";

    private static string GoldInHand => RecorderCenter.Instance.GetGold().ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Leaves out ammoMax, whose propNumber stays 0, so that isMoneyEnoughUI would disable it.
    /// SetRefillSpent decides whether that slot is available.
    /// </summary>
    private PropShop[] Offers => [propShop1, propShop2, propShop5, propShopSuiji];

    public void Init(UILevel ui)
    {
        (uilevel, isUseShop) = (ui, false);
        foreach (PropShop slot in Offers.Append(ammoMax))
            slot.Init(this);
        ammoFullText = Language.Instance.GetText("AmmoFullShopText");
        shopAudio = World.Resources.Load<MixBoard>("Audio/Shop");
        // The weights given to Blend follow this order: [0, 1] is inside the shop, [1, 0] outside.
        snaphots = [shopAudio.Snapshot("Out"), shopAudio.Snapshot("Into")];
        maxAmmoNumber = ShopOffer.RefillsInALevel;
        exitPlane.Active = Owner.Active = false;
    }

    public void OpenShop()
    {
        // A Hide still pending from a close moments ago would otherwise shut the panel that is now
        // opening.
        StopSequences();
        isUseShop = isOpen = Owner.Active = true;
        World.Audio.Blend(shopAudio, snaphots, [0, 1], 0);
        dta.PlayForward();
        buyAmmoBg.Active = false;
        notice.Kill();
        goldRoll.Kill();
        (ammoFull.Text, goldText.Text) = ("", GoldInHand);

        propShop1.OpenShop(ShopSlot.Battery);
        propShop2.OpenShop(ShopSlot.Drink);
        propShop5.OpenShop(ShopOffer.ThirdSlot);
        propShopSuiji.OpenShop(ShopSlot.FreeBox);
        ammoMax.OpenShop2(maxAmmoNumber);
        ShowRefillsLeft();
    }

    public void CloseShop()
    {
        exitPlane.Active = false;
        // A second call while the panel is closing must not tell uilevel again or schedule another
        // Hide.
        if (!isOpen)
            return;
        isOpen = false;
        dta.PlayBackward();
        uilevel.CloseShop();
        RunAfter(ClosingSeconds, Hide);
    }

    public void ShowExitPlane() => exitPlane.Active = isOpen;

    public void CloseExitPlane() => exitPlane.Active = false;

    public void SureAmmoMax()
    {
        TellMatchOfPurchase(propType.Ammo);
        JwEventCenter.Instance.SendEvent(Define.EvtId_AmmoFull);
        notice = ammoFull.TweenTyped(ammoFullText, TypingSeconds).Unscaled();
        // Holds for the rest of this visit. The next OpenShop enables the slot again if
        // maxAmmoNumber is still above zero.
        ammoMax.SetRefillSpent(true);
        UpdateBuy(wasPaid: false);
        AudioMgr.Instance.PlayUISound(UISound.AmmoFull);

        // Counted down before it is shown, so using the last refill turns the figure to a red 0.
        maxAmmoNumber--;
        ShowRefillsLeft();
        buyAmmoBg.Active = false;
    }

    public void NoAmmoMax() => buyAmmoBg.Active = false;

    /// <summary>A purchase may put any other offer out of reach.</summary>
    public void UpdateBuy(bool wasPaid)
    {
        if (wasPaid)
        {
            goldRoll.Kill();
            // GoldInHand is read here, so the price must already have been subtracted, as
            // BuyPropOnClick does.
            goldRoll = goldText.TweenScrambled(GoldInHand, TypingSeconds).Unscaled();
        }
        foreach (PropShop slot in Offers)
            slot.isMoneyEnoughUI();
    }

    internal void TellMatchOfPurchase(propType type)
    {
        if (NetState.instan.isNet)
            JwEventCenter.Instance.SendEvent(Define.net_BuyProp, uilevel.role._netId, type);
    }

    private void ShowRefillsLeft()
    {
        maxAmmoNumberTimes.Text = maxAmmoNumber.ToString(CultureInfo.InvariantCulture);
        maxAmmoNumberTimes.Color = maxAmmoNumber > 0 ? Color.White : Color.Red;
    }

    private void Hide()
    {
        World.Audio.Blend(shopAudio, snaphots, [1, 0], 0);
        Owner.Active = false;
    }
}
