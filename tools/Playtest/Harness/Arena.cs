namespace SmallHours.Playtest.Harness;

/// <summary>A fight on open ground with the game's own role, weapons and monsters, and no level or HUD round it.</summary>
public sealed class Arena
{
    private readonly GameRun game;

    /// <summary>Boots the game and puts the role at the origin, facing +Z, with its weapon up.</summary>
    /// <param name="prepare">Adds what must be there before the role is.</param>
    /// <param name="scene">A map to fight on, in which case the role stands at its start.</param>
    public Arena(
        GameRun game,
        string role = RoleIds.First,
        string weapon = "MARK7",
        int weaponLevel = 1,
        Action? prepare = null,
        int? scene = null
    )
    {
        this.game = game;
        game.BootToEmptyScene();
        if (scene is { } index)
        {
            World.Scenes.Load(index);
            game.Frame();
        }
        game.HasNoHud = true;

        // Sent at every step, where the bus's complaint would cost more than the step.
        JwEventCenter.Instance.AddListener<float>(Define.EvtId_UpdateVit_0f, _ => { });

        UserArgs player = DataCenter.Instance.m_UserArgs;
        (player.currectRole, player.levelXmlName) = (role, "1001");
        (player.equWeapon[0], player.equWeapon[1]) = (weapon, weapon == "DBS" ? "MARK7" : "DBS");
        RecorderCenter.Instance.SetInt(weapon, weaponLevel);
        GameArgs level = DataCenter.Instance.m_GameArgs;
        (level.Mode, level.isStart) = (GameMode.Survival, true);

        prepare?.Invoke();
        Role = World.Instantiate(Consts.P_RolePrefab + role).Require<RoleBase>();
        Role.Owner.Position = World.Objects.FindTagged(Consts.T_PlayerBirthPoint)?.Position ?? Vector3.Zero;
        Role.Init(role);
        EnemyMgr.Instance.Init(Role);
        FightingObjectsManager.Instance.TheMainRole = Role;
        Role.InitFightProps();
        JwEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        Role.WaitWar();
    }

    public RoleBase Role { get; }

    /// <summary>Brings in a monster, facing the role, that goes back to its pool when it dies.</summary>
    public EnemyBase Spawn(string monster, Vector3 position, Action<MonsterArgs>? adjust = null)
    {
        EnemyBase enemy = Summon(monster, position, adjust);
        enemy.Owner.LookAt(Role.Owner.Position);
        return enemy;
    }

    /// <summary>Brings a monster into any fight, unknown to its spawner.</summary>
    public static EnemyBase Summon(string monster, Vector3 position, Action<MonsterArgs>? adjust = null)
    {
        MonsterArgs row = DataCenter.Instance.GetMonsterArgs(monster)!;
        adjust?.Invoke(row);
        PoolBase.Instance.RegisterNewPool(Consts.p_EnemyPrefab + monster, 1);
        EnemyBase enemy = PoolBase.Instance.GetPool(monster)!.Spawn(row, null).Require<EnemyBase>();
        enemy.Owner.Position = position;
        enemy.playSound += AudioMgr.Instance.PlayAudio;
        return enemy;
    }

    /// <summary>A monster that stands still, notices nobody and cannot be pushed.</summary>
    public EnemyBase SpawnDummy(Vector3 position, int hp = 100_000, string monster = "30001") =>
        Spawn(monster, position, row => (row.Hp, row.Radii, row.Gravity) = (hp, 0, 1000));

    /// <summary>Shows what the weapon in hand shows while it is aimed, as the shot control would.</summary>
    public SceneObject ChargeUp()
    {
        SceneObject effect = PoolBase.Instance.GetPool(Role.currectWeaponName + "PrewarmEffect")!.Spawn(null, null);
        effect.SetParent(Role.Owner);
        effect.ResetLocalPose();
        effect.Require<IshowPrewarmEffect>().OnShow();
        return effect;
    }

    /// <summary>Turns the role toward a point and pulls the trigger once.</summary>
    public void ShootAt(Vector3 point)
    {
        Role.Owner.LookAt(point.Flat());
        Role.effectAngle = Role.Owner.Euler;
        Role.Shot();
    }

    /// <summary>Holds the move stick for some seconds, and lets it go.</summary>
    public void Walk(Vector2 stick, double seconds)
    {
        (Role.MoveAD, Role.MoveWS) = (stick.X, stick.Y);
        game.Advance(seconds);
        Role.MoveAD = Role.MoveWS = 0;
    }
}
