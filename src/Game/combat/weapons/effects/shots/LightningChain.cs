/// <summary>A ball of lightning that flies at the first enemy ahead and then leaps from one to the next.</summary>
public sealed class LightningChain : EffectBase
{
    private const string HitPool = "FlashBallHitEffect";
    private const string HitSound = "SFX_Weapon_FlashBall_Boom_pfb";
    private const float SearchAngle = 60;
    private const float Reach = 20;
    private const float Touching = 0.3f;
    private const float LongestDrift = 1.5f;

    private SoundEmitter sound = null!;
    private EnemyBase? targetGo;

    /// <summary>The hits it has left.</summary>
    private int number;

    /// <summary>Seconds flown without a target.</summary>
    private float time;

    /// <summary>The ball, a child that travels while the effect itself stays where it was fired.</summary>
    public required SceneObject effect { get; init; }

    /// <summary>The ball's local position at the launch.</summary>
    public required Vector3 startPos { get; init; }
    public required float speed { get; init; }

    private bool isFindEnemy => targetGo is not null;

    public static void Move(SceneObject mover, Vector3 target, float speed)
    {
        Vector3 way = target - mover.Position;
        mover.Position += way.Normalised() * MathF.Min(way.Length(), speed * Clock.StepLength);
    }

    /// <returns>The index of any enemy but <paramref name="target"/>; -1 if there is none.</returns>
    public static int RandomNotSelf(EnemyBase? target, List<EnemyBase> list)
    {
        if (list.TrueForAll(enemy => enemy == target))
            return -1;
        int a;
        do a = World.Dice.Range(0, list.Count);
        while (list[a] == target);
        return a;
    }

    public static SceneObject? ChangeNear(List<EnemyBase> list, SceneObject origin) =>
        list.MinBy(enemy => Distance(enemy.Owner.Position, origin.Position))?.Owner;

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        number = effectArgs.penetrateNum;
        time = 0;
        effect.Active = true;
        targetGo = FindEnemyToForward(effectArgs.playerTransform, SearchAngle, Reach).FirstOrDefault();
    }

    public override void OnUnSpawn()
    {
        effect.Active = false;
        effect.LocalPosition = startPos;
        effect.LocalRotation = Quaternion.Identity;
    }

    // The sound stands alone, so that the last hit rings on when the ball is back in its pool.
    protected override void OnCreated() => sound = EffectSounds.Create(HitSound, parent: null);

    protected override void OnDestroyed() => sound.Owner.Destroy();

    protected override void OnStep()
    {
        if (!isFindEnemy)
            Drift();
        else if (!targetGo.IsOnField())
            Leap();
        else if (Distance(effect.Position, targetGo.hitPos.Position) > Touching)
            Move(effect, targetGo.hitPos.Position, speed);
        else
        {
            if (targetGo.IsLife() && number > 0)
                Shock(targetGo);
            Leap();
        }
    }

    private void Drift()
    {
        effect.Position += Owner.Forward * (speed * Clock.StepLength);
        time += Clock.StepLength;
        if (time > LongestDrift)
            ReturnToPool();
    }

    private void Shock(EnemyBase enemy)
    {
        HitEffect.Show(HitPool, enemy.hitPos, effect.Rotation, HitEffect.Silent, look: 0);
        sound.Owner.Position = enemy.hitPos.Position;
        sound.PlayIfSoundIsOn();

        bool isCrit = Rate(effectArgs.critRate);
        enemy.DoDamage(effectArgs.power, effectArgs.wallop, isCrit ? Owner : effect, 0, 0, isCrit, 0);
        number--;
    }

    // A spent ball still crosses to a lone enemy, and fizzles out there.
    private void Leap()
    {
        List<EnemyBase> enemys = FindEnemys(effect, Reach);
        int next = number > 0 || enemys.Count == 1 ? RandomNotSelf(targetGo, enemys) : -1;
        if (next >= 0)
            targetGo = enemys[next];
        else
            ReturnToPool();
    }
}
