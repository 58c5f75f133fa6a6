/// <summary>The options' choice of language.</summary>
public sealed class OptionsCountry : Component
{
    /// <summary>Each is named after its language's column.</summary>
    public required CheckButton[] countrys;

    private UIMainCity mc = null!;

    public void Init(UIMainCity hub)
    {
        mc = hub;
        countrys[CurrectLangueIndex()].IsOn = true;
        foreach (CheckButton country in countrys)
        {
            country.Changed += isOn =>
            {
                if (isOn)
                    ChangeLangue(country.Owner.Name);
            };
        }
    }

    public void ChangeLangue(string langue)
    {
        Language.Choose(langue);
        UpdateLangue();
    }

    public void OpenPaenl() { }

    private int CurrectLangueIndex()
    {
        string inUse = Language.ColumnOrSystem(DataCenter.Instance.m_UserArgs.language);
        return Math.Max(Array.FindIndex(countrys, country => country.Owner.Name == inUse), 0);
    }

    // Captions follow the language by themselves. This is for the texts that the screens compose.
    private void UpdateLangue()
    {
        mc.dotDelect.Text = Language.Instance.GetText("TeachLoading5");
        mc.UpdateText();
        mc.selectWeapon.UpdateWeaponAllLangue();
        mc.selectWeapon.weaponInfoUI.UpdateText();
        mc.enemytitle.InitText();
        mc.title.UpdateInfo();
    }
}
