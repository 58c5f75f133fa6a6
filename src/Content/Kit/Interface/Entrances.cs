namespace SmallHours.Content.Kit.Interface;

/// <summary>
/// How panels come and go. Each hides its widget until it is played forward, which it does by itself at each activation
/// if <c>byItself</c>; played backward it hides the widget again, from pointer and keys too.
/// </summary>
public static class Entrances
{
    private const float PopScale = 0.88f;

    public static PreparedTween FadesIn(this SceneObject shown, float seconds = 0.2f, bool byItself = false) =>
        Enter(shown, seconds, Easing.OutQuad, byItself, _ => { });

    public static PreparedTween PopsIn(this SceneObject shown, float seconds = 0.25f, bool byItself = false) =>
        Enter(
            shown,
            seconds,
            Easing.OutBack,
            byItself,
            amount => shown.LocalScale = new(float.Lerp(PopScale, 1, amount))
        );

    /// <param name="from">Right and up from where it rests.</param>
    public static PreparedTween SlidesIn(
        this SceneObject shown,
        Vector2 from,
        float seconds = 0.3f,
        bool byItself = false
    ) => Enter(shown, seconds, Easing.OutQuart, byItself, amount => shown.LocalPosition = new(from * (1 - amount), 0));

    private static PreparedTween Enter(
        SceneObject shown,
        float seconds,
        Easing easing,
        bool byItself,
        Action<float> pose
    )
    {
        Widget widget = shown.Require<Widget>();
        return shown.Add(new PreparedTween(seconds, Show) { Easing = easing, PlaysOnActivation = byItself });

        void Show(SceneObject _, float amount)
        {
            widget.Opacity = Math.Clamp(amount, 0, 1);
            pose(amount);
        }
    }
}
