/// <summary>The figures of the weapon on show.</summary>
public sealed class WeaponInfoUI : Component
{
    public required Label weaponName;
    public required Label weight;
    public required Label clip;
    public required Label clipCapacity;
    public required Label power;
    public required Label critRate;
    public required Label penetrate;
    public required ImageBox weaponImage;
    public required ShowImage weaponLV;
    public required SceneObject autoType;
    public required SceneObject handType;

    /// <summary>Each is named after its text key.</summary>
    public required Label[] texts;

    public static IPicture PictureOf(string weapon) => World.Resources.Load<IPicture>("Weapon/UI/" + weapon);

    public void UpdateText() => Array.ForEach(texts, Language.Instance.SetText);

    /// <summary>Sets the weapon to that level, and shows it. A locked weapon, at level 0, is shown at level 1.</summary>
    public void UpdateInfo(WeaponBase weapon, int lv)
    {
        weapon.InitLv(lv);
        var (kind, figures) = (weapon.staticInfo, weapon.dynamicInfo);
        UserArgs user = DataCenter.Instance.m_UserArgs;

        weaponName.Text = Language.Instance.GetText(kind.name + "Text");
        weaponImage.Picture = PictureOf(kind.name);
        weaponLV.UpdateUI(Math.Max(lv, 1));
        (autoType.Active, handType.Active) = (kind.type == "AT", kind.type != "AT");

        weight.Text = FormattableString.Invariant($"{kind.weight}{(user.language == "Chinese" ? "公斤" : "KG")}");
        clipCapacity.Text = $"{figures.Capacity}";
        clip.Text = $"{figures.Clip}/{figures.Capacity - figures.Clip}";
        power.Text = $"{figures.Power}";
        penetrate.Text = $"{figures.Penetrate}";

        // A role doubles the crit rate of its signature weapon.
        (critRate.Text, critRate.Color) =
            kind.name == user.currectGoodWeapon
                ? ($"{figures.CritRate}% + {figures.CritRate}%", Verdict.Good)
                : ($"{figures.CritRate}%", Verdict.Plain);
    }
}
