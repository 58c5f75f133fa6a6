/*
 * Fills the resource library with the templates and icon of each weapon design, under keys made
 * from a prefix and the weapon's Id, which must therefore differ between designs, and then with
 * the grenade and the thunderbolt, which belong to no design.
 */
namespace SmallHours.Content.Weapons;

public static class WeaponContent
{
    public const string DisplayFolder = @"Weapon\MainCityPrefabs\";

    public static IReadOnlyList<WeaponDesign> Designs { get; } =
    [.. Handguns.All, .. LongGuns.All, .. Launchers.All, .. Projectors.All];

    public static void Register(ResourceLibrary library)
    {
        foreach (WeaponDesign weapon in Designs)
            Register(library, weapon);
        library.AddTemplate(Consts.P_PropEffect + "Grenade", HandGrenade.Build);
        library.AddTemplate("Effect/God", Thunderbolt.Build);
    }

    private static void Register(ResourceLibrary library, WeaponDesign weapon)
    {
        library.AddTemplate(Consts.P_WeaponPrefab + weapon.Id, weapon.BuildInHand);
        library.AddTemplate(DisplayFolder + weapon.Id, weapon.BuildOnDisplay);
        // Given as a lambda, so the icon is made only when the library calls for it.
        library.Add<IPicture>(Consts.U_WeaponUIPath + weapon.Id, () => WeaponIcon.Of(weapon));
        AddEffect("Effect", weapon.Shot);
        AddEffect("HitEffect", weapon.Hit);
        AddEffect("SelfEffect", weapon.Flash);
        if (weapon.ChargeUp is not null)
            AddEffect("PrewarmEffect", weapon.ChargeUp);

        // The suffix follows the Id, and the lambda binds the weapon because a template's builder
        // takes only the root.
        void AddEffect(string suffix, EffectBuilder build) =>
            library.AddTemplate(Consts.p_WeaponEffectPrefab + weapon.Id + suffix, root => build(root, weapon));
    }
}
