/// <summary>What the three perks that only defence levels offer act on.</summary>
public interface IDefencePerks
{
    void TowerPowerLv1();
    void TowerPowerLv2();
    void TowerPowerLv3();

    void GetAmmoTimeLv1();
    void GetAmmoTimeLv2();
    void GetAmmoTimeLv3();

    void RepTowerTimeLv1();
    void RepTowerTimeLv2();
    void RepTowerTimeLv3();
}
