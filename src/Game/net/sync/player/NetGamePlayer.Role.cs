// From a player's choice of role and weapons to that role standing on every device.
public sealed partial class NetGamePlayer
{
    private const float RoleDataPollSeconds = 0.1f;

    /// <summary>
    /// Set by CmdInstRole, so that a repeated request cannot spawn a second role.
    /// </summary>
    private bool hasSpawnedRole;
    /// <summary>
    /// Set by SendInstRole on this device's own player. RpcInstRole reads it through
    /// Lobby.mainGamePlayer, so one flag answers for the roles of all players.
    /// </summary>
    private bool isReadyForRoles;

    // A quicker device's role can arrive before this device has a level to put it in.
    private SceneObject? heldRole;

    /// <summary>The player's role on this device: the one that they play, or a copy that mirrors it.</summary>
    public RoleBase? Role { get; private set; }
    /// <summary>
    /// Null until SetUpHeldRole has taken up the role.
    /// </summary>
    public SceneObject? go => Role?.Owner;
    public AnimationMachine? goAni => Role?.myAnim;

    /// <summary>
    /// Built from the synchronised fields, so it is what CmdRoleData accepted, and CmdInstRole
    /// measures the later request against it.
    /// </summary>
    private Loadout Loadout =>
        new(playerP, roleName, currectWeaponName, otherWeaponName, currectWeaponLv, otherWeaponLv);

    public void SendRoleData()
    {
        UserArgs user = DataCenter.Instance.m_UserArgs;
        // equWeapon must hold at least two names. Each also serves as the preferences key for that
        // weapon's level.
        var (first, second) = (user.equWeapon[0], user.equWeapon[1]);
        CallCmdRoleData(
            0,
            Lobby.mainRoomPlayer?.PlayerP ?? "",
            user.currectRole,
            first,
            second,
            World.Preferences.GetInt(first),
            World.Preferences.GetInt(second)
        );
    }

    /// <summary>This device's level is ready for roles: takes up those that have come, and asks for its own.</summary>
    public void SendInstRole()
    {
        // From here on RpcInstRole sets up a role as it arrives; the loop below takes up those
        // that came earlier.
        isReadyForRoles = true;
        foreach (NetGamePlayer player in Lobby.netGamePlayerDic.Values)
            player.SetUpHeldRole();
        Run(InstRole());
    }

    private IEnumerable<Wait> InstRole()
    {
        // CmdInstRole disconnects a player who asks before finishInfo is set, so the request waits
        // for the flag.
        while (!finishInfo)
            yield return Wait.Seconds(RoleDataPollSeconds);
        CallCmdInstRole(
            netCustomId,
            playerP,
            roleName,
            currectWeaponName,
            otherWeaponName,
            currectWeaponLv,
            otherWeaponLv,
            Owner.Position,
            Owner.Rotation
        );
    }

    [OwnerCommand]
    private void CmdRoleData(
        int _netId,
        string _playerP,
        string _roleName,
        string _currectWeaponName,
        string _otherWeaponName,
        int _currectWeaponLv,
        int _otherWeaponLv
    )
    {
        // It is sent again and again until the match starts.
        if (finishInfo || !(Trust?.MaySeatAs(_playerP) ?? true))
            return;
        // A refused seat is only ignored above, but a loadout outside the tables costs the player
        // the connection, as the role's name later becomes part of a prefab path.
        if (
            !new Loadout(
                _playerP,
                _roleName,
                _currectWeaponName,
                _otherWeaponName,
                _currectWeaponLv,
                _otherWeaponLv
            ).IsInTables
        )
        {
            DisconnectOwner();
            return;
        }

        NetworknetCustomId = _netId;
        NetworkplayerP = _playerP;
        NetworkplayerPNum = PlayerLabels.NumberOf(_playerP);
        NetworkroleName = _roleName;
        NetworkcurrectWeaponName = _currectWeaponName;
        NetworkotherWeaponName = _otherWeaponName;
        NetworkcurrectWeaponLv = _currectWeaponLv;
        NetworkotherWeaponLv = _otherWeaponLv;
        NetworkobstacleSeed = Lobby.ObstacleSeedOfMatch();
        // Set last, since it closes the loadout to further change and releases InstRole, which
        // reads the values set above.
        NetworkfinishInfo = true;
    }

    [OwnerCommand]
    private void CmdInstRole(
        int _netId,
        string _playerP,
        string _roleName,
        string _currectWeaponName,
        string _otherWeaponName,
        int _currectWeaponLv,
        int _otherWeaponLv,
        Vector3 _bornPos,
        Quaternion _bornRot
    )
    {
        // A repeat is dropped here, ahead of the checks that disconnect.
        if (hasSpawnedRole)
            return;
        var asked = new Loadout(
            _playerP,
            _roleName,
            _currectWeaponName,
            _otherWeaponName,
            _currectWeaponLv,
            _otherWeaponLv
        );
        // Loadouts compare by value, so all six parts must match those accepted: a weapon accepted
        // at level 2 and now asked for at 3 is refused.
        if (!finishInfo || asked != Loadout || !PoseFollower.IsInWorld(_bornPos))
        {
            DisconnectOwner();
            return;
        }

        hasSpawnedRole = true;
        // Only the yaw of the asked rotation is kept, so the role stands upright; a yaw that is
        // not finite becomes 0.
        Quaternion upright = Rotations.Yaw(_bornRot.ToEuler().Y is var yaw && float.IsFinite(yaw) ? yaw : 0);
        SceneObject role = World.Network.Spawn(LobbyManager.RolePrefabs + _roleName, _bornPos, upright);
        CallRpcInstRole(
            role,
            _playerP,
            _netId,
            _roleName,
            _currectWeaponName,
            _otherWeaponName,
            _currectWeaponLv,
            _otherWeaponLv
        );
    }

    [OnEveryDevice]
    private void RpcInstRole(
        SceneObject? _syncRole,
        string _playerP,
        int _netId,
        string _roleName,
        string _currectWeaponName,
        string _otherWeaponName,
        int _currectWeaponLv,
        int _otherWeaponLv
    )
    {
        var sent = new Loadout(
            _playerP,
            _roleName,
            _currectWeaponName,
            _otherWeaponName,
            _currectWeaponLv,
            _otherWeaponLv
        );
        // Each device checks the names against its own tables, and a role already set up is kept.
        if (Role is not null || !sent.IsInTables)
            return;
        heldRole = _syncRole;
        // Otherwise the role stays in heldRole until SendInstRole comes round to it.
        if (Lobby.mainGamePlayer is { isReadyForRoles: true })
            SetUpHeldRole();
    }

    private void SetUpHeldRole()
    {
        // Any failure here leaves heldRole as it is, so a later call can try again. The Loadout
        // tested is the synchronised one, not the one that came with the Rpc, because its fields
        // arm the copy below.
        if (heldRole?.Get<RoleBase>() is not { } role || Level is not { } level || !Loadout.IsInTables)
            return;
        (Role, heldRole) = (role, null);
        (role.netObjectType, role._netId) = (NetObjectType.GamePlayer, Id);
        Match.allRoleDic[Id] = role.Owner;

        if (IsMine)
        {
            Match.MainRole = role.Owner;
            level.TakeControlOf(role, roleName);
        }
        else
        {
            // A copy is armed from the synchronised fields, as the preferences that SendRoleData
            // read belong to the owner's device.
            role.Init(roleName);
            role.Net_InitFightProps(currectWeaponName, otherWeaponName, currectWeaponLv, otherWeaponLv);
            role.SetAnimatorWeight(RoleAnimation.WeaponLayer, 1);
        }
        JoinTeam(role, level);
        // Position travels through the SyncPosRot on this player object, not on the role, so it
        // has to be given the role's object.
        Owner.Require<SyncPosRot>().roleTransform = role.Owner;
    }
}
