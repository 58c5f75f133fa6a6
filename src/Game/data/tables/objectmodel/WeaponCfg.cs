namespace GameEngine.Data;

/// <param name="WeaponPos">Its place in the hand.</param>
/// <param name="WeaponRot">Its Euler angles in the hand.</param>
public sealed record WeaponCfg(int Id, string Name, Vector3 WeaponPos = default, Vector3 WeaponRot = default)
{
    public int Price { get; init; }
    public int PriceGold { get; init; }
}

/// <param name="Speed">Seconds between shots.</param>
public sealed record WeaponLevelCfg(int Level, string SkillId, float Speed)
{
    public string Template { get; init; } = "";
    public int Power { get; init; }
    public int CritRate { get; init; }
    public float AttackDistance { get; init; }
    public int Penetrate { get; init; }
    public int Wallop { get; init; }
    public float BulletSpeed { get; init; }
    public float BulletFlyDistance { get; init; }
    public int UpgradePrice { get; init; }
}

/// <summary>A weapon at one level.</summary>
public sealed record WeaponDataItem(WeaponCfg Weapon, WeaponLevelCfg AtLevel)
{
    public Vector3 Pos => Weapon.WeaponPos;
    public Vector3 Rot => Weapon.WeaponRot;
}
