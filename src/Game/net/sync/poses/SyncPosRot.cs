/// <summary>On a player object: the owner reports where their role is and how it is turned, and its copies follow.</summary>
public sealed partial class SyncPosRot : NetworkedComponent
{
    private const float SendRotDeltaTime = 0.1f;

    [Synchronised(OnChange = nameof(SyncPostionsValues))]
    public Vector3 syncPos;

    /// <summary>In Euler degrees.</summary>
    [Synchronised]
    public Vector3 syncRot;

    /// <summary>The role on this device. Until it is set nothing is reported and nothing moves.</summary>
    public SceneObject? roleTransform;

    private readonly PoseFollower follower = new();
    private PositionReports reports;
    private float u_SendRotDeltaTime;
    private NetGamePlayer? player;

    // On the host, a guest's report that came sooner than its turn, which a newer one replaces.
    private Vector3? heldReport;

    /// <summary>The shortest time between two reports of where a role is, at the fastest setting a player can choose.</summary>
    public static float FastestReportSeconds { get; } = Enum.GetValues<SyncSpeed>().Min(ReportSecondsAt);

    /// <summary>The longest time between two reports of a role that moves, at the slowest setting.</summary>
    public static float SlowestReportSeconds { get; } = Enum.GetValues<SyncSpeed>().Max(ReportSecondsAt);

    protected override float SendInterval => 0.05f;

    private static float SendPosDeltaTime => ReportSecondsAt(NetState.instan.syncSpeed);

    private GuestTrust? Trust => (player ??= Owner.Require<NetGamePlayer>()).Trust;

    private static float ReportSecondsAt(SyncSpeed speed) =>
        speed switch
        {
            SyncSpeed.Max => 0.03f,
            SyncSpeed.Medium => 0.1f,
            SyncSpeed.Low => 0.16f,
            _ => 0.06f,
        };

    protected override void OnStarted() => Enabled = FightingNetworking.Instance.isVoln;

    // Hot.
    protected override void OnStep()
    {
        if (!roleTransform.Exists())
            return;
        if (IsMine)
            Report(roleTransform);
        else
        {
            if (heldReport is not null && Trust is { } trust)
                RelayHeldReport(trust);
            follower.Follow(roleTransform, syncPos, syncRot);
        }
    }

    private void Report(SceneObject role)
    {
        if (reports.IsDue(role.Position, SendPosDeltaTime))
            CallCmdProvidePositionToServer(role.Position);

        u_SendRotDeltaTime += Clock.StepLength;
        if (u_SendRotDeltaTime <= SendRotDeltaTime)
            return;
        u_SendRotDeltaTime = 0;
        CallCmdRotation(role.LocalEuler);
    }

    /// <summary>On a copy: faces this way, in degrees about the vertical, until the owner reports a newer facing.</summary>
    public void HoldFacing(float yaw)
    {
        if (!IsMine)
            syncRot = new(0, yaw, 0);
    }

    private void SyncPostionsValues(Vector3 position)
    {
        syncPos = position;
        if (!IsMine)
            follower.Add(position);
    }

    [OwnerCommand]
    private void CmdProvidePositionToServer(Vector3 pos)
    {
        if (!PoseFollower.IsInWorld(pos))
            return;
        if (Trust is not { } trust)
        {
            CallRpcProvidePositionToServer(pos);
            return;
        }
        // A guest's reports are judged and passed on no faster than an honest one sends them: what comes sooner waits
        // for its turn, and the newest of those takes it.
        heldReport = pos;
        RelayHeldReport(trust);
    }

    private void RelayHeldReport(GuestTrust trust)
    {
        if (heldReport is not { } pos || !trust.IsReportDue())
            return;
        heldReport = null;
        if (trust.MayStandAt(ref pos))
            CallRpcProvidePositionToServer(pos);
    }

    [OnEveryDevice]
    private void RpcProvidePositionToServer(Vector3 pos) => NetworksyncPos = pos;

    [OwnerCommand]
    private void CmdRotation(Vector3 rotation) => NetworksyncRot = rotation;
}
