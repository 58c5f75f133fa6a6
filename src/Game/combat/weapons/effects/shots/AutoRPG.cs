/// <summary>A rocket that picks a distant enemy ahead, or else a spot on the ground, and swoops down on it.</summary>
public sealed class AutoRPG : EffectBase
{
    /// <summary>The child of every weapon that marks its muzzle.</summary>
    public const string Muzzle = "A";

    /// <summary>
    /// Centred on effectB when Boom calls Explode. The landing point strays up to 1 on X and on Z
    /// from a chosen enemy, well inside this radius.
    /// </summary>
    public const float BlastRadius = 3.5f;

    /// <summary>
    /// An enemy exactly this far away, or nearer, is dropped by FindEnemyToFar, so the rocket is
    /// not aimed at what stands close to the shooter.
    /// </summary>
    private const float NearestTarget = 8;
    private const float FarthestTarget = 25;
    private const float SearchAngle = 90;
    private const float FlightSeconds = 0.5f;
    private const float LaunchHeight = 2;
    private const float BurstHeight = 0.3f;

    /// <summary>
    /// Kept so that OnUnSpawn can stop a flight that has not landed yet.
    /// </summary>
    private Tween flight;

    /// <summary>The rocket in flight.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>The explosion.</summary>
    public required SceneObject effectB { get; init; }
    public float boomShakeTime { get; init; }
    public float boomShakeValue { get; init; }

    private static Dice Dice => World.Dice;

    /// <summary>The five corners of a crooked arch.</summary>
    public static Vector3[] GetPoint(Vector3 start, Vector3 end)
    {
        // The crest comes first because climb and dive are each set from it. From height 2 to
        // height 0.3 the midpoint is 1.15, so the crest lies between 2.65 and 4.65.
        Vector3 crest = Above(start, end, aside: 1, 1.5f, 3.5f);
        Vector3 climb = Above(start, crest, aside: 2, 1.5f, 2.5f);
        Vector3 dive = Above(crest, end, aside: 1.5f, 0.5f, 1.5f);
        return [start, climb, crest, dive, end];

        static Vector3 Above(Vector3 a, Vector3 b, float aside, float lowest, float highest) =>
            (a + b) / 2 + new Vector3(Dice.Spread(aside), Dice.Range(lowest, highest), Dice.Spread(aside));
    }

    public override void OnSpawn(object? args)
    {
        // Must run before the rest, which reads effectArgs.
        base.OnSpawn(args);

        // Looked up at each launch: the players of a match share one pool.
        SceneObject? weapon = effectArgs.playerTransform.Get<RoleBase>()?.GetWeapon().Find(Muzzle);
        // A shooter without a role, or a weapon without the marker, launches from 2 above the
        // place where the effect already stands.
        Owner.Position = weapon?.Position ?? Owner.Position + Vector3.UnitY * LaunchHeight;

        // Y is overwritten, so neither the enemy's height nor the launch height decides where the
        // burst happens. The start must be set before this, since a landing without a target is
        // measured from it.
        Vector3 end = PickLanding(FindEnemyToFar()) with { Y = BurstHeight };
        // InQuart starts slowly and ends fast: after half the time only 1/16 of the way is done.
        flight = Owner.TweenPath(GetPoint(Owner.Position, end), FlightSeconds).Ease(Easing.InQuart).Then(Boom);
    }

    public override void OnUnSpawn()
    {
        // Without this, a rocket put away in mid-flight would still run Boom at the end of its
        // path.
        flight.Kill();
        // Boom hid the rocket, and OnSpawn does not show it again, so it is made ready here for
        // the next launch.
        effectA.Active = true;
        effectB.Active = false;
    }

    public EnemyBase? FindEnemyToFar()
    {
        SceneObject shooter = effectArgs.playerTransform;
        List<EnemyBase> ahead = FindEnemyToForward(shooter, SearchAngle, FarthestTarget);
        ahead.RemoveAll(enemy => Distance(enemy.Owner.Position, shooter.Position) <= NearestTarget);
        // Null when nobody stands between the two distances, which sends PickLanding to a spot on
        // the ground.
        return ahead.Count > 0 ? ahead[Dice.Range(0, ahead.Count)] : null;
    }

    public void Boom()
    {
        effectA.Active = false;
        Explode(effectB, BlastRadius, boomShakeTime, boomShakeValue);
    }

    private static Vector3 Scatter(float reach) => new(Dice.Spread(reach), 0, Dice.Spread(reach));

    private Vector3 PickLanding(EnemyBase? targetEnemy) =>
        targetEnemy is null
            ? Owner.Position + Owner.Forward * Dice.Range(15, 23) + Scatter(3)
            : targetEnemy.Owner.Position + Scatter(1);
}
