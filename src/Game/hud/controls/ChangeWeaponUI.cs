/// <summary>The weapon panel: both weapons with their ammunition, the switch button and the reload button.</summary>
public sealed class ChangeWeaponUI : HudPiece
{
    private const float SwitchSeconds = 6;

    /// <summary>The shortest wait between two changes of weapon, that of the role that changes quickest.</summary>
    public const float QuickSwitchSeconds = 2;

    /// <summary>The wait between two changes of weapon that a role's switch holds to.</summary>
    public static float SwitchSecondsOf(string roleId) =>
        roleId == RoleIds.QuickSwitch ? QuickSwitchSeconds : SwitchSeconds;

    private readonly Cooldown cooldown = new();
    private WeaponBase m_Weapon1 = null!;
    private WeaponBase m_Weapon2 = null!;
    private WeaponBase currectWeapon = null!;

    public required ImageBox currectWeaponImage { get; init; }
    public required ImageBox otherWeaponImage { get; init; }
    public required Label currectWeaponClipText { get; init; }
    public required Label otherWeaponClipText { get; init; }
    public required ShotUI shotUI { get; init; }
    public required ImageBox red { get; init; }
    public required ImageBox gruy { get; init; }
    public required PushButton btn { get; init; }
    public required PushButton reloadBtn { get; init; }
    public required ImageBox cdImage { get; init; }

    private WeaponBase OtherWeapon => currectWeapon == m_Weapon1 ? m_Weapon2 : m_Weapon1;

    public void ChangeWeapon()
    {
        // A downed role would not take the other weapon up, and the panel would be showing the wrong one.
        if (role.IsDownInMatch)
            return;

        shotUI.ReclyEffect();
        currectWeapon.Owner.Active = false;
        currectWeapon = OtherWeapon;
        currectWeapon.Owner.Active = true;

        // First the role: whether a reload is pending, which the controls show, depends on the weapon it holds.
        role.ChangeWeapon(currectWeapon);
        eh_UpdateAllUI();
        shotUI.UpdateChangeWeapon(currectWeapon);

        btn.Enabled = false;
        cdImage.Owner.Active = true;
        cooldown.Start(SwitchSecondsOf(Player.currectRole));
    }

    public void ReloadOnClick()
    {
        role.NeedReload = true;
        role.StartReload(0);
    }

    protected override void addEventListener()
    {
        Listen<WeaponBase, WeaponBase>(Define.EvtId_InitWeaponUI_0o_1o, eh_InitWeaponUI);
        Listen(Define.EvtId_UI_UpdateChangeWeaponUIText, eh_UpdateText);
        Listen(Define.EvtId_UI_UpdateChangeWeaponAllUI, eh_UpdateAllUI);
        Listen(Define.EvtId_UI_HideReloadBtn, () => reloadBtn.Owner.Active = false);
        Listen(Define.EvtId_UI_CloseChangeWeaponBtn, () => LockForShot(true));
        Listen(Define.EvtId_UI_OpenChangeWeaponBtn, () => LockForShot(false));
    }

    protected override void OnStep()
    {
        if (!cooldown.Advance(cdImage))
            return;
        cdImage.Owner.Active = false;
        btn.Enabled = true;
    }

    private static void ShowAmmunition(Label label, WeaponBase weapon, Color usual)
    {
        label.Text = weapon.AmmoString();
        label.Color = weapon.HasClip() || weapon.HasAmmo() ? usual : Color.Red;
    }

    private static IPicture PictureOf(WeaponBase weapon) =>
        World.Resources.Load<IPicture>(Consts.U_WeaponUIPath + weapon.staticInfo.name);

    private void LockForShot(bool locked)
    {
        btn.Enabled = !locked && !cooldown.isStart;
        red.Owner.Active = !locked;
        gruy.Owner.Active = locked;
    }

    private void ShowWeapons()
    {
        currectWeaponImage.Picture = PictureOf(currectWeapon);
        otherWeaponImage.Picture = PictureOf(OtherWeapon);
        ShowAmmunition(currectWeaponClipText, currectWeapon, Color.White);
        ShowAmmunition(otherWeaponClipText, OtherWeapon, otherWeaponImage.Color);
    }

    private void eh_InitWeaponUI(WeaponBase first, WeaponBase second)
    {
        cooldown.Stop();
        (m_Weapon1, m_Weapon2, currectWeapon) = (first, second, first);
        ShowWeapons();
        shotUI.InitUI(first);
    }

    private void eh_UpdateText()
    {
        ShowAmmunition(currectWeaponClipText, currectWeapon, Color.White);
        reloadBtn.Owner.Active = currectWeapon.CanReload() && !role.NeedReload;
    }

    private void eh_UpdateAllUI()
    {
        ShowWeapons();
        eh_UpdateText();
    }
}
