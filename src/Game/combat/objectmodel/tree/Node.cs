/*
 * Defines the life of a tree node, shared by leaves and branches. Enter calls TryStart, which
 * checks the precondition and puts the node on the tree's stack; Execute is then called until the
 * state is no longer executing, and Exit takes the node off again. An action node leaves the work
 * to the tree's owner and learns the result through a callback.
 */
namespace GameEngine.AI.BehaviorTree;

public abstract class Node(BehaviorTree tree)
{
    /// <summary>
    /// Remembers whether TryStart pushed this node, since the precondition may have changed by the
    /// time of Exit.
    /// </summary>
    private bool inTreeStack;
    private NodeData_Debug? nodeData_Debug;

    public BehaviorTree BelongingTree => tree;
    public NodeState State { get; protected set; }
    public Node? Parent { get; private set; }
    public Precondition MyPrecondition { get; private set; } = new PreconditionNone();

    /// <summary>
    /// A node refused by its precondition has ended too, as its state is failed.
    /// </summary>
    public bool HasEnded => State != NodeState.Executing;
    public bool MayRun => MyPrecondition.IsTrue();

    /// <summary>
    /// Also links the node into its parent, so children are added in the order in which they are
    /// initialised.
    /// </summary>
    public void Init(Precondition p, Node? parent)
    {
        (MyPrecondition, Parent) = (p, parent);
        p.SetNode(this);
        parent?.AddChild(this);
    }

    public void SetDebugData(BehaviourTreeNodeCfg row) =>
        nodeData_Debug = new(row.NodeIndex, row.Precondition, row.NodeType, row.ActionType, row.ParentIndex, row.Name);

    public virtual void AddChild(Node child) { }

    public virtual void Enter(object? param) { }

    public virtual void Execute(object? param) { }

    public virtual void Exit(object? param)
    {
        // A node that failed its precondition was never pushed, and popping it would be logged as
        // an error.
        if (inTreeStack)
            tree.PopStack(this);
    }

    public override string ToString() => nodeData_Debug?.ToString() ?? GetType().Name;

    /// <summary>Starts executing, on the tree's stack, or fails if its precondition does not hold.</summary>
    protected bool TryStart()
    {
        inTreeStack = MayRun;
        State = inTreeStack ? NodeState.Executing : NodeState.Faild;
        if (inTreeStack)
            tree.PushStack(this);
        return inTreeStack;
    }

    private sealed record NodeData_Debug(
        int MyNodeIndex,
        ConditionType MyPrecondition,
        NodeType MyType,
        ActionType MyActionType,
        int ParentIndex,
        string Name
    )
    {
        public override string ToString() =>
            FormattableString.Invariant(
                $"--Behaviortree--Node---{Name} MyNodeIndex={MyNodeIndex} NodeType={MyType} Name={Name}"
            );
    }
}

/// <summary>A leaf. Its action runs under the tree's owner, which reports when it is over.</summary>
public sealed class ActionNode(BehaviorTree tree, ActionType type) : Node(tree)
{
    public ActionType Type => type;

    public override void Enter(object? param)
    {
        // TryStart sets the executing state before the action is handed over, so an action that
        // reports at once has its result kept.
        if (TryStart())
            BelongingTree.Owner.HandleAction(
                type,
                succeeded => State = succeeded ? NodeState.Success : NodeState.Faild,
                param
            );
    }

    public override void Execute(object? param)
    {
        // Does no work of its own: it waits for the callback to change the state, and only then
        // leaves the stack.
        if (HasEnded)
            Exit(param);
    }
}

/// <summary>
/// Gathers children in row order and leaves entering and executing them to the derived classes.
/// </summary>
public abstract class ControlNode(BehaviorTree tree) : Node(tree)
{
    protected readonly List<Node> childrenNode = [];
    protected Node? curChildNode;

    public override void AddChild(Node child) => childrenNode.Add(child);
}

public sealed class ParallelNode(BehaviorTree tree) : ControlNode(tree);
