/// <summary>Stands in the way until the player has agreed to the terms, once and for all.</summary>
public sealed class PrivacyPanel : Component
{
    public const string PrivacyAgreeKey = "PrivacyAgreeKey";

    private const char NonBreakingSpace = '\u00A0';

    /// <summary>The sentence that is agreed to. Its object's name is its text key.</summary>
    public required Label text;

    public void OnAgreeClick()
    {
        RecorderCenter.Instance.SetInt(PrivacyAgreeKey, 1);
        Owner.Active = false;
    }

    public void OnRefuseClick() => World.Host.Quit();

    public void OnPrivacyUrlClick() => Pages.Open(BuildSettings.Current.PrivacyPolicyAddress);

    public void OnPermitUrlClick() => Pages.Open(BuildSettings.Current.TermsOfServiceAddress);

    protected override void OnCreated()
    {
        if (World.Preferences.HasKey(PrivacyAgreeKey))
            Owner.Active = false;
        else
            text.Text = Language.Instance.GetText(text.Owner.Name).Replace(' ', NonBreakingSpace);
    }
}
