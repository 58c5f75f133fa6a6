/// <summary>What a defence level adds to its map: the towers, the ammunition station and the supply boxes.</summary>
public sealed class DefModelType : Component
{
    public const int BreakSound = 0;
    public const int AttackSound = 1;
    public const int HitSound = 2;

    private const int TowerCount = 3;
    private const int SoundVariants = 3;
    private const float Earshot = 20;

    public readonly List<DefTower> towers = [];

    private SoundEmitter towerBreakS = null!;
    private SoundEmitter[] TowerAttackS = [];
    private SoundEmitter[] TowerHitS = [];
    private SceneObject player = null!;

    /// <summary>West, south and east. The network finds a tower by its point's name.</summary>
    public required SceneObject[] towerPoint { get; init; }
    public required DefAmmo ammo { get; init; }

    /// <summary>The network names a box by its place here. Single play has the first only.</summary>
    public required List<DefSupply> supplyList { get; init; }

    public DefSupply supply => supplyList[0];
    public int wave { get; private set; }

    private List<DefSupply> Boxes => NetState.instan.isNet ? supplyList : [supply];

    public void Init(UIDefModelType ui)
    {
        ammo.Init(ui);
        Boxes.ForEach(box => box.Init(ui));
        foreach (SceneObject point in towerPoint)
        {
            DefTower tower = World.Instantiate("Environment/Tower", point).Require<DefTower>();
            tower.Init(ui, towers.Count, this);
            towers.Add(tower);
        }
        World.Objects.FindTagged("T_Eax")!.Require<EaxManager>().InitDefModel(towerPoint);
        player = FightingObjectsManager.Instance.TheMainRole!.Owner;

        towerBreakS = CreateSound("SFX_Tower_Break_pfb ");
        TowerAttackS = CreateVariants("SFX_Tower_Attack_0");
        TowerHitS = CreateVariants("SFX_Tower_Hit_0");
    }

    public void SetWave(int a) => wave = a;

    /// <summary>The first wave opens the station and the boxes.</summary>
    public void StartWave()
    {
        ammo.StartWave();
        Boxes.ForEach(box => box.StartWave());
    }

    public void AddTowerLv(int level) =>
        towers.ForEach(
            level switch
            {
                1 => tower => tower.Lv1(),
                2 => tower => tower.Lv2(),
                3 => tower => tower.Lv3(),
                _ => _ => { },
            }
        );

    /// <summary>The reward for a cleared wave: towers that are nearly spent get more attacks.</summary>
    public void AddTowerTimes()
    {
        towers.ForEach(tower => tower.TowerAddTimes());
        towers[World.Dice.Range(0, TowerCount)].Huifu();
    }

    public void PlaySound(int kind, Vector3 position)
    {
        // Out of earshot is the same whatever the options; the sound option must not decide whether the dice are rolled.
        if (Vector3.Distance(position, player.Position) > Earshot)
            return;
        int variant = World.Dice.Range(0, SoundVariants);
        if (DataCenter.Instance.m_UserArgs.OptionSound != 1)
            return;
        SoundEmitter? sound = kind switch
        {
            BreakSound => towerBreakS,
            AttackSound => TowerAttackS[variant],
            HitSound => TowerHitS[variant],
            _ => null,
        };
        sound?.Owner.Position = position;
        sound?.Play();
    }

    private SoundEmitter CreateSound(string name) =>
        World.Instantiate(Consts.P_EaxAudio + name, Owner).Require<SoundEmitter>();

    private SoundEmitter[] CreateVariants(string stem) =>
        [.. Enumerable.Range(1, SoundVariants).Select(n => CreateSound(FormattableString.Invariant($"{stem}{n}_pfb")))];
}
