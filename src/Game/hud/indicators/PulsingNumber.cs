/// <summary>A figure on the HUD that jumps and flashes when it changes.</summary>
public sealed class PulsingNumber(Label figure, Color startColor) : Component
{
    /// <summary>
    /// Read once at construction, so a pulse that interrupts another still shrinks to the true size
    /// and not to one caught halfway.
    /// </summary>
    private readonly float restingSize = figure.FontSize;
    private readonly Color endColor = figure.Color;
    private Tween pulse;

    public void Show(string text) => (figure.Text, figure.Owner.Active) = (text, true);

    public void Pulse(string text, int peakSize)
    {
        (figure.Text, figure.Color) = (text, startColor);
        // The field holds whichever stage is running, as each stage stores its successor there.
        // Killing it keeps an older stage from fighting over size or colour.
        pulse.Kill();
        pulse = Resize(peakSize, 0.15f).Ease(Easing.OutBack).Then(Shrink);
    }

    private void Shrink() =>
        pulse = Resize(restingSize, 0.05f).Ease(Easing.Linear).Then(() => pulse = figure.TweenColor(endColor, 0.1f));

    private Tween Resize(float to, float seconds) =>
        World.Tweens.Number(Owner, figure.FontSize, to, seconds, size => figure.FontSize = MathF.Round(size));
}
