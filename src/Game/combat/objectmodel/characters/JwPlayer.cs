/*
 * Drives the player's fighting: Create fits out the weapon, skills and bar, HandleAction switches
 * actions, and Process ticks the current one and then, while the player lives, two timers for
 * choosing a target and for firing. Layer weights are faded by sequences that run beside the
 * actions, and death has to stop these.
 */
using GameEngine.AI.BehaviorTree;

namespace GameEngine.ObjectSystem;

/// <summary>The object model's player, who picks a target each second and fires without being told.</summary>
public sealed class JwPlayer : JwCharacter
{
    public const int WalkLayer = 1;
    public const int BackwardLayer = 2;

    /// <summary>
    /// Ten steps of 0.02 seconds make a fade of 0.2 seconds.
    /// </summary>
    private const int FadeSteps = 10;

    public float MoveX;
    public float MoveY;

    /// <summary>What is holstered and drawn, if anything.</summary>
    public JwWeapon? curWeapon;

    /// <summary>Whose footsteps it has, if anybody's.</summary>
    public RoleArgs? roleArgs;

    private SceneObject hideWeaponPoint = null!;
    private SceneObject showWeaponPoint = null!;
    private float shotDelta;
    private float checkEnemyDelta;

    public bool IsMainPlayer { get; private set; }
    public JwWeapon? MyWeapon { get; private set; }

    public override void Create(object? data)
    {
        (IsMainPlayer, Camp) = (true, CampType.Justice);
        base.Create(data);
        // Comes after the base call, which sets Vision to 10.
        Vision = 100;
        resetData();
        hideWeaponPoint = Owner.Child(RoleAnimation.NeckBone);
        showWeaponPoint = Owner.Child(Define.B_WeaponBone);
        // Needs showWeaponPoint to have been found, and must precede CreateSkillView, which takes
        // its skill from MyWeapon.
        initWeapons((PlayerCreateData)data!);
        CreateSkillView(MyWeapon is null ? [] : [MyWeapon.MyInfo.AtLevel.SkillId]);
        initHpHar(HpBarType.MainPlayer);
    }

    public override void Process(float tick)
    {
        curAction.Tick(tick);
        if (IsAlive)
            updateShot(tick);
    }

    public override void HandleAction(ActionType type, Action<bool>? callback, object? param)
    {
        // A repeated order changes nothing and its callback is dropped. The type is compared even
        // when that action is over, so Move can begin again only after another type.
        if (curAction.Type == type)
            return;
        BeginAction(type, callback, type == ActionType.Idle ? DrawIdleSeconds() : null);
        if (type == ActionType.Idle)
        {
            SetLayerWeight(WalkLayer, 0);
            SetLayerWeight(BackwardLayer, 0);
        }
    }

    public override void OnDead()
    {
        // Fades are stopped before the weights are cleared, or a running one could raise them
        // again.
        StopSequences();
        MyAnim.SetWeight(WalkLayer, 0);
        MyAnim.SetWeight(BackwardLayer, 0);
        base.OnDead();
    }

    public void Shot()
    {
        MySkillAction.CastSkill(MyWeapon?.MyInfo.AtLevel.SkillId);
        MyAnim.Trigger(Consts.TR_Shot);
    }

    public void SetLayerWeight(int layer, float weight) => Run(FadeLayer(layer, weight));

    public void WalkSound()
    {
        if (roleArgs is not null)
            AudioMgr.Instance.PlayAudioByRandom(roleArgs.WalkAudioList, GetPosition());
    }

    public void HiedWeapon()
    {
        if (curWeapon is null)
            return;
        // A sidearm stays where it hangs; its sound is stopped all the same.
        if (!WeaponCarrying.IsSidearm(curWeapon.MyInfo.Weapon.Name))
            curWeapon.Owner.SlingOn(hideWeaponPoint);
        AudioMgr.Instance.StopAudio(curWeapon.MyInfo.Weapon.Name);
    }

    public void ShowWeapon()
    {
        if (curWeapon is not null && curWeapon.Owner.Parent != showWeaponPoint)
            curWeapon.Owner.HangOn(showWeaponPoint, curWeapon.MyInfo.Pos, curWeapon.MyInfo.Rot);
    }

    public void resetData() => IsInvincible = false;

    public void updateHunger() { }

    private void initWeapons(PlayerCreateData myCreateData)
    {
        // Weapon id 0 means none, so MyWeapon is left unset.
        if (myCreateData.WeaponId == 0)
            return;
        MyWeapon = WeaponMgr.Instance.CreateWeapon(DataCenter.Instance.WeaponCfgDic[myCreateData.WeaponId].Name);
        MyWeapon.Init(myCreateData.WeaponId, showWeaponPoint, myCreateData.WeaponLvl);
        MyWeapon.WeaponGo.Active = true;
    }

    private void updateShot(float tick)
    {
        if ((checkEnemyDelta += tick) > 1)
        {
            checkEnemyDelta--;
            LockATarget();
        }
        // With a Speed of 0.5, 0.48 plus a tick of 0.04 fires and leaves 0.02. One call fires at
        // most once, and without a weapon the timer stands still.
        if (MyWeapon?.MyInfo.AtLevel.Speed is { } shotCd && (shotDelta += tick) >= shotCd)
        {
            shotDelta -= shotCd;
            Shot();
        }
    }

    private IEnumerable<Wait> FadeLayer(int layer, float target)
    {
        float start = MyAnim.WeightOf(layer);
        for (int i = 1; i <= FadeSteps; i++)
        {
            yield return Wait.Seconds(0.02f);
            // The cast makes step 3 of 10 count as 0.3 instead of 0, and the tenth step lands on
            // the target.
            MyAnim.SetWeight(layer, float.Lerp(start, target, (float)i / FadeSteps));
        }
    }
}
