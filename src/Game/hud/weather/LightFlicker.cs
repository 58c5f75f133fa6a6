namespace GameEngine.Base;

/// <summary>Makes a lamp stutter now and then, or a fire pulse.</summary>
public sealed class LightFlicker : Component
{
    private Light m_Light = null!;
    private float target;
    private float time;

    /// <summary>Seconds between chances to flicker.</summary>
    public required float interval { get; init; }

    /// <summary>Seconds that one dip, or one recovery, takes.</summary>
    public required float speed { get; init; }

    /// <summary>The intensity it dips to.</summary>
    public required float value { get; init; }
    public bool isFire { get; init; }

    protected override void OnCreated()
    {
        m_Light = Owner.Require<Light>();
        target = m_Light.Intensity;
    }

    protected override void OnStep()
    {
        time += Clock.StepLength;
        if (time <= interval)
            return;
        time = 0;
        if (isFire)
            Run(Pulse());
        else if (World.Dice.Range(0, 2) == 0)
            Run(Flicker());
    }

    private IEnumerable<Wait> Pulse()
    {
        m_Light.TweenIntensity(value, speed);
        yield return Wait.Seconds(speed);
        m_Light.TweenIntensity(target, speed);
        yield return Wait.Seconds(speed);
    }

    private IEnumerable<Wait> Flicker()
    {
        for (int n = 0; n < World.Dice.Range(5, 18); n++)
        {
            foreach (Wait wait in Pulse())
                yield return wait;
        }
        m_Light.Intensity = target;
    }
}
