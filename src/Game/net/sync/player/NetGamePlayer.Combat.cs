// A player's shots and throws, which they decide, and the hits on players, which the host does.
public sealed partial class NetGamePlayer
{
    /// <summary>
    /// Pack works in tenths of a degree from 0 to 3599: a yaw of -90 travels as 2700 and unpacks to
    /// 270, the same facing.
    /// </summary>
    public void SendShot(float yaw) => CallCmdShot(Heading.Pack(yaw));

    public void SendFlameEffect(bool set) => CallCmdFlameEffect(set);

    public void SendChangeWeapon(string weaponName) => CallCmdChangeWeapon(weaponName);

    public void SendStartReload(float timeReload) => CallCmdStartReload(timeReload);

    public void SendReadyGrenade() => CallCmdReadyGrenade();

    public void SendStopGrenade() => CallCmdStopGrenade();

    public void SendUseGrenade(Vector3 target, int prower) => CallCmdUseGrenade(target, prower);

    /// <summary>
    /// The victim is named by roleNetId and need not be the player that this object belongs to.
    /// </summary>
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

    // The shot carries its heading because the facing that the owner reports comes later, and a copy still turned the
    // old way would fire past what was aimed at.
    [OwnerCommand]
    private void CmdShot(int heading)
    {
        // Trust is null for the host's own player, and ?? true then lets the shot through; a
        // guest's needs MayShoot's consent. The other owner commands here follow the same pattern.
        // The range is tested first, so an invalid heading is not put to MayShoot.
        if (Heading.IsValid(heading) && (Trust?.MayShoot() ?? true))
            CallRpcShot(heading);
    }

    [OnEveryDevice]
    private void RpcShot(int heading)
    {
        // Mirror is null on the shooter's own device, which has fired already. A guest also asks
        // Word; the host does not, having judged the shot in CmdShot. Where Word is null the
        // comparison with false fails, so the shot passes.
        if (Mirror is not { } role || !Heading.IsValid(heading) || (!IsOnHost && Word?.MayShoot(role) == false))
            return;
        float yaw = Heading.Unpack(heading);
        role.NetShot(yaw);
        Owner.Require<SyncPosRot>().HoldFacing(yaw);
    }

    [OwnerCommand]
    private void CmdFlameEffect(bool set)
    {
        if (Trust?.MaySetFlame() ?? true)
            CallRpcFlameEffect(set);
    }

    [OnEveryDevice]
    private void RpcFlameEffect(bool set)
    {
        // A copy that does not carry the weapon drops the order.
        if (Mirror is { } role && role.weaponDic.ContainsKey("Flamethrower"))
            role.NetRoleSetFlamethrower(set);
    }

    [OwnerCommand]
    private void CmdChangeWeapon(string weaponName)
    {
        if (Trust?.MayChangeWeapon(weaponName) ?? true)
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
        // MayReload takes the time by ref, so what is sent on is the value it leaves, which may
        // differ from the one the owner asked for.
        if (Trust?.MayReload(ref timeReload) ?? true)
            CallRpcStartReload(timeReload);
    }

    [OnEveryDevice]
    private void RpcStartReload(float timeReload) => Mirror?.NetStartReload(timeReload);

    [OwnerCommand]
    private void CmdReadyGrenade()
    {
        if (Trust?.MayReadyGrenade() ?? true)
            CallRpcReadyGrenade();
    }

    [OnEveryDevice]
    private void RpcReadyGrenade() => Mirror?.NetReadyGrenade();

    [OwnerCommand]
    private void CmdStopGrenade()
    {
        if (Trust?.MayStopGrenade() ?? true)
            CallRpcStopGrenade();
    }

    [OnEveryDevice]
    private void RpcStopGrenade() => Mirror?.NetStopGrenade();

    [OwnerCommand]
    private void CmdUseGrenade(Vector3 target, int prower)
    {
        // The target must lie in the world before Trust is asked. MayThrowGrenade can alter both
        // target and prower by ref, and each device tests the target again on arrival.
        if (PoseFollower.IsInWorld(target) && (Trust?.MayThrowGrenade(ref target, ref prower) ?? true))
            CallRpcUseGrenade(target, prower);
    }

    [OnEveryDevice]
    private void RpcUseGrenade(Vector3 target, int prower)
    {
        if (PoseFollower.IsInWorld(target) && Mirror is { } role && (IsOnHost || Word?.MayThrow(role) != false))
            role.NetUseGrenade(target, prower);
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
        // The host has dealt the blow already, so only guests go on, and only with a known role
        // and an effect from 0 to HitLook.Starvation.
        if (IsOnHost || hitEffectType is < 0 or > HitLook.Starvation || RoleOf(roleNetId) is not { } role)
            return;

        // Beyond its enemies' pace a blow is shown no more, but the health that the host gives the role still holds.
        if (nowHp > 0 && Word?.MayStrike(role, attackType, type) == false)
        {
            // Reached only while nowHp is above 0. A killing blow skips MayStrike and goes on to
            // NetDoDamage, so the limit on pace cannot swallow a death.
            role.NetSetHealth(nowHp);
            return;
        }

        // Only the guest's own role robs the guest's own savings, or names its killer in the guest's own bestiary.
        if (role.IsLocal && Word is { } word)
            (attackType, enemyName) = word.Believe(attackType, enemyName, type);
        // Believe may have replaced the attack type and the name, but nowHp stays as the host sent
        // it.
        role.NetDoDamage(nowHp, enemyName, lucky, hitEffectType, attackType, type);
    }

    [HostCommand]
    private void CmdHealth(NetworkId roleNetId, int health) => CallRpcHealth(roleNetId, health);

    [OnEveryDevice]
    private void RpcHealth(NetworkId roleNetId, int health)
    {
        // Sets the health with no blow shown; the host is left out, as its own value is where this
        // came from.
        if (!IsOnHost)
            RoleOf(roleNetId)?.NetSetHealth(health);
    }
}
