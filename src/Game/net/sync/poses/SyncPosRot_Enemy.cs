/// <summary>
/// On an enemy's networked stand-in: the host reports the enemy's pose, and the guests' copies follow. An enemy that no
/// player is near is reported seldom, and its turning not at all.
/// </summary>
public sealed partial class SyncPosRot_Enemy : NetworkedComponent
{
    /// <summary>
    /// In world units, and strict: an enemy exactly 80 from the nearest player already counts as
    /// far.
    /// </summary>
    private const float maxDistance = 80;
    private const float FarPosDeltaTime = 0.5f;
    private const float onePosDeltaTime = 0.06f;
    private const float twoPosDeltaTime = 0.1f;
    private const float threePosDeltaTime = 0.2f;
    private const float fourPosDeltaTime = 0.26f;
    private const float SendRotDeltaTime = 0.2f;
    /// <summary>
    /// In degrees. A turn must exceed this before it is worth a message.
    /// </summary>
    private const float initMaxAngles = 5;

    [Synchronised(OnChange = nameof(SyncPostionsValues))]
    public Vector3 syncPos;

    /// <summary>In Euler degrees.</summary>
    [Synchronised]
    public Vector3 syncRot;

    /// <summary>The enemy on this device. Until it is set nothing is reported and nothing moves.</summary>
    public SceneObject? enemyTransform;

    private readonly PoseFollower follower = new();
    private PositionReports reports;
    private float u_SendRotDeltaTime;
    /// <summary>
    /// The yaw last sent, not the yaw last seen, so a slow turn adds up until it passes the
    /// threshold.
    /// </summary>
    private float u_Angles;

    /// <summary>Known only to the host.</summary>
    public bool isFar { get; private set; }

    protected override float SendInterval => 0.05f;

    /// <summary>
    /// The guard on isFar stands first because it must override the chosen speed: a far enemy waits
    /// 0.5 seconds even at the setting that would otherwise give 0.06.
    /// </summary>
    private float SendPosDeltaTime =>
        NetState.instan.syncSpeed switch
        {
            _ when isFar => FarPosDeltaTime,
            SyncSpeed.Hight => twoPosDeltaTime,
            SyncSpeed.Medium => threePosDeltaTime,
            SyncSpeed.Low => fourPosDeltaTime,
            _ => onePosDeltaTime,
        };

    protected override void OnStarted() => Enabled = FightingNetworking.Instance.isVoln;

    // Hot.
    protected override void OnStep()
    {
        if (!enemyTransform.Exists())
            return;
        if (IsOnHost)
            Report(enemyTransform);
        else
            follower.Follow(enemyTransform, syncPos, syncRot);
    }

    /// <summary>
    /// Compares squared distances, which spares a root for each role on each step. With no roles
    /// listed the answer is false, so the enemy counts as far.
    /// </summary>
    private static bool IsNearAPlayer(Vector3 position)
    {
        foreach (SceneObject role in FightingNetworking.Instance.allRoleDic.Values)
        {
            if (Vector3.DistanceSquared(role.Position, position) < maxDistance * maxDistance)
                return true;
        }
        return false;
    }

    private void Report(SceneObject enemy)
    {
        Vector3 position = enemy.Position;
        // Must come before the question to reports, since SendPosDeltaTime reads isFar to choose
        // the interval.
        isFar = !IsNearAPlayer(position);
        if (reports.IsDue(position, SendPosDeltaTime))
            CallCmdProvidePositionToServer(position);

        u_SendRotDeltaTime += Clock.StepLength;
        // Leaving here does not reset the timer, so an enemy that has been far for a while can
        // report its turning on the first step a player is near.
        if (u_SendRotDeltaTime <= SendRotDeltaTime || isFar)
            return;
        Vector3 euler = enemy.LocalEuler;
        // Only yaw decides: with 90 last sent, 95 stays unsent and 96 goes out. The timer is left
        // running here too, so a turn that passes the limit later need not wait another 0.2
        // seconds.
        if (MathF.Abs(euler.Y - u_Angles) <= initMaxAngles)
            return;
        (u_SendRotDeltaTime, u_Angles) = (0, euler.Y);
        CallCmdSendRot(euler);
    }

    /// <summary>
    /// Guests queue each position because their follower, at its default setting, chases the queue
    /// and not syncPos. The host moves the enemy itself and queues nothing.
    /// </summary>
    private void SyncPostionsValues(Vector3 position)
    {
        syncPos = position;
        if (!IsOnHost)
            follower.Add(position);
    }

    [HostCommand]
    private void CmdProvidePositionToServer(Vector3 pos) => CallRpcProvidePositionToServer(pos);

    [OnEveryDevice]
    private void RpcProvidePositionToServer(Vector3 pos) => NetworksyncPos = pos;

    /// <summary>
    /// Unlike the position, which each device is told to set through an RPC, the rotation is set
    /// here alone and spreads as a synchronised field.
    /// </summary>
    [HostCommand]
    private void CmdSendRot(Vector3 rotation) => NetworksyncRot = rotation;
}
