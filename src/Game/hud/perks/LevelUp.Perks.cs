// The nine perks. Add... is the click on a card; NetAdd... is its effect, which every device of a match applies.
public sealed partial class LevelUp
{
    private MinMap mimp = null!;
    private RoleBase role = null!;
    private Flashligh fls = null!;
    private AutoMatBuyButton ambt = null!;
    private GrenadeUI grenadeUI = null!;
    private SupplyUI sup = null!;
    /// <summary>
    /// Null in survival, where Init is given no IDefencePerks. The three defence effects read it as
    /// they build their arguments, so they must run only in a defence level.
    /// </summary>
    private IDefencePerks def = null!;

    public void AddGps() => Choose(Define.net_DefAddGps, NetAddGps);

    public void AddBattery() => Choose(Define.net_DefAddBattery, NetAddBattery);

    public void AddShopTime() => Choose(Define.net_DefAddShopTime, NetAddShopTime);

    public void AddHunger() => Choose(Define.net_DefAddHunger, NetAddHunger);

    public void AddGreadePower() => Choose(Define.net_DefAddGreadePower, NetAddGreadePower);

    public void AddOpenSpeed() => Choose(Define.net_DefAddOpenSpeed, NetAddOpenSpeed);

    public void AddDefTower() => Choose(Define.net_DefAddDefTower, NetAddDefTower);

    public void AddAmmoTime() => Choose(Define.net_DefAddAmmoTime, NetAddAmmoTime);

    public void AddRepairTowerSpeed() => Choose(Define.net_DefAddRepairTowerSpeed, NetAddRepairTowerSpeed);

    public void NetAddGps() => Raise(slot: 0, UISound.PerkMap, mimp.LV1, mimp.LV2, mimp.LV3);

    public void NetAddBattery() => Raise(slot: 1, UISound.PerkBattery, fls.LV1, fls.LV2, fls.LV3);

    public void NetAddShopTime() => Raise(slot: 2, UISound.PerkMachine, ambt.LV1, ambt.LV2, ambt.LV3);

    public void NetAddHunger() =>
        Raise(
            slot: 3,
            UISound.PerkHunger,
            ForTeam(hero => hero.LV1()),
            ForTeam(hero => hero.LV2()),
            ForTeam(hero => hero.LV3())
        );

    public void NetAddGreadePower() => Raise(slot: 4, UISound.PerkGrenade, grenadeUI.LV1, grenadeUI.LV2, grenadeUI.LV3);

    public void NetAddOpenSpeed() => Raise(slot: 5, UISound.PerkSupply, sup.LV1, sup.LV2, sup.LV3);

    /// <summary>
    /// Slots 0, 2 and 5 each serve two perks, because btns holds either the survival cards or the
    /// defence cards. Here slot 0 is the tower's card; in survival it is the map's.
    /// </summary>
    public void NetAddDefTower() =>
        Raise(slot: 0, UISound.PerkTowerPower, def.TowerPowerLv1, def.TowerPowerLv2, def.TowerPowerLv3);

    public void NetAddAmmoTime() =>
        Raise(slot: 2, UISound.PerkSupply, def.GetAmmoTimeLv1, def.GetAmmoTimeLv2, def.GetAmmoTimeLv3);

    public void NetAddRepairTowerSpeed() =>
        Raise(slot: 5, UISound.PerkTowerSpeed, def.RepTowerTimeLv1, def.RepTowerTimeLv2, def.RepTowerTimeLv3);

    // The host's copies of the other roles are the ones that suffer their ailments.
    private Action ForTeam(Action<RoleBase> raise) =>
        () =>
        {
            // The roles are looked up when the level takes effect. The local role is appended in
            // case the dictionary lacks it, and Distinct keeps it from being raised twice when the
            // dictionary has it.
            foreach (SceneObject member in FightingNetworking.Instance.allRoleDic.Values.Append(role.Owner).Distinct())
                raise(member.Require<RoleBase>());
        };

    /// <summary>
    /// The host announces its choice before applying it locally. The cards are disabled before the
    /// effect runs, so a further click cannot choose again.
    /// </summary>
    private void Choose(string matchEvent, Action raise)
    {
        if (NetState.instan.isServer)
            JwEventCenter.Instance.SendEvent(matchEvent);
        CloseCards();
        raise();
    }

    /// <summary>
    /// The card's level before the raise picks the action, so AddLv must come after the lookup: a
    /// card at 0 runs the first action, and one at 2 runs the third. At 3 the lookup gives null and
    /// no action runs, but the sound, the count and the closing still follow.
    /// </summary>
    private void Raise(int slot, int sound, params Action[] levels)
    {
        AudioMgr.Instance.PlayUISound(sound);
        levels.ElementAtOrDefault(btns[slot].GetLv())?.Invoke();
        btns[slot].AddLv();
        CloseLevelUp();
    }
}
