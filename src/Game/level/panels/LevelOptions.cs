/// <summary>The pause panel: the options, each stored at once, and the way out of the level.</summary>
public sealed partial class LevelOptions : Component
{
    private const int LockedFrameRate = 30;
    private const int FreeFrameRate = 120;

    private UILevel uiLevel = null!;
    private Quality sceneEffect = null!;
    /// <summary>
    /// No button has index -1, so the first call from Init gets past the check in OnQualityHandler
    /// even for quality 0.
    /// </summary>
    private int curIndex = -1;

    public required PreparedTween dta { get; init; }

    /// <summary>Low, medium and high.</summary>
    public required PushButton[] qualityBtns { get; init; }

    /// <summary>The mark on each of them that says it is the chosen one.</summary>
    public required SceneObject[] selFlags { get; init; }
    public required CheckButton musicToggle { get; init; }
    public required CheckButton soundToggle { get; init; }
    public required CheckButton fpsOptions { get; init; }

    private static UserArgs Player => DataCenter.Instance.m_UserArgs;

    /// <summary>
    /// Only the server sends this, so a guest who leaves goes alone.
    /// </summary>
    public static void NetSendGoMainCity()
    {
        if (NetState.instan.isServer)
            JwEventCenter.Instance.SendEvent(Define.net_IningJS);
    }

    /// <param name="levelName">The level id of the map.</param>
    public void Init(string levelName, UILevel m_uilevel, AutoMatManager autoManager)
    {
        (uiLevel, Owner.Active) = (m_uilevel, false);
        // Must exist before OnQualityHandler is called below, since ApplyQuality updates it.
        sceneEffect = World.Instantiate($@"Environment\Quality\{levelName}Quality").Require<Quality>();
        foreach (var (index, button) in qualityBtns.Index())
            button.Clicked += Consts.HandlerClickEx(OnQualityHandler, index);
        OnQualityHandler(Player.SetQuality);
        CreateAmbience(levelName, autoManager);

        // The toggles take the stored options before the three handlers run. The handlers read the
        // toggles and store what they find, so calling them first would overwrite the player's
        // choices with whatever the toggles held.
        musicToggle.IsOn = Player.OptionMusic != 0;
        soundToggle.IsOn = Player.OptionSound != 0;
        fpsOptions.IsOn = Player.IsLockedFps != 0;
        // Called by hand to put the stored options into effect. It needs the sounds made by
        // CreateAmbience, and makes no click because the panel is still hidden.
        OnSoundClick();
        OnMusicClick();
        OnFpsSet();
    }

    public void Open()
    {
        Owner.Active = true;
        dta.PlayForward();
    }

    public void Close()
    {
        dta.PlayBackward();
        uiLevel.CloseOptions();
    }

    /// <summary>A host that leaves ends the match for everybody.</summary>
    public void GotoMainCity()
    {
        NetSendGoMainCity();
        NetGoMainCity();
    }

    /// <summary>
    /// Leaves without telling the match. The panel is hidden at once, with no closing animation,
    /// and the results screen takes over.
    /// </summary>
    public void NetGoMainCity()
    {
        Owner.Active = false;
        uiLevel.GoAccounts();
    }

    public void OnQualityHandler(int index)
    {
        OnClickSound();
        // Choosing the marked button again only clicks. Nothing is stored or rebuilt.
        if (index == curIndex)
            return;
        curIndex = index;
        foreach (var (level, flag) in selFlags.Index())
            flag.Active = level == index;
        ApplyQuality(index);
    }

    public void OnQualityOnClick(int level)
    {
        OnClickSound();
        if (level != Player.SetQuality)
            ApplyQuality(level);
    }

    public void OnSoundClick()
    {
        Player.OptionSound = Store(Consts.S_OptionSound, soundToggle);
        evnEffectSound.Owner.Active = soundToggle.IsOn;
        JwEventCenter.Instance.SendEvent(
            soundToggle.IsOn ? Define.EvtId_Eax_OpenEaxSound : Define.EvtId_Eax_CloseEaxSound
        );
    }

    public void OnMusicClick()
    {
        Player.OptionMusic = Store(Consts.S_OptionMuisc, musicToggle);
        dayMusic.Owner.Active = nightMusic.Owner.Active = musicToggle.IsOn;
    }

    public void OnFpsSet()
    {
        Player.IsLockedFps = Store(Consts.S_LockedFps, fpsOptions);
        // Switched on, the option caps the game at 30 frames a second. Switched off, the cap is
        // 120 and not unlimited.
        World.Clock.FrameCap = fpsOptions.IsOn ? LockedFrameRate : FreeFrameRate;
    }

    /// <summary>
    /// Silent while the panel is hidden, so that Init can run the same handlers as the buttons
    /// without a burst of clicks.
    /// </summary>
    public void OnClickSound()
    {
        if (Owner.Active)
            AudioMgr.Instance.PlayUISound(UISound.Click);
    }

    /// <summary>
    /// Writes 1 or 0 to the record and returns it, so that the caller can put the same value into
    /// Player and the two agree.
    /// </summary>
    private int Store(string record, CheckButton toggle)
    {
        OnClickSound();
        int value = toggle.IsOn ? 1 : 0;
        RecorderCenter.Instance.SetInt(record, value);
        return value;
    }

    private void ApplyQuality(int level)
    {
        // The level is in Player and in the record before sceneEffect updates, because that call
        // is handed no level.
        RecorderCenter.Instance.SetInt(Consts.S_SetQuality, Player.SetQuality = level);
        sceneEffect.UpdateLevelQuality();
    }
}
