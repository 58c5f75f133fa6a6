/// <summary>Brings the player's choices from the records into the play state, and gives a new player their first.</summary>
public sealed partial class UserModel : ModelBase
{
    private const string FirstRole = "C10001";
    private const string FirstWeapon = "MARK7";
    private const string SecondWeapon = "DBS";
    private const string TutorialLevel = "1000";
    private const int StartingGold = 2000;
    private const int StartingGems = 200;
    private const int ReportedNoviceGold = 1000;
    private const int LockedFrameRate = 30;

    /// <summary>
    /// Construction does all the work, and for a known player it looks up roles, weapons and
    /// monsters, so the tables must be loaded first.
    /// </summary>
    public UserModel() => InitUserModel();

    public override string Name => Consts.M_UserModel;

    private static RecorderCenter Records => RecorderCenter.Instance;
    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    // Only the end of the tutorial marks a player as known, so every start before that begins afresh.
    private static void InitUserModel()
    {
        // Writing 1 sends a player whose mark was lost down the known player's path below, away
        // from DeleteAll.
        if (HasLostTutorialMark())
            Records.SetInt(Consts.S_IsFristGame, 1);

        // An absent mark reads as 0, so a first start and an unfinished tutorial both take the
        // else branch.
        if (Records.GetInt(Consts.S_IsFristGame) != 0)
        {
            OldPlayerInit();
        }
        else
        {
            // Deleting has to come first, as NewPlayerInit writes its records into the emptied
            // store.
            World.Preferences.DeleteAll();
            NewPlayerInit();
        }
        User.playTimes = 0;
    }

    private static void OldPlayerInit()
    {
        User.language = Language.ColumnOrSystem(Records.GetString(Consts.S_Language));
        // LoadChoices copies records without checking them, so they are mended before it runs.
        MendRecords();
        LoadChoices();
    }

    private static void NewPlayerInit()
    {
        GiveStartingKit();
        // With the records deleted there is no target name, so this stores the first bounty and
        // replaces any task already in memory.
        Records.InitMoneyTaskItem();
        Records.SetInt(Consts.S_MaxFilm, 1);
        Records.SetInt(StoryProgress.FirstLevel, 1);

        // The deletion also removed the language record; it is written again from the value held
        // in the play state.
        Records.SetString(Consts.S_Language, User.language);
        Records.SetInt(Consts.S_OptionSound, 1);
        Records.SetInt(Consts.S_OptionMuisc, 1);
        Records.SetInt(Consts.S_SetQuality, 1);
        Records.SetInt(Consts.S_LockedFps, 1);
        World.Clock.FrameCap = LockedFrameRate;

        LoadChoices();
        // The first story level is only opened above; what is selected for a new player is the
        // tutorial.
        User.levelXmlName = TutorialLevel;
    }

    private static void GiveStartingKit()
    {
        AppLoggerAgent.Instance.OnBalance("Novice", Consts.S_Gold, ReportedNoviceGold);
        Records.SetInt(Consts.S_Gold, StartingGold);
        Records.SetInt(Consts.S_Gem, StartingGems);

        // A role is recorded under its own id as the text "true", whereas a weapon's record, under
        // its own name, is a level number.
        Records.SetString(FirstRole, "true");
        AppLoggerAgent.Instance.OnUse(AppLoggerKey.GetUseRoleKey(FirstRole), 1);
        Records.SetString(Consts.S_CurrectRole, FirstRole);

        Records.SetInt(FirstWeapon, 1);
        Records.SetInt(SecondWeapon, 1);
        Records.SetString(Consts.S_OneWeapon, FirstWeapon);
        Records.SetString(Consts.S_TwoWeapon, SecondWeapon);
    }

    /// <summary>
    /// Both paths end here, so the play state is filled from the records and not from the
    /// constants. Slot 0 takes the S_OneWeapon record and slot 1 the S_TwoWeapon record.
    /// </summary>
    private static void LoadChoices()
    {
        User.currectRole = Records.GetString(Consts.S_CurrectRole);
        User.equWeapon[0] = Records.GetString(Consts.S_OneWeapon);
        User.equWeapon[1] = Records.GetString(Consts.S_TwoWeapon);
        User.IsLockedFps = Records.GetInt(Consts.S_LockedFps);
        User.OptionSound = Records.GetInt(Consts.S_OptionSound);
        User.OptionMusic = Records.GetInt(Consts.S_OptionMuisc);
        User.SetQuality = Records.GetInt(Consts.S_SetQuality);
    }
}
