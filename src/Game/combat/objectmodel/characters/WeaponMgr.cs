/*
 * Copies weapon prefabs into the world, gives each copy a guid and keeps it for lookup until the
 * event for leaving the level clears the dictionary.
 */
namespace GameEngine.ObjectSystem;

/// <summary>Makes the object model's weapons, and knows them by id until the level is left.</summary>
public sealed class WeaponMgr : JwSingleton<WeaponMgr>
{
    private readonly Dictionary<int, JwWeapon> weaponDic = [];

    public override void Init() =>
        JwEventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);

    public JwWeapon CreateWeapon(string weaponName)
    {
        SceneObject copy = World.Instantiate(Consts.P_WeaponPrefab + weaponName, Vector3.Zero, Quaternion.Identity);
        // A prefab may bring its own JwWeapon; only one without gets a plain one.
        JwWeapon weapon = copy.Get<JwWeapon>() ?? copy.Add<JwWeapon>();
        weapon.Guid = JwGuidBuilder.Instance.GetGuid();
        return weaponDic[weapon.Guid] = weapon;
    }

    /// <summary>
    /// Null for an unknown guid.
    /// </summary>
    public JwWeapon? GetWeapon(int guid) => weaponDic.GetValueOrDefault(guid);

    private void eh_leaveFightingScene() => weaponDic.Clear();
}
