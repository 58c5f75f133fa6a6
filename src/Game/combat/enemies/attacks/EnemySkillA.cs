namespace GameEngine.ObjectSystem;

/// <summary>A launcher. It fires all its projectiles at once, each the way that its template turns it.</summary>
public sealed class EnemySkillA : Component
{
    public required EnemyEffect[] effects;

    /// <summary>The monster id that a role is told has hurt it.</summary>
    public required string enemyName;
    public required float speed;

    /// <summary>The longest flight, in seconds.</summary>
    public required float reclyTime;

    /// <summary>One of <see cref="AttackKind"/>.</summary>
    public int attackType;
    public int hitEffectIndex;

    /// <summary>The owner's skill whose sound an impact makes.</summary>
    public int index;

    private AI_EnemyAbs? enemy;

    public void Open(int hit, AI_EnemyAbs aie)
    {
        enemy ??= aie;
        foreach (EnemyEffect projectile in effects)
        {
            // Switched off first, or one that is still in flight would hit whatever lies on its way back.
            projectile.Owner.Active = false;
            projectile.Owner.LocalPosition = Vector3.Zero;
            projectile.Owner.Active = true;
            projectile.Open(hit, attackType, enemyName, reclyTime, speed, hitEffectIndex, this);
        }
    }

    public void OpenBoomAudio(SceneObject pos)
    {
        if (enemy.Exists())
            enemy.OpenBoomAudio(index, pos);
    }
}
