/*
 * Checks that the names built from a role's id lead to texts, sounds and resources, and that
 * effects, weapon holds and survivors match their tables. Resolve reads the tables and the enemy
 * components of the inventory once, then joins the findings of all rules. Names covers what a
 * single role row needs.
 */
using SmallHours.Content.Characters.Roles;
using static SmallHours.Playtest.Lint.Inventory;

namespace SmallHours.Playtest.Lint;

/// <summary>What the rules and the hub ask for by a role's id, and what any role may be hit with or handed.</summary>
internal static class RoleChecks
{
    /// <summary>
    /// Looks that are named by constants. Resolve joins them to those read from enemy components,
    /// so a look that is set in neither place is not checked.
    /// </summary>
    private static readonly int[] RulesHitLooks =
    [
        HitLook.Lightning,
        HitLook.Blast,
        HitLook.Poison,
        HitLook.Starvation,
    ];

    private static DataCenter Data => DataCenter.Instance;

    public static IEnumerable<string> Resolve(Inventory inventory)
    {
        // Collected once, because the role features and the hit looks are both tested against
        // these ids.
        HashSet<string> effects = [.. Rows<CommonEffect>("CommonEffects").Select(row => row.Id)];
        // Looks come from the skills listed by enemies and from skill components of their own. The
        // same look may occur many times; ContentCheck drops the repeated problems.
        IEnumerable<int> hitLooks =
        [
            .. RulesHitLooks,
            .. inventory
                .All<AI_EnemyAbs>()
                .SelectMany(found => found.Component.enemyskills)
                .Select(skill => skill.hitEffectIndex),
            .. inventory.All<EnemySkillA>().Select(found => found.Component.hitEffectIndex),
        ];
        // LockType decides which price must be above zero: Price for 1 and PriceGold for 2, while
        // other types are not tested for a price. A hit look is turned into the id of an effect
        // row, so look 3 needs HitEffect3. Empty effect cells in the role features are allowed,
        // since Missing skips them.
        return
        [
            .. Data.RoleArgsList.SelectMany(row => Names(inventory, row)),
            .. Data
                .RoleArgsList.Where(row => row is { LockType: 1, Price: <= 0 } or { LockType: 2, PriceGold: <= 0 })
                .Select(row => $"Role {row.Name} is for sale and has no price."),
            .. Missing(
                "A survivor",
                "row",
                Data.GetRoleNames().Contains,
                Survivors.All.Select(survivor => survivor.Id)
            ),
            .. Rows<RoleFeatureCfg>("RoleFeatures")
                .SelectMany(row =>
                    Missing(
                        $"Role {row.Name}",
                        "effect",
                        effects.Contains,
                        row.Revive,
                        row.UseDrink,
                        row.UseFood,
                        row.UseDrug
                    )
                ),
            .. Missing(
                "A blow",
                "effect",
                effects.Contains,
                hitLooks.Select(look => FormattableString.Invariant($"HitEffect{look}"))
            ),
            .. Missing(
                "A weapon",
                "hold",
                name => Holds.All.Any(hold => hold.Name == name),
                Data.WeaponStaticArgsList.Select(row => row.aniType)
            ),
        ];
    }

    /// <summary>
    /// Takes all names from the row's id, so renaming a role means renaming its texts, sounds and
    /// resources with it.
    /// </summary>
    private static IEnumerable<string> Names(Inventory inventory, RoleArgs row)
    {
        // The voice leaves out the first character of the name: a role called X12 speaks with
        // SFX_12_. The name must not be empty, or the slice throws.
        var (id, user, voice) = (row.Name, $"Role {row.Name}", $"SFX_{row.Name[1..]}_");
        // Only a role with Superpowers at 1 needs the text for it; others pass an empty key, which
        // is skipped. The three hurt sounds are ids in the audio table, whereas the Pose and Ready
        // sounds are looked up as resources by their full path.
        return
        [
            .. inventory.MissingTexts(
                user,
                id + "RoleName",
                id + "Introduce",
                id + "LockType",
                row.Superpowers == 1 ? id + "SuperPower" : ""
            ),
            .. inventory.MissingSounds(user, voice + "hunrt01_pfb", voice + "hunrt02_pfb", voice + "hunrt03_pfb"),
            .. MissingResources(
                user,
                Consts.P_RolePrefab + id,
                RoleContent.ShowroomFolder + id,
                RoleContent.PortraitFolder + id,
                Consts.P_EaxAudio + voice + "Pose_pfb",
                Consts.P_EaxAudio + voice + "Ready_pfb"
            ),
        ];
    }
}
