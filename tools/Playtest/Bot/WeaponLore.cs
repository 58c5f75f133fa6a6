namespace SmallHours.Playtest.Bot;

/// <summary>What a player soon learns about each weapon.</summary>
public static class WeaponLore
{
    private const float ReloadSeconds = 1.6f;
    private const float AimingSeconds = 0.2f;

    extension(WeaponBase weapon)
    {
        public int Rounds => weapon.CurClip + weapon.CurAmmo;

        /// <summary>The distance up to which its shots are not wasted.</summary>
        public float Range => TraitsOf(weapon).Range;

        /// <summary>The damage of a round.</summary>
        public float Punch => weapon.dynamicInfo.Power * TraitsOf(weapon).Hits;

        /// <summary>Damage a second, reloads included.</summary>
        public float Firepower
        {
            get
            {
                bool isAimed = weapon.staticInfo.type == WeaponBase.AimAndRelease;
                float interval = weapon.staticInfo.speed + (isAimed ? AimingSeconds : 0);
                return weapon.Punch / (interval + ReloadSeconds / weapon.MaxClip);
            }
        }
    }

    /// <summary>The share that is left of all the damage that a role can carry.</summary>
    public static float AmmoShare(this RoleBase role) =>
        role.weaponDic.Values.Sum(weapon => weapon.Rounds * weapon.Punch)
        / role.weaponDic.Values.Sum(weapon => weapon.dynamicInfo.Capacity * weapon.Punch);

    private static (float Range, float Hits) TraitsOf(WeaponBase weapon) =>
        weapon.staticInfo.name switch
        {
            "DBS" => (9, 5),
            "UTS15" => (12, 5),
            "Flamethrower" => (8, 4),
            "FrostJet" => (9, 2),
            "FlashBall" or "BoomCrossbow" or "RPG" or "GrenadeLauncher" or "GuidedRocket" => (18, 2),
            _ => (18, 1),
        };
}
