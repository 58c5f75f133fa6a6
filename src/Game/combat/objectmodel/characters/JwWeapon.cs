/*
 * Joins a weapon object to its data for one level and hangs it on its bearer.
 */
namespace GameEngine.ObjectSystem;

public class JwWeapon : Component
{
    public int Guid { get; set; } = -1;
    public WeaponDataItem MyInfo { get; private set; } = null!;

    public SceneObject WeaponGo => Owner;
    public float AtkRange => MyInfo.AtLevel.BulletFlyDistance;

    public virtual void Init(int weaponId, SceneObject parentTr, int lvl)
    {
        // Weapon 12 at level 3 has the key 12003.
        MyInfo = DataCenter.Instance.WeaponDataDic[weaponId * 1000 + lvl];
        Owner.HangOn(parentTr, MyInfo.Pos, MyInfo.Rot);
    }
}
