namespace SmallHours.Engine.Tweens;

/// <summary>Tweens of widgets. To move, scale or turn one, the pose tweens of its object serve too.</summary>
public static class WidgetTweens
{
    private static readonly TweenProperty<Painted, Color> Tint = new(p => p.Color, (p, to) => p.Color = to, Color.Lerp);
    private static readonly TweenProperty<Painted, float> Alpha = new(
        p => p.Color.A,
        (p, to) => p.Color = p.Color.WithAlpha(to),
        float.Lerp
    );
    private static readonly TweenProperty<Widget, float> Opacity = new(
        w => w.Opacity,
        (w, to) => w.Opacity = to,
        float.Lerp
    );
    private static readonly TweenProperty<ImageBox, float> Fill = new(i => i.Fill, (i, to) => i.Fill = to, float.Lerp);

    public static Tween TweenColor(this Painted painted, Color to, float seconds) =>
        World.Tweens.Start(painted.Owner, painted, Tint, to, seconds);

    /// <summary>Fades its own colour, and not its children.</summary>
    public static Tween TweenAlpha(this Painted painted, float to, float seconds) =>
        World.Tweens.Start(painted.Owner, painted, Alpha, to, seconds);

    /// <summary>Fades it together with all that is below it.</summary>
    public static Tween TweenOpacity(this Widget widget, float to, float seconds) =>
        World.Tweens.Start(widget.Owner, widget, Opacity, to, seconds);

    public static Tween TweenFill(this ImageBox image, float to, float seconds) =>
        World.Tweens.Start(image.Owner, image, Fill, to, seconds);

    public static Tween TweenTyped(this Label label, string text, float seconds) =>
        World.Tweens.TypedText(label.Owner, text, seconds, shown => label.Text = shown);

    public static Tween TweenScrambled(this Label label, string text, float seconds) =>
        World.Tweens.ScrambledText(label.Owner, text, seconds, shown => label.Text = shown);
}
