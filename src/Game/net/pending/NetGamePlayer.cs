public sealed partial class NetGamePlayer : NetworkedComponent
{
    /// <summary>
    /// Turns true once CmdRoleData has accepted the player's loadout; InstRole waits for it.
    /// </summary>
    [Synchronised]
    public bool finishInfo;

    public void SendRoleData() { }

    public void SendInstRole() { }

    public void SendSetServerGamePlayer() { }

    public void SendInitSurModel02() { }

    public void SendInitDefModel02() { }
}
