/*
 * Drives a fight through events on the bus. Loading the fighting scene attaches the fight
 * listeners, and the creation of the main player leads, a second later, to startDisplay, which
 * sends EvtId_StartFighting. From then on process runs on each fixed update until the fight ends
 * or the scene is left. TheMainPlayer must be set before its creation is announced and before any
 * monster is created.
 */
namespace GameEngine.ObjectSystem;

// Runs a fight of the object model. Nothing in the game starts one: it begins when somebody sets the main player.
public sealed partial class FightingObjectsManager
{
    public JwPlayer? TheMainPlayer;

    private readonly List<JwMonster> monsterList = [];
    /// <summary>
    /// Holds the main player and the monsters. A monster joins and leaves this list together with
    /// monsterList.
    /// </summary>
    private readonly List<JwCharacter> allCharList = [];
    private SceneObject? MonstersRoot;

    public SceneObject? SkillViewRoot { get; private set; }
    public IReadOnlyList<JwMonster> MonsterList => monsterList;
    public bool IsRunning { get; private set; }

    private static JwEventCenter Bus => JwEventCenter.Instance;
    /// <summary>
    /// Without a map level there are no points, and the loops over them do nothing.
    /// </summary>
    private static List<MonsterPoint> MonsterPoints => DataCenter.Instance.GetMapLevel()?.MonsterPoints ?? [];

    public static void createMainPlayer(object? param) => Bus.SendEvent(Define.EvtId_CreateMainPalyer);

    public override void Init() => Bus.AddListener(Define.EvtId_OnFightingSceneLoadOver, eh_enterFightingScene);

    public IEnumerable<Wait> afterSet()
    {
        yield return Wait.Seconds(1);
        // The pools must be registered before createMonsters spawns from them.
        initMonsterInfo();
        createMonsters();
    }

    public IEnumerable<Wait> showNewLevelScene()
    {
        yield return Wait.Seconds(1);
        startDisplay();
        Bus.SendEvent(Define.EvtId_OnNewLevelChangeOver);
    }

    public void initMonsterInfo()
    {
        // The root is kept from level to level and made anew only once it no longer exists.
        if (!MonstersRoot.Exists())
            MonstersRoot = World.Objects.Create(nameof(MonstersRoot));
        foreach (MonsterPoint point in MonsterPoints)
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + PoolOf(point.MonsterId), 1);
    }

    public void createMonsters()
    {
        foreach (MonsterPoint point in MonsterPoints)
            createMonster(point.MonsterId, point.Pos);
        Bus.SendEvent(Define.EvtId_InitMonsterAudios);
    }

    /// <summary>
    /// The monster gets its arguments before it enters the scene, and there its guid, by which
    /// OnMonsterDead later finds it. It is turned to face the main player, who must therefore
    /// exist.
    /// </summary>
    public JwMonster createMonster(int monsterId, Vector3 pos)
    {
        MonsterDataItem row = DataCenter.Instance.MonsterDataDic[monsterId];
        JwMonster monster = PoolBase.Instance.GetPool(PoolOf(monsterId))!.Spawn(row, null).Require<JwMonster>();
        monster.Owner.SetParent(MonstersRoot);
        monster.Create(row.ToMonsterArgs());
        monster.EnterScene(JwGuidBuilder.Instance.GetGuid(), pos, Vector3.Zero);
        monsterList.Add(monster);
        allCharList.Add(monster);
        monster.ViewTransform.LookAt(TheMainPlayer!.GetPosition());
        return monster;
    }

    public void OnMonsterDead(int guid)
    {
        monsterList.RemoveAll(monster => monster.Guid == guid);
        allCharList.RemoveAll(character => character.Guid == guid);
        if (monsterList.Count == 0)
            DropMgr.Instance.PickupGold();
    }

    public void OnMonsterDeadEx(int guid, MonsterArgs args) => OnMonsterDead(guid);

    /// <summary>
    /// Integer division drops the last three digits: 50010 and 50020 both give "50" and so share a
    /// pool.
    /// </summary>
    private static string PoolOf(int monsterId) => FormattableString.Invariant($"{monsterId / 1000}");

    /// <summary>
    /// One table serves both adding and removing, so the two cannot drift apart. Each call builds
    /// new delegates, but those for the same method and object compare equal.
    /// </summary>
    private (string Name, Action Handler)[] FightListeners() =>
        [
            (Define.EvtId_OnMainPlayerCreated, eh_mainPlayerCreated),
            (Define.EvtId_StartFighting, eh_startFight),
            (Define.EvtId_EndFighting, eh_endFight),
            (Define.EvtId_PrepareNewLevelObjects, eh_Prepare4NewLevel),
            (Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene),
        ];

    private void eh_enterFightingScene()
    {
        foreach (var (name, handler) in FightListeners())
            Bus.AddListener(name, handler);
        allCharList.Clear();
        SkillViewRoot = World.Objects.Create(nameof(SkillViewRoot));
        Bus.SendEvent(Define.EvtId_OnQualityLvlChanged);
    }

    private void eh_leaveFightingScene()
    {
        // With the list already empty, eh_endFight stops the updates but calls StopDisplay on no
        // monster.
        monsterList.Clear();
        eh_endFight();
        foreach (var (name, handler) in FightListeners())
            Bus.RemoveListener(name, handler);
    }

    private void eh_Prepare4NewLevel() { }

    private void eh_mainPlayerCreated()
    {
        allCharList.Add(TheMainPlayer!);
        JwGlobalScript.s_Singleton.Run(startDP());
    }

    private IEnumerable<Wait> startDP()
    {
        yield return Wait.Seconds(1);
        // The player may have gone during the second of waiting.
        if (TheMainPlayer.Exists())
            startDisplay();
    }

    private void startDisplay()
    {
        TheMainPlayer!.StartDisplay();
        foreach (JwMonster monster in monsterList.ToArray())
            monster.StartDisplay();
        Bus.SendEvent(Define.EvtId_StartFighting);
    }

    private void eh_startFight()
    {
        // The start event can come again during a fight, as showNewLevelScene also leads to it.
        // The check keeps process from being registered twice.
        if (!IsRunning)
            JwProcessor.Instance.RegisterFixedUpdate(process);
        IsRunning = true;
    }

    private void eh_endFight()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        JwProcessor.Instance.RemoveFixedUpdate(process);
        // ForEach throws if the list changes under it, so StopDisplay must not take a monster off
        // the list.
        monsterList.ForEach(monster => monster.StopDisplay());
    }

    private void process(float tick)
    {
        TheMainPlayer!.Process(tick);

        // A monster that dies takes itself off the list.
        foreach (JwMonster monster in monsterList.ToArray())
            monster.Process(tick);
    }
}
