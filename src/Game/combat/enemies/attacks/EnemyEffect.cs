namespace GameEngine.ObjectSystem;

public enum EnemyBulletType
{
    /// <summary>Stops at the first role or wall.</summary>
    common = 0,

    /// <summary>Hurts each role on its way once, and stops at a wall.</summary>
    penetrate = 1,

    /// <summary>A missile: explodes on a role or wall, and hurts every role in its blast.</summary>
    DaoDan = 2,
}

/// <summary>One projectile of a launcher. It flies straight ahead, and its object carries a trigger shape.</summary>
public sealed partial class EnemyEffect : Component
{
    private const float RecallSeconds = 1.5f;

    public EnemyBulletType enemyBulletType;

    /// <summary>Its look in flight.</summary>
    public required SceneObject effectA;

    /// <summary>The look of its impact.</summary>
    public required SceneObject effectB;

    /// <summary>For a penetrating projectile: the look of its impact on a wall.</summary>
    public SceneObject? effectB2;

    /// <summary>For a penetrating projectile: makes another <see cref="effectB"/> for each further role that it hits.</summary>
    public Template? effectBTemplate;

    /// <summary>Whether it explodes when its time is up.</summary>
    public bool isAuto;

    /// <summary>The radius of its blast.</summary>
    public float dic;

    /// <summary>Whether it flies on, harmless, after a hit and shows no impact.</summary>
    public bool effectHid;

    /// <summary>Impact looks that rest somewhere other than where the template put them.</summary>
    public List<SceneObject> EffectS = [];

    /// <summary>Where each of <see cref="EffectS"/> rests.</summary>
    public List<SceneObject> EffectStartTrans = [];

    private readonly LooseEffects loose = new();
    private readonly List<SceneObject> effectBList = [];
    private readonly List<SceneObject> roleBaseList = [];
    private Shape sphere = null!;
    private EnemySkillA enemey = null!;
    private string enemyName = "";
    private int danage;
    private int attackType;
    private int hitEffectIndex;
    private float speed;
    private float reclyTime;
    private float time;
    private bool isStart;

    public void Open(int hit, int type, string name, float recTime, float flySpeed, int effectIndex, EnemySkillA ena)
    {
        if (enemey is null)
        {
            (enemey, enemyName, speed, reclyTime) = (ena, name, flySpeed, recTime);
            (danage, attackType, hitEffectIndex) = (hit, type, effectIndex);
        }

        // The last flight's recall must not end this one.
        StopSequences();
        ClearLastFlight();
        effectA.Active = true;
        sphere.Enabled = true;
        (time, isStart) = (0, true);
    }

    /// <summary>The blast at the end of its time.</summary>
    public void BoomSkll()
    {
        if (Victims.OfBlast(effectB.Position, dic, sparesBlastProof: true) is { } role)
            Hurt(role);
    }

    /// <summary>The recall: lets the impact play out, then puts everything away.</summary>
    public IEnumerable<Wait> HuiShou()
    {
        yield return Wait.Seconds(RecallSeconds);
        Vanish();
    }

    protected override void OnCreated()
    {
        sphere = Owner.Require<Shape>();
        effectBList.Add(effectB);
    }

    // Hot.
    protected override void OnStep()
    {
        if (!isStart)
            return;
        Owner.Position += Owner.Forward * (speed * Clock.StepLength);
        time += Clock.StepLength;
        if (time <= reclyTime)
            return;

        if (!isAuto)
        {
            Vanish();
            return;
        }
        Stop();
        effectB.Active = true;
        Spend(effectB);
        BoomSkll();
    }

    protected override void OnDestroyed() => loose.DestroyAll();

    private void Stop()
    {
        isStart = false;
        effectA.Active = false;
    }

    /// <summary>It has done its harm, and can do no more.</summary>
    private void Spend(SceneObject impact)
    {
        sphere.Enabled = false;
        enemey.OpenBoomAudio(impact);
        Run(HuiShou());
    }

    private void Vanish()
    {
        Stop();
        ClearLastFlight();
        Owner.Active = false;
    }

    private void ClearLastFlight()
    {
        roleBaseList.Clear();
        foreach (SceneObject impact in effectBList)
            loose.PutAway(impact, EffectS, EffectStartTrans);
        loose.PutAway(effectB2, EffectS, EffectStartTrans);
    }

    private void Hurt(RoleBase role) => role.DoDamage(danage, enemyName, hitEffectIndex, attackType, DamageCause.Enemy);
}
