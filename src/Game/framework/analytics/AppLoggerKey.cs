/*
 * Builds the strings that name an event for AppLoggerAgent: fixed ones for the screens, and a
 * prefix joined to a reason, scene, prop, weapon or role for the rest. The arguments are inserted
 * unchecked, so an empty one leaves a bare prefix.
 */
using System.Globalization;

/// <summary>The names under which things are reported to <see cref="AppLoggerAgent"/>.</summary>
public static class AppLoggerKey
{
    public const string UI_SiginIn = "UI_Sign";
    /// <summary>
    /// The reported text can differ from the constant's name, as it does here.
    /// </summary>
    public const string UI_DailyTask = "UI_MoneyTask";
    public const string UI_SelectWeapon = "UI_SelectWeapon";
    public const string UI_Monster = "UI_MonsterList";
    public const string UI_Role = "UI_RoleList";
    public const string UI_Shop = "UI_Shop";
    public const string UI_Film = "UI_FilmLevel";
    public const string UI_Survive = "UI_Survive";
    public const string UI_Defense = "UI_Defense";
    public const string UI_Wifi = "UI_Wifi";
    public const string UI_Achievement = "UI_Achievement";
    public const string UI_Setting = "UI_Setting";
    public const string UI_MoreGame = "UI_MoreGame";

    public static string GetRewardGoldKey(string reason) => $"Reward_Gold_{reason}";

    /// <summary>
    /// "Supply" gives "Reward_Gem_Supply", the key used for a gem picked up in a level.
    /// </summary>
    public static string GetRewardGemKey(string reason) => $"Reward_Gem_{reason}";

    public static string GetUseSceneKey(string sceneName) => $"EnterMap_{sceneName}";

    public static string GetExchBuyProp(string propName) => $"Exch_BuyProp_{propName}";

    public static string GetExchUnlockWeapon(string weaponName) => $"Exch_UnlockWeapon_{weaponName}";

    public static string GetExchUpgradeWeapon(string weaponName) => $"Exch_UpgradeWeapon_{weaponName}";

    /// <summary>
    /// Begins with the same prefix as GetExchUnlockWeapon, so a search for "Exch_UnlockWeapon_"
    /// finds both kinds.
    /// </summary>
    public static string GetExchUnlockWeaponByGem(string weaponName) => $"Exch_UnlockWeapon_Gem_{weaponName}";

    public static string GetUseWeaponKey(string weaponName) => $"UseWeapon_{weaponName}";

    public static string GetUseRoleKey(string roleName) => $"UseRole_{roleName}";

    /// <summary>
    /// Unlike its neighbours it has no prefix and reads saved progress: the bare number, "0" when
    /// none is recorded.
    /// </summary>
    public static string GetFilmLevelKey() =>
        RecorderCenter.Instance.GetInt(Consts.S_MaxFilm, 0).ToString(CultureInfo.InvariantCulture);
}
