/*
 * Boots an empty survival scene on small hand-written tables and gives derived tests the means to
 * place roles, spawn enemies and deal or measure damage. The constructor passes Setup to the base
 * class and then runs Begin, so the scene stands before a test body starts. A test usually places
 * a target with Role, spawns through Spawn or Aiming, strikes with Hit and reads the result from
 * Wounds. Enemy rows are built in code, while role stats come from the tables in Setup.
 */
namespace SmallHours.Game.Tests.Enemies;

/// <summary>An empty survival level in which to set <see cref="EnemyFixtures"/> on roles that never dodge.</summary>
public abstract class EnemyTest : GameTest
{
    protected const int FullHp = 100;
    protected const int Power = 10;
    /// <summary>
    /// Setup writes this into the Role table and Wounds subtracts from it, so both must keep using
    /// the one constant.
    /// </summary>
    private const int RoleHp = 10_000;

    protected EnemyTest()
        : base(Setup) => Begin();

    /// <summary>
    /// Static because the constructor hands it to the base before the instance is ready. Sound is
    /// switched off here.
    /// </summary>
    protected static RunSetup Setup =>
        RunSetup
            .ReturningPlayer.With((Consts.S_OptionSound, 0))
            .WithFixtures(EnemyFixtures.Register)
            .WithTable("Buffs", "Id,MaxTime,ChangeTime", "8,1,1")
            .WithTable("Role", "Name,Hp", $"{RoleIds.First},{RoleHp}")
            .WithTable("RoleFeatures", "Name,WalkVitTime,IdleVitTime,IdleHpTime", $"{RoleIds.First},1#1,1#1,1#1")
            .WithTable("CommonEffects", "Id,Path,RecycleTime", "HitEffect0,Effect/,1");
    protected static GameArgs Level => Data.m_GameArgs;

    protected static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>The objects of a name that are showing.</summary>
    protected static SceneObject[] Showing(string name) =>
        [
            .. World
                .Objects.Roots.SelectMany(root => root.SelfAndBelow())
                .Where(each => each.IsActiveInScene && each.Name == name),
        ];

    /// <summary>
    /// Counts down from RoleHp, so a role at 9,990 has 10 wounds. This holds for roles made by
    /// Role, which reads its stats from the row in Setup.
    /// </summary>
    protected static int Wounds(RoleBase role) => RoleHp - role.currectHP;

    protected static void Hit(EnemyBase enemy, int damage, bool crit = false, int kind = AttackKind.Plain) =>
        enemy.DoDamage(damage, 0, enemy.Owner, 0, 0, crit, kind);

    protected static EnemyBase Spawn(string id, Vector3 position = default, Action<MonsterArgs>? adjust = null)
    {
        bool isRanged = id is EnemyFixtures.Shooter or EnemyFixtures.Lobber or EnemyFixtures.Marker;
        var row = new MonsterArgs
        {
            Name = id,
            eType = id == EnemyFixtures.Boss ? MonsterType.Boss : MonsterType.Ordinary,
            Hp = FullHp,
            Power = Power,
            MoveSpeed = 40,
            AngleSpeed = 400,
            Radii = 40,
            TrackDis = id == EnemyFixtures.Boss ? 999 : 60,
            AttackRange = isRanged ? 12 : 2,
            AttackAngle = 2,
            AttackRate = 2,
            IsHide = id == EnemyFixtures.Riser ? 1 : 0,
            IsSelfBoom = id == EnemyFixtures.Bomber ? 1 : 0,
            SelfBoomTime = 1,
            EndDay = 5,
        };
        // Runs after the defaults are filled in and before the pool sees the row, so a caller can
        // override any of them.
        adjust?.Invoke(row);
        // The pool is registered under the prefab path plus the id but fetched by the id alone,
        // and it must exist before GetPool is asked for it.
        PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + id, 1);
        SceneObject spawned = PoolBase.Instance.GetPool(id)!.Spawn(row, null);
        spawned.Position = position;
        return spawned.Require<EnemyBase>();
    }

    /// <summary>An enemy at the origin that has a target but never moves or attacks by itself.</summary>
    protected static T Aiming<T>(string id, RoleBase target)
        where T : AI_EnemyAbs
    {
        // Zero speed keeps the enemy in place, and a range of 50 with an angle of 180 replaces the
        // narrow defaults. The cast throws if the id's controller is not a T.
        var enemy = (T)
            Spawn(
                id,
                default,
                row => (row.MoveSpeed, row.AttackRate, row.AttackRange, row.AttackAngle) = (0, 999, 50, 180)
            ).enemyController;
        enemy.FindPlayerED(target.Owner);
        return enemy;
    }

    /// <summary>
    /// The name goes to the scene object only. Stats are loaded for RoleIds.First whatever the
    /// name, so two roles with different names are equally strong.
    /// </summary>
    protected static RoleBase Role(Vector3 position, string name = RoleIds.First)
    {
        var holder = new SceneObject(name)
        {
            Tag = Consts.T_Player,
            Layer = Layers.Player,
            Position = position,
        };
        holder.Add(new CharacterMover { Radius = 0.5f, Height = 2.7f });
        holder.Add(new AnimationMachine(AnimationGraph.Triggered("Role", new GraphState("Idle"))));
        RoleBase role = holder.Add<RoleBase>();
        World.Objects.Admit(holder);
        role.Init(RoleIds.First);
        return role;
    }

    protected void Begin()
    {
        Game.BootToEmptyScene();
        Level.Mode = GameMode.Survival;
        // The empty handlers give these events a receiver and check nothing.
        Events.AddListener<float, float, Vector3>(Define.EvtId_ShakeCamera_0f_1f, (_, _, _) => { });
        Events.AddListener<SceneObject, Vector3, float>(Define.EvtId_ShowCrit_0p_1v_2f, (_, _, _) => { });
        Events.AddListener(Define.EvtId_ShowDodamageAni, () => { });
        Listen<float>(Define.EvtId_UpdateHp_0f);
    }
}
