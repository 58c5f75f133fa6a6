/// <summary>The bestiary. A monster stays in the dark until the player has killed one.</summary>
public sealed partial class EnemyTitle : Component
{
    public const string EntryTemplate = Consts.P_UIPrefab + "EnemyToggle";

    /// <summary>The list of entries.</summary>
    public required Scroller sb;

    /// <summary>Each is named after its text key.</summary>
    public required Label[] texts;

    /// <summary>
    /// In the order of the enemy list, so the first is the one that Open shows.
    /// </summary>
    private readonly List<EnemyToggle> enemybtns = [];
    private EnemyToggle? currectToggle;
    private ObjectRotate ort = null!;
    private SceneObject lightEnemy = null!;
    private UIMainCity uiMain = null!;

    private static Language Texts => Language.Instance;

    /// <summary>
    /// All the models share one stand. Each entry hides its own as it is made, so they do not show
    /// through one another.
    /// </summary>
    public void Init(UIMainCity uiMiancity)
    {
        uiMain = uiMiancity;
        SceneObject point = HubTags.Find(HubTags.BestiaryStand);
        ort = point.Add<ObjectRotate>();
        lightEnemy = HubTags.Find(HubTags.BestiaryLight);
        foreach (string id in DataCenter.Instance.GetEnemyList())
        {
            // A monster without a template has no model to show and gets no entry.
            if (World.Resources.Contains(Consts.p_EnemyPrefab + id))
                AddEntry(MonsterExhibit.PutOn(point, id));
        }
        InitText();
    }

    public void InitText()
    {
        foreach (Label label in texts)
            label.Text = Texts.GetText(label.Owner.Name) + ":";
    }

    /// <summary>
    /// Goes through the first entry, which marks itself and fills the page. With no entries the
    /// page stays as it is.
    /// </summary>
    public void Open()
    {
        AppLoggerAgent.Instance.OnSubStart(AppLoggerKey.UI_Monster);
        sb.Position = 1;
        enemybtns.FirstOrDefault()?.Open();
    }

    public void Close() => SetCurrect(null);

    /// <summary>
    /// The old entry is hidden before the new one is shown, so the stand holds one visible model,
    /// and passing the same entry again leaves it visible. Null just hides the current one.
    /// </summary>
    public void SetCurrect(EnemyToggle? entry)
    {
        currectToggle?.Show(false);
        currectToggle = entry;
        currectToggle?.Show(true);
        ort.RestStartAngle();
    }

    public void PlaySound(int index) => uiMain.PlaySound(index);

    private void AddEntry(EnemyBase model)
    {
        EnemyToggle entry = World.Instantiate(EntryTemplate, sb.Content.Owner).Require<EnemyToggle>();
        entry.Init(model, this);
        enemybtns.Add(entry);
    }
}
