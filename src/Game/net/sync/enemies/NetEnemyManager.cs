/// <summary>
/// Numbers a match's enemies, and brings each into the level on every device. Only the host's enemies think; the
/// guests' copies are told what becomes of them.
/// </summary>
public sealed partial class NetEnemyManager : NetworkedComponent
{
    public const string SynchroniserPath = "_PreNet/SyncEnemyPR";

    /// <summary>Every enemy by its id, from its creation until it dies or retires.</summary>
    public readonly Dictionary<int, SceneObject> enemyDic = [];

    /// <summary>This device's spawner, which the level hands over as it builds it.</summary>
    public EnemyFactoryManager enemyFactoryManger = null!;

    private readonly Dictionary<int, SyncPosRot_Enemy> syncDic = [];
    private int netEnemyId;

    public static NetEnemyManager instance { get; private set; } = null!;

    /// <summary>How many enemies have come into the level here, since it began.</summary>
    public int EnemiesCome { get; private set; }

    /// <summary>Null for one that has died or retired here, or never came.</summary>
    public EnemyBase? EnemyOf(int netId) => enemyDic.GetValueOrDefault(netId)?.Require<EnemyBase>();

    public void SendInstEnemy(int i, string thisWaveEnemyName) => CallCmdInstEnemy(++netEnemyId, i, thisWaveEnemyName);

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
        if (NetState.instan is not { isNet: true })
            Owner.Destroy();
    }

    [HostCommand]
    private void CmdInstEnemy(int netId, int i, string thisWaveEnemyName) =>
        CallRpcInstEnemy(World.Network.Spawn(SynchroniserPath), netId, i, thisWaveEnemyName);

    [OnEveryDevice]
    private void RpcInstEnemy(SceneObject? synchroniser, int netId, int i, string thisWaveEnemyName)
    {
        if (
            !enemyFactoryManger.Exists()
            || synchroniser?.Get<SyncPosRot_Enemy>() is not { enemyTransform: null } sync
            || enemyFactoryManger.enemyBormPoint.ElementAtOrDefault(i) is not { } group
            || !enemyFactoryManger.enemyInitInfoDic.ContainsKey(thisWaveEnemyName)
            || enemyDic.ContainsKey(netId)
        )
            return;

        EnemyBase enemy = enemyFactoryManger.Place(thisWaveEnemyName, group);
        (enemy._netId, enemy.enemyController.netObjectType) = (netId, NetObjectType.Enemy);
        (enemyDic[netId], syncDic[netId]) = (enemy.Owner, sync);
        EnemiesCome++;
        sync.enemyTransform = enemy.Owner;
        synchroniser.SetParent(Owner);

        // Only now that it has its id can it tell the guests whom it is after.
        if (IsOnHost && NetState.instan.netFightingMode == NetFightingMode.DedfMode)
            enemy.enemyController.FindPlayer(LobbyManager.instan.serverGamePlayer?.go);
    }

    private void Forget(int netId)
    {
        enemyDic.Remove(netId);
        if (syncDic.Remove(netId, out SyncPosRot_Enemy? sync))
            sync.Owner.Destroy();
    }
}
