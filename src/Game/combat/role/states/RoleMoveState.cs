/// <summary>Walking and running. While the stick is held, the role leaves and enters this state at every step.</summary>
public sealed class RoleMoveState() : RoleState(StateTypeEnum.RM)
{
    private const float DiagonalPace = 0.9f;
    private const float TurnRatePerSpeed = 1.3f;
    private const float TurningDeflection = 0.1f;

    private CharacterMover myCharCtrl = null!;

    private Vector3 targetMovePos => new(roleBase.MoveAD, 0, roleBase.MoveWS);

    public override bool OnInit(AbsController ac, AnimationMachine ani)
    {
        myCharCtrl = ac.Owner.Require<CharacterMover>();
        return base.OnInit(ac, ani);
    }

    /// <summary>
    /// A run sets its flag here but leaves Move set until KeepRunning clears it.
    /// </summary>
    public override void OnEnter(int i)
    {
        absAnimator.SetFlag(roleBase.IsRun ? RoleAnimation.Run : RoleAnimation.Move, true);
        if (roleBase.IsRun)
            JwEventCenter.Instance.SendEvent(Define.EvtId_BreakReloadByMoveRun, roleBase);
    }

    public override void OnUpdate()
    {
        if (roleBase.IsDownInMatch)
            return;

        if (roleBase.IsRun)
            KeepRunning();
        else if (roleBase.moveType != RolePace.Walking)
            SlowTo(RolePace.Walking);

        // The pace and its flags are already updated above, so a broken tendon stops turning and
        // travel but not the animation.
        if (roleBase.HasBuff(BuffType.BrokenTendon))
            return;

        // FaceAim turns the role as it answers, so an aiming stick wins over the move stick. A
        // move stick at 0.15 turns the role without moving it, since Move needs more than 0.2.
        if (!FaceAim() && !roleBase.IsGrenadeOrWeapon && RoleBase.IsDeflected(targetMovePos, TurningDeflection))
            TurnToward(targetMovePos, roleBase.MoveSpeed * TurnRatePerSpeed);
        if (RoleBase.IsDeflected(targetMovePos))
            Move();
    }

    private void KeepRunning()
    {
        // Stands before the early return because it must run at each step of the run, while the
        // lines below are needed once per change of pace.
        roleBase.IsPlayerReloadAnimator();
        if (roleBase.moveType == RolePace.Running)
            return;

        absAnimator.SetFlag(RoleAnimation.Run, true);
        absAnimator.SetFlag(RoleAnimation.Move, false);
        roleBase.SetAnimatorWeight(RoleAnimation.WeaponLayer, 0);
        roleBase.HideWeapon();
        roleBase.moveType = RolePace.Running;
    }

    private void Move()
    {
        Vector3 stick = targetMovePos;
        // The dot product is positive when the role walks the way it aims and negative when it
        // backs away: stick (0, 0, 1) with aim (0, 0, -1) gives -1.
        Vector3 aim = absAnimator.WeightOf(RoleAnimation.GrenadeLayer) == 1 ? targetGrenadePos : targetShotPos;
        absAnimator.SetFloat(RoleAnimation.BackOrForward, Vector3.Dot(stick, aim));

        // Dizziness negates the speed, so the role goes opposite to its stick.
        float speed = roleBase.HasBuff(BuffType.Dizzy) ? -roleBase.MoveSpeed : roleBase.MoveSpeed;
        // The smaller axis passes the dead zone only if both do. The stick is normalised, so its
        // depth does not matter: (0.5, 0, 0.5) goes at 0.9 of the speed, (1, 0, 0.1) at full
        // speed.
        bool diagonal = MathF.Min(MathF.Abs(stick.X), MathF.Abs(stick.Z)) > RoleBase.DeadZone;
        myCharCtrl.Move(stick.Normalised() * (diagonal ? speed * DiagonalPace : speed));
    }
}
