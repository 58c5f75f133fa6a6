namespace SmallHours.Content.Kit.Effects;

/// <summary>
/// Makes the light on its object flicker like a fire or, given a length, flash and die away at each activation.
/// </summary>
public sealed class LightPulse : Component
{
    private Light light = null!;
    private float fullIntensity;
    private double shownAt;

    public float FlashSeconds { get; init; }

    public static SceneObject AddTo(
        SceneObject parent,
        Vector3 at,
        Color color,
        float intensity,
        float range,
        float flashSeconds = 0
    )
    {
        SceneObject lamp = parent.AddChild("Light", at);
        lamp.Add(
            new Light(LightKind.Point)
            {
                Color = color,
                Intensity = intensity,
                Range = range,
            }
        );
        lamp.Add(new LightPulse { FlashSeconds = flashSeconds });
        return lamp;
    }

    protected override void OnCreated()
    {
        light = Owner.Require<Light>();
        fullIntensity = light.Intensity;
    }

    protected override void OnEnabled()
    {
        shownAt = World.Clock.Time + Clock.StepLength;
        light.Enabled = true;
    }

    protected override void OnLateFrame()
    {
        if (FlashSeconds > 0)
        {
            float left = Math.Clamp(1 - (float)(World.Clock.Time - shownAt) / FlashSeconds, 0, 1);
            light.Intensity = fullIntensity * left * left;
            light.Enabled = left > 0;
        }
        else if (World.Host.Draws)
        {
            // Each fire takes its phase from where it stands, so that no two beat together.
            double phase = World.Clock.Time + Owner.Position.X;
            light.Intensity = fullIntensity * (float)(1 + 0.1 * Math.Sin(phase * 11) + 0.07 * Math.Sin(phase * 17.3));
        }
    }
}
