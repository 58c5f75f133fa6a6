/// <summary>
/// The zone round a fallen player, in which a teammate who stays long enough helps them up. Every device shows its own
/// count, and the host's decides.
/// </summary>
public sealed class NetTreatment : Component, IContactListener
{
    public const float maxTime = 15;

    // The other players inside, fallen ones too: they may get up again without having left.
    private readonly Dictionary<NetworkId, RoleBase> netGamePlayerDic = [];
    private RoleBase baseRole = null!;
    private FloatingGauge Cd = null!;
    private float nowTime;

    /// <summary>Calls for help, while nobody gives it.</summary>
    public required SceneObject effect { get; init; }

    /// <summary>Marks the zone.</summary>
    public required SceneObject effect2 { get; init; }

    /// <summary>The teammate who keeps the count running. More of them do not make it faster.</summary>
    public SceneObject? roleTarget { get; private set; }

    public void Init(RoleBase baseRole)
    {
        this.baseRole = baseRole;
        Cd = FloatingGauge.Create("RoleReviveUI", UILevel.s_Singleton.supplyUI.Owner, "NetUI_Treatment");
        Close();
    }

    public void Show() => Owner.Active = effect.Active = effect2.Active = true;

    public void Close()
    {
        eh_Close();
        netGamePlayerDic.Clear();
        Owner.Active = false;
    }

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is { } role && role != baseRole)
            netGamePlayerDic[role._netId] = role;
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is { } role)
            netGamePlayerDic.Remove(role._netId);
    }

    protected override void OnStep() => TreatmentIng();

    // Hot.
    private void TreatmentIng()
    {
        SceneObject? rescuer = FindRescuer();
        if (rescuer is null)
            eh_Close();
        else if (roleTarget is null)
            eh_Show(rescuer);
        else
            roleTarget = rescuer;

        if (rescuer is null || !Cd.Advance(ref nowTime, maxTime))
            return;
        Close();
        RoleRevive();
    }

    // One who falls, or leaves the match, never walks out.
    private SceneObject? FindRescuer()
    {
        foreach (RoleBase role in netGamePlayerDic.Values)
        {
            if (role is { IsRunning: true, netDie: false })
                return role.Owner;
        }
        return null;
    }

    private void eh_Show(SceneObject go)
    {
        (nowTime, roleTarget, effect.Active) = (0, go, false);
        Cd.ShowOver(Owner);
    }

    private void eh_Close()
    {
        (nowTime, roleTarget, effect.Active) = (0, null, true);
        Cd.Hide();
    }

    private void RoleRevive()
    {
        if (NetState.instan.isServer)
            JwEventCenter.Instance.SendEvent(Define.net_Treatment, baseRole._netId);
    }
}
