/// <summary>
/// One player's networked object in a match, on every device. It carries that player's actions; the host's also carries
/// all that the host decides. It never moves: what moves is its role, <see cref="go"/>.
/// </summary>
public sealed partial class NetGamePlayer : NetworkedComponent
{
    [Synchronised]
    public int netCustomId;

    [Synchronised]
    public string roleName = "";

    /// <summary>One of the <see cref="PlayerLabels"/>.</summary>
    [Synchronised]
    public string playerP = "";

    [Synchronised]
    public int playerPNum;

    [Synchronised]
    public string currectWeaponName = "";

    [Synchronised]
    public string otherWeaponName = "";

    [Synchronised]
    public int currectWeaponLv;

    [Synchronised]
    public int otherWeaponLv;

    /// <summary>What every device lays the level's obstacles with: the host rolls it once a match. Never 0 once set.</summary>
    [Synchronised]
    public int obstacleSeed;

    /// <summary>All of the above has reached the host.</summary>
    [Synchronised]
    public bool finishInfo;

    // The player's device has built as much of the level as it can without the roles.
    [Synchronised]
    public bool okInitDefModel02;

    [Synchronised]
    public bool okInitSurModel02;

    // Ids and tables of what all devices share. Those of the host's player object are the ones that count.
    public int netPropID;
    public int netOilID;
    public int netTrapID;
    public readonly Dictionary<int, SceneObject> allDrop = [];
    public readonly Dictionary<int, SceneObject> allOil = [];
    public readonly Dictionary<int, SceneObject> allTrap = [];

    // This device's spawners, which the level hands to the local player object as it builds them.
    public SupplyFactory? supplyFactory;
    public PropFactoryManager? propFactoryManager;
    public OilFactoryManager? oilFactoryManager;
    public TrapFactoryManager? trapFactoryManager;

    public bool isInstMyself { get; private set; }

    private GuestTrust? trust;

    private static LobbyManager Lobby => LobbyManager.instan;
    private static FightingNetworking Match => FightingNetworking.Instance;
    private static JwEventCenter Bus => JwEventCenter.Instance;

    /// <summary>This match's level, once this device has begun to build it.</summary>
    private static UILevel? Level => UILevel.s_Singleton is { IsGone: false } level ? level : null;

    /// <returns>Null for a player who has left, or has no role yet.</returns>
    public static RoleBase? RoleOf(NetworkId player) => Lobby.netGamePlayerDic.GetValueOrDefault(player)?.Role;

    public void SendSetServerGamePlayer() => CallCmdSetServerGamePlayer();

    public void SendInitDefModel02() => CallCmdInitDefModel02();

    public void SendInitSurModel02() => CallCmdInitSurModel02();

    protected override void OnCreated()
    {
        if (IsMine)
            (Owner.Name, Lobby.mainGamePlayer) = ("MyGamePlayer", this);
        Lobby.netGamePlayerDic[Id] = this;
        isInstMyself = true;
        Match.allPlayerNum = Lobby.netGamePlayerDic.Count;
    }

    protected override void OnDestroyed()
    {
        Lobby.netGamePlayerDic.Remove(Id);
        Match.allRoleDic.Remove(Id);
        Match.allPlayerNum = Lobby.netGamePlayerDic.Count;

        // When the whole match is left, nobody is there to be told.
        if (!IsMine && Lobby.mainGamePlayer.Exists() && Level is not null)
            LeaveTeam();
    }

    [HostCommand]
    private void CmdSetServerGamePlayer() => CallRpcSetServerGamePlayer();

    [OnEveryDevice]
    private void RpcSetServerGamePlayer() => Lobby.serverGamePlayer = this;

    [OwnerCommand]
    private void CmdInitDefModel02() => NetworkokInitDefModel02 = true;

    [OwnerCommand]
    private void CmdInitSurModel02() => NetworkokInitSurModel02 = true;
}
