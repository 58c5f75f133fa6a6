// What a guest says it is: its seat in the room and its own revive.
public sealed partial class GuestTrust
{
    // The guest's hours follow the host's, a little late.
    private const int HourSlack = 1;

    private int? lastReviveHour;

    /// <summary>The rule of <c>CmdRoleData</c>: the label is the one that the room gave the guest's seat.</summary>
    /// <remarks>A seat keeps its label from the guest's entry on, so another one is never honest.</remarks>
    public bool MaySeatAs(string label)
    {
        LobbyPlayer? seat = LobbyManager.instan.roomPlayerList.Find(seat => seat.SharesOwnerWith(player));
        return seat?.PlayerP == label || Refuse(Breach.Seat, "the room seated it otherwise", MostOffences);
    }

    /// <summary>The rule of <c>CmdSetRevie</c> with a charge: only the role that revives itself, once a recharge.</summary>
    public bool MayHoldRevive()
    {
        if (player.roleName != RoleIds.SelfReviver)
            return Refuse(Breach.Revive, "its role has no revive of its own");
        int hour = UILevel.s_Singleton is { IsGone: false } level ? level.timeSystemUI.GetSumHours() : 0;
        if (hour - lastReviveHour < TimeSystemUI.HoursToRechargeRevive - HourSlack)
            return Refuse(Breach.Revive, "its revive has not recharged");
        lastReviveHour = hour;
        return true;
    }
}
