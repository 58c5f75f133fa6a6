namespace GameEngine.ObjectSystem;

// Walking, turning on the spot, lunging and being knocked back.
public abstract partial class AI_EnemyAbs
{
    private const float RepelSeconds = 0.15f;
    private const int RepelStrength = 3;

    /// <summary>Degrees that it turns at each call of <see cref="AttackAngle"/>.</summary>
    private float angleSpeed;
    private bool isAttackMove;
    private float attackMoveSpeed;
    private float repelTimeLeft;

    // Not normalised: a source that is farther away pushes harder.
    private Vector3 repelDis;
    private float repelSpeed;

    private bool isRepel => repelTimeLeft > 0;
    private bool IsUnderWay => !enemyNav.IsStopped && enemyNav.RemainingDistance > enemyNav.StoppingDistance;

    public virtual void MoveToTarget(Vector3 sd)
    {
        EnterUnlessIn(StateTypeEnum.EM);
        enemyNav.Resume();
        enemyNav.Destination = sd;
    }

    public virtual void MoveStop()
    {
        EnterUnlessIn(StateTypeEnum.EI);
        Halt();
    }

    /// <summary>Whether the target is inside the attack cone. If it is, the enemy halts; if not, it turns toward it.</summary>
    public virtual bool AttackAngle()
    {
        if (!roleTarget.Exists())
            return false;
        var (facing, toTarget) = (Owner.Forward, (roleTarget.Position - Owner.Position).Flat());
        if (Vectors.AngleBetween(facing, toTarget) <= enemyInfo.AttackAngle)
        {
            Halt();
            return true;
        }
        if (LiesHidden ? myAnim.IsIn(EnemyAnimation.Attack) : isAttackAniatmor)
            return false;

        EnterUnlessIn(StateTypeEnum.EM);
        Owner.Turn(0, Vector3.Cross(facing, toTarget).Y < 0 ? -angleSpeed : angleSpeed, 0);
        return false;
    }

    /// <summary>Key frame: a lunge at speed <paramref name="i"/> begins.</summary>
    public virtual void AttackMoveStart(float i) => (attackMoveSpeed, isAttackMove) = (i, true);

    /// <summary>Key frame.</summary>
    public virtual void AttackMoveEnd() => isAttackMove = false;

    /// <summary>Knocks it away from <paramref name="dir"/>, unless it is flying back already.</summary>
    public virtual void Repel(SceneObject dir, int a)
    {
        if (isRepel)
            return;
        repelSpeed = a * RepelStrength;
        repelDis = Owner.Position - dir.Position;
        repelTimeLeft = RepelSeconds;
        MoveStop();
    }

    public void Hit()
    {
        if (isAttackAniatmor || isHurtAniatmor)
            return;
        int variant = JwRandomUtil.Instance.Range(0, enemyInfo.RepelTypeNumber);
        myAnim.Trigger(EnemyAnimation.Variant(EnemyAnimation.Hurt, variant));
    }

    // The walker stays enabled, so that those behind go round an enemy that stands and strikes.
    private void Halt() => enemyNav.Stop();

    private void Lunge()
    {
        MoveStop();
        myCharCtrl.Move(Owner.Forward * attackMoveSpeed);
    }

    // The killing blow throws a body too, which needs its collider back for that long.
    private void FlyBack()
    {
        myCharCtrl.Enabled = true;
        isAttackMove = false;
        myCharCtrl.Move(repelDis * repelSpeed);
    }

    private void CountDownRepel()
    {
        repelTimeLeft -= Clock.StepLength;
        if (!isRepel && isDead)
            myCharCtrl.Enabled = false;
    }
}
