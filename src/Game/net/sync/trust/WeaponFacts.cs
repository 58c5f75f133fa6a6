/// <summary>What the host's count of a guest's shots needs to know of a weapon: all from the tables and the role.</summary>
/// <param name="Name">The weapon's name, which keeps its clip apart from the other weapon's.</param>
/// <param name="Interval">The shortest time between two of its shots that the host lets through.</param>
/// <param name="Clip">What its clip holds.</param>
/// <param name="Ammunition">What it carries beside the clip when full.</param>
/// <param name="ReloadSeconds">How long its reload takes, in which it fires nothing.</param>
public readonly record struct WeaponFacts(string Name, float Interval, int Clip, int Ammunition, float ReloadSeconds)
{
    // The shortest reload that the host believes, whatever the animation says.
    private const float ShortestReload = 0.5f;

    /// <summary>A weapon as the role carries it.</summary>
    public static WeaponFacts Of(RoleBase role, WeaponBase weapon) => Of(weapon, ReloadSecondsOf(role, weapon));

    public static WeaponFacts Of(WeaponBase weapon, float reloadSeconds) =>
        new(weapon.staticInfo.name, GuestTrust.ShotInterval(weapon), weapon.MaxClip, weapon.MaxAmmo, reloadSeconds);

    /// <summary>The length of the role's reload animation for the weapon. Not for every shot: it looks the state up.</summary>
    public static float ReloadSecondsOf(RoleBase role, WeaponBase weapon)
    {
        IReadOnlyList<GraphLayer> layers = role.myAnim.Graph.Layers;
        GraphState? reload =
            layers.Count > RoleAnimation.WeaponLayer
                ? layers[RoleAnimation.WeaponLayer].States.FirstOrDefault(state => state.Name == weapon.ReloadState)
                : null;
        return Math.Max(reload?.Clip.Length ?? 0, ShortestReload);
    }
}
