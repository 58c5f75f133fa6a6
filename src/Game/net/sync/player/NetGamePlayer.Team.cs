// How a player shows to the team: a card, a label, an arrow, and the zone in which teammates can help them up.
public sealed partial class NetGamePlayer
{
    public const string OwnCard = "_PreNet/NetFightMainRoleUI";
    public const string TeammateCard = "_PreNet/NetFightOtherRoleUI";
    public const string HeadLabel = "_PreNet/RolePTip";
    public const string Arrow = "_PreNet/RoleTip";
    public const string ReviveZone = "_PreNet/NetTreatment";

    private SceneObject? tip01;
    private SceneObject? tip02;

    public NetFigthtingBigUI? roleBigUI { get; private set; }
    public NetTreatment? roleTreatmentPre { get; private set; }

    public void SendTreatment(NetworkId otherNetId) => CallCmdTreatment(otherNetId);

    // The local player's card is the first. The others follow in the players' order, with no gaps.
    private static void ArrangeCards(UILevel level)
    {
        IEnumerable<NetGamePlayer> team = Lobby
            .netGamePlayerDic.Values.Where(player => player.roleBigUI.Exists())
            .OrderBy(player => player.IsMine ? 0 : player.playerPNum);
        foreach (var (player, slot) in team.Zip(PlayerLabels.All))
            player.roleBigUI!.Owner.SetParent(level.netInfo.Child(slot + "Pos"), keepWorldPose: false);
    }

    private void JoinTeam(RoleBase role, UILevel level)
    {
        roleBigUI = World.Instantiate(IsMine ? OwnCard : TeammateCard, level.netInfo).Require<NetFigthtingBigUI>();
        roleBigUI.gamePlayer = this;
        roleBigUI.InitUI();
        ArrangeCards(level);

        SceneObject tips = level.Owner.Child("RoleTips");
        tip02 = World.Instantiate(HeadLabel, tips);
        tip02.Require<RolePTip>().SetQelPlayer(this);
        tip01 = IsMine ? null : World.Instantiate(Arrow, tips);
        tip01?.Require<RoleTip>().SetQelPlayer(this);

        roleTreatmentPre = World.Instantiate(ReviveZone, role.Owner).Require<NetTreatment>();
        roleTreatmentPre.Init(role);
    }

    // The role is the host's object, and stays: a body goes on lying there, and one who stood vanishes.
    private void LeaveTeam()
    {
        heldRole?.Active = false;
        if (Role is not { IsGone: false } role || Level is not { } level)
            return;
        roleTreatmentPre?.Close();
        role.Owner.Active = role.netDie;
        role.StartInvincible();
        tip01?.Destroy();
        tip02?.Destroy();
        roleBigUI?.Owner.Destroy();
        ArrangeCards(level);

        if (!level.HasEnded)
            Lobby.mainGamePlayer?.Role?.UpdateIsAllDie();
    }

    [HostCommand]
    private void CmdTreatment(NetworkId otherNetId) => CallRpcTreatment(otherNetId);

    [OnEveryDevice]
    private void RpcTreatment(NetworkId otherNetId)
    {
        if (Lobby.netGamePlayerDic.GetValueOrDefault(otherNetId) is not { Role: { netDie: true } fallen } player)
            return;

        // This device's own count may be behind the host's.
        player.roleTreatmentPre?.Close();
        Run(fallen.NetTreatment());
    }
}
