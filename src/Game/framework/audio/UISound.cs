/*
 * Names the interface sounds by number and ties each number to the template it is made from. When
 * a fighting scene has loaded, AudioMgr walks Templates and creates one emitter per entry, placed
 * under the player or the common root as FollowsPlayer says; in a networked level it first waits
 * for the main role. PlayUISound then finds the emitter by its index, and leaving the scene
 * empties that list, so outside a level these indices play nothing.
 */
namespace GameEngine.Base;

/// <summary>The indices that <see cref="AudioMgr.PlayUISound"/> takes, and the template behind each.</summary>
public static class UISound
{
    /// <summary>
    /// Not what StopUISound means by 1: there 1 stands for the revive countdown, while here it is
    /// the sound played through PlayUISound.
    /// </summary>
    public const int MachineInto = 1;
    public const int MachineExit = 2;
    public const int AmmoFull = 3;
    public const int MachineBuy = 4;
    public const int PauseInto = 5;
    public const int PauseExit = 6;
    public const int MapInto = 7;
    public const int MapExit = 8;
    public const int LevelUp = 9;
    public const int PerkMap = 10;
    public const int PerkBattery = 11;
    public const int PerkMachine = 12;
    public const int PerkHunger = 13;
    public const int PerkSupply = 14;
    public const int PerkGrenade = 15;
    public const int Death = 16;
    /// <summary>
    /// Has the same template as Death but an emitter of its own, so the two can sound
    /// independently.
    /// </summary>
    public const int AdvertRevive = 17;
    /// <summary>
    /// The only sound that StopUISound can stop, and it is asked for with 1, not with 18.
    /// </summary>
    public const int ReviveCountdown = 18;
    public const int Success = 19;
    public const int Defeat = 20;
    public const int ScoreCount = 21;
    public const int TaskBegin = 22;
    public const int TaskDone = 23;
    public const int TaskFailed = 24;
    public const int TaskLastSeconds = 25;
    public const int NewRecord = 26;
    public const int Airdrop = 27;
    /// <summary>
    /// This and the next two are the ones FollowsPlayer picks out; a change to their numbers needs
    /// no change there, as it compares by name.
    /// </summary>
    public const int Eat = 28;
    public const int Drink = 29;
    public const int UseDrug = 30;
    public const int FlashlightOn = 31;
    public const int FlashlightOff = 32;
    public const int PerkTowerPower = 33;
    public const int PerkTowerSpeed = 34;
    public const int TowerRepaired = 35;
    public const int StoryKill = 36;
    public const int StoryPickup = 37;
    public const int StoryEscape = 38;
    public const int Victory = 39;
    /// <summary>
    /// The numbers jump from 39 to 99. Gaps do no harm, since the index is a dictionary key and not
    /// a position in an array.
    /// </summary>
    public const int Refused = 99;
    public const int Click = 100;
    public const int Gold = 101;
    public const int Gems = 102;
    public const int WaveComing = 103;

    /// <summary>
    /// A constant without an entry here gets no emitter, and PlayUISound then ignores it without a
    /// message. Entries are set through the indexer, so two constants with the same number would
    /// not throw: the later template would replace the earlier one. The folder constant and the
    /// name are joined directly, so any separator has to come from the constant. Each entry costs
    /// one instantiated object per level, whether or not its sound is ever played.
    /// </summary>
    public static IReadOnlyDictionary<int, string> Templates { get; } =
        new Dictionary<int, string>
        {
            [MachineInto] = Consts.P_LevelUiSound + "UI_Machine_Into_pfb",
            [MachineExit] = Consts.P_LevelUiSound + "UI_Machine_Exit_pfb",
            [AmmoFull] = Consts.P_LevelUiSound + "UI_Machine_Bullet_pfb",
            [MachineBuy] = Consts.P_LevelUiSound + "UI_Machine_Buy_pfb",
            [PauseInto] = Consts.P_LevelUiSound + "UI_Pause_Into_pfb",
            [PauseExit] = Consts.P_LevelUiSound + "UI_Pause_Exit_pfb",
            [MapInto] = Consts.P_LevelUiSound + "UI_Map_Into_pfb",
            [MapExit] = Consts.P_LevelUiSound + "UI_Map_Exit_pfb",
            [LevelUp] = Consts.P_LevelUiSound + "UI_Award_Into_pfb",
            [PerkMap] = Consts.P_LevelUiSound + "UI_Award_GPS_pfb",
            [PerkBattery] = Consts.P_LevelUiSound + "UI_Award_Battery_pfb",
            [PerkMachine] = Consts.P_LevelUiSound + "UI_Award_Machine_pfb",
            [PerkHunger] = Consts.P_LevelUiSound + "UI_Award_Debuff_pfb",
            [PerkSupply] = Consts.P_LevelUiSound + "UI_Award_Supply_pfb",
            [PerkGrenade] = Consts.P_LevelUiSound + "UI_Award_Grenade_pfb",
            [Death] = Consts.P_LevelUiSound + "UI_Death_Into_pfb",
            [AdvertRevive] = Consts.P_LevelUiSound + "UI_Death_Into_pfb",
            [ReviveCountdown] = Consts.P_LevelUiSound + "UI_Death_Last_pfb",
            [Success] = Consts.P_LevelUiSound + "UI_GameOver_Succeed_pfb",
            [Defeat] = Consts.P_LevelUiSound + "UI_GameOver_Defeated_pfb",
            [ScoreCount] = Consts.P_LevelUiSound + "UI_GameOver_Clearing_pfb",
            [TaskBegin] = Consts.P_LevelUiSound + "UI_TimeTask_Begin_pfb",
            [TaskDone] = Consts.P_LevelUiSound + "UI_TimeTask_Succeed_pfb",
            [TaskFailed] = Consts.P_LevelUiSound + "UI_TimeTask_Defeated_pfb",
            [TaskLastSeconds] = Consts.P_LevelUiSound + "UI_TimeTask_Last_pfb",
            [NewRecord] = Consts.P_LevelUiSound + "UI_GameOver_NewRecord_pfb",
            [Airdrop] = Consts.P_EaxAudio + "SFX_Battle_Supply_Renewal_pfb",
            [Eat] = Consts.P_EaxAudio + "SFX_Item_FoodUse_pfb",
            [Drink] = Consts.P_EaxAudio + "SFX_Item_EnergyUse_pfb",
            [UseDrug] = Consts.P_EaxAudio + "SFX_Item_CureUse_pfb",
            [FlashlightOn] = Consts.P_EaxAudio + "SFX_Item_LightUse_pfb",
            [FlashlightOff] = Consts.P_EaxAudio + "SFX_Item_LightClose_pfb",
            [PerkTowerPower] = Consts.P_LevelUiSound + "tower_Attack_Up_pfb",
            [PerkTowerSpeed] = Consts.P_LevelUiSound + "tower_Speed_Up_pfb",
            [TowerRepaired] = Consts.P_LevelUiSound + "rep_Tower_Finsh_pfb",
            [StoryKill] = Consts.P_LevelUiSound + "UI_Story_Kill_pfb",
            [StoryPickup] = Consts.P_LevelUiSound + "UI_Story_Box_pfb",
            [StoryEscape] = Consts.P_LevelUiSound + "UI_Story_Run_pfb",
            [Victory] = Consts.P_LevelUiSound + "UI_Story_Achieve_pfb",
            [Refused] = Consts.P_LevelUiSound + "UI_General_Restrict_pfb",
            [Click] = Consts.P_LevelUiSound + "UI_General_Select_pfb",
            [Gold] = Consts.P_LevelUiSound + "UI_General_Coin_pfb",
            [Gems] = Consts.P_LevelUiSound + "UI_General_Gem_pfb",
            [WaveComing] = Consts.P_EaxAudio + "SFX_EnemyComming_01_pfb",
        };

    /// <summary>
    /// True for the three sounds of using an item, 28 to 30. Their emitters become children of the
    /// player and so move along with it, while the others stay under the common root. When no
    /// player object was found, AudioMgr puts these under the root too.
    /// </summary>
    internal static bool FollowsPlayer(int index) => index is Eat or Drink or UseDrug;
}
