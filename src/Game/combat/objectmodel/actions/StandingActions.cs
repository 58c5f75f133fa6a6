namespace GameEngine.AI.BehaviorTree;

/// <summary>It never reports, so the tree stays with it.</summary>
public sealed class DeadAction(JwCharacter owner) : BaseAction(owner, ActionType.Dead)
{
    public override void Begin(Action<bool>? callback, object? param)
    {
        base.Begin(callback, param);
        Owner.OnDead();
    }
}

/// <summary>Waits for the seconds it is begun with.</summary>
public sealed class IdleAction(JwCharacter owner) : BaseAction(owner, ActionType.Idle)
{
    private float exitTime;

    public override void Begin(Action<bool>? callback, object? param)
    {
        base.Begin(callback, param);
        exitTime = (float)param!;
        Owner.MyAnim.Trigger("Idle");
    }

    protected override void Advance(float tick)
    {
        if ((exitTime -= tick) <= 0)
            Finish(true);
    }
}

/// <summary>Succeeds if the animation is over after half a second.</summary>
public sealed class ReviveAction(JwCharacter owner) : BaseAction(owner, ActionType.Revive)
{
    private float checkDelta;

    public override void Begin(Action<bool>? callback, object? param)
    {
        base.Begin(callback, param);
        Owner.MyAnim.Trigger(Define.TR_Revive);
        checkDelta = 0.5f;
    }

    protected override void Advance(float tick)
    {
        if ((checkDelta -= tick) <= 0)
            Finish(!Owner.MyAnim.IsIn(Define.TR_Revive));
    }
}
