/// <summary>
/// A jet that stays on the shooter and hurts each enemy that comes into it once, up to a number of them.
/// </summary>
public sealed class ContinuedEffect : EffectBase, IContactListener
{
    private readonly List<EnemyBase> enemyList = [];

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        if (Owner.Parent != effectArgs.playerTransform)
        {
            Owner.SetParent(effectArgs.playerTransform);
            Owner.ResetLocalPose();
        }
        enemyList.Clear();
    }

    public void OnContactBegan(Shape other)
    {
        other.Barrel()?.DoDamageBoom();
        if (other.Enemy() is not { } enemy || enemyList.Contains(enemy) || enemyList.Count >= effectArgs.penetrateNum)
            return;
        enemyList.Add(enemy);
        bool isCrit = Rate(effectArgs.critRate);
        enemy.DoDamage(effectArgs.power, effectArgs.wallop, Owner, hitShakeTime, hitShakeValue, isCrit, 0);
    }
}
