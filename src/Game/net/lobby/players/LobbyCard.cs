/// <summary>A player's card in the room window. It stays hidden until it is known whom the player plays.</summary>
public sealed class LobbyCard : Component
{
    public const string Template = "_PreNet/LobbyPlayerUI";

    private const float SecondsFilling = 0.15f;

    public required ImageBox head;
    public required ImageBox playerNum;
    public required Label num;
    public required ImageBox weapon1;
    public required ImageBox weapon2;
    public required ImageBox hp;
    public required ImageBox spd;
    public required ImageBox vit;
    public required ImageBox luk;

    public required PushButton btnReady;
    public required Label btnReadyText;
    public required SceneObject txReady;
    public required SceneObject txNoReady;

    /// <summary>By label, "P1" to "P4".</summary>
    public required IReadOnlyDictionary<string, Color> labelColors;

    public void Show(string label, RoleArgs role, string firstWeapon, string secondWeapon)
    {
        Owner.Active = true;
        // The role's name becomes part of a resource path, so the role has to come from the role
        // table, as it does in LobbyPlayer.InitUIInfo.
        head.Picture = World.Resources.Load<IPicture>("_PreNet/UI/head/" + role.Name);
        weapon1.Picture = WeaponInfoUI.PictureOf(firstWeapon);
        weapon2.Picture = WeaponInfoUI.PictureOf(secondWeapon);
        num.Text = label;
        // A label without a colour is only logged: playerNum keeps the colour it had, and the rest
        // of the card is still filled in.
        if (labelColors.TryGetValue(label, out Color color))
            playerNum.Color = color;
        else
            World.Log.Info("颜色有错误");

        var strengths = RoleStrengths.Of(role);
        FillUp(hp, strengths.Hp);
        FillUp(spd, strengths.Speed);
        FillUp(vit, strengths.Vit);
        FillUp(luk, strengths.Luk);
    }

    /// <summary>One's own card says it on the button, and the others' in the button's place.</summary>
    public void ShowReadiness(bool isReady, bool isOwn)
    {
        btnReadyText.Text = isReady
            ? Language.Instance.GetText("NetUI_ReadyBtnCancel")
            : Language.Instance.GetText("NetUI_ReadyBtnReady");
        // On one's own card both marks are off. On another's exactly one is on: ready gives
        // txReady, not ready gives txNoReady.
        txReady.Active = !isOwn && isReady;
        txNoReady.Active = !isOwn && !isReady;
    }

    private static void FillUp(ImageBox bar, float share)
    {
        // Each bar starts from empty and grows to its share. The share is held between 0 and 1, so
        // 1.3 fills the bar exactly and a negative one leaves it empty.
        bar.Fill = 0;
        bar.TweenFill(Math.Clamp(share, 0, 1), SecondsFilling);
    }
}
