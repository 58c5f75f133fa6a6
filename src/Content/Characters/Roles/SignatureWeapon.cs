using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Content.Characters.Roles;

/// <summary>Hands a role on show the weapon that its row names, once it is first seen.</summary>
internal sealed class SignatureWeapon : Component
{
    protected override void OnStarted()
    {
        string weapon = Consts.P_WeaponPrefab + Owner.Require<RoleBase>().roleArgs?.Weapon;
        if (World.Resources.Contains(weapon))
            World.Instantiate(weapon).SetParent(Owner.Child(Bones.WeaponHand), keepWorldPose: false);
    }
}
