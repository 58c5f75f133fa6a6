namespace GameEngine.Base;

/// <summary>The light at one time of day.</summary>
public sealed record LightArgs
{
    /// <summary>The way the sun shines, in Euler degrees.</summary>
    public required Vector3 lightAngle { get; init; }
    public required Color lightColor { get; init; }
    public required float lightIntensity { get; init; }
    public required float shadowStrength { get; init; }
    public required Color ambientColor { get; init; }
    public required Color fogColor { get; init; }
    public required float fogStart { get; init; }
    public required float fogEnd { get; init; }

    /// <summary>The in-game hours that the change to this light takes.</summary>
    public required int hours { get; init; }
}
