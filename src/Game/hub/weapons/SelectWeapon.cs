/// <summary>The screen on which the player buys and upgrades weapons, and fills one of the two slots.</summary>
public sealed partial class SelectWeapon : Component
{
    private const float SecondsToPutAway = 0.5f;

    private static readonly string[] FreeWeapons = ["UTS15", "Flamethrower", "FlashBall"];
    private static readonly string[] SlotRecords = [Consts.S_OneWeapon, Consts.S_TwoWeapon];

    public required PushButton equiBtn;
    public required WeaponInfoUI weaponInfoUI;
    public required SelectWeaponTouch selectTouch;

    // The slot being filled: 0 or 1.
    private int ChangeID;
    private WeaponBase currectWeapon = null!;
    private MainWeaponPrefab mwp = null!;
    private ObjectRotate ore = null!;
    private TimedSequence? puttingAway;

    private UIMainCity uiMainCity => field ??= Owner.GetAbove<UIMainCity>()!;
    private WeaponStaticArgs selectedWSA => currectWeapon.staticInfo;
    private string currectName => selectedWSA.name;

    private static RecorderCenter Records => RecorderCenter.Instance;
    private static AppLoggerAgent Analytics => AppLoggerAgent.Instance;

    public void Init(MainWeaponPrefab mmwp)
    {
        mwp = mmwp;
        ore = mwp.Owner.Require<ObjectRotate>();
        selectTouch.Init(mwp.weaponList);
        weaponInfoUI.UpdateText();
        Owner.Active = false;
        Array.ForEach(FreeWeapons, Grant);
    }

    /// <summary>Gives the player a weapon. One that is owned already keeps its level.</summary>
    public static void Grant(string weapon)
    {
        if (Records.GetInt(weapon) == 0)
            Records.SetInt(weapon, 1);
    }

    /// <param name="a">The slot to fill.</param>
    public void OpenPanel(int a)
    {
        Analytics.OnSubStart(AppLoggerKey.UI_SelectWeapon);
        puttingAway?.Stop();
        foreach (SceneObject effect in unLockEffect.Concat(upLevelEffect))
            effect.Active = false;
        ore.OpenRotate();

        ChangeID = a;
        int index = mwp.Getindex(Records.GetString(SlotRecords[a]));
        UpdateShowWeapon(index, a);
        selectTouch.OpenAutoSelect(index);
    }

    public void SelectUpdate(string name)
    {
        // The next weapon is first seen from the side, however far the stand has turned.
        if (name != currectName)
            ore.RestStartAngle();
        UpdateShowWeapon(mwp.Getindex(name), ChangeID);
    }

    public void UpdateShowWeapon(int index, int a)
    {
        currectWeapon = mwp.OpenSelectWapon(index);
        int lv = Math.Clamp(Records.GetInt(currectName), 0, TopLevel);
        weaponInfoUI.UpdateInfo(currectWeapon, lv);
        equiBtn.Owner.Active = lv > 0;
        ShowOffer(isOwned: lv > 0);
        selectTouch.UpdateSelectPanel(Records.GetString(SlotRecords[1 - a]), currectName);
    }

    public void HideEequiBtn() => equiBtn.Owner.Active = false;

    public void EquiOnClick()
    {
        Records.SetString(SlotRecords[ChangeID], DataCenter.Instance.m_UserArgs.equWeapon[ChangeID] = currectName);
        Analytics.OnUse(AppLoggerKey.GetUseWeaponKey(currectName), 1);
        mwp.playEquWeaponSound(currectName);
        Close();
        uiMainCity.UpdataWeaponName();
    }

    public void Exit()
    {
        playSound(HubSound.WeaponCase);
        Close();
    }

    public void UpdateWeaponAllLangue() => selectTouch.UpdateAllWeaponLangue();

    public void playSound(int index) => uiMainCity.PlaySound(index);

    private void Close()
    {
        Analytics.OnSubEnd(AppLoggerKey.UI_SelectWeapon);
        ore.RestStartAngle();
        locked.Active = false;

        // On the stand, as this panel is hidden sooner when another screen cuts in.
        puttingAway = mwp.RunAfter(SecondsToPutAway, mwp.CloseAllWeapon);
    }
}
