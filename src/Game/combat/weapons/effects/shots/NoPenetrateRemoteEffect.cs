/// <summary>
/// One pellet of a burst. If it penetrates, it loses an equal share of its power in each enemy it passes.
/// </summary>
public sealed class NoPenetrateRemoteEffect : Component, IContactListener
{
    private const string PassesWalls = "Flamethrower";
    private const float LargestStray = 1.5f;

    private readonly List<EnemyBase> enemyList = [];
    private BoxShape boxCollider = null!;
    private EffectArgs effectInfo = null!;

    /// <summary>The burst it belongs to.</summary>
    private ManyRemoteEffect effectShake = null!;
    private string weaponName = "";
    private string hitPool = "";

    /// <summary>The damage of its next hit.</summary>
    private int power;
    private float time;
    private bool isFly;

    /// <summary>What shows while it flies.</summary>
    public required SceneObject weaponEffect { get; init; }

    /// <summary>Its tip, where it is seen to strike a wall or a barrel.</summary>
    public required SceneObject colliderPos { get; init; }
    public TraManager? tra { get; init; }

    /// <summary>Whether it strays a little to either side.</summary>
    public bool isRandomDir { get; init; }

    private bool isP => effectShake.isPenetrate;
    private int currectNum => effectShake.penetrateNum;

    public static bool Rate(int num) => Tools.Rate(num);

    public void Init(Vector3 position, Vector3 angles, EffectArgs record, ManyRemoteEffect burst, string weapon)
    {
        if (isRandomDir)
            angles.Y += World.Dice.Spread(LargestStray);
        Owner.Position = position;
        Owner.LocalEuler = angles;
        (effectInfo, effectShake, power) = (record, burst, record.power);
        if (weaponName != weapon)
            (weaponName, hitPool) = (weapon, weapon + "HitEffect");
        enemyList.Clear();
    }

    public void OpenEffect()
    {
        tra?.Open();
        time = 0;
        isFly = weaponEffect.Active = boxCollider.Enabled = true;
    }

    public void CloseEffect()
    {
        weaponEffect.Active = false;
        tra?.Close();
    }

    public void StopEffect() => isFly = weaponEffect.Active = boxCollider.Enabled = false;

    public void OnContactBegan(Shape other)
    {
        if (!other.StopsShots())
            return;

        // The step has carried it past the point of contact, which is where it shows and where it pushes from.
        Vector3 flownTo = Owner.Position;
        Owner.Position = boxCollider.PositionAtContact;
        if (!isP)
            StopEffect();
        Strike(other);
        if (isFly)
            Owner.Position = flownTo;
    }

    protected override void OnCreated() => boxCollider = Owner.Require<BoxShape>();

    // Hot.
    protected override void OnStep()
    {
        if (!isFly)
            return;
        time += Clock.StepLength;
        if (time > effectShake.flyTime)
            StopEffect();
        Owner.FlyOneStep(effectShake.speed);
    }

    private void Strike(Shape other)
    {
        if (other.Enemy() is { } enemy)
        {
            if (!enemyList.Contains(enemy))
                Wound(enemy);
            return;
        }

        ShowHit(colliderPos, other.Tag == Consts.T_Collider ? HitEffect.OnWall : HitEffect.OnMetal, look: 0);
        if (other.Barrel() is { } barrel)
            barrel.DoDamageBoom();
        else if (weaponName != PassesWalls)
            StopEffect();
    }

    private void Wound(EnemyBase enemy)
    {
        enemyList.Add(enemy);
        ShowHit(enemy.hitPos, HitEffect.OnFlesh, enemy.GetMonsterArgs().BloodColorIndex);
        bool isCrit = Rate(effectInfo.critRate);
        enemy.DoDamage(power, effectInfo.wallop, Owner, effectShake.hitShakeTime, effectShake.hitShakeValue, isCrit, 0);
        if (!isP)
            return;

        power -= effectInfo.power / currectNum;
        if (power <= 0 || enemyList.Count >= currectNum)
            StopEffect();
    }

    private void ShowHit(SceneObject where, int sound, int look) =>
        HitEffect.Show(hitPool, where, effectInfo.playerTransform.Rotation, sound, look);
}
