/// <summary>A bolt that sticks in what it strikes, and bursts when its fuse runs out or its victim dies.</summary>
public sealed class BoomCrossbow : EffectBase, IContactListener
{
    private const string FuseSound = "SFX_Weapon_BoomCrossbow_Boom_pfb";

    private static readonly Vector3 StuckInScenery = new(0, 2, 0.7f);
    private static readonly Quaternion FromTheFront = Rotations.Yaw(-180);

    private BoxShape bCollider = null!;
    private SoundEmitter w_Audio = null!;

    // Seconds of flight, and seconds since the impact.
    private float time1;
    private float time2;
    private bool isFly;
    private bool isBoom;

    /// <summary>The enemy it is stuck in.</summary>
    private EnemyBase? eb;

    /// <summary>The bolt in flight.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>The bolt as it sticks.</summary>
    public required SceneObject effectA2 { get; init; }

    /// <summary>The explosion.</summary>
    public required SceneObject effectB { get; init; }

    /// <summary>The radius of the blast.</summary>
    public required float dic { get; init; }
    public required float speed { get; init; }
    public required float flyTime { get; init; }

    /// <summary>Seconds from the impact to the explosion.</summary>
    public required float reclyBoomTime { get; init; }
    public float boomShakeTime { get; init; }
    public float boomShakeValue { get; init; }

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        time1 = time2 = 0;
        isBoom = effectB.Active = effectA2.Active = false;
        eb = null;
        SetFlying(true);
    }

    public override void OnUnSpawn()
    {
        Owner.SetParent(null);
        effectB.Active = false;
        effectB.LocalPosition = Vector3.Zero;
    }

    public void OnContactBegan(Shape other)
    {
        if (!other.StopsShots())
            return;
        Owner.Position = bCollider.PositionAtContact;
        SetFlying(false);
        w_Audio.PlayIfSoundIsOn();

        eb = other.Enemy();
        if (eb is null)
            (effectA2.LocalPosition, effectA2.LocalRotation) = (StuckInScenery, Quaternion.Identity);
        else
            RideOn(eb);
        isBoom = effectA2.Active = true;
    }

    protected override void OnCreated()
    {
        bCollider = Owner.Require<BoxShape>();
        w_Audio = EffectSounds.Create(FuseSound, Owner);
    }

    protected override void OnStep()
    {
        if (isFly)
        {
            time1 += Clock.StepLength;
            if (time1 > flyTime)
                SetFlying(false);
            Owner.FlyOneStep(speed);
        }
        if (isBoom)
            BurnFuse();
    }

    private void BurnFuse()
    {
        time2 += Clock.StepLength;
        if (eb.IsOnField())
            RideOn(eb);
        bool hasLostVictim = eb is not null && !(eb.IsOnField() && eb.IsLife());
        if (hasLostVictim || time2 > reclyBoomTime)
            Boom();
    }

    // The bolt follows its victim without becoming its child, which would be taken off the field with it.
    private void RideOn(EnemyBase victim)
    {
        effectA2.Position = victim.hitPos.Position;
        effectA2.Rotation = victim.hitPos.Rotation * FromTheFront;
        effectB.Position = victim.Owner.Position;
    }

    private void Boom()
    {
        isBoom = effectA2.Active = false;
        Explode(effectB, dic, boomShakeTime, boomShakeValue);
    }

    private void SetFlying(bool flying) => isFly = effectA.Active = bCollider.Enabled = flying;
}
