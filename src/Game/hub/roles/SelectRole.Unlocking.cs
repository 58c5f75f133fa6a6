// How a locked role is had: bought here, or earned in the levels.
public sealed partial class SelectRole
{
    /// <summary>
    /// Values of LockType; a role with any other value is not for sale and has to be earned.
    /// </summary>
    private const int ForGems = 1;
    private const int ForGold = 2;

    public required SceneObject lockImage;
    public required PushButton unlockBtn;
    public required Label unlockPrice;
    public required SceneObject gemIcon;
    public required SceneObject goldIcon;

    /// <summary>Stands in for the unlock button of a role that is not for sale.</summary>
    public required SceneObject unLockType;
    public required Label unLockTypeText;
    public required SceneObject unlockProgress;
    public required ImageBox unlockRatre;
    public required Label rateText;
    public required SceneObject[] unLockEffect;

    /// <summary>Turns what the player has done into roles. It runs before the showroom sorts them.</summary>
    public void InitUnlockRole()
    {
        foreach (string roleId in RoleUnlocks.Earned())
        {
            // A role that is already unlocked is skipped, so Unlock runs only for those newly
            // earned.
            if (!MainRolePrefab.IsUnlocked(roleId))
                RoleUnlocks.Unlock(roleId);
        }
    }

    /// <summary>The unlock button, whatever the currency.</summary>
    public void UnLockGem()
    {
        // Any other LockType matches neither test, and the press does nothing.
        if (Shown.LockType == ForGold)
            UnLockGold();
        else if (Shown.LockType == ForGems)
            Buy(Records.IsGemEngouh(Shown.Price), () => uiMainCity.SpendGems(Shown.Price));
    }

    /// <summary>
    /// Can be called without passing through UnLockGem, so it tests the lock type itself. For a
    /// role that is not sold for gold it plays the too-poor sound and charges nothing.
    /// </summary>
    public void UnLockGold() =>
        Buy(
            Shown.LockType == ForGold && Records.IsGoldEnough(Shown.PriceGold),
            () => uiMainCity.SpendGold(Shown.PriceGold)
        );

    private void Buy(bool canPay, Action pay)
    {
        uiMainCity.PlaySound(canPay ? HubSound.Unlock : HubSound.TooPoor);
        if (!canPay)
            return;
        pay();
        // Unlocked before the refresh, because UpdateShowRole asks IsUnlocked again to take the
        // lock away and show sureBtn.
        RoleUnlocks.Unlock(Shown.Name);
        UpdateShowRole(currectRole);
        // Takes the first effect that is not already active, so quick purchases can overlap. With
        // all of them active nothing is shown.
        Array.Find(unLockEffect, effect => !effect.Active)?.Active = true;
    }

    private void ShowLock(bool isLocked)
    {
        bool isForSale = Shown.LockType is ForGems or ForGold;
        lockImage.Active = unLockTypeText.Owner.Active = unlockProgress.Active = isLocked;
        unlockBtn.Owner.Active = isLocked && isForSale;
        unLockType.Active = isLocked && !isForSale;
        if (!isLocked)
            return;

        // Has to follow the lines above: it may hide unlockProgress again, which was just shown
        // with the lock.
        UpdateUnlockRaate(Shown.Name);
        (gemIcon.Active, goldIcon.Active) = (Shown.LockType == ForGems, Shown.LockType == ForGold);
        unlockPrice.Text = $"{(gemIcon.Active ? Shown.Price : Shown.PriceGold)}";
    }

    private void UpdateUnlockRaate(string roleId)
    {
        unLockTypeText.Text = Texts.GetText("ConditionText") + Texts.GetText(roleId + "LockType");
        // A Count of 3 with a Threshold of 10 fills the bar to 0.3 and reads 3/10. A role without
        // a goal, or whose goal is not to be shown, keeps the condition text but loses the bar.
        if (RoleUnlocks.Goals.GetValueOrDefault(roleId) is { IsShown: true } goal)
            (unlockRatre.Fill, rateText.Text) = ((float)goal.Count / goal.Threshold, $"{goal.Count}/{goal.Threshold}");
        else
            unlockProgress.Active = false;
    }
}
