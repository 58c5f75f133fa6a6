// A reload waits, then animates, and is over only when the animation says so. Running or throwing sends it back to waiting.
public sealed partial class RoleBase
{
    private const int ForgottenReloadCadence = 150;

    /// <summary>The weapon in hand waits for a reload, and refuses to fire.</summary>
    public bool NeedReload;

    /// <summary>The reload animation has been started and not broken off.</summary>
    public bool InReloading;

    private bool reloadBroken;
    private TimedSequence? pendingReload;

    private bool IsReloadPlaying => IsPlayAnimtor(RoleAnimation.WeaponLayer, currectWeapon.ReloadState);

    public void StartReload(float timeReload)
    {
        TellMatch(Define.net_RoleReload, timeReload);
        Sounds.PlayWeaponReloadSound(currectWeaponName, Owner.Position);
        Bus.SendEvent(Define.EvtId_UI_HideReloadBtn);
        BeginReloadAfter(timeReload);
    }

    public void NetStartReload(float timeReload)
    {
        NeedReload = true;
        Sounds.PlayWeaponReloadSound(currectWeaponName, Owner.Position);
        BeginReloadAfter(timeReload);
    }

    /// <summary>Called by the reload animation at its end.</summary>
    public void FinshReload()
    {
        pendingReload?.Stop();
        InReloading = NeedReload = false;
        currectWeapon.Reload();
        currectWeapon.FishReload();
        IsPlayerReloadAnimator();
        Say(Define.Tip_FinishReload, Color.Green, 0.7f, TextStyle.Notice);
        TellHud(Define.EvtId_UI_UpdateChangeWeaponUIText);
        TellHud(Define.EvtId_UI_UpdateAmmo);
    }

    /// <summary>Called by the reload animation to drop a reload that is no longer needed.</summary>
    public void ReloadError()
    {
        InReloading = false;
        if (!NeedReload)
            PlayWeaponIdle();
    }

    /// <summary>Breaks the reload animation off, if that is playing. Drawing the weapon takes it up again.</summary>
    public void IsPlayerReloadAnimator()
    {
        if (!IsReloadPlaying)
            return;
        InReloading = false;
        PlayWeaponIdle();
    }

    private void PlayWeaponIdle() => myAnim.Play(RoleAnimation.IdleState(GetCurrectWeaponAniType()), fadeTime: 0.1f);

    private void BeginReloadAfter(float seconds)
    {
        pendingReload?.Stop();
        pendingReload = Run(waitReloadIE(seconds));
    }

    private IEnumerable<Wait> waitReloadIE(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (InReloading)
            yield break;

        InReloading = true;
        currectWeapon.EndAnimator();
        myAnim.Trigger(Consts.TR_Reload);
        Say(Define.Tip_Reload, Color.White, 1, TextStyle.Status, above: Owner);
    }

    private void eh_breakReloadByMoveRun(RoleBase runner)
    {
        if (runner == this)
            InReloading = false;
    }

    // A last resort against an empty weapon that nothing else is going to reload.
    private void ReloadIfForgotten()
    {
        if (!Cadence.Every(ForgottenReloadCadence) || IsRun || IsUseGrenade || IsReloadPlaying)
            return;
        if (currectWeapon.HasClip() || !currectWeapon.CanReload())
            return;
        NeedReload = true;
        StartReload(0);
    }
}
