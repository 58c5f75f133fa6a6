namespace GameEngine.Base;

// Finding enemies, and hurting all of them round a point.
public abstract partial class EffectBase
{
    private readonly List<Shape> nearby = [];

    /// <summary>The living enemies within a distance and less than an angle off the way the origin faces.</summary>
    public List<EnemyBase> FindEnemyToForward(SceneObject origin, float angle, float distance) =>
        FindEnemys(origin, distance)
            .FindAll(enemy => Vectors.AngleBetween(enemy.Owner.Position - origin.Position, origin.Forward) < angle);

    /// <summary>The living enemies within a distance.</summary>
    public List<EnemyBase> FindEnemys(SceneObject origin, float distance)
    {
        World.Physics.OverlapSphere(origin.Position, distance, LayerSet.Of(Layers.Enemy), nearby);
        return
        [
            .. nearby.Select(shape => shape.Owner.Get<EnemyBase>()).OfType<EnemyBase>().Where(enemy => enemy.IsLife()),
        ];
    }

    /// <summary>A blast. The more it catches, the less it does to each.</summary>
    public void DoDamage(SceneObject point, float radius)
    {
        World.Physics.OverlapSphere(point.Position, radius, LayerSet.Of(Layers.Enemy), nearby);
        int tenths = nearby.Count switch
        {
            <= 3 => 10,
            <= 5 => 7,
            <= 10 => 5,
            _ => 2,
        };
        int damage = effectArgs.power * tenths / 10;
        foreach (Shape caught in nearby)
        {
            if (caught.Owner.Tag == Consts.T_Enemy)
                caught
                    .Owner.Require<EnemyBase>()
                    .DoDamage(damage, effectArgs.wallop, Owner, 0, 0, Rate(effectArgs.critRate), AttackKind.Plain);
            else if (caught.Owner.Tag == Consts.T_Oil)
                caught.Owner.Require<OilBase>().DoDamageBoom();
        }
    }

    /// <summary>Shows the explosion, shakes the camera and hurts what stands round it.</summary>
    protected void Explode(SceneObject explosion, float radius, float shakeTime, float shakeValue)
    {
        explosion.Active = true;
        JwEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, shakeTime, shakeValue, Owner.Position);
        DoDamage(explosion, radius);
    }
}
