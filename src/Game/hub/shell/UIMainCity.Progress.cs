// The screens on which the player grows stronger and looks back, and the purse that they draw on.
public sealed partial class UIMainCity
{
    public required SelectRole selectRole;
    public required SelectWeapon selectWeapon;
    public required MoneyTask moneyTask;
    public required SignIn signin;
    public required Title title;
    public required EnemyTitle enemytitle;

    /// <summary>
    /// The panel is the animator on the screen's own object, so the field and the panel cannot
    /// drift apart.
    /// </summary>
    private UIAnimator selectRoleUIPanel => PanelOf(selectRole);
    private UIAnimator selectWeaponPanel => PanelOf(selectWeapon);
    private UIAnimator moneyTaskPanel => PanelOf(moneyTask);

    /// <summary>
    /// Open is handed over rather than called, and runs once the panel is active. An opening that
    /// is interrupted before then never calls it.
    /// </summary>
    public void SelectRoleOnClick() => OpenScreen(HubRoute.Roles, selectRoleUIPanel, selectRole.Open);

    /// <summary>
    /// Only moves the panels and the camera. SelectRole.Exit, which puts the chosen model back, is
    /// a separate call.
    /// </summary>
    public void ExitSecltRole() => CloseScreen(HubRoute.Roles, selectRoleUIPanel);

    /// <param name="i">The slot to fill.</param>
    public void SelectWeaponOnClick(int i) =>
        OpenScreen(HubRoute.Weapons, selectWeaponPanel, () => selectWeapon.OpenPanel(i));

    public void ExitSelectWeaponClick() => CloseScreen(HubRoute.Weapons, selectWeaponPanel);

    public void OpenMoneyTask() => OpenScreen(HubRoute.Bounties, moneyTaskPanel, moneyTask.Open);

    public void ExitMoeyTaskOnClick() => CloseScreen(HubRoute.Bounties, moneyTaskPanel);

    public void TitleOnClick() => OpenScreen(HubRoute.Statistics, PanelOf(title), title.Open);

    public void CloseTitlOnClick() => CloseScreen(HubRoute.Statistics, PanelOf(title));

    public void EnemyTitleOnClick() => OpenScreen(HubRoute.Bestiary, PanelOf(enemytitle), enemytitle.Open);

    /// <summary>
    /// Close runs 0.3 s after the click, just before the main panel returns, or at once if another
    /// transition cuts in.
    /// </summary>
    public void CloseEnemyOnClick() => CloseScreen(HubRoute.Bestiary, PanelOf(enemytitle), enemytitle.Close);

    public void OpenSgin() => signin.BtnOpenSgin();

    public void ReadyAttack() => selectRole.Ready();

    public void UpdateRoleList(string name) => selectRole.UpdateRoleList();

    public void GiveGold(int amount)
    {
        // The record changes first, because UpdateGold reads the new balance from it.
        Records.AddGold(amount);
        UpdateGold();
    }

    public void GiveGems(int amount)
    {
        Records.AddGem(amount);
        UpdateGem();
    }

    /// <summary>
    /// Does not compare the amount with the balance. The caller settles that first, as SelectRole
    /// does with IsGoldEnough before it pays.
    /// </summary>
    public void SpendGold(int amount)
    {
        Records.SubGold(amount);
        UpdateGold();
    }

    public void SpendGems(int amount)
    {
        Records.SubGem(amount);
        UpdateGem();
    }

    /// <summary>
    /// Recount calls this after each change of gold or gems, since a price within reach before may
    /// no longer be, and the other way round.
    /// </summary>
    private void UpdatePriceColors()
    {
        selectWeapon.UpdatePriceColor();
        moneyTask.UpdatePriceColor();
    }
}
