/// <summary>The results screen. Each mode fills in its own layout; the rewards and the way out are the same for all.</summary>
public sealed partial class Accounts : Component
{
    /// <summary>What the return button does in a match, where only the lobby can change the scene.</summary>
    public Action? LeaveMatch;

    // What the mode does once the screen is open. It ends in LastFun.
    private Action? settle;

    public required PreparedTween dta { get; init; }
    public required Label levelNameTextUI { get; init; }
    public required Label hightScoreTextUI { get; init; }

    /// <summary>The badge of a new record.</summary>
    public required PreparedTween newAni { get; init; }

    // The lines for a level, a role and a weapon that have been earned.
    public required Label unlockText1 { get; init; }
    public required Label unlockText2 { get; init; }
    public required Label unlockText3 { get; init; }
    public required PushButton GoManCityBtn { get; init; }

    /// <summary>Says where the shared picture went.</summary>
    public required Label shareNotice { get; init; }

    private static string Level => DataCenter.Instance.m_UserArgs.levelXmlName;
    private static RecorderCenter Records => RecorderCenter.Instance;
    private static Language Texts => Language.Instance;
    private static AudioMgr Sounds => AudioMgr.Instance;

    public void Init()
    {
        Owner.Active = false;
        levelNameTextUI.Text = Texts.GetText(
            (Level is "2001" or "2002" or "2003" ? "DefModeName" : "LevelNameText") + Level
        );
    }

    /// <summary>The screen has opened. Only the first call pays.</summary>
    public void OnComple()
    {
        Action? pending = settle;
        settle = null;
        pending?.Invoke();
    }

    public void GotoMainCity()
    {
        World.Clock.Scale = 1;
        GoManCityBtn.Enabled = false;
        if (!NetState.instan.isNet)
        {
            JwEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, StageIds.MainCity);
            return;
        }
        GoManCityBtn.Owner.Active = !NetState.instan.isServer;
        LeaveMatch?.Invoke();
    }

    public IEnumerable<Wait> ShareResultShot() => Snapshot.Save(Snapshot.SharedName, shareNotice);

    /// <summary>Stores <paramref name="value"/> if it beats the record, and says whether it did.</summary>
    private static bool Beat(string record, int value)
    {
        bool isBetter = value > Records.GetInt(record);
        if (isBetter)
            Records.SetInt(record, value);
        return isBetter;
    }

    private static void Unlock(string record, Label line, string message)
    {
        if (Records.GetString(record) == "true")
            return;
        Records.SetString(record, "true");
        Announce(line, message);
    }

    private static void Announce(Label line, string message) => (line.Text, line.Owner.Active) = (message, true);

    private void UnlockRole(string roleId) =>
        Unlock(roleId, unlockText2, Texts.GetText("UnLockRoleText") + Texts.GetText(roleId + "RoleName"));

    private void Open(SceneObject layout, Action whenOpen)
    {
        (settle, GoManCityBtn.Enabled) = (whenOpen, false);
        Owner.Active = layout.Active = true;
        dta.PlayForward();
        Run(SettleOnceOpen());
    }

    private IEnumerable<Wait> SettleOnceOpen()
    {
        while (dta.IsPlaying)
            yield return Wait.NextFrame;
        OnComple();
    }

    private void ShowBest(string record) =>
        hightScoreTextUI.Text = $"{Texts.GetText("HightScoreText")}:{Records.GetInt(record)}";

    private void CelebrateRecord()
    {
        Sounds.PlayUISound(UISound.NewRecord);
        newAni.Owner.Active = true;
        newAni.PlayForward();
    }
}
