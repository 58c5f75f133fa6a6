/*
 * Builds its nodes from configuration rows and drives them through the root. Create comes first,
 * then Begin enters the root, and each Process executes it. Nodes put themselves on the shared
 * stack when they start and take themselves off when they exit.
 */
namespace GameEngine.AI.BehaviorTree;

/// <summary>A tree built from rows. It is executed once a step, and starts over in the step in which it ends.</summary>
public sealed class BehaviorTree : IBehaviorTreeProc
{
    private readonly List<Node> nodeList = [];
    private readonly Stack<Node> runningNodes = [];

    public IBehavorTreeOwner Owner { get; private set; } = null!;
    public Node Root => nodeList[0];

    public void Create(BehaviourTreeItemCfg cfg, IBehavorTreeOwner owner)
    {
        // Root reads the first node, so a tree needs at least one row.
        if (cfg.NodeList.Count == 0)
            throw new ArgumentException($"The behaviour tree {cfg.Id} has no rows.", nameof(cfg));
        Owner = owner;
        nodeList.Clear();
        foreach (BehaviourTreeNodeCfg row in cfg.NodeList)
            nodeList.Add(createNode(row));
    }

    public void Begin() => Root.Enter(null);

    public void Process(float tick)
    {
        Root.Execute(null);
        if (Root.HasEnded)
            Root.Enter(null);
    }

    public void Pause() { }

    public void End() { }

    public void PushStack(Node node) => runningNodes.Push(node);

    public bool PopStack(Node node)
    {
        // Only the top may leave, so nodes must exit in the reverse of the order in which they
        // started.
        if (runningNodes.TryPeek(out Node? top) && top == node)
            return runningNodes.TryPop(out _);
        World.Log.Error("--------------行为树节点弹出栈出错--------");
        return false;
    }

    private Node createNode(BehaviourTreeNodeCfg row)
    {
        Node node = row.NodeType switch
        {
            NodeType.PriorSel => new PrioritySelectorNode(this),
            NodeType.Squence => new SequenceNode(this),
            NodeType.Root or NodeType.SquSel => new QueueSelectorNode(this),
            _ => new ActionNode(this, row.ActionType),
        };
        // The parent is looked up among the nodes built so far, so its row must come before its
        // children's. ParentIndex is thus a position in the list: 0 means the first row.
        node.Init(
            row.Precondition == ConditionType.None
                ? new PreconditionNone()
                : new PreconditionLogicChecker(row.Precondition),
            row.NodeIndex <= 0 ? null : nodeList[row.ParentIndex]
        );
        node.SetDebugData(row);
        return node;
    }
}
