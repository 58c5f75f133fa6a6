/*
 * Checks that weapon rows, levels and designs agree, and that the texts, prefabs and sounds they
 * name can be found, giving a sentence for each problem. Resolve is the way in and joins the
 * lists: Names builds resource names from a row, Contradictions compares the row with its levels
 * and design, and SoundTemplates goes through components of the inventory. The tables come from
 * the shared DataCenter and are only read.
 */
using SmallHours.Content.Weapons;
using static SmallHours.Playtest.Lint.Inventory;

namespace SmallHours.Playtest.Lint;

/// <summary>A weapon's row, its levels and its design are kept in three places, and must agree.</summary>
internal static class WeaponChecks
{
    private const int Levels = 10;

    private static DataCenter Data => DataCenter.Instance;

    public static IEnumerable<string> Resolve(Inventory inventory) =>
        [
            .. Data.WeaponStaticArgsList.SelectMany(row => Names(inventory, row).Concat(Contradictions(row))),
            .. Missing(
                "A design",
                "row",
                Data.WeaponStaticArgsDic.ContainsKey,
                WeaponContent.Designs.Select(design => design.Id)
            ),
            .. inventory
                .All<RoleSelfEffect>()
                .SelectMany(found => inventory.MissingSounds(found.Source, found.Component.audioPath)),
            .. SoundTemplates<BoomEffect>(inventory, shell => shell.audioName),
            .. SoundTemplates<FlamethrowerController>(inventory, flame => flame.audioPath),
            .. SoundTemplates<SoundOnShow>(inventory, sound => sound.Template),
        ];

    private static IEnumerable<string> SoundTemplates<T>(Inventory inventory, Func<T, string> name)
        where T : class =>
        inventory
            .All<T>()
            .SelectMany(found => MissingResources(found.Source, Consts.P_EaxAudio + name(found.Component)));

    /// <summary>
    /// Asks for the self effect and the prewarm effect only if the row's flag is above 0; otherwise
    /// an empty string takes that place in the list.
    /// </summary>
    private static IEnumerable<string> Names(Inventory inventory, WeaponStaticArgs row)
    {
        string user = $"Weapon {row.name}";
        string effects = Consts.p_WeaponEffectPrefab + row.name;
        return
        [
            .. inventory.MissingTexts(user, row.name + "Text", row.unLockTypeText),
            .. MissingResources(
                user,
                Consts.P_WeaponPrefab + row.name,
                WeaponContent.DisplayFolder + row.name,
                Consts.U_WeaponUIPath + row.name,
                $@"{Consts.P_LevelUiSound}UI_Weapon_{row.name}_Equip_pfb",
                effects + "Effect",
                effects + "HitEffect",
                row.isSelfEffect > 0 ? effects + "SelfEffect" : "",
                row.isPrewarm > 0 ? effects + "PrewarmEffect" : ""
            ),
        ];
    }

    private static IEnumerable<string> Contradictions(WeaponStaticArgs row)
    {
        var levels = Data.WeaponDynamicArgsDic.GetValueOrDefault(row.name) ?? [];
        // Sorted first, as a dictionary promises no order. A weapon with no levels fails too, and
        // so does one with 1 to 9 and 11, though it has ten.
        if (!levels.Keys.Order().SequenceEqual(Enumerable.Range(1, Levels)))
            yield return $"Weapon {row.name} needs the levels 1 to {Levels}.";
        // A clip of 30 with a capacity of 30 passes; a clip of 0, or of 30 with a capacity of 20,
        // does not.
        foreach (WeaponDynamicArgs level in levels.Values.Where(level => level.Clip < 1 || level.Capacity < level.Clip))
            yield return $"Weapon {row.name} cannot fill a clip at level {level.Level}.";

        // The checks below need a design, so a row without one is done here. Resolve looks for the
        // reverse, a design without a row.
        if (WeaponContent.Designs.FirstOrDefault(design => design.Id == row.name) is not { } design)
            yield break;
        if (design.Hold.Name != row.aniType || design.IsAimed != (row.type == WeaponBase.AimAndRelease))
            yield return $"Weapon {row.name} is designed to be held or fired otherwise than its row says.";
        if (design.ChargeUp is not null && row.isPrewarm == 0)
            yield return $"Weapon {row.name} has a charge-up that its row never shows.";
    }
}
