/// <summary>The tags by which the hub's screens find the things in the yard.</summary>
public static class HubTags
{
    public const string Camera = "MainCamera";
    public const string RoleStand = "T_MainCityRolePoint";
    public const string WeaponStand = "T_MainCityWeaponPoint";
    public const string Television = "T_MainCityTv";
    /// <summary>
    /// UIMainCity needs an AnimationMachine on this object, to open and close the book.
    /// </summary>
    public const string Book = Consts.T_Oil;
    public const string BestiaryStand = "T_MainCityEnemyPoint";
    public const string BestiaryLight = "T_MainCityEnemyLight";
    public const string BountyStand = "T_MoneyTaskPoint";

    /// <summary>
    /// Throws instead of returning null, so that a missing object is reported with its tag and not
    /// as a null reference later.
    /// </summary>
    public static SceneObject Find(string tag) =>
        World.Objects.FindTagged(tag) ?? throw new InvalidOperationException($"Nothing in the yard is tagged {tag}.");
}
