// Whom the player plays: from its own device to the host, which labels it and tells everybody.
public sealed partial class LobbyPlayer
{
    /// <summary>
    /// Set by CmdClientSyncData once the player's choice has been accepted. It is not synchronised,
    /// and CmdReady ignores clicks until it is set.
    /// </summary>
    private bool isIntroduced;

    /// <summary>
    /// First leg of the introduction: owner to host, then RpcClientSyncData on every device, where
    /// the host alone adds the label and sends the whole set round again through SendSyncData.
    /// </summary>
    public void SendClientSyncData(
        string _roleID,
        string _playerName,
        string _HotWeaponId1,
        string _HotWeaponId2,
        int _recSpeedLv
    ) => CallCmdClientSyncData(_roleID, _playerName, _HotWeaponId1, _HotWeaponId2, _recSpeedLv);

    public void SendSyncData(
        string _playerP,
        string _roleID,
        string _playerName,
        string _HotWeaponId1,
        string _HotWeaponId2,
        int _recSpeedLv
    ) => CallCmdSyncData(_playerP, _roleID, _playerName, _HotWeaponId1, _HotWeaponId2, _recSpeedLv);

    // These names come from another device, and end up in resource paths.
    private static bool AreInTables(string role, string firstWeapon, string secondWeapon) =>
        DataCenter.Instance.RoleArgsDic.ContainsKey(role)
        && DataCenter.Instance.WeaponStaticArgsDic.ContainsKey(firstWeapon)
        && DataCenter.Instance.WeaponStaticArgsDic.ContainsKey(secondWeapon);

    /// <summary>
    /// Init runs this on the owner's device a moment after creation. The player name is sent empty,
    /// and equWeapon must hold at least two entries.
    /// </summary>
    private void Introduce()
    {
        UserArgs user = DataCenter.Instance.m_UserArgs;
        SendClientSyncData(user.currectRole, "", user.equWeapon[0], user.equWeapon[1], (int)State.recommendSpeen);
    }

    private IEnumerable<Wait> InitUIInfo()
    {
        // An empty roleID means that the introduction has not come round yet. RpcSyncData sets the
        // label, role and weapons in one call without a wait, so this loop cannot wake between
        // them.
        while (roleID.Length == 0)
            yield return Wait.Seconds(0.1f);

        // An honest host has checked them already.
        if (!AreInTables(roleID, HotWeaponId1, HotWeaponId2))
        {
            // With names that this device lacks the card cannot be drawn, so the device leaves the
            // room and the ready button is never bound.
            Screen.BtnCancelRoom();
            yield break;
        }

        lobbyPlayerUI.Show(PlayerP, DataCenter.Instance.RoleArgsDic[roleID], HotWeaponId1, HotWeaponId2);
        btnReady.Clicked += Ready;
        InitReady();
    }

    [OwnerCommand]
    private void CmdClientSyncData(
        string _roleID,
        string _playerName,
        string _HotWeaponId1,
        string _HotWeaponId2,
        int _recSpeedLv
    )
    {
        // The names are checked before the flag below, so even a repeated introduction with an
        // unknown name costs its sender the connection.
        if (!AreInTables(_roleID, _HotWeaponId1, _HotWeaponId2))
        {
            DisconnectOwner();
            return;
        }
        // Only the first accepted introduction counts. A later one is dropped, and the role and
        // weapons stay as they were.
        if (isIntroduced)
            return;
        isIntroduced = true;
        CallRpcClientSyncData(_roleID, _playerName, _HotWeaponId1, _HotWeaponId2, _recSpeedLv);
    }

    [OnEveryDevice]
    private void RpcClientSyncData(
        string _roleID,
        string _playerName,
        string _HotWeaponId1,
        string _HotWeaponId2,
        int _recSpeedLv
    )
    {
        // A newcomer gets the lowest free seat, so no label is in use twice.
        if (IsOnHost)
            SendSyncData($"P{Slot + 1}", _roleID, _playerName, _HotWeaponId1, _HotWeaponId2, _recSpeedLv);
    }

    [HostCommand]
    private void CmdSyncData(
        string _playerP,
        string _roleID,
        string _playerName,
        string _HotWeaponId1,
        string _HotWeaponId2,
        int _recSpeedLv
    ) => CallRpcSyncData(_playerP, _roleID, _playerName, _HotWeaponId1, _HotWeaponId2, _recSpeedLv);

    [OnEveryDevice]
    private void RpcSyncData(
        string _playerP,
        string _roleID,
        string _playerName,
        string _HotWeaponId1,
        string _HotWeaponId2,
        int _recSpeedLv
    )
    {
        NetworkPlayerP = _playerP;
        NetworkroleID = _roleID;
        NetworkplayerName = _playerName;
        NetworkHotWeaponId1 = _HotWeaponId1;
        NetworkHotWeaponId2 = _HotWeaponId2;
        NetworkrecSpeedLv = _recSpeedLv;
    }
}
