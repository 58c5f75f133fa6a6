// The screens: when each is set up, what it is told, and the buttons that open and close it.
public sealed partial class UIMainCity
{
    public required SelectMapUI selectMap;
    public required Options options;
    public required CheckButton optionsTogglesFrist;

    public required UIAnimator moreGameWindow;
    public required UIAnimator thanksWindow;
    public required UIAnimator propagandaWindow;

    private UIAnimator selectMapPanel => PanelOf(selectMap);
    private UIAnimator optionsUIPanel => PanelOf(options);

    public void SelectMapOnClick() => OpenScreen(HubRoute.Survival, selectMapPanel, selectMap.Open);

    public void ExitSelectMapOnClick() => CloseScreen(HubRoute.Survival, selectMapPanel, selectMap.Exit);

    public void OptionsOnClick()
    {
        // Set before the screen opens, so it starts on this toggle whichever was on when it was
        // last closed.
        optionsTogglesFrist.IsOn = true;
        OpenScreen(HubRoute.Options, optionsUIPanel, options.OpenSet);
    }

    /// <summary>
    /// The weapon pictures are loaded again just before the main panel returns.
    /// </summary>
    public void ExitOptionOnClick() => CloseScreen(HubRoute.Options, optionsUIPanel, UpdataWeaponName);

    /// <summary>
    /// The small windows have no code of their own to call, so only the animator is passed.
    /// </summary>
    public void OpenMoreGame() => OpenScreen(HubRoute.Window, moreGameWindow);

    public void CloseMoreGameOnClick() => CloseScreen(HubRoute.Window, moreGameWindow);

    public void OpenThanks() => OpenScreen(HubRoute.Window, thanksWindow);

    public void CloseThanksOnClick() => CloseScreen(HubRoute.Window, thanksWindow);

    public void OpenSocial() => OpenScreen(HubRoute.Window, propagandaWindow);

    public void CloseSocialOnClick() => CloseScreen(HubRoute.Window, propagandaWindow);

    public void OpenStorePage() => Pages.Open(BuildSettings.Current.StorePageAddress);

    public void OpenQuilloForum() { }

    /// <summary>
    /// Looked up at each call; the animator must sit on the same object as the screen.
    /// </summary>
    private static UIAnimator PanelOf(Component screen) => screen.Owner.Require<UIAnimator>();

    /// <summary>
    /// Must run before InitScreens, so that mrp and mwp are in place when the screens receive the
    /// hub.
    /// </summary>
    private void InitShowroom()
    {
        mrp = AddHolder<MainRolePrefab>(HubTags.RoleStand);
        selectRole.InitUnlockRole();
        // SelectRole.Init finds the stand by its tag and requires MainRolePrefab on it, so
        // AddHolder has to come first. The model that mrp.Init returns becomes the one on show.
        selectRole.Init(mrp.Init());
        // Derived from the stored role at each start; SelectRole.Sure sets it again when another
        // role is chosen.
        User.currectGoodWeapon = DataCenter.Instance.GetRoleGoodWeapon(User.currectRole);

        mwp = AddHolder<MainWeaponPrefab>(HubTags.WeaponStand);
        mwp.Init();
        selectWeapon.Init(mwp);
    }

    /// <summary>
    /// Has to be done before Init shows the start panel or the main panel, since arriving on the
    /// main panel calls signin at once.
    /// </summary>
    private void InitScreens()
    {
        enemytitle.Init(this);
        title.Init();
        options.Init(this);
        signin.Init(this);
        moneyTask.Init(this);
        lookAd.Init();
        selectMap.Init(this);
        defMap.Init(this);
        selectFilm.Init(this);
    }

    // The main panel has come up, from the start panel or after a level.
    private void OnArrived() => signin.IntoCity();
}
