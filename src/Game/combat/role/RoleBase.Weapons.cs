// The two weapons: making them, where they hang, and changing the one in hand.
public sealed partial class RoleBase
{
    public readonly Dictionary<string, WeaponBase> weaponDic = [];
    public WeaponBase currectWeapon = null!;
    public string currectWeaponName = "";
    public string weapon1Name = "";
    public string weapon2Name = "";
    public int currectWeaponIndex;

    private SceneObject hideWeaponPoint = null!;
    private SceneObject showWeaponPoint = null!;

    public SceneObject GetWeapon() => currectWeapon.Owner;

    public string GetCurrectWeaponAniType() => currectWeapon.staticInfo.aniType;

    public void initWeapon()
    {
        WeaponBase first = CreateWeapon(Player.equWeapon[0], level: null);
        WeaponBase second = CreateWeapon(Player.equWeapon[1], level: null);
        Carry(first, second);
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, first, second);
    }

    public void net_initWeapon(
        string currectWeaponName,
        string otherWeaponName,
        int currectWeaponLv,
        int otherWeaponLv
    ) => Carry(CreateWeapon(currectWeaponName, currectWeaponLv), CreateWeapon(otherWeaponName, otherWeaponLv));

    public void setCurrectWeapon(WeaponBase weapon)
    {
        // A hold that the animation has not taken up yet must not outlast its weapon.
        if (currectWeapon.Exists())
            myAnim.SetFlag(GetCurrectWeaponAniType(), false);
        currectWeapon = weapon;
        currectWeaponName = weapon.staticInfo.name;
        currectWeaponIndex = 1 - currectWeaponIndex;
        Sounds.PlayWeaponEquipSound(currectWeaponName, Owner.Position);
        myAnim.Trigger(weapon.staticInfo.aniType);
        updateMoveSpeed();

        NeedReload = !weapon.HasClip() && weapon.HasAmmo();
        if (NeedReload)
        {
            StartReload(0);
            weapon.HideWeapon();
        }
    }

    /// <summary>Takes up the weapon that the switch control has just shown.</summary>
    public void ChangeWeapon(WeaponBase weapon)
    {
        if (IsDownInMatch)
            return;
        SwitchTo(weapon);
        TellMatch(Define.net_RoleChangeWeapon, currectWeaponName);
    }

    public void NetChangeWeapon(string name)
    {
        foreach (var (carriedName, weapon) in weaponDic)
            weapon.Owner.Active = carriedName == name;
        SwitchTo(weaponDic[name]);
    }

    public IEnumerable<Wait> ChangeWeaponIng(string aniType)
    {
        yield return Wait.Seconds(0.5f);
        myAnim.Trigger(aniType);
    }

    /// <summary>Slings the weapon on the back, to run or to throw.</summary>
    public void HideWeapon()
    {
        Holster(currectWeapon);
        Sounds.StopAudio(currectWeaponName);
    }

    /// <summary>Draws the weapon, and takes up a reload that was broken off.</summary>
    public void ShowWeapon()
    {
        if (currectWeapon.Owner.Parent != showWeaponPoint)
            PutInHand(currectWeapon);
        if (NeedReload && !IsReloadPlaying)
            StartReload(0);
    }

    public bool IsAmmoMax() => weaponDic.Values.All(weapon => weapon.IsAmmoMax());

    /// <summary>How often both weapons have been filled up, which tells the host that a clip is full again.</summary>
    public int AmmoRefills { get; private set; }

    /// <summary>When both weapons were last filled up, in real seconds with stalls.</summary>
    public double AmmoRefilledAt { get; private set; } = double.NegativeInfinity;

    public void AmmoMax()
    {
        (AmmoRefills, AmmoRefilledAt) = (AmmoRefills + 1, World.Clock.UncappedRealTime);
        foreach (WeaponBase weapon in weaponDic.Values)
        {
            weapon.AmmoMax();
            weapon.FishReload();
        }
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        Bus.SendEvent(Define.EvtId_UI_UpdateAmmo);
    }

    private WeaponBase CreateWeapon(string name, int? level)
    {
        WeaponBase weapon = World.Instantiate(Consts.P_WeaponPrefab + name).Require<WeaponBase>();
        if (level is null)
            weapon.Init(name);
        else
            weapon.Init(name, level.Value);
        weapon.InitEffects(this);
        PutInHand(weapon);
        return weapon;
    }

    private void Carry(WeaponBase first, WeaponBase second)
    {
        (weapon1Name, weapon2Name) = (first.staticInfo.name, second.staticInfo.name);
        weaponDic.Clear();
        weaponDic[weapon1Name] = first;
        weaponDic[weapon2Name] = second;
        setCurrectWeapon(first);
        first.Owner.Active = true;
        second.Owner.Active = false;
    }

    private void SwitchTo(WeaponBase weapon)
    {
        pendingReload?.Stop();
        InReloading = false;
        myAnim.Trigger(Consts.TR_ChangeWeapon);
        setCurrectWeapon(weapon);

        // It may have been left on the back, and belongs there if the hands are busy.
        PutInHand(weapon);
        if (moveType == RolePace.Running || IsUseGrenade)
            Holster(weapon);
    }

    private void PutInHand(WeaponBase weapon) =>
        weapon.Owner.HangOn(showWeaponPoint, weapon.staticInfo.weaponPos, weapon.staticInfo.weaponRot);

    private void Holster(WeaponBase weapon)
    {
        if (!weapon.IsSidearm)
            weapon.Owner.SlingOn(hideWeaponPoint);
    }
}
