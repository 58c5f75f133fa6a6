// The role's side of a throw. The grenade control launches the grenade itself.
public sealed partial class RoleBase
{
    private const float ThrowSeconds = 1;

    /// <summary>From the start of aiming a grenade until the throw is over.</summary>
    public bool IsUseGrenade;

    public void ReadyGrenade()
    {
        if (IsDownInMatch)
            return;
        NetReadyGrenade();
        TellMatch(Define.net_ReadyGrenade);
        if (InReloading)
            (InReloading, reloadBroken) = (false, true);
    }

    public void NetReadyGrenade()
    {
        Play(FightSound.EquipGrenade);
        SetAnimatorWeight(RoleAnimation.GrenadeLayer, 1);
        IsGrenadeOrWeapon = IsUseGrenade = true;
        HideWeapon();
    }

    public void StopGrenade()
    {
        if (IsDownInMatch)
            return;
        NetStopGrenade();
        ResumeBrokenReload();
        TellMatch(Define.net_StopGrenade);
    }

    public void NetStopGrenade()
    {
        Play(FightSound.CancelGrenade);
        LowerGrenade();
    }

    public void UseGrenade(Vector3 target, int power)
    {
        if (IsDownInMatch)
            return;
        UseGrenade();
        if (Match.isVoln)
            Bus.SendEvent(Define.net_UseGrenade, target, power, _netId);
    }

    /// <summary>The throw, without a word to the other devices.</summary>
    public void UseGrenade()
    {
        GrenadeNum = Math.Max(GrenadeNum - 1, 0);
        Play(FightSound.GrowGreande);
        myAnim.Trigger(RoleAnimation.Throw);
        Run(Grenadeing());
    }

    public void NetUseGrenade(Vector3 target, int power)
    {
        UseGrenade();
        Bus.SendEvent(Define.net_InstGrenade, Owner, target, power);
    }

    private IEnumerable<Wait> Grenadeing()
    {
        yield return Wait.Seconds(ThrowSeconds);
        StopGrenade();
    }

    private void LowerGrenade()
    {
        IsGrenadeOrWeapon = IsUseGrenade = false;
        SetAnimatorWeight(RoleAnimation.GrenadeLayer, 0);
        if (moveType != RolePace.Running)
            ShowWeapon();
    }

    private void ResumeBrokenReload()
    {
        // The animation may have run on to its end under the throw.
        if (reloadBroken && NeedReload && !IsReloadPlaying)
            StartReload(0);
        reloadBroken = false;
    }
}
