/// <summary>The weapon stand: it holds a model and the equip sound of every weapon, and shows one at a time.</summary>
public sealed class MainWeaponPrefab : Component
{
    private const string Folder = @"Weapon\MainCityPrefabs\";

    /// <summary>In the table's order.</summary>
    public readonly List<WeaponBase> weaponList = [];

    private readonly Dictionary<string, SoundEmitter> audios = [];

    public void Init() => InitWeaponPrefabs();

    public List<WeaponBase> GetList() => weaponList;

    /// <summary>The weapon's position; 0 for an unknown one.</summary>
    public int Getindex(string weaponName) =>
        Math.Max(weaponList.FindIndex(weapon => weapon.staticInfo.name == weaponName), 0);

    public WeaponBase OpenSelectWapon(int a)
    {
        foreach (var (i, weapon) in weaponList.Index())
            weapon.Owner.Active = i == a;
        return weaponList[a];
    }

    public void CloseAllWeapon() => weaponList.ForEach(weapon => weapon.Owner.Active = false);

    public void playEquWeaponSound(string name) => audios[name].PlayIfSoundIsOn();

    private void InitWeaponPrefabs()
    {
        foreach (string name in DataCenter.Instance.GetWeaponNames())
        {
            string sound = $"{Consts.P_LevelUiSound}UI_Weapon_{name}_Equip_pfb";
            audios[name] = World.Instantiate(sound, Owner).Require<SoundEmitter>();

            WeaponBase weapon = World.Instantiate(Folder + name, Owner).Require<WeaponBase>();
            weapon.Init(name);
            weapon.Owner.ResetLocalPose();
            weapon.Owner.Active = false;
            weaponList.Add(weapon);
        }
    }
}
