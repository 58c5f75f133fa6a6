using System.Globalization;

namespace GameEngine.ObjectSystem;

/// <summary>The states, triggers and flags that the rules expect of an enemy's animation.</summary>
public static class EnemyAnimation
{
    public const string Move = "Move";
    public const string Attack = "Attack";
    public const string Hurt = "Hurt";
    public const string Dead = "Dead";
    public const string IsDead = "IsDead";
    public const string Show = "Show";
    public const string Hide = "Hide";

    /// <summary>Set for as long as a boss calls up spikes.</summary>
    public const string IsJinCi = "IsJinCi";

    /// <summary>The first variant goes by the bare name: "Attack", "Attack1", "Attack2".</summary>
    public static string Variant(string name, int index) =>
        index == 0 ? name : name + index.ToString(CultureInfo.InvariantCulture);
}

public sealed class EnemyIdleState() : AbsState(StateTypeEnum.EI);

public sealed class EnemyMoveState() : AbsState(StateTypeEnum.EM)
{
    public override void OnEnter(int i)
    {
        // One that an alarm draws has no target, and would otherwise glide there frozen.
        absAnimator.Enabled = true;
        absAnimator.SetFlag(EnemyAnimation.Move, true);
    }

    public override void OnExit() => absAnimator.SetFlag(EnemyAnimation.Move, false);
}

public sealed class EnemyAttackState() : AbsState(StateTypeEnum.EA)
{
    public override void OnEnter(int i) => absAnimator.Trigger(EnemyAnimation.Variant(EnemyAnimation.Attack, i));
}

public sealed class EnemyDeadState() : AbsState(StateTypeEnum.ED)
{
    public override void OnEnter(int i) => absAnimator.Trigger(EnemyAnimation.Variant(EnemyAnimation.Dead, i));
}
