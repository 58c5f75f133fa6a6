/// <summary>The first run's language picker, for players whose system language gives no clue.</summary>
public sealed class SelectCountry : Component
{
    public required Label selectText;
    public required Label sureText;

    /// <summary>For each of the <see cref="Offered"/> languages, what covers its chosen look.</summary>
    public required SceneObject[] ons;

    private string currectLangue = "";
    private SceneObject? thisOns;

    public static IReadOnlyList<string> Offered { get; } = ["English", "Chinese", "HongKong"];

    public static bool IsNeeded =>
        RecorderCenter.Instance.GetInt(Consts.S_IsFristGame) == 0
        && World.Host.SystemLanguage
            is not (SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional or SystemLanguage.Korean);

    /// <summary>
    /// An index outside the offered languages keeps the language and the mark as they were. The
    /// choice goes straight into the user's settings, and both labels are then fetched anew.
    /// </summary>
    public void UpteLangue(int langueIndex)
    {
        currectLangue = Offered.ElementAtOrDefault(langueIndex) ?? currectLangue;
        DataCenter.Instance.m_UserArgs.language = currectLangue;
        selectText.Text = Language.Instance.GetText("SelectLangueText");
        sureText.Text = Language.Instance.GetText("SureText");
        OpenOn(langueIndex);
    }

    /// <summary>
    /// Until this is pressed, picking only previews a language. Here it is chosen for good and the
    /// main city is loaded.
    /// </summary>
    public void Sure()
    {
        Language.Choose(currectLangue);
        JwEventCenter.Instance.SendEvent("ChangeScene_0i", StageIds.MainCity);
    }

    protected override void OnCreated() => UpteLangue(0);

    /// <summary>
    /// Switching a cover off reveals the chosen look. The old cover returns first, so picking the
    /// same language twice still leaves it revealed.
    /// </summary>
    private void OpenOn(int c)
    {
        thisOns?.Active = true;
        thisOns = ons.ElementAtOrDefault(c) ?? thisOns;
        thisOns?.Active = false;
    }
}
