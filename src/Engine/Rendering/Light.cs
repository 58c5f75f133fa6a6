namespace SmallHours.Engine.Rendering;

public enum LightKind
{
    /// <summary>Parallel rays along the object's forward direction. The brightest one is the sun.</summary>
    Sun,
    Point,

    /// <summary>A cone along the object's forward direction.</summary>
    Spot,
}

/// <summary>A source of light. Its strength is the linear <see cref="Color"/> times <see cref="Intensity"/>.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind => kind;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10.5f;

    /// <summary>The full width of a spot light's cone in degrees.</summary>
    public float SpotAngle { get; set; } = 55;

    /// <summary>From 0 for no shadows to 1 for black ones.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>Whether it fades in with <see cref="Atmosphere.Darkness"/>, as a street lamp does.</summary>
    public bool OnlyInTheDark { get; init; }

    protected override void OnEnabled() => World.View.Lights.Add(this);

    protected override void OnDisabled() => World.View.Lights.Remove(this);
}
