/*
 * Holds the terms in which a behaviour tree deals with the game. The tree puts a ConditionType to
 * its owner and gets a yes or no, and hands it an ActionType whose outcome comes back through a
 * callback. IBehaviorTreeProc is the side from which a tree is built and driven.
 */
namespace GameEngine.AI.BehaviorTree;

public enum NodeState
{
    /// <summary>
    /// Being 0, this is also what an unset NodeState holds.
    /// </summary>
    Executing = 0,
    Faild = 1,
    Success = 2,
}

public enum NodeType
{
    Root = 0,
    PriorSel = 1,
    SquSel = 2,
    Squence = 3,
    Leaf = 4,
}

public enum ConditionType
{
    None = 0,
    HpIsZero = 1,
    NoBlockTowardTarget = 2,
    AtkDeltaFull = 3,
    PatrolDeltaFull = 4,
    NoTarget = 5,
    Hastarget = 6,
    HasBlockTowardTarget = 7,
    HasEnemyInAtkRange = 8,
    TargetInAtkRange = 9,
    TargetNotInAtkRange = 10,
}

public enum ActionType
{
    None = 0,
    Dead = 1,
    TowardTarget = 2,
    Attack = 3,
    FoundAtkPos = 4,
    Patrol = 5,
    Idle = 6,
    LockTarget = 7,
    Revive = 8,
    Move = 9,
    MoveToAtkRange = 10,
}

/// <summary>Answers a tree's questions and carries out its leaves.</summary>
public interface IBehavorTreeOwner
{
    /// <summary>
    /// PreconditionLogicChecker calls this each time it is evaluated, so the answer should reflect
    /// the present moment.
    /// </summary>
    bool CheckPrecondition(ConditionType condition);

    /// <param name="callback">Told of success or failure, at once or in a later step.</param>
    void HandleAction(ActionType type, Action<bool>? callback, object? param);
}

public interface IBehaviorTreeProc
{
    void Create(BehaviourTreeItemCfg cfg, IBehavorTreeOwner owner);

    void Begin();

    void Process(float tick);

    void Pause();

    void End();
}
