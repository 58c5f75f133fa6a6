public sealed partial class RoleBase
{
    private const float PostureSlack = 0.1f;

    /// <summary>The pause between the last cartridge and the reload it brings on.</summary>
    public const float PauseBeforeReload = 0.3f;

    /// <summary>Where the next shot goes, in Euler degrees; the shot control writes it.</summary>
    public Vector3 effectAngle;

    /// <summary>In a shooting or throwing posture, in which the role does not turn the way it walks.</summary>
    public bool IsGrenadeOrWeapon;

    private float deltaShotTime;

    /// <summary>How many of a teammate's shots this copy has shown, which every device of a match agrees on.</summary>
    public int MirroredShots { get; private set; }

    // A teammate's shot leaves the way they aimed it, which the facing that they report may not show for a while.
    private Quaternion mirroredAim = Quaternion.Identity;

    /// <summary>The way this role's shot leaves, in degrees about the vertical: aimed weapons fire along the aim,
    /// automatic ones along the role.</summary>
    public float ShotYaw =>
        currectWeapon.staticInfo.type == WeaponBase.AimAndRelease ? effectAngle.Y : Owner.Rotation.ToEuler().Y;

    public void Shot()
    {
        if (NeedReload || IsDownInMatch)
            return;

        WeaponBase weapon = currectWeapon;
        if (weapon.Shot())
        {
            Fire(weapon.staticInfo.speed, mirrored: false);
            Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
            Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
            TellMatch(Define.net_RoleShot, ShotYaw);
        }
        if (weapon.HasClip())
            return;

        weapon.HideWeapon();
        if (weapon.CanReload())
        {
            NeedReload = true;
            InReloading = false;
            StartReload(PauseBeforeReload);
        }
        else
            weapon.EndAnimator();
    }

    /// <summary>A teammate's shot: the same show, turned to where they aimed it, with no ammunition counted.</summary>
    /// <param name="yaw">The way it leaves, in degrees about the vertical.</param>
    public void NetShot(float yaw)
    {
        MirroredShots++;
        mirroredAim = Rotations.Yaw(yaw);
        Owner.Rotation = mirroredAim;
        Fire(currectWeapon.staticInfo.speed + PostureSlack, mirrored: true);
    }

    public void NetRoleSetFlamethrower(bool set) => TellTeam(Define.net_InstFlamethrowerPrewarmEffect, set);

    private void Fire(float interval, bool mirrored)
    {
        IsGrenadeOrWeapon = true;
        deltaShotTime = 0;
        myAnim.Trigger(Consts.TR_Shot);
        Run(mtShotWaite(interval));

        if (currectWeapon.staticInfo.isSelfEffect > 0)
            createSelfEffect(mirrored);
        if (currectWeapon.staticInfo.effectType == 0)
            Run(startCreateEffectIE(mirrored));
    }

    private IEnumerable<Wait> mtShotWaite(float interval)
    {
        switch (currectWeapon.staticInfo.type)
        {
            case WeaponBase.AimAndRelease:
                yield return Wait.Seconds(PostureSlack);
                IsGrenadeOrWeapon = false;
                break;
            case WeaponBase.Automatic:
                yield return Wait.Seconds(interval + PostureSlack);
                if (deltaShotTime > interval)
                    IsGrenadeOrWeapon = false;
                break;
        }
    }

    private void createSelfEffect(bool mirrored) => Launch("SelfEffect", mirrored);

    private IEnumerable<Wait> startCreateEffectIE(bool mirrored)
    {
        yield return Wait.Seconds(currectWeapon.staticInfo.delayTime);
        if (Launch("Effect", mirrored)?.Get<EffectBase>() is { selfShakeTime: > 0 } shot && !mirrored)
            Bus.SendEvent(Define.EvtId_ShakeCamera_0f_1f, shot.selfShakeTime, shot.selfShakeValue, Owner.Position);
    }

    private SceneObject? Launch(string poolSuffix, bool mirrored)
    {
        // Meanwhile the copy may have been turned back toward an older reported facing.
        if (mirrored)
            Owner.Rotation = mirroredAim;
        return PoolBase
            .Instance.GetPool(currectWeaponName + poolSuffix)
            ?.Spawn(getEffectArgs(mirrored ? mirroredAim.ToEuler() : effectAngle), null);
    }

    private EffectArgs getEffectArgs(Vector3 angle)
    {
        var (weapon, level) = (currectWeapon.staticInfo, currectWeapon.dynamicInfo);
        return new EffectArgs
        {
            playerTransform = Owner,
            effectAngle = angle,
            effectName = weapon.name,
            recycleTime = weapon.recycleTime,
            wallop = weapon.wallop,
            power = level.Power,
            critRate = weapon.name == roleArgs.Weapon ? 2 * level.CritRate : level.CritRate,
            penetrateNum = level.Penetrate,
        };
    }
}
