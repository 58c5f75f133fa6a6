/// <summary>A label that floats over something in the world for a moment, and is then free for the next message.</summary>
public sealed class InfoMessage : Component
{
    // The kinds of message. Any other drops.
    public const int Rising = 1;
    public const int Fading = 2;

    private const float RiseHeight = 60;
    private const float DropHeight = -40;

    private static readonly Vector3 offect = new(0, 3, 0);

    private SceneObject? targetTransform;
    private Widget rect = null!;

    public required Label messageText { get; init; }
    public required Color endColor { get; init; }

    /// <param name="target">Null for the local role.</param>
    public void ShowInfoMessage(SceneObject? target, string message, float time, Color color, int type)
    {
        Tween fade = Begin(target ?? FightingObjectsManager.Instance.TheMainRole?.Owner, message, time, color);
        Tween last = type switch
        {
            Fading => fade,
            Rising => Rise(time),
            _ => messageText.Owner.TweenLocalHeight(DropHeight, time).Ease(Easing.OutQuart),
        };
        last.Then(OnComeBack);
    }

    /// <param name="tr">Null leaves the label where it last was.</param>
    public void ShowInfoMessage2(SceneObject? tr, string message, float time, Color color)
    {
        Begin(tr, message, time, color);
        Rise(time).Then(OnComeBack);
    }

    public void ClearText() => messageText.Text = "";

    public bool IsCanUse() => messageText.Text.Length == 0;

    public void OnComeBack()
    {
        messageText.Owner.LocalPosition = Vector3.Zero;
        ClearText();
        targetTransform = null;
        Owner.Active = false;
    }

    /// <summary>Fades the text away and leaves the label active.</summary>
    public void OnBack3(float t) => Fade(t).Then(ClearText);

    protected override void OnCreated() => rect = Owner.Require<Widget>();

    protected override void OnLateFrame()
    {
        if (targetTransform.Exists() && World.View.MainCamera is { } camera)
            rect.ScreenPosition = camera.WorldToScreen(targetTransform.SmoothMatrix.Translation + offect).AsVector2();
    }

    private Tween Begin(SceneObject? target, string message, float time, Color color)
    {
        targetTransform = target;
        (messageText.Text, messageText.Color) = (message, color);
        return Fade(time);
    }

    private Tween Fade(float time) => messageText.TweenColor(endColor, time).Ease(Easing.InExpo);

    private Tween Rise(float time) => messageText.Owner.TweenLocalHeight(RiseHeight, time).Ease(Easing.InQuad);
}
