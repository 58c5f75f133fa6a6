namespace GameEngine.AI.BehaviorTree;

/// <summary>Walks somewhere, and takes stock every so often. A walk that has got nowhere in between is blocked.</summary>
public abstract class WalkingAction(JwCharacter owner, ActionType type, float checkDelay) : BaseAction(owner, type)
{
    private const float BlockedSquaredDistance = 0.5f;

    protected Vector3 moveDstPos;

    private float checkTime;
    private Vector3 lastPos;

    public override void Begin(Action<bool>? callback, object? param)
    {
        base.Begin(callback, param);
        moveDstPos = DestinationFor(param);
        Owner.DoMoveTo(moveDstPos, 0);
        (lastPos, checkTime) = (Owner.GetPosition(), checkDelay);
    }

    public override void End()
    {
        base.End();
        Owner.DoStopMove();
    }

    protected virtual Vector3 DestinationFor(object? param) => (Vector3)param!;

    /// <returns>Success or failure, or null to walk on.</returns>
    protected abstract bool? TakeStock(bool blocked);

    protected override void Advance(float tick)
    {
        if ((checkTime -= tick) > 0)
            return;
        if (TakeStock(Vector3.DistanceSquared(Owner.GetPosition(), lastPos) <= BlockedSquaredDistance) is { } outcome)
            Finish(outcome);
        (lastPos, checkTime) = (Owner.GetPosition(), checkDelay);
    }
}

/// <summary>Walks until the target can be seen.</summary>
public sealed class FoundAtkPosAction(JwCharacter owner)
    : WalkingAction(owner, ActionType.FoundAtkPos, checkDelay: 1.5f)
{
    protected override bool? TakeStock(bool blocked) =>
        blocked ? false
        : Owner.HasBlockBetweenAtkTarget() ? null
        : true;
}

/// <summary>Walks along the line to the target, to the middle of the band in which it attacks.</summary>
public sealed class MoveToAtkRangeAction(JwCharacter owner)
    : WalkingAction(owner, ActionType.MoveToAtkRange, checkDelay: 0.5f)
{
    protected override Vector3 DestinationFor(object? param)
    {
        Vector3 target = Owner.AtkTarget!.GetPosition();
        return target + (Owner.GetPosition() - target).Normalised() * ((Owner.MinAtkRange + Owner.MaxAtkRange) / 2);
    }

    protected override bool? TakeStock(bool blocked) =>
        Owner.TargetInAtkRange() ? true
        : blocked ? false
        : null;
}

/// <summary>Walks to a point, or until an enemy comes into sight.</summary>
public sealed class PatrolAction(JwCharacter owner) : WalkingAction(owner, ActionType.Patrol, checkDelay: 1.5f)
{
    protected override bool? TakeStock(bool blocked) =>
        Vector3.DistanceSquared(Owner.GetPosition(), moveDstPos) <= 1 ? true
        : blocked ? false
        : Owner.HasEnemyInVision() ? true
        : null;
}
