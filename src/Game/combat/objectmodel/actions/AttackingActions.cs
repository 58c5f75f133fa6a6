/*
 * Leaf actions of the behaviour tree that ready a character to fight and let it strike: finding a
 * target, turning to it, and casting a skill. Each reports its outcome through End or Finish of
 * BaseAction.
 */
namespace GameEngine.AI.BehaviorTree;

public sealed class LockTargetAction(JwCharacter owner) : BaseAction(owner, ActionType.LockTarget)
{
    private const int MostRetries = 10;

    private int tryLockTimes;

    public override void Begin(Action<bool>? callback, object? param)
    {
        base.Begin(callback, param);
        Owner.MyAnim.Trigger("Idle");
        (isSuccess, tryLockTimes) = (Owner.LockATarget(), 0);
    }

    protected override void Advance(float tick)
    {
        // The counter is compared before it grows, so ten ticks retry and the eleventh ends the
        // action with whatever the last try gave.
        if (isSuccess || tryLockTimes++ >= MostRetries)
            End();
        else
            isSuccess = Owner.LockATarget();
    }
}

public sealed class TowardTargetAction(JwCharacter owner) : BaseAction(owner, ActionType.TowardTarget)
{
    private const float NearEnough = 15;
    private const float TurnPerStep = 10;

    protected override void Advance(float tick)
    {
        Vector3 forward = Owner.ViewTransform.Forward;
        Vector3 toTarget = (Owner.AtkTarget!.GetPosition() - Owner.GetPosition()).Flat();
        // The sign of the cross product's Y tells on which side the target lies, so the turn goes
        // the shorter way.
        if (Vectors.AngleBetween(forward, toTarget) <= NearEnough)
            Finish(true);
        else
            Owner.ViewTransform.Turn(0, Vector3.Cross(forward, toTarget).Y >= 0 ? TurnPerStep : -TurnPerStep, 0);
    }
}

/// <summary>Casts one of the owner's skills, drawn at random.</summary>
public sealed class AttackAction(JwCharacter owner) : BaseAction(owner, ActionType.Attack)
{
    public override void Begin(Action<bool>? callback, object? param)
    {
        base.Begin(callback, param);
        // Set before the cast, so that a skill ending at once still reports.
        Owner.MySkillAction.SetCallback(Finish);
        Owner.MySkillAction.CastSkill(null);
    }
}
