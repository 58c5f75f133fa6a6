// The way in from the start panel, the way back to it, and the way out to a level.
public sealed partial class UIMainCity
{
    private const string TutorialLevel = "1000";

    /// <summary>Played forward, it leaves.</summary>
    public required UIAnimator startPanelUI;
    public required PushButton startBtn;
    public required SceneObject headName;
    public required SceneObject headNameChinese;
    public required SceneObject headNameEnglish;

    /// <summary>The black bars that frame the start panel. Played forward, they draw back.</summary>
    public required PreparedTween[] blackBgIphoneX;

    /// <summary>Lies over everything, to keep pointer and keys away once a level is starting.</summary>
    public required SceneObject departureMask;

    public void StartOnClick()
    {
        ADAgent.Instance.Init();
        LoginAgent.Instance.Init();
        LoginAgent.Instance.OnAllowEnterGame = EnterGame;
        LoginAgent.Instance.Login();
    }

    public void DoStart()
    {
        startBtn.Enabled = false;
        OpenAllOneBtn();
        startPanelUI.PlayFoward();
        mainSound.StartSound();
        PlaySound(HubSound.Enter);
        BeginTransition(WalkIn());
    }

    public void BackOnClick()
    {
        BeginTransition(WalkOut());
        CloseAllOneBtn();
        startBtn.Enabled = true;
        mainCityUIPanel.PlayBack();
        goldAni.PlayBackward();
        PlaySound(HubSound.Leave);
    }

    public void UpdateHeadName()
    {
        bool isChinese = User.language == "Chinese";
        headNameChinese.Active = isChinese;
        headNameEnglish.Active = !isChinese;
    }

    /// <summary>Sees the player off to the level that <see cref="UserArgs"/> names. The hub takes no more input.</summary>
    /// <param name="screen">The selection screen, which is closed.</param>
    public void LeaveForLevel(UIAnimator screen)
    {
        if (departureMask.Active)
            return;
        departureMask.Active = true;
        PlaySound(HubSound.LevelStart);
        screen.PlayBack();
        BeginTransition(Depart());
    }

    public void GotoLevelScene() => mainCityCameraAnimator.Trigger("GoToLevelScene");

    private static void RequestLevel() => JwEventCenter.Instance.SendEvent("ChangeScene_0i", StageIds.Level);

    private void EnterGame()
    {
        if (Records.GetInt(Consts.S_IsFristGame) != 0)
        {
            DoStart();
            return;
        }

        User.playTimes++;
        User.selcetLevelSceneID = SceneIds.Tutorial;
        User.levelXmlName = TutorialLevel;
        RequestLevel();
    }

    private void ShowStartPanel()
    {
        mainCityUIPanel.Owner.Active = false;
        startPanelUI.Owner.Active = true;
        startBtn.Enabled = true;
        CloseAllOneBtn();
    }

    private void ComeBackFromLevel()
    {
        startPanelUI.PlayFoward();
        mainCityCameraAnimator.Trigger("Idle");
        mainSound.StartSound();
        SwapStartForMainPanel();
        OpenAllOneBtn();
        OnArrived();
    }

    private void SwapStartForMainPanel()
    {
        Array.ForEach(blackBgIphoneX, bar => bar.PlayForward());
        startPanelUI.Owner.Active = false;
        ShowMainPanel(withCurrencies: true);
    }

    private IEnumerable<Wait> WalkIn()
    {
        yield return Wait.Seconds(0.5f);
        mainCityCameraAnimator.Trigger("Start");
        yield return Wait.Seconds(0.7f);
        SwapStartForMainPanel();

        // Apart from the transition, as a quick click on the main panel must not cancel it.
        RunAfter(0.3f, OnArrived);
    }

    private IEnumerable<Wait> WalkOut()
    {
        yield return Wait.Seconds(0.5f);
        mainCityCameraAnimator.Trigger("Back");
        yield return Wait.Seconds(0.7f);
        Array.ForEach(blackBgIphoneX, bar => bar.PlayBackward());
        headName.Active = true;
        HideMainPanel(withCurrencies: true);
        startPanelUI.Owner.Active = true;
        UpdateHeadName();
        startPanelUI.PlayBack();
    }

    private IEnumerable<Wait> Depart()
    {
        yield return Wait.Seconds(0.2f);
        GotoLevelScene();
        yield return Wait.Seconds(0.1f);
        ReadyAttack();
        yield return Wait.Seconds(1.8f);
        RequestLevel();
    }
}
