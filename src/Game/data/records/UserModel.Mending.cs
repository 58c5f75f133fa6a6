// Records may be damaged, edited by hand or from another version. Only what cannot be used is replaced.
public sealed partial class UserModel
{
    private const int HighestQuality = 2;

    private static DataCenter Tables => DataCenter.Instance;

    // To be taken for a new player costs every record, and to be taken for a known one only the tutorial.
    private static bool HasLostTutorialMark() =>
        World.Preferences.HasKey(Consts.S_IsFristGame)
            ? Records.GetInt(Consts.S_IsFristGame, -1) == -1
            : World.Preferences.WasSalvaged;

    private static void MendRecords()
    {
        MendRole();
        MendWeapons();
        MendBounty();
        KeepWithin(Consts.S_Gold, RecorderCenter.MostGold, fallback: 0);
        KeepWithin(Consts.S_Gem, RecorderCenter.MostGems, fallback: 0);
        KeepWithin(Consts.S_SingInTimes, SignIn.Rewards.Count, fallback: 0);
        KeepWithin(Consts.S_SetQuality, HighestQuality, fallback: 1);
        KeepWithin(Consts.S_OptionSound, 1, fallback: 1);
        KeepWithin(Consts.S_OptionMuisc, 1, fallback: 1);
    }

    private static void MendRole()
    {
        Records.SetString(FirstRole, "true");
        if (Tables.GetRoleInfo(Records.GetString(Consts.S_CurrectRole)) is null)
            Records.SetString(Consts.S_CurrectRole, FirstRole);
    }

    private static void MendWeapons()
    {
        foreach (string weapon in Tables.GetWeaponNames().Where(World.Preferences.HasKey))
            KeepWithin(weapon, TopLevelOf(weapon), fallback: 1);

        MendSlot(Consts.S_OneWeapon, otherSlot: Consts.S_TwoWeapon);
        MendSlot(Consts.S_TwoWeapon, otherSlot: Consts.S_OneWeapon);
    }

    private static void MendSlot(string slot, string otherSlot)
    {
        var (weapon, other) = (Records.GetString(slot), Records.GetString(otherSlot));
        if (Tables.HasWeapon(weapon, 1) && weapon != other)
            return;

        weapon = other == FirstWeapon ? SecondWeapon : FirstWeapon;
        Records.SetString(slot, weapon);
        Records.SetInt(weapon, Math.Max(Records.GetInt(weapon), 1));
    }

    // With no target the player is given the first bounty.
    private static void MendBounty()
    {
        if (Tables.GetMonsterArgs(Records.GetString(Consts.S_MoneyTaskTargetName)) is null)
            Records.SetString(Consts.S_MoneyTaskTargetName, "");
    }

    private static int TopLevelOf(string weapon)
    {
        int level = 1;
        while (Tables.IsWeaponCanUpgrade(weapon, level))
            level++;
        return level;
    }

    private static void KeepWithin(string record, int most, int fallback) =>
        Records.SetInt(record, Math.Clamp(Records.GetInt(record, fallback), 0, most));
}
