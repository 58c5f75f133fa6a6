/*
 * Sets up the hub and then answers its buttons, events and presses on the yard. Init finds the
 * camera and the book by tag, builds the stands, then the quality settings and the screens, and
 * ends on the start panel or the main panel. Until it has run, the animators and stands are null.
 * Balances are kept in RecorderCenter: whoever changes one calls UpdateGold or UpdateGem, which
 * read it back and pass through Recount to the counter, the sound and the price colours. What is
 * subscribed to here is released in removeEventListener.
 */
using System.Globalization;

/// <summary>The controller of the main city: it sets up the showroom and every screen, and serves them all.</summary>
public sealed partial class UIMainCity : BaseUI, IHubInterface
{
    private const string QualityTemplate = @"Environment\Quality\MainCityQuality";
    private const float SecondsCounting = 1.5f;

    public required Label goldNumber;
    public required Label gemNumber;
    public required ImageBox weapon1;
    public required ImageBox weapon2;
    public required Label VersionText;
    public required Label dotDelect;
    public required MainCitySound mainSound;
    public required LookAd lookAd;
    public required Color[] fogClolor;

    /// <summary>Usable while the main panel is up.</summary>
    public required PushButton[] oneBtns;

    /// <summary>Usable while a screen is open.</summary>
    public required PushButton[] twoBtns;

    /// <summary>
    /// The group that SelfCloseBtn and SelfOpenBtn act on, apart from oneBtns and twoBtns.
    /// </summary>
    public readonly List<PushButton> buttons = [];

    private Quality qua = null!;
    private AnimationMachine mainCityCameraAnimator = null!;
    private AnimationMachine bookAni = null!;
    /// <summary>
    /// Kept so that Recount can end a count still running on the same label.
    /// </summary>
    private Tween goldCount;
    private Tween gemCount;

    public MainRolePrefab mrp { get; private set; } = null!;
    public MainWeaponPrefab mwp { get; private set; } = null!;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;
    private static RecorderCenter Records => RecorderCenter.Instance;

    public void Init()
    {
        World.Log.Info("进入游戏");
        mainSound.Init();
        VersionText.Text = "V" + typeof(UIMainCity).Assembly.GetName().Version!.ToString(3);
        dotDelect.Text = Language.Instance.GetText("TeachLoading5");
        World.View.Atmosphere.FogColor = World.Dice.Pick<Color>(fogClolor);
        mainCityCameraAnimator = HubTags.Find(HubTags.Camera).Require<AnimationMachine>();
        bookAni = HubTags.Find(HubTags.Book).Require<AnimationMachine>();
        UpdateHeadName();
        UpdataWeaponName();
        // Written directly and not through UpdateGold, which would start a count and refresh the
        // prices of screens that are not yet set up.
        goldNumber.Text = Digits(Records.GetGold());
        gemNumber.Text = Digits(Records.GetGem());

        InitShowroom();
        qua = World.Instantiate(QualityTemplate).Require<Quality>();
        UpdateQuality();
        InitScreens();
        // Heard only from here on, as the television is found only now.
        World.Suspension.Holding += OnHolding;
        World.Suspension.Resumed += OnResumed;

        // At zero the player has to pass the start panel; otherwise the hub opens straight on the
        // main panel.
        if (User.playTimes == 0)
            ShowStartPanel();
        else
            ComeBackFromLevel();
    }

    public void PlaySound(int index) => mainSound.PlaySound(index);

    public void UpdateGold() => Recount(goldNumber, ref goldCount, Records.GetGold(), HubSound.Gold);

    public void UpdateGem() => Recount(gemNumber, ref gemCount, Records.GetGem(), HubSound.Gems);

    public void UpdataWeaponName()
    {
        weapon1.Picture = PictureOf(User.equWeapon[0]);
        weapon2.Picture = PictureOf(User.equWeapon[1]);

        // A name without a picture under Weapon/UI/ gives null, so the slot is emptied and does
        // not keep the previous picture.
        static IPicture? PictureOf(string weapon) =>
            World.Resources.TryLoad("Weapon/UI/" + weapon, out IPicture? picture) ? picture : null;
    }

    public void UpdateText() => setText();

    public void UpdateQuality() => qua.UpdateMainCityQuality();

    public void OpenAllOneBtn()
    {
        Enable(oneBtns, true);
        // The television goes with the main panel's buttons: opened here and closed in
        // CloseAllOneBtn.
        lookAd.OpenTV2();
    }

    public void CloseAllOneBtn()
    {
        Enable(oneBtns, false);
        lookAd.CloseTV2();
    }

    public void OpenAllTwoBtn() => Enable(twoBtns, true);

    public void CloseAllTwoBtn() => Enable(twoBtns, false);

    /// <summary>
    /// With A, B and C in the list and B passed in, A and C are enabled and B is disabled.
    /// SelfOpenBtn gives the reverse.
    /// </summary>
    public void SelfCloseBtn(PushButton self) => buttons.ForEach(button => button.Enabled = button != self);

    public void SelfOpenBtn(PushButton self) => buttons.ForEach(button => button.Enabled = button == self);

    /// <summary>
    /// Filtered afresh at each call, so a role bought a moment ago is included.
    /// </summary>
    public List<string> FindUserRole() => DataCenter.Instance.GetRoleNames().FindAll(MainRolePrefab.IsUnlocked);

    public void DeleteAndExitGame()
    {
        // The television's countdown is stored every second, and must not leave a record behind.
        lookAd.StopCounting();
        World.Preferences.DeleteAll();
        World.Host.Quit();
    }

    /// <summary>The player has pressed on the yard itself, and not on a widget.</summary>
    public void OnYardPressed(Vector2 screenPoint)
    {
        // Ignored while liwu is inactive, while the television's screen is already open, or while
        // an object named LobbyUI exists.
        if (!lookAd.liwu.Active || lookAd.Owner.Active || World.Objects.Find("LobbyUI") is not null)
            return;

        var (origin, direction) = World.View.MainCamera!.ScreenToRay(screenPoint);
        // The ray reaches as far as the camera sees. A miss, or a hit on a shape without the
        // television's tag, ends here.
        if (
            !World.Physics.CastRay(origin, direction, World.View.MainCamera.Far, LayerSet.All, out RayHit hit)
            || hit.Shape.Tag != HubTags.Television
        )
            return;

        // Made active before Open is called; the same flag then turns further presses away.
        lookAd.Owner.Active = true;
        lookAd.Open();
        PlaySound(HubSound.Television);
    }

    // The television's countdown stops with the game. The clock stored as it stops lets the time away be credited after.
    private static void OnHolding() => LookAd.StoreClock();

    private void OnResumed() => lookAd.CheckTime();

    protected override void addEventListener()
    {
        // Each name and handler must match its counterpart in removeEventListener, or the listener
        // stays registered after the hub is gone.
        JwEventCenter.Instance.AddListener<int>("MainCity_PlaySound_0i", PlaySound);
        JwEventCenter.Instance.AddListener("MainCity_UpdateGem", UpdateGem);
        JwEventCenter.Instance.AddListener("MainCity_UpdateMoney", UpdateGold);
    }

    protected override void removeEventListener()
    {
        JwEventCenter.Instance.RemoveListener<int>("MainCity_PlaySound_0i", PlaySound);
        JwEventCenter.Instance.RemoveListener("MainCity_UpdateGem", UpdateGem);
        JwEventCenter.Instance.RemoveListener("MainCity_UpdateMoney", UpdateGold);
        // Subscribed in Init and not in addEventListener, but released here with the rest.
        World.Suspension.Holding -= OnHolding;
        World.Suspension.Resumed -= OnResumed;
        // The agent outlives the hub, and would otherwise keep this one, and all that it shows, for good.
        if (LoginAgent.Instance.OnAllowEnterGame == EnterGame)
            LoginAgent.Instance.OnAllowEnterGame = null;
    }

    /// <summary>
    /// Independent of the player's locale and without grouping: 12500 becomes 12500, with no
    /// separator.
    /// </summary>
    private static string Digits(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static void Enable(PushButton[] group, bool isEnabled)
    {
        foreach (PushButton button in group)
            button.Enabled = isEnabled;
    }

    /// <summary>
    /// The stand must already be in the yard under this tag. Each call adds new components, so it
    /// is meant to be called once for a stand.
    /// </summary>
    private static T AddHolder<T>(string tag)
        where T : Component, new()
    {
        SceneObject stand = HubTags.Find(tag);
        stand.Add<ObjectRotate>();
        return stand.Add<T>();
    }

    /// <summary>
    /// Passing the tween by reference lets gold and gems share this code while each keeps its own
    /// running count.
    /// </summary>
    private void Recount(Label counter, ref Tween counting, int amount, int sound)
    {
        // Otherwise two counts would write to one label. If 50 gold comes in and 20 is spent
        // within 1.5 s, the first count ends here and the second runs to the final balance.
        counting.Kill();
        counting = counter.TweenScrambled(Digits(amount), SecondsCounting);
        PlaySound(sound);
        // Done for either currency, and at once, without waiting for the count to finish.
        UpdatePriceColors();
    }
}
