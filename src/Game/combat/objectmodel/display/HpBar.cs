/*
 * Draws one character's health and keeps it above the head. HpManager calls Init when handing the
 * bar out; Reast then sets a start value, SetHp runs to a new one, and OnLateFrame places the bar
 * on the screen.
 */
namespace GameEngine.View;

/// <summary>A health bar that stays over its character.</summary>
public sealed class HpBar : Component
{
    private SceneObject? ownerGo;
    private Vector3 offset;

    public required ImageBox hp { get; init; }
    public required ImageBox bg1 { get; init; }
    public required ImageBox bg2 { get; init; }
    public required Label hpText { get; init; }
    public required Color restColor { get; init; }
    public required Color endColor { get; init; }

    /// <summary>Seconds since the health last changed.</summary>
    public float updateDelta { get; private set; }

    /// <summary>
    /// The offset is copied here, so a later change of HpOffset shows only after another Init.
    /// </summary>
    public void Init(JwCharacter owner) =>
        (ownerGo, offset) = (owner.Owner, owner.HpOffset + Vector3.UnitY * owner.MyCharCtrl.Height);

    /// <summary>Shows a fraction at once, in full colour.</summary>
    public void Reast(float a)
    {
        hp.Color = bg1.Color = bg2.Color = restColor;
        hp.Fill = a;
    }

    public void SetHp(float a)
    {
        // Without a camera the fill stays as it was.
        if (World.View.MainCamera is null)
            return;
        updateDelta = 0;
        hp.TweenFill(a, 0.3f);
    }

    public void SetHpValue(int num) => hpText.Text = FormattableString.Invariant($"{num}");

    public void showEndColor()
    {
        foreach (ImageBox image in (ImageBox[])[hp, bg1, bg2])
            image.TweenColor(endColor, 1.3f).Ease(Easing.InExpo);
    }

    public void endHp() { }

    protected override void OnLateFrame()
    {
        // With the owner or the camera gone, the bar keeps its last place and updateDelta stops.
        if (!ownerGo.Exists() || World.View.MainCamera is not { } camera)
            return;
        Owner.Require<Widget>().ScreenPosition = camera
            .WorldToScreen(ownerGo.SmoothMatrix.Translation + offset)
            .AsVector2();
        updateDelta += World.Clock.Delta;
    }
}
