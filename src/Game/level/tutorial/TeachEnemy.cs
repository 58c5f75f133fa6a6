/// <summary>A zombie to practise on. It comes at the player and claws the air, but hurts nobody and counts for nothing.</summary>
public sealed class TeachEnemy : EnemyBase
{
    private const int FullHealth = 30;
    private const float Reach = 2;
    private const float Earshot = 15;
    private const float SecondsBetweenSwipes = 2.5f;
    private const float SunkHeight = -1.5f;

    private static readonly string OtherHurt = EnemyAnimation.Variant(EnemyAnimation.Hurt, 1);

    private Walker nav = null!;
    private CharacterMover chara = null!;
    private AnimationMachine ani = null!;
    private SoundEmitter vixSound = null!;
    private SoundEmitter hurtSound = null!;
    private SoundEmitter attackSound = null!;
    private float time;

    /// <summary>The steps between its chances to growl.</summary>
    private int soundDi;

    public required string vixSoundName { get; init; }
    public required string hurtSoundName { get; init; }
    public required string attackSoundName { get; init; }

    public bool isDead => !IsLife();

    /// <summary>Its object is named by one letter and a monster's id.</summary>
    public void Init()
    {
        InitEnemy(Owner.Name[1..]);
        (vixSound, hurtSound, attackSound) = (Voice(vixSoundName), Voice(hurtSoundName), Voice(attackSoundName));
        (nav, chara, ani) = (
            Owner.Require<Walker>(),
            Owner.Require<CharacterMover>(),
            Owner.Require<AnimationMachine>()
        );
        (soundDi, time, currectHp) = (World.Dice.Range(100, 200), 0, FullHealth);

        SoundEmitter Voice(string name) => World.Instantiate(Consts.P_EaxAudio + name, Owner).Require<SoundEmitter>();
    }

    public override void DoDamage(
        int damage,
        int wallop,
        SceneObject pos,
        float shakeTime,
        float shakeValue,
        bool isCrit,
        int AttackType
    )
    {
        if (isDead)
            return;
        currectHp -= damage;
        if (!isDead && (ani.IsIn(EnemyAnimation.Hurt) || ani.IsIn(OtherHurt)))
            return;

        if (!hurtSound.IsPlaying)
            hurtSound.Play();
        if (isDead)
            Run(Die());
        else
            TriggerEither(EnemyAnimation.Hurt);
    }

    protected override void OnStep()
    {
        if (isDead || FightingObjectsManager.Instance.TheMainRole?.Owner is not { } target)
            return;
        float dic = Vector3.Distance(Owner.Position, target.Position);
        ani.SetFlag(EnemyAnimation.Move, dic > Reach);
        if (dic > Reach)
            Chase(target, isHeard: dic < Earshot);
        else
            Swipe();
    }

    private void Chase(SceneObject target, bool isHeard)
    {
        nav.Resume();
        nav.Destination = target.Position;
        if (isHeard && World.Clock.StepCount % soundDi == 0 && World.Dice.Chance(0.5f))
            vixSound.Play();
    }

    private void Swipe()
    {
        nav.Stop();
        time += Clock.StepLength;
        if (time <= SecondsBetweenSwipes)
            return;
        time = 0;
        ani.Trigger(EnemyAnimation.Attack);
        attackSound.Play();
    }

    private IEnumerable<Wait> Die()
    {
        chara.Enabled = nav.Enabled = false;
        ani.SetFlag(EnemyAnimation.IsDead, true);
        TriggerEither(EnemyAnimation.Dead);
        yield return Wait.Seconds(1);
        Owner.TweenHeight(SunkHeight, 2);
        yield return Wait.Seconds(3);
        Owner.Destroy();
    }

    private void TriggerEither(string animation) =>
        ani.Trigger(EnemyAnimation.Variant(animation, World.Dice.Range(0, 2)));
}
