namespace SmallHours.Playtest.Bot;

/// <summary>An enemy in sight, as it stood at the last look.</summary>
public sealed record Foe(EnemyBase Body, Vector2 Place, float Distance)
{
    private const float LongestMeleeReach = 5;
    private const float BlastPerReach = 2.2f;

    public MonsterArgs Row => Body.monsterArgs;
    public float Speed => Row.MoveSpeed / 10f;
    public bool IsAttacking { get; } = Body.enemyController.isAttackAniatmor;
    public Vector2 Facing => Body.Owner.Forward.OnMap();

    /// <summary>It shoots, or charges, along the way it faces.</summary>
    public bool StrikesFromAfar => Row.AttackRange > LongestMeleeReach;

    /// <summary>The distance within which it is no good to stand.</summary>
    public float Reach =>
        Row.IsSelfBoom == 1 ? Row.AttackRange * BlastPerReach : Math.Min(Row.AttackRange, LongestMeleeReach) + 0.6f;
}
