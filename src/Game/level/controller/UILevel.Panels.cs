// The panels that interrupt play: options, shop and level-up.
public sealed partial class UILevel
{
    private const float OptionsClosingSeconds = 0.5f;

    private TimedSequence? optionsClosing;

    private static bool IsGuest => NetState.instan is { isNet: true, isServer: false };

    public static void NetSendShowLevelUp()
    {
        if (!IsGuest)
            Bus.SendEvent(Define.net_ShowLevelUp);
    }

    public void PashAndOptionOnClick()
    {
        if (IsStoryWon || HasEnded)
            return;
        // A closing begun less than half a second ago would otherwise hide the panel that opens
        // now.
        optionsClosing?.Stop();
        minMap.CloseBigMapNoSound();
        Interrupt(Hold.Options);
        Sounds.PlayUISound(UISound.PauseInto);
        levelOptions.Open();
    }

    public void CloseOptions()
    {
        // Play resumes at once, unless something else holds it; the panel itself goes half a
        // second later.
        Release(Hold.Options);
        Sounds.PlayUISound(UISound.PauseExit);
        optionsClosing?.Stop();
        optionsClosing = RunAfter(OptionsClosingSeconds, () => levelOptions.Owner.Active = false);
    }

    // A match ends whether or not a player has the options open: the results take the screen, and the panel would
    // show its way out and its resume beneath their card.
    private void PutAwayOptions()
    {
        optionsClosing?.Stop();
        levelOptions.Owner.Active = false;
        Release(Hold.Options);
    }

    public void ShowBuyButton(SceneObject autoMat) => ambb.Show(autoMat);

    public void CloseBugButton() => ambb.Close();

    public void OpenAutoMatLight() => autoMatManager.OpenAllAmLight();

    public void OpenShop()
    {
        Sounds.PlayUISound(UISound.MachineInto);
        // In a match the shop does not pause the game, so the level's clock needs its own stop. A
        // guest still passes the hours that its host strikes.
        timeSystemUI.StopTime();
        minMap.CloseBigMap();
        ambb.Owner.Active = false;
        shop.OpenShop();
        Interrupt(Hold.Shop);
    }

    public void CloseShop()
    {
        ambb.Owner.Active = true;
        ambb.CDStart();
        autoMatManager.CloseAllAmLight();
        Release(Hold.Shop);
        Sounds.PlayUISound(UISound.MachineInto, 0.3f);
        // Death and victory stop the clock too, and closing the shop must not start it again for
        // them.
        if (!IsHeldBy(Hold.Down | Hold.Results) && !isWon)
            timeSystemUI.ResTime();

        Bus.SendEvent(Define.EvtId_UpdateGoldNoTween);
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
    }

    public void NetShowLevelUp()
    {
        if (HasEnded)
            return;
        grenadeUI.CloseJoyStick();
        minMap.CloseBigMapNoSound();
        // Unlike the options and the shop, this stops time in a match too.
        Interrupt(Hold.LevelUp);
        levelUp.Show();
    }

    public void CloseLevelUp()
    {
        // Time runs again only if no other pausing hold is left, such as the Freeze of a death.
        Release(Hold.LevelUp);
        grenadeUI.OpenJoyStaick();
    }

    private void eh_ShowLevelUp()
    {
        // The host opens it for everybody.
        if (IsGuest || HasEnded)
            return;
        NetSendShowLevelUp();
        NetShowLevelUp();
    }

    /// <summary>
    /// The counterpart is Release, which plays the HUD's animation forward again once no reason
    /// that hides it is left. Two interruptions that overlap therefore bring it back once, at the
    /// end of the last.
    /// </summary>
    private void Interrupt(Hold reason)
    {
        uiAni.PlayBack();
        Take(reason);
    }
}
