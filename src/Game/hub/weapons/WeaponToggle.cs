/// <summary>An entry of the weapon list. Its object is named after its weapon.</summary>
public sealed class WeaponToggle : Component
{
    private static readonly Color Unavailable = new(0.5f, 0.5f, 0.5f, 0.3f);

    public required ImageBox weaponImage;
    public required Label weaponName;

    /// <summary>Marks the weapon on show.</summary>
    public required SceneObject currect;

    /// <summary>Marks the weapon in the other slot.</summary>
    public required SceneObject equdbg;

    /// <summary>Marks a weapon that is there for the taking.</summary>
    public required SceneObject falsebg;

    /// <summary>Marks a locked weapon.</summary>
    public required SceneObject isUnlock;

    private SelectWeapon ewt = null!;

    private string Id => Owner.Name;

    public void Init(WeaponBase weapon)
    {
        Owner.Name = weapon.staticInfo.name;
        ewt = Owner.GetAbove<SelectWeapon>()!;
        weaponImage.Picture = WeaponInfoUI.PictureOf(Id);
        UpdateLangue();
    }

    public void UpdateLangue() => weaponName.Text = Language.Instance.GetText(Id + "Text");

    /// <param name="eq">The weapon in the other slot.</param>
    /// <param name="select">The weapon on show.</param>
    public void UpdatePanel(string eq, string select)
    {
        bool isOwned = RecorderCenter.Instance.GetInt(Id) > 0;
        bool isAvailable = isOwned && Id != eq;
        currect.Active = Id == select;
        equdbg.Active = Id == eq;
        isUnlock.Active = !isOwned && Id != eq;
        falsebg.Active = isAvailable && Id != select;
        weaponImage.Color = isAvailable ? Color.White : Unavailable;
        if (currect.Active && equdbg.Active)
            ewt.HideEequiBtn();
    }

    public void OnPointerClick()
    {
        if (currect.Active)
            return;
        ewt.SelectUpdate(Id);
        ewt.playSound(HubSound.Select);
    }
}
