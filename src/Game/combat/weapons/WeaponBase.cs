/// <summary>One weapon at one upgrade level, with its clip and its reserve.</summary>
public class WeaponBase : Component
{
    public const string Automatic = "AT";
    public const string AimAndRelease = "MT";

    public WeaponStaticArgs staticInfo = null!;
    public WeaponDynamicArgs dynamicInfo = null!;
    public int CurClip;
    public int MaxClip;
    public int CurAmmo;
    public int MaxAmmo;
    public RoleBase? owner;

    /// <summary>The part that shows only while the weapon is loaded, such as a rocket.</summary>
    public SceneObject? weaponHide { get; init; }

    /// <summary>Runs while the trigger is held.</summary>
    public AnimationMachine? weaponAni { get; init; }

    public bool IsSidearm => WeaponCarrying.IsSidearm(staticInfo.name);

    /// <summary>The role's reload state for this weapon, named once as it is asked for at every step of a run.</summary>
    public string ReloadState { get; private set; } = "";

    /// <summary>At the level the player has upgraded it to.</summary>
    public void Init(string weaponName) => Init(weaponName, RecorderCenter.Instance.GetInt(weaponName, 0));

    public void Init(string weaponName, int lv)
    {
        staticInfo = DataCenter.Instance.GetWeaponStaticInfo(weaponName);
        ReloadState = RoleAnimation.ReloadState(staticInfo.aniType);
        InitLv(lv);
    }

    public void InitLv(int lv)
    {
        dynamicInfo = DataCenter.Instance.GetWeaponDynamicInfo(staticInfo.name, lv);
        AmmoMax();
    }

    public virtual void InitEffects(RoleBase role)
    {
        owner = role;
        RegisterPool("Effect", staticInfo.effectNumber);
        RegisterPool("HitEffect", staticInfo.effectNumber);
        if (staticInfo.isPrewarm > 0)
            RegisterPool("PrewarmEffect", 1);
        if (staticInfo.isSelfEffect > 0)
            RegisterPool("SelfEffect", staticInfo.isSelfEffect);
    }

    public void AmmoMax()
    {
        CurClip = MaxClip = dynamicInfo.Clip;
        CurAmmo = MaxAmmo = dynamicInfo.Capacity - dynamicInfo.Clip;
    }

    public bool HasClip() => CurClip > 0;

    public bool HasAmmo() => CurAmmo > 0;

    public bool CanReload() => CurClip < MaxClip && HasAmmo();

    public bool IsAmmoMax() => CurClip == MaxClip && CurAmmo == MaxAmmo;

    public string AmmoString() => FormattableString.Invariant($"{CurClip}/{CurAmmo}");

    /// <returns>Whether there was a cartridge to take.</returns>
    public bool Shot()
    {
        if (!HasClip())
            return false;
        CurClip--;
        return true;
    }

    public void Reload()
    {
        int loaded = Math.Min(CurAmmo, MaxClip - CurClip);
        CurAmmo -= loaded;
        CurClip += loaded;
    }

    public void HideWeapon() => weaponHide?.Active = false;

    public void FishReload() => weaponHide?.Active = true;

    public void StartAnimator() => weaponAni?.Enabled = true;

    public void EndAnimator() => weaponAni?.Enabled = false;

    private void RegisterPool(string suffix, int copies) =>
        PoolBase.Instance.RegisterNewPool(Consts.p_WeaponEffectPrefab + staticInfo.name + suffix, copies, "");
}
