namespace GameEngine.AI.BehaviorTree;

/// <summary>Runs one child, never interrupts it, and ends as that child ends.</summary>
public abstract class SelectorNode(BehaviorTree tree) : ControlNode(tree)
{
    public override void Enter(object? param)
    {
        if (!TryStart())
            return;
        curChildNode = Choose();
        if (curChildNode is null)
            State = NodeState.Faild;
        else
            curChildNode.Enter(param);
    }

    public override void Execute(object? param)
    {
        if (!HasEnded && curChildNode is not null)
        {
            curChildNode.Execute(param);
            State = curChildNode.State;
        }
        if (HasEnded)
            Exit(param);
    }

    protected virtual Node? Choose() => null;
}

/// <summary>Chooses the first child that may run.</summary>
public sealed class QueueSelectorNode(BehaviorTree tree) : SelectorNode(tree)
{
    protected override Node? Choose() => childrenNode.Find(child => child.MayRun);
}

/// <summary>Chooses by priorities above 0. Rows give none, so one that is built from rows always fails.</summary>
public sealed class PrioritySelectorNode(BehaviorTree tree) : SelectorNode(tree)
{
    protected override Node? Choose() =>
        childrenNode
            .Where(child => child.MayRun && child.MyPrecondition.priority > 0)
            .MaxBy(child => child.MyPrecondition.priority);
}

/// <summary>Stays with the child it ran last for as long as that may run, and otherwise tries the next.</summary>
public sealed class NonPrioritySelectorNode(BehaviorTree tree) : SelectorNode(tree)
{
    private Node? lastExecutedNode;
    private int lastIndex = -1;

    public override void Exit(object? param)
    {
        base.Exit(param);
        lastExecutedNode = curChildNode;
    }

    protected override Node? Choose()
    {
        if (lastExecutedNode is { MayRun: true })
            return lastExecutedNode;
        lastIndex = (lastIndex + 1) % childrenNode.Count;
        return childrenNode[lastIndex] is { MayRun: true } next ? next : null;
    }
}

public sealed class WeightedSelectorNode(BehaviorTree tree) : SelectorNode(tree)
{
    public override void Enter(object? param) { }
}
