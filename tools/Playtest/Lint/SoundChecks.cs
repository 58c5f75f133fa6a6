/*
 * Checks that sounds named by the audio service and by the tables for roles, weapons, monsters,
 * buffs and effects exist. Sound ids are compared with the audio table through the inventory,
 * while the interface's templates are resource paths and are looked up as such.
 */
using static SmallHours.Playtest.Lint.Inventory;

namespace SmallHours.Playtest.Lint;

internal static class SoundChecks
{
    private static DataCenter Data => DataCenter.Instance;

    public static IEnumerable<string> Resolve(Inventory inventory)
    {
        return
        [
            .. MissingResources("The audio service", UISound.Templates.Values),
            .. inventory.MissingSounds("The audio service", AudioMgr.FixedSoundIds),
            .. Data.RoleArgsList.SelectMany(row =>
                InCells($"Role {row.Name}", row.WalkAudios, row.RunAudios, row.DeadAudio)
            ),
            .. Data.GetWeaponNames()
                .SelectMany(name =>
                    InCells($"Weapon {name}", AudioMgr.EquipSoundId(name), AudioMgr.ReloadSoundId(name))
                ),
            .. Data.MonsterArgsList.SelectMany(row => InCells($"Monster {row.Name}", row.VoxAudios, row.HurtAudios)),
            .. Rows<BuffCfg>("Buffs").SelectMany(row => InCells($"Buff {row.Id}", row.StartAudioId, row.EndAudioId)),
            .. Rows<CommonEffect>("CommonEffects").SelectMany(row => InCells($"Effect {row.Id}", row.StartAudios)),
        ];

        // One cell can list several ids, so cells are split before the lookup. Empty ids pass,
        // which lets a row go without a sound.
        IEnumerable<string> InCells(string user, params string[] cells) =>
            inventory.MissingSounds(user, cells.SelectMany(ListCell.Split));
    }
}
