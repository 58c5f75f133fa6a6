/*
 * Answers whether a node may run through a tree of boolean objects. Operators work out their
 * operands afresh on each IsTrue call, down to leaves that are simply true or that put a
 * ConditionType to the owner of the node's tree.
 */
namespace GameEngine.AI.BehaviorTree;

/// <summary>Says whether a node may run. A composite does not hand its node on to its operands.</summary>
public class Precondition
{
    /// <summary>
    /// Stays 0 unless set at creation, and PrioritySelectorNode passes over a child whose priority
    /// is 0.
    /// </summary>
    public int priority { get; init; }
    public Node? BelongingNode { get; protected set; }

    public virtual bool IsTrue() => true;

    public virtual void SetNode(Node node) { }
}

public sealed class PreconditionNone : Precondition;

/// <summary>Asks the tree's owner.</summary>
public sealed class PreconditionLogicChecker(ConditionType preconditionId) : Precondition
{
    /// <summary>
    /// SetNode must have run on this very object first, operand or not, because a null
    /// BelongingNode throws here.
    /// </summary>
    public override bool IsTrue() => BelongingNode!.BelongingTree.Owner.CheckPrecondition(preconditionId);

    public override void SetNode(Node node) => BelongingNode = node;
}

public sealed class PreconditionAND(Precondition m_lhs, Precondition m_rhs) : Precondition
{
    /// <summary>
    /// The right operand is not asked when the left is false.
    /// </summary>
    public override bool IsTrue() => m_lhs.IsTrue() && m_rhs.IsTrue();
}

public sealed class PreconditionOR(Precondition m_lhs, Precondition m_rhs) : Precondition
{
    public override bool IsTrue() => m_lhs.IsTrue() || m_rhs.IsTrue();
}

public sealed class PreconditionXOR(Precondition m_lhs, Precondition m_rhs) : Precondition
{
    public override bool IsTrue() => m_lhs.IsTrue() != m_rhs.IsTrue();
}

public sealed class PreconditionNOT(Precondition m_rhs) : Precondition
{
    public override bool IsTrue() => !m_rhs.IsTrue();
}
