// What the weapon on show costs to unlock or to upgrade, and paying it.
public sealed partial class SelectWeapon
{
    public const int TopLevel = 10;

    private const int ForGems = 1;
    private const int ForGold = 2;

    public required SceneObject locked;
    public required PushButton unLockGoldBtn;
    public required PushButton unLockGemBtn;
    public required PushButton leveUpBtn;
    public required Label unLockGoldPriceText;
    public required Label unLocGemkPriceText;
    public required Label nextLvPriceText;

    /// <summary>What earns a weapon that is not for sale.</summary>
    public required Label unlockWeaponTypeText;
    public required SceneObject[] unLockEffect;

    /// <summary>One for each step from level 1 to the top.</summary>
    public required SceneObject[] upLevelEffect;

    /// <summary>
    /// Read afresh at each use, so these values change as soon as SelectUpdate has set the weapon
    /// to its new level. Paying and logging must therefore come before it.
    /// </summary>
    private WeaponDynamicArgs selectedWDA => currectWeapon.dynamicInfo;
    private int unLockType => selectedWSA.unlockType;
    /// <summary>
    /// Every type but ForGems reads the gold price, even a weapon that is not for sale; ShowOffer
    /// then hides both buttons.
    /// </summary>
    private int price => unLockType == ForGems ? selectedWSA.price : selectedWSA.priceGold;
    private int nextLvPrice => selectedWDA.NextLvPrice;

    public void UnLockGem()
    {
        // The type is tested as well as the balance, so a weapon sold for gold cannot be unlocked
        // here with gems.
        if (!Allows(unLockType == ForGems && Records.IsGemEngouh(price), HubSound.Unlock))
            return;
        Analytics.OnExchange(AppLoggerKey.GetExchUnlockWeaponByGem(currectName), price);
        uiMainCity.SpendGems(price);
        Unlock();
    }

    public void UnGoldLock()
    {
        if (!Allows(unLockType == ForGold && Records.IsGoldEnough(price), HubSound.Unlock))
            return;
        Analytics.OnExchange(AppLoggerKey.GetExchUnlockWeapon(currectName), price);
        uiMainCity.SpendGold(price);
        Unlock();
    }

    public void LeveUP()
    {
        int level = selectedWDA.Level;
        // The level is tested first, so at the top the method returns without a sound and without
        // looking at the balance.
        if (level >= TopLevel || !Allows(Records.IsGoldEnough(nextLvPrice), HubSound.Upgrade))
            return;
        Analytics.OnExchange(AppLoggerKey.GetExchUpgradeWeapon(currectName), nextLvPrice);
        uiMainCity.SpendGold(nextLvPrice);
        // Uses the level from before the upgrade: going from 1 to 2 lights effect 0, from 9 to 10
        // effect 8.
        upLevelEffect[level - 1].Active = true;
        Records.SetInt(currectName, level + 1);
        SelectUpdate(currectName);
    }

    public void UpdatePriceColor()
    {
        // Until the panel has first been opened there is no currectWeapon to read a price from.
        if (!Owner.Active)
            return;
        nextLvPriceText.Color = Verdict.Of(Records.IsGoldEnough(nextLvPrice));
        unLockGoldPriceText.Color = Verdict.Of(Records.IsGoldEnough(price));
        unLocGemkPriceText.Color = Verdict.Of(Records.IsGemEngouh(price));
    }

    private bool Allows(bool canPay, int sound)
    {
        playSound(canPay ? sound : HubSound.TooPoor);
        return canPay;
    }

    private void Unlock()
    {
        // The record under the weapon's name is its level, and 0 means locked. SelectUpdate reads
        // it back, so it has to be stored first; that call then replaces the unlock button with
        // the upgrade button.
        Records.SetInt(currectName, 1);
        SelectUpdate(currectName);
        // Takes the first effect that is still inactive, and none if all are active. OpenPanel
        // switches them all off again.
        Array.Find(unLockEffect, effect => !effect.Active)?.Active = true;
    }

    private void ShowOffer(bool isOwned)
    {
        locked.Active = !isOwned;
        // Relies on UpdateInfo having set the level just before. At most one of the three buttons
        // and the text shows; an owned weapon at level 10 has none of them.
        leveUpBtn.Owner.Active = isOwned && selectedWDA.Level < TopLevel;
        unLockGemBtn.Owner.Active = !isOwned && unLockType == ForGems;
        unLockGoldBtn.Owner.Active = !isOwned && unLockType == ForGold;
        unlockWeaponTypeText.Owner.Active = !isOwned && unLockType is not (ForGems or ForGold);
        if (unlockWeaponTypeText.Owner.Active)
            unlockWeaponTypeText.Text = Language.Instance.GetText(selectedWSA.unLockTypeText);

        unLockGoldPriceText.Text = unLocGemkPriceText.Text = $"{price}";
        nextLvPriceText.Text = $"{nextLvPrice}";
        UpdatePriceColor();
    }
}
