/*
 * Holds fixed ids, tags, paths and trigger names as compile-time constants, apart from
 * B_WeaponBone. Names and values do not always match, so compare against the constant and never
 * against a string guessed from its name.
 */
namespace GameEngine.Base;

/// <summary>The names that the combat layer spells in one place. Those the whole game shares are in <see cref="Consts"/>.</summary>
public static partial class Define
{
    public const int SceneId_Start = 0;
    public const int SceneId_Logo = 1;
    public const int SceneId_Loading = 2;
    public const int SceneId_MainCity = 3;
    public const int SceneId_Fighting = 666;

    public const string L_Chinese = "Chinese";
    /// <summary>
    /// The value is "HongKong", not the constant's name.
    /// </summary>
    public const string L_ChineseTraditional = "HongKong";
    public const string L_English = "English";
    public const string L_Korea = "Korea";
    public const string L_Japanese = "Japanese";

    /// <summary>
    /// These paths end in a backslash so that a name can be appended directly: "50" gives
    /// Enemy\Prefabs\50.
    /// </summary>
    public const string P_EnemyPrefab = @"Enemy\Prefabs\";
    public const string P_MeleeEft = @"Effect\Prefab\";
    public const string P_UIWeaponImg = @"UI\Textures\UIWeapon\";
    public const string P_UI_Prefabs = @"UI\Prefabs\";

    public const string D_UserArgs = "UserArgs";
    public const string D_UserLevel = "UserLevel";
    public const int DefaultRoleId = 2001;

    public const string L_Character = "Character";
    /// <summary>
    /// Here the value keeps the L_ prefix, unlike L_Character. L_ also marks the languages above.
    /// </summary>
    public const string L_NPC = "L_NPC";
    public const int Layer_SceneBlock = Layers.SceneBlock;

    public const string T_MainPlayer = "T_MainPlayer";
    public const string T_SecneWall = "SceneWall";
    public const string T_Floor = "Floor";
    public const string T_MonsterBornPoint = "MonsterBornPoint";
    public const string T_DeadLine = "DeadLine";

    public const string TR_Dead = "Dead";
    public const string TR_Revive = "Revive";
    public const string TR_OnHit = "OnHit";

    public const int IId_Gold = 1;
    public const int IId_Gem = 2;
    public const int IId_Grenade = 3;
    public const int IId_Drug = 4;
    public const int IId_Drink = 5;

    public const int MAX_LOOKAD_TIMES = 20;
    public const int MAX_LOOKAD_TASKTIMES = 1;

    /// <summary>
    /// Being readonly and not const, it cannot serve as a case label or a default argument.
    /// </summary>
    public static readonly string B_WeaponBone = Consts.B_WeaponBone;
}
