using System.Globalization;

namespace GameEngine.ObjectSystem;

/// <summary>
/// An enemy's statistics, hit points and buffs, and the events by which its spawner follows it. What it does is up to
/// the <see cref="AI_EnemyAbs"/> beside it.
/// </summary>
public partial class EnemyBase : Component, IReusable, IBuffOwner
{
    private const int IdLength = 5;
    private const float RootedSeconds = 3;
    private const float DisplayStepHeight = 0.1f;

    /// <summary>Its number in a match; 0 in single play.</summary>
    public int _netId;

    /// <summary>Where beams aim and hits show.</summary>
    public required SceneObject hitPos;

    /// <summary>The row of its first spawn, kept for all later ones.</summary>
    public MonsterArgs monsterArgs = null!;
    public int currectHp;
    public MonsterHp? enemyHp;

    private readonly BuffSet buffs = new();
    private bool isInvincible;
    private bool isHunther;

    /// <summary>It leaves the live count, killed or retired. Subscribers are dropped afterwards.</summary>
    public event Action<MonsterArgs, SceneObject>? Dead;

    /// <summary>It was killed here, and may leave loot. Subscribers are dropped afterwards.</summary>
    public event Action<SceneObject, MonsterArgs>? Drop;

    /// <summary>Subscribers are dropped when it goes back to its pool.</summary>
    public event Action<string, Vector3>? playSound;

    // Fetched on first use: a pool's copies and the bestiary's models are handled before they are ever active.
    public AI_EnemyAbs enemyController => field ??= Owner.Require<AI_EnemyAbs>();

    public virtual void OnSpawn(object? args)
    {
        monsterArgs ??= args as MonsterArgs ?? throw new ArgumentException($"{Owner} needs its row.", nameof(args));
        isHunther = DataCenter.Instance.m_UserArgs.currectRole == RoleIds.Hunter;
        isInvincible = false;
        buffs.Clear();
        EnemyHpMax();
        enemyController.InitController(monsterArgs);
        Owner.Name = string.Create(CultureInfo.InvariantCulture, $"Enemy_{monsterArgs.Name}{Owner.GetHashCode()}");
    }

    // In its next life it is nobody to the match until it has been given a new id.
    public virtual void OnUnSpawn() =>
        (playSound, _netId, enemyController.netObjectType) = (null, 0, NetObjectType.None);

    /// <summary>A fresh row for a copy that has not been spawned yet, whose name still begins with its id.</summary>
    public virtual MonsterArgs InitInfo() => RowOf(Owner.Name[..IdLength]);

    /// <summary>As <see cref="InitInfo()"/>, with the last day and the head count that a level gives this monster.</summary>
    public virtual MonsterArgs InitInfo(string levelName)
    {
        MonsterArgs row = InitInfo();
        row.EndDay = DataCenter.Instance.GetLevelMonsterEndDay(levelName, row.Name, out row.MaxNumber);
        return row;
    }

    /// <summary>For a model on display, which is never spawned.</summary>
    public void InitEnemy(string name)
    {
        monsterArgs = RowOf(name);
        Owner.Require<CharacterMover>().StepHeight = DisplayStepHeight;
    }

    public MonsterArgs GetMonsterArgs() => monsterArgs;

    public bool IsLife() => currectHp > 0;

    public void EnemyHpMax() => currectHp = monsterArgs.Hp;

    public void SetInvincible(bool a) => isInvincible = a;

    public virtual bool GetisInvincible() => isInvincible;

    public void HpRest() => enemyHp = null;

    public void CloseEye() => enemyController.CloseEyeEffect();

    public void SubNumber()
    {
        Dead?.Invoke(monsterArgs, Owner);
        Dead = null;
    }

    public void PlayReadyOrAttackSound(string name, SceneObject pos) => playSound?.Invoke(name, pos.Position);

    public void PlayVoxSound() => AudioMgr.Instance.PlayAudioByRandom(monsterArgs.VoxAudioList, Owner.Position);

    public void addBuff(BuffType type) =>
        buffs.Add(new BaseBuff(type, type == BuffType.BrokenTendon ? RootedSeconds : 0, this));

    public void updateBuff(float tick) => buffs.Advance(tick);

    public bool HasBuff(BuffType type) => buffs.Has(type);

    public virtual void OnAddBuff(BaseBuff buff) => buffs.Show(buff, Owner);

    public virtual void OnRemoveBuff(BaseBuff buff) => buffs.Remove(buff);

    public virtual void OnBuffMakeEffect(BaseBuff buff) { }

    private static MonsterArgs RowOf(string id) =>
        DataCenter.Instance.GetMonsterArgs(id) ?? throw new ArgumentException($"No monster has the id \"{id}\".");
}
