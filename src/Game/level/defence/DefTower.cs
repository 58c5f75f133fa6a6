/// <summary>
/// A tower: it strikes an enemy in range once a second until its stock of attacks is spent, and then needs repair.
/// In a match the host alone fires and breaks it.
/// </summary>
public partial class DefTower : Component
{
    public const float Range = 10;

    private const int LeastFirstStock = 40;
    private const int LeastStock = 30;
    private const int NearlySpent = 9;

    // By level, for single play. A match doubles the power and trebles the stock.
    private static readonly (int Power, int TimesMax)[] Levels = [(30, 45), (90, 55), (180, 50), (360, 50)];

    private readonly List<Shape> inRange = [];
    private UIDefModelType uiDef = null!;
    private DefModelType def = null!;
    private SceneObject startPos = null!;
    private SceneObject powerEffect = null!;
    private int index;
    private int timesMax;
    private int stepsIntoSecond;

    /// <summary>Its looks up to level 1, at level 2 and at level 3.</summary>
    public required SceneObject[] towers { get; init; }
    public required TowerEffect lineEffect { get; init; }
    public required SceneObject hitEffet { get; init; }

    public bool isOK { get; private set; }
    public int Power { get; private set; }
    public int attackTimes { get; private set; }

    /// <summary>What the network knows it by.</summary>
    public string PointName => Owner.Parent!.Name;

    protected virtual bool IsInMatch => NetState.instan.isNet;

    private static JwEventCenter Bus => JwEventCenter.Instance;
    private bool IsHosted => IsInMatch && NetState.instan.isServer;

    public void Init(UIDefModelType m_UI, int a, DefModelType de)
    {
        (uiDef, index, def) = (m_UI, a, de);
        SetLevel(0);
        SetStanding(true);
        attackTimes = World.Dice.Range(LeastFirstStock, timesMax);
        repUI = CreateRepairPanel(m_UI);
    }

    public void Lv1() => SetLevel(1);

    public void Lv2() => SetLevel(2);

    public void Lv3() => SetLevel(3);

    public void TowerAddTimes() => TopUp(10);

    public void Huifu() => TopUp(30);

    /// <summary>The living enemies within a distance, nearest first.</summary>
    public List<EnemyBase> FindEnemyToForward(float dic)
    {
        World.Physics.OverlapSphere(Owner.Position, dic, LayerSet.Of(Layers.Enemy), inRange);
        return [.. inRange.Select(shape => shape.Owner.Get<EnemyBase>()).OfType<EnemyBase>().Where(e => e.IsLife())];
    }

    /// <returns>Whether there was anyone to strike.</returns>
    public bool AttackEnemy()
    {
        if (FindEnemyToForward(Range) is not [var target, ..])
            return false;
        NetSendAttackEnemy(target._netId);
        NetAttackEnemy(target);
        return true;
    }

    public void NetSendAttackEnemy(int netID)
    {
        if (IsHosted)
            Bus.SendEvent(Define.net_DefTowerAttack, netID, PointName);
    }

    public void NetAttackEnemy(EnemyBase enemy)
    {
        Vector3 struck = enemy.hitPos.Position;
        lineEffect.Open(startPos.Position, struck);
        enemy.DoDamage(Power, 0, Owner, 0, 0, isCrit: false, 0);
        (hitEffet.Active, hitEffet.Position) = (false, struck);
        hitEffet.Active = true;
        def.PlaySound(DefModelType.AttackSound, Owner.Position);
        def.PlaySound(DefModelType.HitSound, struck);
    }

    protected override void OnStep()
    {
        RepTower();
        if (!isOK || (IsInMatch && !IsHosted) || ++stepsIntoSecond < Clock.StepsPerSecond)
            return;
        stepsIntoSecond = 0;
        if (AttackEnemy() && --attackTimes == 0)
            TowerBad();
    }

    private void TopUp(int attacks)
    {
        if (isOK && attackTimes <= NearlySpent)
            attackTimes += attacks;
    }

    private void SetLevel(int level)
    {
        (Power, timesMax) = Levels[level];
        if (IsInMatch)
            (Power, timesMax) = (2 * Power, 3 * timesMax);

        SceneObject model = towers[Math.Max(level - 1, 0)];
        foreach (SceneObject look in towers)
            look.Active = look == model;
        (startPos, powerEffect) = (model.Child("Point"), model.Child("PowerEffect"));
        powerEffect.Active = isOK;
    }
}
