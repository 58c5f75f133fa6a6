/// <summary>What a role's two states share: turning it the way its sticks aim.</summary>
public abstract class RoleState(StateTypeEnum type) : AbsState(type)
{
    private const float ShotTurnSeconds = 0.05f;
    private const float GrenadeTurnRate = 10;

    protected RoleBase roleBase = null!;

    protected Vector3 targetShotPos => new(roleBase.ShotAD, 0, roleBase.ShotWS);
    protected Vector3 targetGrenadePos => new(roleBase.GrenadeAD, 0, roleBase.GrenadeWS);

    public override bool OnInit(AbsController ac, AnimationMachine ani)
    {
        // The state can serve only a RoleBase; another controller fails here at the cast.
        roleBase = (RoleBase)ac;
        return base.OnInit(ac, ani);
    }

    /// <returns>False when neither stick aims.</returns>
    protected bool FaceAim()
    {
        // The shot stick wins when both aim. It turns the role by a short tween, the grenade stick
        // by a share of the remaining angle at each step.
        if (RoleBase.IsDeflected(targetShotPos))
            roleBase.Owner.TweenRotation(Rotations.Look(targetShotPos), ShotTurnSeconds).Ease(Easing.Linear);
        else if (RoleBase.IsDeflected(targetGrenadePos))
            TurnToward(targetGrenadePos, GrenadeTurnRate);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Covers a share of the remaining angle, so the turn slows as it nears its goal. At rate 10 a
    /// step of 0.02 seconds covers a fifth; the cap at 1 prevents overshooting. Callers pass a
    /// deflected stick, never a zero direction.
    /// </summary>
    protected void TurnToward(Vector3 direction, float rate)
    {
        Quaternion currectRotation = roleBase.Owner.Rotation;
        Quaternion targetRotation = Rotations.Look(direction);
        roleBase.Owner.Rotation = Quaternion.Slerp(
            currectRotation,
            targetRotation,
            MathF.Min(Clock.StepLength * rate, 1)
        );
    }

    /// <summary>Standing or walking, the role has its weapon up.</summary>
    protected void SlowTo(RolePace pace)
    {
        absAnimator.SetFlag(RoleAnimation.Move, pace == RolePace.Walking);
        absAnimator.SetFlag(RoleAnimation.Run, false);
        // Must read the old pace before it is overwritten below, because only a run has lowered
        // the weapon layer.
        if (roleBase.moveType == RolePace.Running)
            roleBase.SetAnimatorWeight(RoleAnimation.WeaponLayer, 1);
        // While a grenade is in use the weapon is not brought back.
        if (!roleBase.IsUseGrenade)
            roleBase.ShowWeapon();
        roleBase.moveType = pace;
    }
}
