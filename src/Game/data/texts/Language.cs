namespace GameEngine.Base;

/// <summary>Turns text keys into the player's language.</summary>
public sealed class Language : JwSingleton<Language>
{
    public const string UndefinedText = "Undefined text";

    private readonly Dictionary<string, Dictionary<string, string>> textsByColumn = [];

    // The texts in the language used last: the system's at start-up, the player's from the first GetText on.
    private Dictionary<string, string> textDic = [];

    public static IReadOnlyList<string> Columns { get; } = ["Chinese", "HongKong", "English", "Korea", "Japanese"];

    /// <summary>The place of the system's language among the <see cref="Columns"/>.</summary>
    public static int LanguageIndex =>
        World.Host.SystemLanguage switch
        {
            SystemLanguage.ChineseSimplified => 0,
            SystemLanguage.ChineseTraditional => 1,
            SystemLanguage.Korean => 3,
            SystemLanguage.Japanese => 4,
            _ => 2,
        };

    /// <summary>How wide a character of the system's language is, beside a Chinese one.</summary>
    public static float CharSize => LanguageIndex <= 1 ? 1 : 0.5f;

    /// <summary>The column of that name, or that of the system's language when there is none.</summary>
    public static string ColumnOrSystem(string? name) =>
        name is not null && Columns.Contains(name) ? name : Columns[LanguageIndex];

    /// <summary>Makes one of the <see cref="Columns"/> the player's language, now and at later starts.</summary>
    public static void Choose(string column)
    {
        DataCenter.Instance.m_UserArgs.language = column;
        RecorderCenter.Instance.SetString(Consts.S_Language, column);
    }

    public override void Init()
    {
        foreach (string column in Columns)
            textsByColumn[column] = DataCenter.Instance.languageList.ToDictionary(row => row.Id, row => row.In(column));
        Use(Columns[LanguageIndex]);
    }

    /// <summary>The text in the language that the player has chosen by now.</summary>
    public string GetText(string id)
    {
        Use(ColumnOrSystem(DataCenter.Instance.m_UserArgs.language));
        return Lookup(id);
    }

    /// <summary>Gives a label the text whose key is its object's name, in the language that was used last.</summary>
    public void SetText(Label? txtCtrl)
    {
        if (txtCtrl.Exists())
            txtCtrl.Text = Lookup(txtCtrl.Owner.Name);
    }

    // The languages share characters but draw them differently, so the widgets are told which one they show.
    private void Use(string column)
    {
        textDic = textsByColumn[column];
        World.Widgets.Script = column switch
        {
            "Chinese" => SystemLanguage.ChineseSimplified,
            "HongKong" => SystemLanguage.ChineseTraditional,
            "Korea" => SystemLanguage.Korean,
            "Japanese" => SystemLanguage.Japanese,
            _ => SystemLanguage.English,
        };
    }

    private string Lookup(string id) => textDic.GetValueOrDefault(id, UndefinedText);
}
