// A player's shots and throws, which they decide, and the hits on players, which the host does.
public sealed partial class NetGamePlayer
{
    public void SendShot() => CallCmdShot();

    public void SendFlameEffect(bool set) => CallCmdFlameEffect(set);

    public void SendChangeWeapon(string weaponName) => CallCmdChangeWeapon(weaponName);

    public void SendStartReload(float timeReload) => CallCmdStartReload(timeReload);

    public void SendReadyGrenade() => CallCmdReadyGrenade();

    public void SendStopGrenade() => CallCmdStopGrenade();

    public void SendUseGrenade(Vector3 target, int prower) => CallCmdUseGrenade(target, prower);

    public void SendDoDamage(
        NetworkId roleNetId,
        int nowHp,
        string enemyName,
        bool lucky,
        int hitEffectType,
        int attackType,
        int type
    ) => CallCmdDoDamage(roleNetId, nowHp, enemyName, lucky, hitEffectType, attackType, type);

    public void SendHealth(NetworkId roleNetId, int health) => CallCmdHealth(roleNetId, health);

    [OwnerCommand]
    private void CmdShot()
    {
        if (Trust?.MayShoot() ?? true)
            CallRpcShot();
    }

    [OnEveryDevice]
    private void RpcShot() => Mirror?.NetShot();

    [OwnerCommand]
    private void CmdFlameEffect(bool set) => CallRpcFlameEffect(set);

    [OnEveryDevice]
    private void RpcFlameEffect(bool set)
    {
        if (Mirror is { } role && role.weaponDic.ContainsKey("Flamethrower"))
            role.NetRoleSetFlamethrower(set);
    }

    [OwnerCommand]
    private void CmdChangeWeapon(string weaponName)
    {
        Trust?.Reloaded();
        CallRpcChangeWeapon(weaponName);
    }

    [OnEveryDevice]
    private void RpcChangeWeapon(string weaponName)
    {
        if (Mirror is { } role && role.weaponDic.ContainsKey(weaponName))
            role.NetChangeWeapon(weaponName);
    }

    [OwnerCommand]
    private void CmdStartReload(float timeReload)
    {
        Trust?.Reloaded();
        CallRpcStartReload(timeReload);
    }

    [OnEveryDevice]
    private void RpcStartReload(float timeReload) => Mirror?.NetStartReload(timeReload);

    [OwnerCommand]
    private void CmdReadyGrenade() => CallRpcReadyGrenade();

    [OnEveryDevice]
    private void RpcReadyGrenade() => Mirror?.NetReadyGrenade();

    [OwnerCommand]
    private void CmdStopGrenade() => CallRpcStopGrenade();

    [OnEveryDevice]
    private void RpcStopGrenade() => Mirror?.NetStopGrenade();

    [OwnerCommand]
    private void CmdUseGrenade(Vector3 target, int prower)
    {
        if (PoseFollower.IsInWorld(target) && (Trust?.MayThrowGrenade(ref target, ref prower) ?? true))
            CallRpcUseGrenade(target, prower);
    }

    [OnEveryDevice]
    private void RpcUseGrenade(Vector3 target, int prower)
    {
        if (PoseFollower.IsInWorld(target))
            Mirror?.NetUseGrenade(target, prower);
    }

    [HostCommand]
    private void CmdDoDamage(
        NetworkId roleNetId,
        int nowHp,
        string enemyName,
        bool lucky,
        int hitEffectType,
        int attackType,
        int type
    ) => CallRpcDoDamage(roleNetId, nowHp, enemyName, lucky, hitEffectType, attackType, type);

    [OnEveryDevice]
    private void RpcDoDamage(
        NetworkId roleNetId,
        int nowHp,
        string enemyName,
        bool lucky,
        int hitEffectType,
        int attackType,
        int type
    )
    {
        if (!IsOnHost && hitEffectType is >= 0 and <= HitLook.Starvation)
            RoleOf(roleNetId)?.NetDoDamage(nowHp, enemyName, lucky, hitEffectType, attackType, type);
    }

    [HostCommand]
    private void CmdHealth(NetworkId roleNetId, int health) => CallRpcHealth(roleNetId, health);

    [OnEveryDevice]
    private void RpcHealth(NetworkId roleNetId, int health)
    {
        if (!IsOnHost)
            RoleOf(roleNetId)?.NetSetHealth(health);
    }
}
