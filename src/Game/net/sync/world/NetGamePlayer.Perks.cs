// The host picks each perk for the whole team. A perk of the other mode has nothing to raise, and is dropped.
public sealed partial class NetGamePlayer
{
    /// <summary>
    /// Used directly for the perks that count in both modes; null when there is no level to raise.
    /// </summary>
    private LevelUp? GuestPerks => GuestLevel?.levelUp;
    /// <summary>
    /// GuestDefence tells the modes apart. In a defence match this is null and GuestDefencePerks
    /// may hold the perks; otherwise it is the other way round. A perk sent to the null one is
    /// dropped by the ?. at its call.
    /// </summary>
    private LevelUp? GuestSurvivalPerks => GuestDefence is null ? GuestPerks : null;
    private LevelUp? GuestDefencePerks => GuestDefence is null ? null : GuestPerks;

    /// <summary>
    /// A perk's message carries no amount or total, and each one that arrives calls its NetAdd
    /// method once. So a pick must be sent exactly once, or guests end up with a different level of
    /// it.
    /// </summary>
    public void SendAddGps() => CallCmdAddGps();

    public void SendAddBattery() => CallCmdAddBattery();

    public void SendAddShopTime() => CallCmdAddShopTime();

    public void SendAddHunger() => CallCmdAddHunger();

    public void SendAddGreadePower() => CallCmdAddGreadePower();

    public void SendAddOpenSpeed() => CallCmdAddOpenSpeed();

    public void SendAddDefTower() => CallCmdAddDefTower();

    public void SendAddAmmoTime() => CallCmdAddAmmoTime();

    public void SendAddRepairTowerSpeed() => CallCmdAddRepairTowerSpeed();

    [HostCommand]
    private void CmdAddGps() => CallRpcAddGps();

    [OnEveryDevice]
    private void RpcAddGps() => GuestSurvivalPerks?.NetAddGps();

    [HostCommand]
    private void CmdAddBattery() => CallRpcAddBattery();

    /// <summary>
    /// Goes through GuestPerks, so it counts in survival and defence alike, as hunger and
    /// GreadePower do.
    /// </summary>
    [OnEveryDevice]
    private void RpcAddBattery() => GuestPerks?.NetAddBattery();

    [HostCommand]
    private void CmdAddShopTime() => CallRpcAddShopTime();

    [OnEveryDevice]
    private void RpcAddShopTime() => GuestSurvivalPerks?.NetAddShopTime();

    [HostCommand]
    private void CmdAddHunger() => CallRpcAddHunger();

    [OnEveryDevice]
    private void RpcAddHunger() => GuestPerks?.NetAddHunger();

    [HostCommand]
    private void CmdAddGreadePower() => CallRpcAddGreadePower();

    [OnEveryDevice]
    private void RpcAddGreadePower() => GuestPerks?.NetAddGreadePower();

    [HostCommand]
    private void CmdAddOpenSpeed() => CallRpcAddOpenSpeed();

    [OnEveryDevice]
    private void RpcAddOpenSpeed() => GuestSurvivalPerks?.NetAddOpenSpeed();

    [HostCommand]
    private void CmdAddDefTower() => CallRpcAddDefTower();

    /// <summary>
    /// Only a defence match gives a target here; the same holds for ammo time and tower repair. A
    /// new perk must choose among the three properties by the mode that it belongs to.
    /// </summary>
    [OnEveryDevice]
    private void RpcAddDefTower() => GuestDefencePerks?.NetAddDefTower();

    [HostCommand]
    private void CmdAddAmmoTime() => CallRpcAddAmmoTime();

    [OnEveryDevice]
    private void RpcAddAmmoTime() => GuestDefencePerks?.NetAddAmmoTime();

    [HostCommand]
    private void CmdAddRepairTowerSpeed() => CallRpcAddRepairTowerSpeed();

    [OnEveryDevice]
    private void RpcAddRepairTowerSpeed() => GuestDefencePerks?.NetAddRepairTowerSpeed();
}
