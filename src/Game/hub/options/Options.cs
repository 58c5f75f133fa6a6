/// <summary>The hub's options. It makes the yard's music and fire sounds, as those are what its switches work.</summary>
public sealed class Options : Component
{
    private const int LockedFrameRate = 30;
    private const int FreeFrameRate = 120;

    /// <summary>The panel makes no sound while this is hidden.</summary>
    public required SceneObject prent;
    public required OptionsCountry selectCountry;

    // Both by quality.
    public required PushButton[] qualityBtns;
    public required SceneObject[] selFlags;

    public required CheckButton musicToggle;
    public required CheckButton soundToggle;
    public required CheckButton fpsOptions;

    private UIMainCity uiMian = null!;
    private SceneObject mainCityMusic = null!;
    private EnvironmentSound envSound = null!;
    /// <summary>
    /// Matches no quality, so that the first call from Init is not taken for a repeat and does
    /// apply the stored one.
    /// </summary>
    private int curIndex = -1;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    /// <summary>
    /// The order matters: OnQualityHandler calls the hub, and Bind applies each switch at once, so
    /// the hub, the music and the sounds must be in place before them.
    /// </summary>
    public void Init(UIMainCity hub)
    {
        uiMian = hub;
        mainCityMusic = World.Instantiate(@"Audio\Music\MainCityMusic");
        envSound = World.Instantiate(@"Environment\MainCityEvnSound").Require<EnvironmentSound>();
        envSound.Init();
        selectCountry.Init(hub);

        foreach (var (quality, button) in qualityBtns.Index())
            button.OnClicked(Consts.HandlerClickEx(OnQualityHandler, quality));
        OnQualityHandler(User.SetQuality);

        Bind(musicToggle, User.OptionMusic, OnMusicClick);
        Bind(soundToggle, User.OptionSound, OnSoundClick);
        Bind(fpsOptions, User.IsLockedFps, OnFpsSet);
    }

    public void OpenSet() { }

    public void OnQualityHandler(int index)
    {
        // Choosing the quality already in use writes no record and does not bother the hub.
        if (index == curIndex)
            return;
        curIndex = index;
        foreach (var (quality, flag) in selFlags.Index())
            flag.Active = quality == index;
        // The inner assignment passes the same index to UserArgs and to the record. Both are
        // written before UpdateQuality runs.
        RecorderCenter.Instance.SetInt(Consts.S_SetQuality, User.SetQuality = index);
        uiMian.UpdateQuality();
    }

    public void OnSoundClick()
    {
        User.OptionSound = Store(Consts.S_OptionSound, soundToggle);
        // Switches the whole object on or off, as OnMusicClick does with the music.
        envSound.Owner.Active = soundToggle.IsOn;
    }

    public void OnMusicClick()
    {
        User.OptionMusic = Store(Consts.S_OptionMuisc, musicToggle);
        mainCityMusic.Active = musicToggle.IsOn;
    }

    public void OnFpsSet()
    {
        User.IsLockedFps = Store(Consts.S_LockedFps, fpsOptions);
        // On means 30 frames a second, off means a cap of 120, not the absence of one.
        World.Clock.FrameCap = fpsOptions.IsOn ? LockedFrameRate : FreeFrameRate;
    }

    public void playSound(int dex)
    {
        if (prent.Active)
            uiMian.PlaySound(dex);
    }

    /// <summary>
    /// Gives the sound only when the given object is active; playSound then checks the panel as
    /// well.
    /// </summary>
    public void OncePlaySound(SceneObject go)
    {
        if (go.Active)
            playSound(HubSound.Select);
    }

    /// <summary>
    /// Writes the switch to the records as 1 or 0 and returns that number, so callers can put the
    /// same value into UserArgs.
    /// </summary>
    private static int Store(string key, CheckButton toggle)
    {
        int value = toggle.IsOn ? 1 : 0;
        RecorderCenter.Instance.SetInt(key, value);
        return value;
    }

    private void Bind(CheckButton toggle, int stored, Action apply)
    {
        // Set before the handler is added, so showing the stored value makes no sound. As nothing
        // listens yet, apply is called by hand on the next line. Any stored number but 0 counts as
        // on.
        toggle.IsOn = stored != 0;
        apply();
        toggle.Changed += _ =>
        {
            apply();
            playSound(HubSound.Select);
        };
    }
}
