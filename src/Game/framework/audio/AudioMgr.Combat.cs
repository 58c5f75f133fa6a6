/*
 * Maps what happens in a fight to sound ids and plays them at a position. Ids are either fixed, in
 * the tables below, or built from a role code or weapon name; both kinds end in PlayAudio, which
 * checks the sound option, looks the id up among the configured sounds and limits how many copies
 * sound at once. An id without a configured row is logged as an error and stays silent.
 */
namespace GameEngine.Base;

public sealed partial class AudioMgr
{
    /// <summary>
    /// Must equal the number of ids that Variants returns: PlayHitSound uses it as the bound of its
    /// draw and indexes the array with the result.
    /// </summary>
    private const int ImpactVariants = 3;

    /// <summary>
    /// The position is the hit type, so the order must stay flesh, wall, metal.
    /// </summary>
    private static readonly string[][] ImpactsByHitType =
    [
        Variants("SFX_Impact_Flesh0"),
        Variants("SFX_Impact_Wall0"),
        Variants("SFX_Impact_Metal0"),
    ];

    private static readonly string[] ImpactsOnRole = Variants("SFX_Impact_Role0");

    /// <summary>
    /// Needs an entry for each FightSound, because PlayFightSound indexes it directly and a missing
    /// one throws.
    /// </summary>
    public static IReadOnlyDictionary<FightSound, string> fightSoundNameDic { get; } =
        new Dictionary<FightSound, string>
        {
            [FightSound.Revive] = "SFX_Battle_Revive_pfb",
            [FightSound.Hunger1] = "SFX_Battle_Hunger_Mild_pfb",
            [FightSound.Hunger2] = "SFX_Battle_Hunger_Severe_pfb",
            [FightSound.EquipGrenade] = "SFX_Weapon_Grenade_Equip_pfb",
            [FightSound.GrowGreande] = "SFX_Weapon_Grenade_Shoot_pfb",
            [FightSound.CancelGrenade] = "SFX_Weapon_Grenade_Cancel_pfb",
            [FightSound.BatteryPickup] = "SFX_Loot_BatteryPickup_pfb",
            [FightSound.CanPickup] = "SFX_Loot_CanPickup_pfb",
            [FightSound.DrugPickup] = "SFX_Loot_CurePickup_pfb",
            [FightSound.AmmoPickup] = "SFX_Loot_BulletPickup_pfb",
            [FightSound.DrinkPickup] = "SFX_Loot_EnergyPickup_pfb",
            [FightSound.GrenadePickup] = "SFX_Loot_GrenadePickup_pfb",
            [FightSound.GemPickup] = "SFX_Loot_GemPickup_pfb",
        };

    /// <summary>Every sound that is played by a name of its own, whichever roles and weapons there are.</summary>
    public static IEnumerable<string> FixedSoundIds =>
        [.. fightSoundNameDic.Values, .. ImpactsByHitType.SelectMany(ids => ids), .. ImpactsOnRole];

    public static string[] HurtSoundIds(string roleCode) => Variants($"SFX_{roleCode}_hunrt0");

    public static string EquipSoundId(string weaponName) => $"SFX_Weapon_{weaponName}_Equip_pfb";

    public static string ReloadSoundId(string weaponName) => $"SFX_Weapon_{weaponName}_Reload_pfb";

    /// <param name="hitType">0 flesh, 1 wall, 2 metal; any other plays nothing, but draws its variant all the same.</param>
    public void PlayHitSound(int hitType, Vector3 pos)
    {
        // Drawn before the type is looked up, as the random stream is shared with enemies and
        // loot: an unknown type must advance it just as far as a known one.
        int variant = JwRandomUtil.Instance.Range(0, ImpactVariants);
        if (ImpactsByHitType.ElementAtOrDefault(hitType) is { } impacts)
            PlayAudio(impacts[variant], pos);
    }

    public void PlayHitRoleSound(string roleCode, Vector3 pos) => PlayAudioByRandom(HurtSoundIds(roleCode), pos);

    public void PlayHiEffectSound(Vector3 pos) => PlayAudioByRandom(ImpactsOnRole, pos);

    public void PlayFightSound(FightSound id, Vector3 pos) => PlayAudio(fightSoundNameDic[id], pos);

    public void PlayWeaponEquipSound(string weaponName, Vector3 pos)
    {
        PlayAudio(EquipSoundId(weaponName), pos);
        // Cuts off a reload still sounding for this weapon. It does nothing if that sound was not
        // played in this level.
        StopAudio(ReloadSoundId(weaponName));
    }

    public void PlayWeaponReloadSound(string weaponName, Vector3 pos) => PlayAudio(ReloadSoundId(weaponName), pos);

    /// <summary>
    /// The stem brings the leading zero: "SFX_Impact_Wall0" gives "SFX_Impact_Wall01_pfb" to
    /// "SFX_Impact_Wall03_pfb".
    /// </summary>
    private static string[] Variants(string stem) => [stem + "1_pfb", stem + "2_pfb", stem + "3_pfb"];
}
