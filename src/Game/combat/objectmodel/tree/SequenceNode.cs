/*
 * Steps through the children by index, one current child at a time. Enter starts the first child,
 * Execute runs the current one and moves on after a success, and Exit clears the position so that
 * the next Enter starts over.
 */
namespace GameEngine.AI.BehaviorTree;

/// <summary>Runs its children in order until one fails. Its own precondition is its parent's to check.</summary>
public sealed class SequenceNode(BehaviorTree tree) : ControlNode(tree)
{
    private const int NotRunning = -1;

    private int curChildIndex = NotRunning;

    public override void Enter(object? param)
    {
        // Entering again in mid-run changes nothing.
        if (curChildIndex == NotRunning)
            EnterNextChild(param);
    }

    public override void Execute(object? param)
    {
        if (!HasEnded && curChildNode is not null)
        {
            curChildNode.Execute(param);
            // With three children, success at index 0 or 1 enters the next child, which first
            // executes in a later call; success at index 2 becomes the sequence's own.
            if (curChildNode.State == NodeState.Success && curChildIndex < childrenNode.Count - 1)
                EnterNextChild(param);
            else
                State = curChildNode.State;
        }
        // Checked after the step above, so a sequence that ends there also exits in the same call.
        if (HasEnded)
            Exit(param);
    }

    public override void Exit(object? param)
    {
        (curChildNode, curChildIndex) = (null, NotRunning);
        base.Exit(param);
    }

    private void EnterNextChild(object? param)
    {
        curChildNode = childrenNode[++curChildIndex];
        // A child that may not run fails the whole sequence; it is not skipped.
        State = curChildNode.MayRun ? NodeState.Executing : NodeState.Faild;
        if (!HasEnded)
            curChildNode.Enter(param);
    }
}
