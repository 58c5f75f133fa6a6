/// <summary>Where a weapon hangs on a body.</summary>
public static class WeaponCarrying
{
    /// <summary>Small enough to stay in the hand while running or throwing.</summary>
    public static bool IsSidearm(string weaponName) => weaponName is "M9" or "P226" or "MARK7" or "M500" or "WUZI";

    public static void HangOn(this SceneObject weapon, SceneObject bone, Vector3 position, Vector3 euler)
    {
        weapon.SetParent(bone, keepWorldPose: false);
        (weapon.LocalPosition, weapon.LocalEuler) = (position, euler);
    }

    /// <summary>Across the back.</summary>
    public static void SlingOn(this SceneObject weapon, SceneObject neck) =>
        weapon.HangOn(neck, new(0, -0.5f, -0.5f), new(0, 45, 90));
}
