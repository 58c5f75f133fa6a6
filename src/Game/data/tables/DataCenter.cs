/*
 * Builds the game's lookup data at start-up: each loader decrypts and parses its tables through
 * Table<TRow>, then keeps the rows here or hands them to AudioMgr, EffectMgr or Language. Init
 * sets the shared decryptor first, runs the loaders in turn, and only then raises DataInited and
 * the event. The first TableException stops that sequence. Where a table has both a list and a
 * dictionary, the two hold the same row objects, so a change made through one shows in the other.
 */
namespace GameEngine.Data;

/// <summary>The configuration tables, read once at start-up, and the play state that all screens share.</summary>
public sealed partial class DataCenter : JwSingleton<DataCenter>
{
    /// <summary>
    /// Keyed by the row's Id cast to BuffType. The entries are mutable; BuffData.Clone gives a
    /// caller a copy with its own ExcludeList.
    /// </summary>
    private Dictionary<BuffType, BuffData> buffDataDic = [];
    private Dictionary<string, RoleFeatureData> roleFeatureDataDic = [];

    /// <summary>
    /// Null until Init assigns it, so no table can be parsed before then.
    /// </summary>
    public static JwEncryption encryption { get; private set; } = null!;

    /// <summary>
    /// Stays false when a table fault cuts Init short, even though some of the collections below
    /// may already be filled.
    /// </summary>
    public bool DataInited { get; private set; }
    public UserArgs m_UserArgs { get; } = new();
    public GameArgs m_GameArgs { get; } = new();

    public List<LanguageCfg> languageList { get; private set; } = [];
    public List<RoleArgs> RoleArgsList { get; private set; } = [];
    public Dictionary<string, RoleArgs> RoleArgsDic { get; private set; } = [];
    public List<WeaponStaticArgs> WeaponStaticArgsList { get; private set; } = [];
    public Dictionary<string, WeaponStaticArgs> WeaponStaticArgsDic { get; private set; } = [];
    public List<WeaponDynamicArgs> WeaponDynamicArgsList { get; private set; } = [];
    /// <summary>
    /// By weapon name, then level. Typed as a plain Dictionary, so indexing a name that has no rows
    /// throws; use TryGetValue where the name may be absent.
    /// </summary>
    public Dictionary<string, Dictionary<int, WeaponDynamicArgs>> WeaponDynamicArgsDic { get; private set; } = [];
    public List<LevelInfoArgs> LevelInfoArgsList { get; private set; } = [];
    public Dictionary<string, LevelInfoArgs> LevelInfoArgsDic { get; private set; } = [];
    public List<ObstacleArgs> ObstacleArgsList { get; private set; } = [];
    /// <summary>
    /// By level name. A level without obstacle rows has no entry at all, not an empty list.
    /// </summary>
    public Dictionary<string, List<ObstacleArgs>> ObstacleArgsDic { get; private set; } = [];
    public List<MonsterBornArgs> MonsterBornArgsList { get; private set; } = [];
    /// <summary>
    /// By level name, then monster type. It can hold several rows for one monster, in file order.
    /// </summary>
    public MultiKeyDictionary<string, string, List<MonsterBornArgs>> MonsterBornArgsListDicByType
    {
        get;
        private set;
    } = [];
    /// <summary>
    /// By level name, then monster name, with a single row for each pair.
    /// </summary>
    public MultiKeyDictionary<string, string, MonsterBornArgs> MonsterBornArgsDicByName { get; private set; } = [];
    public List<MonsterArgs> MonsterArgsList { get; private set; } = [];
    public Dictionary<string, MonsterArgs> MonsterArgsDic { get; private set; } = [];
    public List<MonsterListItem> MonsterList { get; private set; } = [];
    public List<PropArgs> PropArgsList { get; private set; } = [];
    public Dictionary<string, Dictionary<string, PropArgs>> PropArgsDic { get; private set; } = [];
    public List<FilmArgs> FilmArgsList { get; private set; } = [];
    public Dictionary<string, FilmArgs> FilmArgsDic { get; private set; } = [];
    public List<FilmMonsterArgs> FilmMonsterArgsList { get; private set; } = [];
    public Dictionary<string, List<FilmMonsterArgs>> FilmMonsterArgsDic { get; private set; } = [];

    /// <summary>
    /// Reads every table and sends "OnDataInited". A table that cannot be used ends the program instead, before
    /// anything has touched the player's records.
    /// </summary>
    public override void Init()
    {
        // Must come before the loaders, since parseFromTxtFile passes this object to every table
        // it opens.
        encryption = new JwEncryption();
        try
        {
            LoadSounds();
            LoadTexts();
            LoadRolesAndWeapons();
            LoadLevels();
            LoadMonsters();
            LoadProps();
            LoadStory();
            LoadCommonEffects();
            LoadBuffsAndFeatures();
        }
        catch (TableException fault)
        {
            // Returning here leaves DataInited false and the event unsent, so code that waits for
            // either does not start on half-filled tables.
            World.Host.Quit(fault.Message);
            return;
        }

        // Set before the event goes out, so that handlers which check the flag already see it
        // true.
        DataInited = true;
        JwEventCenter.Instance.SendEvent("OnDataInited");
    }

    private static Table<TRow> parseFromTxtFile<TRow>(string path)
        where TRow : class, new() => new(path, encryption);

    private static void LoadSounds()
    {
        var sounds = parseFromTxtFile<AudioCfg>("Configs/Audios");
        // Indexing by id is what rejects a repeated sound: two rows with one id raise a
        // TableException instead of reaching AudioMgr.
        AudioMgr.Instance.Init([.. sounds.IndexBy(row => row.Id).Values]);
    }

    private static void LoadCommonEffects() =>
        EffectMgr.Instance.InitCommonEftData(
            parseFromTxtFile<CommonEffect>("Configs/CommonEffects").IndexBy(row => row.Id).Values
        );

    private void LoadTexts()
    {
        // Assigned before Language.Instance.Init is called, so the texts are already in place when
        // it runs.
        languageList = [.. parseFromTxtFile<LanguageCfg>("Configs/Language").IndexBy(row => row.Id).Values];
        Language.Instance.Init();
    }

    private void LoadRolesAndWeapons()
    {
        var roles = parseFromTxtFile<RoleArgs>("Configs/Role");
        RoleArgsList = roles.Rows;
        RoleArgsDic = roles.IndexBy(row => row.Name);

        var weapons = parseFromTxtFile<WeaponStaticArgs>("Configs/Weapon");
        WeaponStaticArgsList = weapons.Rows;
        WeaponStaticArgsDic = weapons.IndexBy(row => row.name);

        // A weapon has one row per level, so neither column is unique alone: ("a", 1) and ("a", 2)
        // sit side by side, while a second ("a", 1) ends start-up.
        var weaponLevels = parseFromTxtFile<WeaponDynamicArgs>("Configs/WeaponLevel");
        WeaponDynamicArgsList = weaponLevels.Rows;
        WeaponDynamicArgsDic = weaponLevels.IndexByBoth(row => row.Name, row => row.Level);
    }

    private void LoadLevels()
    {
        var levels = parseFromTxtFile<LevelInfoArgs>("Configs/Levels");
        LevelInfoArgsList = levels.Rows;
        LevelInfoArgsDic = levels.IndexBy(row => row.Name);

        var obstacles = parseFromTxtFile<ObstacleArgs>("Configs/Obstacles");
        ObstacleArgsList = obstacles.Rows;
        ObstacleArgsDic = obstacles.GroupBy(row => row.LevelName);
    }

    private void LoadMonsters()
    {
        MonsterBornArgsList = parseFromTxtFile<MonsterBornArgs>("Configs/LevelMonsters").Rows;
        // Fresh dictionaries, so that another run of Init would not append the same rows to the
        // lists of an earlier one.
        MonsterBornArgsListDicByType = [];
        MonsterBornArgsDicByName = [];
        foreach (MonsterBornArgs row in MonsterBornArgsList)
        {
            // Relies on MultiKeyDictionary's indexer to create and keep an inner dictionary for a
            // level not met before; a plain Dictionary would throw on the first row.
            Dictionary<string, List<MonsterBornArgs>> byType = MonsterBornArgsListDicByType[row.LevelName];
            // Adds a list only for the first row of this type in the level; later rows find it
            // there and are appended to it.
            byType.TryAdd(row.MonsterType, []);
            byType[row.MonsterType].Add(row);

            // A defence level lists a monster once for each run of waves; by name it is known by the first.
            MonsterBornArgsDicByName[row.LevelName].TryAdd(row.MonsterName, row);
        }

        var monsters = parseFromTxtFile<MonsterArgs>("Configs/Monsters");
        MonsterArgsList = monsters.Rows;
        MonsterArgsDic = monsters.IndexBy(row => row.Name);
        // Not indexed, so the file's order is kept and a repeated name is no fault.
        MonsterList = parseFromTxtFile<MonsterListItem>("Configs/MonsterList").Rows;
    }

    private void LoadProps()
    {
        var props = parseFromTxtFile<PropArgs>("Configs/Prop");
        PropArgsList = props.Rows;
        // The same prop name may appear in several levels, but only once within a level.
        PropArgsDic = props.IndexByBoth(row => row.LevelName, row => row.Name);
    }

    private void LoadStory()
    {
        var films = parseFromTxtFile<FilmArgs>("Configs/Films");
        FilmArgsList = films.Rows;
        FilmArgsDic = films.IndexBy(row => row.Name);

        var filmMonsters = parseFromTxtFile<FilmMonsterArgs>("Configs/FilmMonsters");
        FilmMonsterArgsList = filmMonsters.Rows;
        FilmMonsterArgsDic = filmMonsters.GroupBy(row => row.FilmName);
    }

    private void LoadBuffsAndFeatures()
    {
        // BuffData.From parses the Excludes cell while the index is built, so a bad item there is
        // fatal: "3#5" gives two buffs, but "3#x" raises a TableException. A bad number in a plain
        // column such as Rate is only logged, and the field keeps its default.
        buffDataDic = parseFromTxtFile<BuffCfg>("Configs/Buffs").IndexBy(row => (BuffType)row.Id, BuffData.From);
        roleFeatureDataDic = parseFromTxtFile<RoleFeatureCfg>("Configs/RoleFeatures")
            .IndexBy(row => row.Name, RoleFeatureData.From);
    }
}
