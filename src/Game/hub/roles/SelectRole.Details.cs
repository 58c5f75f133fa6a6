// Who the role on show is.
public sealed partial class SelectRole
{
    /// <summary>Its object's name ends the key of the text: "RoleName".</summary>
    public required Label roleName;
    public required Label weight;
    public required Label age;
    public required Label wepon;
    public required Label Info;
    public required Label superPower;

    public required ImageAnimator hpImage;
    public required ImageAnimator speedImage;
    public required ImageAnimator vitImage;
    public required ImageAnimator lukImage;
    public required ImageAnimator stomachImage;

    /// <summary>
    /// Fills in the texts first and the bars last, through UpdateInfo. Nothing is kept from the
    /// previous role, since every label is written each time.
    /// </summary>
    private void UpdateUnLock(RoleArgs role)
    {
        // "NO" stands for a role without a favoured weapon and has a text of its own; any other
        // value is the first part of a text key.
        string signature = role.Weapon == "NO" ? Texts.GetText("NoText") : Texts.GetText(role.Weapon + "Text");
        roleName.Text = Texts.GetText(role.Name + roleName.Owner.Name);
        // Formatted invariantly, so the number looks the same in every culture.
        weight.Text = FormattableString.Invariant($"{Texts.GetText("WeightText")}: {role.Weight}KG");
        // An age of 0 means that it is not known, and shows marks instead.
        age.Text = Texts.GetText("AgeText") + (role.Age == 0 ? ": ？？" : $": {role.Age}");
        wepon.Text = $"{Texts.GetText("GoodWaponText")}: {signature}";
        Info.Text = Texts.GetText(role.Name + "Introduce");
        // Only 1 marks a talent; any other number shows the common text for none.
        superPower.Text =
            role.Superpowers == 1 ? Texts.GetText(role.Name + "SuperPower") : Texts.GetText("RoleNoTalent");
        UpdateInfo(role);
    }

    private void UpdateInfo(RoleArgs role)
    {
        // Turns the role's raw values into shares of a bar. An Hp of 110 gives 0, 165 gives (165 -
        // 110) / 110 = 0.5, and 220 gives 1.
        var strengths = RoleStrengths.Of(role);
        hpImage.ChangeValue(strengths.Hp);
        speedImage.ChangeValue(strengths.Speed);
        vitImage.ChangeValue(strengths.Vit);
        lukImage.ChangeValue(strengths.Luk);
        stomachImage.ChangeValue(strengths.Stomach);
    }
}
