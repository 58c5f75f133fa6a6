/// <summary>One vending machine. It offers the shop to the local player while they stand at it.</summary>
public sealed class AutoMat : Component, IContactListener
{
    private const float LightSeconds = 1;

    private AutoMatManager atm = null!;

    /// <summary>Its lit front, which goes dark while the shop is shut.</summary>
    public required Model lightGo { get; init; }

    /// <summary>The glow that the front casts.</summary>
    public required Light lamp { get; init; }
    public required Color endColor { get; init; }

    /// <summary>The hint over it in the first story level.</summary>
    public required Label teachText { get; init; }

    private Color litLampColor;

    public void Init(AutoMatManager m_Atm)
    {
        atm = m_Atm;
        litLampColor = lamp.Color;
        teachText.Owner.Active = DataCenter.Instance.m_UserArgs.levelXmlName == "F10011";
        if (teachText.Owner.Active)
            teachText.Text = Language.Instance.GetText("FilmAsk");
    }

    public void OpenLight() => FadeTo(Color.White);

    public void CloseLight() => FadeTo(endColor);

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is { IsLocal: true })
            atm.ShowBuyButton(Owner);
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is { IsLocal: true })
            atm.CloseBuyButton();
    }

    private void FadeTo(Color color) =>
        World.Tweens.Color(
            Owner,
            lightGo.Tint,
            color,
            LightSeconds,
            tint => (lightGo.Tint, lamp.Color) = (tint, litLampColor * tint)
        );
}
