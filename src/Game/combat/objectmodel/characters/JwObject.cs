/*
 * Holds the figures, life-cycle state and scene object that combatants share, with empty or
 * permissive defaults for what a behaviour tree asks and orders. The life-cycle methods record the
 * state they lead to and check nothing, so the caller keeps their order. An override has to call
 * the base version to keep CurState right.
 */
using GameEngine.AI.BehaviorTree;

namespace GameEngine.ObjectSystem;

/// <summary>
/// StopDisplay leads to Holdon, Recycle to InPool, and both OnDead and Kill to Dead.
/// </summary>
public enum ObjectLifeCycle
{
    None = 0,
    Create = 1,
    EnterScene = 2,
    Holdon = 3,
    Running = 4,
    Dead = 5,
    Revive = 6,
    InPool = 7,
}

/// <summary>The root of the object model, a second way of making combatants that no level uses.</summary>
public class JwObject : AbsController, IBehavorTreeOwner
{
    public int Hp { get; set; }
    public int MaxHp { get; set; }
    public float MoveSpeed { get; set; }
    public int Attack { get; set; }
    public int Defense { get; set; }
    public float ColliderRadius { get; set; }
    public int HitRate { get; set; }
    public int DodgeRate { get; set; }
    public int CritRate { get; set; }
    public bool IsInvincible { get; set; }
    public float Vision { get; set; }

    public ObjectLifeCycle CurState { get; protected set; }
    public int Guid { get; private set; }
    public AnimationMachine MyAnim { get; protected set; } = null!;

    public SceneObject ViewTransform => Owner;
    public SceneObject ViewGameObj => Owner;
    /// <summary>
    /// Goes by health and not by CurState, so an object whose Hp has not been set yet counts as
    /// dead.
    /// </summary>
    public bool IsAlive => Hp > 0;

    public Vector3 GetPosition() => Owner.Position;

    /// <summary>
    /// Resets Vision to 10, so an override that wants another range sets it after calling this.
    /// </summary>
    public virtual void Create(object? data) => (Vision, CurState) = (10, ObjectLifeCycle.Create);

    public virtual void EnterScene(int guid, Vector3 pos, Vector3 rot) =>
        (Guid, Owner.Position, Owner.Euler, CurState) = (guid, pos, rot, ObjectLifeCycle.EnterScene);

    public virtual void StartDisplay() => CurState = ObjectLifeCycle.Running;

    public virtual void Process(float tick) { }

    public virtual void DoDamage(
        int atkGuid,
        int damage,
        string enemyName,
        int hitEffectType,
        int AttackType,
        int type
    ) { }

    public virtual void DoDamage(
        int atkGuid,
        int damage,
        int wallop,
        SceneObject pos,
        float shakeTime,
        float shakeValue,
        bool isCrit
    ) { }

    public virtual void OnDead() => CurState = ObjectLifeCycle.Dead;

    public virtual void Kill() => CurState = ObjectLifeCycle.Dead;

    public virtual void StopDisplay() => CurState = ObjectLifeCycle.Holdon;

    public virtual void Revive(Vector3 pos, Vector3 rot) => CurState = ObjectLifeCycle.Revive;

    public virtual void Recycle() => CurState = ObjectLifeCycle.InPool;

    public virtual bool CheckPrecondition(ConditionType condition) => true;

    /// <summary>
    /// Here the callback is never called; an override has to see that the action reports.
    /// </summary>
    public virtual void HandleAction(ActionType type, Action<bool>? callback, object? param) { }
}
