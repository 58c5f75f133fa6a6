namespace SmallHours.Engine.Rendering;

/// <summary>The light and air of the whole scene. Each scene starts with a fresh one: a clear afternoon.</summary>
public sealed class Atmosphere
{
    /// <summary>Ambient light from above.</summary>
    public Color SkyColor { get; set; } = Color.FromLinear(0.24f, 0.33f, 0.50f);

    public Color FogColor { get; set; } = Color.FromLinear(0.45f, 0.42f, 0.40f);

    /// <summary>Fog thickens evenly from this distance from the camera to <see cref="FogEnd"/>.</summary>
    public float FogStart { get; set; } = 28;
    public float FogEnd { get; set; } = 110;

    /// <summary>From 0 dry to 1 soaked.</summary>
    public float Wetness { get; set; }

    /// <summary>From 0 by day to 1 at night, judged by the sky: it lights the windows and the lamps.</summary>
    public float Darkness => Math.Clamp((0.24f - Vector3.Dot(SkyColor.Linear, new(0.3f, 0.59f, 0.11f))) / 0.12f, 0, 1);
}
