/*
 * Immutable records for roles, ranks and items. A role is split in two: RoleCfg holds what is the
 * same at every level, RoleLevelCfg what changes with it, and RoleDataItem joins one of each.
 */
namespace GameEngine.Data;

public sealed record RoleCfg(int Id, string Name, string Template)
{
    public int ObtainedBy { get; init; }
    public int WeaponId { get; init; }
    public int Gender { get; init; }
    public string DeathAnimation { get; init; } = "";
    public string DeathEffect { get; init; } = "";
    public float HpOffset { get; init; }
    public string MoveAudios { get; init; } = "";
    public string HitAudios { get; init; } = "";
    public string DeathAudio { get; init; } = "";
}

/// <summary>
/// Carries no role id, so on its own it does not tell whose level it is.
/// </summary>
public sealed record RoleLevelCfg(int Level, int Hp, float MoveSpeed, int Power)
{
    public int Defense { get; init; }
    public int DodgeRate { get; init; }
    public int HitRate { get; init; }
    public int CritRate { get; init; }
    public int UpgradePrice { get; init; }
}

/// <summary>A role at one level.</summary>
public sealed record RoleDataItem(RoleCfg Role, RoleLevelCfg AtLevel);

public sealed record PlayerCreateData(int RoleId, int RoleLvl, int WeaponId, int WeaponLvl);

public sealed record RankHonorCfg(int Level, int Experience, string Icons, string IconText, string Preview);

public sealed record RankHonorPreviewCfg(int Id, string IconPath, string TextKey);

/// <summary>
/// DataCenter.IsItemMax treats a count equal to MaxNum as full already.
/// </summary>
public sealed record ItemCfg(int Id, string Name, int MaxNum);
