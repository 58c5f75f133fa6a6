/// <summary>Fades the model on its object, and removes the object when its life is over.</summary>
public sealed class FadInout : Component
{
    private const float FadePerFrame = 0.01f;

    private Model model = null!;
    private double startTime;

    public float lifeCycle { get; init; } = 2;
    public float lifeSpeed { get; init; } = 1;

    protected override void OnStarted()
    {
        startTime = World.Clock.Time;
        if (Owner.Get<Model>() is { } own)
            model = own;
        else
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (World.Clock.Time - startTime > lifeCycle)
            Owner.Destroy();
        else
            model.Tint = Color.Lerp(model.Tint, model.Tint.WithAlpha(0), lifeSpeed * FadePerFrame);
    }
}
