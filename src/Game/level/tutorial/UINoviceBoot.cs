/// <summary>The parts of the HUD that the tutorial keeps back until it has a use for them.</summary>
public enum TaughtControl
{
    Shot,
    Weapons,
    Run,
    Vitality,
    Drink,
    Grenade,
    Food,
    Flashlight,

    /// <summary>Never shown: no hour passes in the tutorial.</summary>
    Clock,
}

/// <summary>The tutorial's side of the level interface: its hints, its markers and the way out.</summary>
public sealed partial class UINoviceBoot : Component
{
    private const int FirstPurse = 1000;
    private const int KillsCredited = 4;

    /// <summary>They count as met, so that the bestiary and the bounty board begin with something.</summary>
    private static readonly string[] FirstMonsters = ["30001", "30007", "30004"];

    private UILevel uilevel = null!;
    private RoleBase role = null!;
    private SoundEmitter? music;
    private SoundEmitter musicOnClick = null!;
    private bool hasLeft;

    public required SceneObject levelName { get; init; }
    public required SceneObject exitBtn { get; init; }

    /// <summary>The objects of each control. A marker goes on the first.</summary>
    public required IReadOnlyDictionary<TaughtControl, SceneObject[]> hideUI { get; init; }
    public required Stick moveJoy { get; init; }

    public NoviceBoot noviceBoot { get; private set; } = null!;

    private static UserArgs Player => DataCenter.Instance.m_UserArgs;

    /// <summary>From now on the player is known, and keeps their records and their language.</summary>
    public static void MarkAsTaught()
    {
        RecorderCenter.Instance.SetInt(Consts.S_IsFristGame, 1);
        Language.Choose(Player.language);
    }

    public void Init(UILevel uil)
    {
        uilevel = uil;
        noviceBoot = World.Instantiate("Environment/NoviceBoot").Require<NoviceBoot>();
        noviceBoot.Init(this, uil);

        levelName.Active = exitBtn.Active = false;
        foreach (SceneObject part in hideUI.Values.SelectMany(control => control))
            part.Active = false;
        musicOnClick = World.Instantiate(Consts.P_EaxAudio + "SFX_Battle_Hint_1000_pfb").Require<SoundEmitter>();
    }

    public void InitRole(RoleBase role_M) => role = role_M;

    /// <summary>The opening is over, and the lessons begin.</summary>
    public void ShowExit(SoundEmitter m_music)
    {
        music = m_music;
        levelName.Active = exitBtn.Active = true;
        Say(teachText1, "MoveTeach1");
        ShowGreenMove();
    }

    /// <summary>The door, the skip button and the options all leave this way.</summary>
    public void Exit()
    {
        if (!hasLeft)
            ExitNoviceBoot();
    }

    public void ExitNoviceBoot()
    {
        hasLeft = true;
        MarkAsTaught();
        RecorderCenter records = RecorderCenter.Instance;
        records.SetInt(Consts.Ach_FinshTeach, 1);
        if (records.GetGold() == 0)
            TaskReward.PayGold(FirstPurse, "NoviceReward");
        foreach (string monster in FirstMonsters)
            records.SetInt(monster + "Num", KillsCredited);

        DataCenter.Instance.m_GameArgs.isStart = false;
        JwEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, StageIds.MainCity);
    }

    // The options know only of a level's ambience.
    protected override void OnLateFrame() => music?.Owner.Active = Player.OptionMusic == 1;
}
