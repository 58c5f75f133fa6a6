/// <summary>One thrown hand grenade: it flies to its mark in a flat arc, explodes, and is gone after the show.</summary>
public sealed class Grenade : Component
{
    private const float WindUpSeconds = 0.15f;
    private const float SecondsPerUnit = 0.04f;
    private const float RisingShare = 0.4f;
    private const float ShowSeconds = 3;
    private const int Wallop = 5;
    private const int MostTargets = 10;

    private int power;
    /// <summary>
    /// Seconds of the whole flight, set by Fly and read again by Move2Y for the fall.
    /// </summary>
    private float time;
    private SoundEmitter boomSound = null!;

    /// <summary>The grenade in flight.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>The explosion.</summary>
    public required SceneObject effectB { get; init; }

    /// <summary>The blast's radius.</summary>
    public required float dic { get; init; }

    /// <summary>Makes a grenade for this throw alone, so that throws which overlap cannot disturb each other.</summary>
    public static void Throw(SceneObject role, Vector3 target, int power) =>
        World.Instantiate(Consts.P_PropEffect + "Grenade").Require<Grenade>().StartBoom(role, target, power);

    public void StartBoom(SceneObject role, Vector3 target, int m_power)
    {
        power = m_power;
        effectA.Active = effectB.Active = false;
        // The role's position is read after the wind-up, so the grenade leaves from where the
        // thrower then stands, while the target stays as given at the throw.
        RunAfter(WindUpSeconds, () => Fly(role.Position, target));
    }

    /// <summary>
    /// The fall takes the 60 percent of the flight that the rise left, so the grenade comes down as
    /// the owner reaches the target.
    /// </summary>
    public void Move2Y() => effectA.TweenHeight(0, time * (1 - RisingShare)).Ease(Easing.InOutQuad);

    public void Boom() => Run(waitBoom());

    /// <summary>
    /// Needs effectB already placed, since the blast is centred on it. Each shape caught counts
    /// toward the sharing, oil and those beyond the tenth included. With power 100, three shapes
    /// take 100 each, five take 80 and seven take 50.
    /// </summary>
    public void DoDamage()
    {
        JwEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, 0.1f, 3f, Owner.Position);
        List<Shape> caught = [];
        World.Physics.OverlapSphere(effectB.Position, dic, LayerSet.Of(Layers.Enemy), caught);
        int damage = caught.Count switch
        {
            <= 3 => power,
            <= 6 => power * 8 / 10,
            _ => power / 2,
        };
        foreach (Shape shape in caught.Take(MostTargets))
        {
            // The enemy layer also holds oil, so the tag decides the treatment; a shape with
            // another tag is passed over but has still been counted.
            if (shape.Owner.Tag == Consts.T_Enemy)
                shape.Owner.Require<EnemyBase>().DoDamage(damage, Wallop, Owner, 0, 0, false, AttackKind.Plain);
            else if (shape.Owner.Tag == Consts.T_Oil)
                shape.Owner.Require<OilBase>().DoDamageBoom();
        }
    }

    protected override void OnCreated() => boomSound = EffectSounds.Create("SFX_Weapon_Grenade_Boom_pfb", Owner);

    private void Fly(Vector3 from, Vector3 target)
    {
        Owner.Position = from;
        effectA.LocalPosition = new Vector3(0, 2, 0);
        effectA.Active = true;
        // The flight time grows with distance, so the average speed is always 25 units a second. A
        // throw of 10 units lasts 0.4 seconds: 0.16 rising and 0.24 falling.
        time = Vector3.Distance(from, target) * SecondsPerUnit;
        // Two tweens make the arc: the owner travels to the target while effectA climbs from 2 to
        // 3 and then drops to 0.
        Owner.TweenPosition(target, time).Then(Boom);
        effectA.TweenHeight(3, time * RisingShare).Ease(Easing.OutQuad).Then(Move2Y);
    }

    private IEnumerable<Wait> waitBoom()
    {
        yield return Wait.NextStep;
        effectA.Active = false;
        // The explosion takes its place from the grenade before DoDamage measures the blast from
        // there.
        effectB.Position = effectA.Position.Flat();
        effectB.Active = true;
        boomSound.PlayIfSoundIsOn();
        DoDamage();

        // The owner outlives the blast by this long because the explosion and its sound hang on
        // it.
        yield return Wait.Seconds(ShowSeconds);
        Owner.Destroy();
    }
}
