// A grenade: one that the copy holds, no harder than the level, the role and the team's perk make it, and no farther.
public sealed partial class GuestTrust
{
    public bool MayThrowGrenade(ref Vector3 target, ref int power)
    {
        if (Copy is not { } role || !MayUse(propType.Grenade))
            return false;

        int perkLevel = UILevel.s_Singleton is { IsGone: false } level ? level.grenadeUI.PerkLevel : 0;
        int strongest = GrenadeUI.StrongestFor(DataCenter.Instance.m_UserArgs.levelXmlName, player.roleName, perkLevel);
        if (power is < 0 || power > strongest)
        {
            Offend(Breach.GrenadePower, "it is harder than the grenade can hit");
            power = Math.Clamp(power, 0, strongest);
        }
        target = WithinReach(role, target, GrenadeUI.Reach, Breach.GrenadeReach);
        return true;
    }
}
