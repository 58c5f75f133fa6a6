/// <summary>The level's camera: it makes the opening flight, follows a role, shakes, and widens for a sniper.</summary>
public sealed class FollowPlayer : RisingCamera
{
    public const string MaskName = "L_CamerMask";

    /// <summary>Where the camera rests, from the role.</summary>
    public static readonly Vector3 offers = new(0, 17, -12);

    private const float speed = 5;
    private const float ShakeReach = 40;
    private const float ZoomSeconds = 0.5f;
    /// <summary>
    /// An index into checkPoints, whose five points lie at 0, 0.25, 0.5, 0.75 and 1 of the way from
    /// the resting place to overhead.
    /// </summary>
    private const int HalfWayUp = 2;

    private AnimationMachine? ani;
    private Camera M_Camera = null!;
    /// <summary>
    /// While false, OnStep leaves the camera alone, so that the opening flight can move it.
    /// </summary>
    private bool isStart;
    private bool isSp;

    /// <summary>The role that it follows: the local one or, while that is down, a teammate's.</summary>
    public SceneObject? player { get; private set; }

    public void Init(SceneObject PlayerGO)
    {
        M_Camera = Owner.Require<Camera>();
        ani = Owner.Get<AnimationMachine>();
        cameraPos = offers;
        // Gives OnStep a place to go even if no point has a clear view, as FindClearView then
        // leaves newPos as it was.
        newPos = PlayerGO.Position + cameraPos;
        NetChangeFollowPlayer(PlayerGO);

        JwEventCenter bus = JwEventCenter.Instance;
        // The handlers are named methods, not lambdas, so that OnDestroyed can hand the same ones
        // back to the bus.
        bus.AddListener<float, float, Vector3>(Define.EvtId_ShakeCamera_0f_1f, eh_Shake);
        bus.AddListener(Define.EvtId_Camera_StartMove, eh_StartMove);
        bus.AddListener<bool>(Define.EvtId_Camera_Ani_0b, eh_Ani);
        bus.AddListener<bool>(Define.EvtId_Camera_Sniper_0b, eh_Sniper);
        bus.AddListener<SceneObject>(Define.net_CameraChangeFollow, NetChangeFollowPlayer);
    }

    /// <summary>
    /// Has to match the list in Init one for one: a listener left behind would be called on a
    /// destroyed camera.
    /// </summary>
    protected override void OnDestroyed()
    {
        JwEventCenter bus = JwEventCenter.Instance;
        bus.RemoveListener<float, float, Vector3>(Define.EvtId_ShakeCamera_0f_1f, eh_Shake);
        bus.RemoveListener(Define.EvtId_Camera_StartMove, eh_StartMove);
        bus.RemoveListener<bool>(Define.EvtId_Camera_Ani_0b, eh_Ani);
        bus.RemoveListener<bool>(Define.EvtId_Camera_Sniper_0b, eh_Sniper);
        bus.RemoveListener<SceneObject>(Define.net_CameraChangeFollow, NetChangeFollowPlayer);
    }

    // Hot.
    protected override void OnStep()
    {
        // The role followed can be destroyed before another is named, and the camera then stays
        // where it is.
        if (!isStart || !player.Exists())
            return;
        // With offers, cameraDic is about 20.8 - 0.5 = 20.3, so a ray from the resting place stops
        // half a unit short of the role.
        FindClearView(player.Position, cameraDic, Layers.Named(MaskName));
        // Covers a share of what is left in each step: with steps of 0.02 seconds, 5 * 0.02 = a
        // tenth. A sniper's view takes the halfway point whether or not it is clear; FindClearView
        // has just worked it out for this step.
        Owner.Position = Vector3.Lerp(Owner.Position, isSp ? checkPoints[HalfWayUp] : newPos, speed * Clock.StepLength);
        TurnToward(player.Position);
    }

    private void NetChangeFollowPlayer(SceneObject _role) => World.View.Focus = player = _role;

    /// <summary>
    /// The distance is taken from the local role, even while the camera follows a teammate.
    /// </summary>
    private void eh_Shake(float time, float Vsd, Vector3 shakePos)
    {
        if (
            FightingObjectsManager.Instance.TheMainRole is { } role
            && Vector3.Distance(role.Owner.Position, shakePos) < ShakeReach
        )
            Owner.Shake(time, Vsd);
    }

    private void eh_StartMove()
    {
        isStart = true;
        // An animation still running would pull the camera against the moves that OnStep makes.
        ani?.Enabled = false;
    }

    private void eh_Ani(bool flies)
    {
        if (flies)
        {
            ani?.Trigger("Start");
            return;
        }
        // The flight is over or skipped: the camera jumps to its resting place. It begins to
        // follow only with eh_StartMove.
        ani?.Enabled = false;
        Owner.Position = player!.Position + cameraPos;
        Owner.LookAt(player.Position);
    }

    private void eh_Sniper(bool isOpen)
    {
        isSp = isOpen;
        M_Camera.TweenFieldOfView(isOpen ? 90 : 60, ZoomSeconds).Ease(isOpen ? Easing.InCubic : Easing.OutQuad);
    }
}
