using GameEngine.AI.BehaviorTree;

namespace GameEngine.Data;

public sealed class AICfg
{
    public List<BehaviourTreeItemCfg> Trees { get; } = [];
}

public sealed record BehaviourTreeItemCfg(string Id, string Name, List<BehaviourTreeNodeCfg> NodeList);

/// <param name="NodeIndex">0 or less for a row without a parent.</param>
/// <param name="ParentIndex">The parent's place among the rows before this one.</param>
public sealed record BehaviourTreeNodeCfg(
    int NodeIndex,
    ConditionType Precondition,
    NodeType NodeType,
    ActionType ActionType,
    int ParentIndex,
    string Name
);
