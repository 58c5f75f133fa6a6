// The works of a defence match: its supply boxes and towers, and the victory over its last wave.
public sealed partial class NetGamePlayer
{
    /// <summary>
    /// Null when there is no GuestDefence, which makes BoxAt and TowerOn give null, and the box and
    /// tower messages are then dropped.
    /// </summary>
    private DefModelType? defModel => GuestDefence?.defType;

    public void SendDefOpenSupply(int supplyNum) => CallCmdDefOpenSupply(supplyNum);

    /// <summary>
    /// The prop must already be laid where it belongs, since the position sent is read from it
    /// here.
    /// </summary>
    public void SendDefInstProp(SceneObject laid, int supplyNum)
    {
        PropBase prop = Number(laid);
        CallCmdDefInstProp(prop.type, prop.netPropID, laid.Position, supplyNum);
    }

    public void SendDefTowerAttack(int netEnemyId, string parentName) => CallCmdDefTowerAttack(netEnemyId, parentName);

    public void SendTowerBad(string parentName) => CallCmdTowerBad(parentName);

    public void SendTowerOK(string parentName) => CallCmdTowerOK(parentName);

    public void SendDefVictory() => CallCmdDefVictory();

    /// <summary>
    /// ElementAtOrDefault gives null for a negative index or one past the end: with four boxes, 0
    /// to 3 find one, while -1 and 4 drop the message instead of throwing.
    /// </summary>
    private DefSupply? BoxAt(int supplyNum) => defModel?.supplyList.ElementAtOrDefault(supplyNum);

    private DefTower? TowerOn(string pointName) => defModel?.towers.Find(tower => tower.PointName == pointName);

    [HostCommand]
    private void CmdDefOpenSupply(int supplyNum) => CallRpcDefOpenSupply(supplyNum);

    [OnEveryDevice]
    private void RpcDefOpenSupply(int supplyNum) => BoxAt(supplyNum)?.NetOpen();

    [HostCommand]
    private void CmdDefInstProp(propType type, int propId, Vector3 pos, int supplyNum) =>
        CallRpcDefInstProp(type, propId, pos, supplyNum);

    [OnEveryDevice]
    private void RpcDefInstProp(propType type, int propId, Vector3 pos, int supplyNum)
    {
        if (PoseFollower.IsInWorld(pos))
            Register(BoxAt(supplyNum)?.NetInstProp(type, propId, pos));
    }

    [HostCommand]
    private void CmdDefTowerAttack(int netEnemyId, string parentName) => CallRpcDefTowerAttack(netEnemyId, parentName);

    [OnEveryDevice]
    private void RpcDefTowerAttack(int netEnemyId, string parentName)
    {
        // Tower and enemy must both be known here at this moment; otherwise the shot is dropped,
        // with no later lookup as barrels and traps get.
        if (TowerOn(parentName) is { } tower && NetEnemyManager.instance.EnemyOf(netEnemyId) is { } enemy)
            tower.NetAttackEnemy(enemy);
    }

    [HostCommand]
    private void CmdTowerBad(string parentName) => CallRpcTowerBad(parentName);

    [OnEveryDevice]
    private void RpcTowerBad(string parentName) => TowerOn(parentName)?.NetTowerBad();

    [HostCommand]
    private void CmdTowerOK(string parentName) => CallRpcTowerOK(parentName);

    [OnEveryDevice]
    private void RpcTowerOK(string parentName) => TowerOn(parentName)?.NetTowerOK();

    [HostCommand]
    private void CmdDefVictory() => CallRpcDefVictory();

    [OnEveryDevice]
    private void RpcDefVictory()
    {
        // Word is asked only once a defence level is found. MayWin accepts the last wave, or the
        // one before it when its countdown is nearly out and enough real time has passed since the
        // first wave; a refusal leaves the level as it is.
        if (GuestDefence is { } defence && Word!.MayWin(defence))
            defence.WinEveryWave();
    }
}
