/// <summary>The names that several parts of the game must spell alike.</summary>
public static partial class Consts
{
    // Resource folders.
    public const string P_RolePrefab = @"Role\Prefabs\";
    public const string P_WeaponPrefab = @"Weapon\Prefabs\";
    public const string P_UIPrefab = @"Textures\UI\Prefabs\";
    public const string P_Obstacle = @"Environment\Obstacle\";
    public const string P_PropEffect = @"Effect\Prop\";
    public const string p_WeaponEffectPrefab = @"Effect\Weapon\";
    public const string p_EnemyPrefab = @"Enemy\Prefabs\";
    public const string P_EaxAudio = @"Audio\SFX\Prefab\";
    public const string P_EnemyAudio = @"Audio\SFX\Prefab\";
    public const string P_EaxAudio2 = @"Audio\EAX\";
    public const string P_LevelUiSound = @"Audio\UI\Prefab\";
    public const string U_WeaponUIPath = @"Weapon\UI\";

    // The hand that carries the weapon.
    public const string B_WeaponBone =
        "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand";

    // Tags, and a layer's name.
    public const string T_Player = "Player";
    public const string T_ObstaclePoint = "T_ObstaclePoint";
    public const string T_UILevel = "T_UILevel";
    public const string T_UIMainCity = "T_UIMainCity";
    public const string T_PlayerBirthPoint = "T_PlayerBirthPoint";
    public const string T_FilmPlayerPoint = "T_FilmPlayerPoint";
    public const string T_Enemy = "T_Enemy";
    public const string T_Wood = "T_Wood";
    public const string T_Metal = "T_Metal";
    public const string T_Stone = "T_Stone";
    public const string T_Oil = "T_Oil";
    public const string T_NPC = "T_NPC";
    public const string T_ColliderMetal = "T_ColliderMetal";
    public const string T_Collider = "T_Collider";
    public const string L_Enemy = "L_Enemy";

    // Models, views and events of the registry.
    public const string M_UserModel = "M_UserModel";
    public const string M_LevelModel = "M_LevelModel";
    public const string M_MainCityRole = "P_MainCityRole";
    public const string UI_SelectLanguage = "UI_SelectLanguage";
    public const string UI_Logo = "UI_Logo";
    public const string UI_Loading = "UI_Loading";
    public const string UI_MainCity = "UI_MainCity";
    public const string UI_Noviceguide = "UI_Noviceguide";
    public const string UI_Level = "UI_Level";
    public const string UI_Role = "UI_Role";
    public const string UI_Grenade = "UI_Grenade";
    public const string UI_ChangeWeapon = "UI_ChangeWeapon";
    public const string E_InitGame = "E_InitGame";
    public const string E_EnterScene = "E_EnterScene";
    public const string E_ExitScene = "E_ExitScene";
    public const string E_Logo = "E_Logo";
    public const string E_Loading = "E_Loading";
    public const string E_MainCity = "E_MainCity";
    public const string E_Level = "E_Level";
    public const string E_InitLevelModel = "E_InitLevelModel";

    // Animation triggers.
    public const string TR_Shot = "Shot";
    public const string TR_Reload = "Reload";
    public const string TR_BreakReload = "BreakReload";
    public const string TR_ChangeWeapon = "ChangeWeapon";

    public static int GetHour() => World.Host.Now.Hour;

    public static int GetMinute() => World.Host.Now.Minute;

    public static int GetMonTh() => World.Host.Now.Month;

    public static int GetDayth() => World.Host.Now.Day;

    /// <summary>The digits of the month, then those of the day: 17 December is 1217, 5 January is 15.</summary>
    public static int GetNowDay() => GetMonTh() * (GetDayth() < 10 ? 10 : 100) + GetDayth();

    /// <summary>A click handler that tells <paramref name="handler"/> which of several buttons it was.</summary>
    public static Action HandlerClickEx(Action<int> handler, int param) => () => handler(param);

    /// <summary>A change handler that tells <paramref name="handler"/> which of several toggles it was.</summary>
    public static Action<bool> ToggleEventDelegateEx(Action<int, bool> handler, int toggleId) =>
        isOn => handler(toggleId, isOn);
}
