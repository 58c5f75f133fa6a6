using GameEngine.Base;

namespace SmallHours.Content.Maps;

/// <summary>
/// The light of a map round the clock, from a few colours given in linear light. The defaults are a clear day in autumn.
/// </summary>
public sealed record Mood
{
    /// <summary>The preset of mid-afternoon, when a map looks its best.</summary>
    public const int Afternoon = 3;
    public const int Midnight = 7;

    /// <summary>The sun's intensity whenever it rains; a rainy preset can only dim it by its colour.</summary>
    private const float RainIntensity = 2;

    // The moon takes over at an angle it keeps until after midnight, as that preset's angle is set with a jump.
    private static readonly Hour[] Hours =
    [
        new(Length: 2, Pitch: 28, Yaw: -72, Warmth: 1, Day: 0.62f),
        new(Length: 2, Pitch: 40, Yaw: -52, Warmth: 0.3f, Day: 1),
        new(Length: 5, Pitch: 50, Yaw: 40, Warmth: 0, Day: 1),
        new(Length: 2, Pitch: 38, Yaw: 68, Warmth: 0.35f, Day: 1),
        new(Length: 2, Pitch: 29, Yaw: 76, Warmth: 0.95f, Day: 0.85f),
        new(Length: 2, Pitch: 26, Yaw: 80, Warmth: 1.3f, Day: 0.25f),
        new(Length: 2, Pitch: 46, Yaw: 55, Warmth: 1, Day: 0),
        new(Length: 3, Pitch: 46, Yaw: 55, Warmth: 1, Day: 0),
        new(Length: 4, Pitch: 40, Yaw: -50, Warmth: 1, Day: 0.05f),
    ];

    public Vector3 HighSun { get; init; } = new(1.8f, 1.55f, 1.15f);
    public Vector3 LowSun { get; init; } = new(2.4f, 1.4f, 0.72f);
    public Vector3 Sky { get; init; } = new(0.24f, 0.33f, 0.5f);
    public Vector3 Moon { get; init; } = new(0.11f, 0.2f, 0.37f);
    public Vector3 NightSky { get; init; } = new(0.06f, 0.11f, 0.21f);
    public Vector3 Haze { get; init; } = new(0.45f, 0.42f, 0.4f);

    /// <summary>How far from the camera all is lost in haze on a dry day.</summary>
    public float Visibility { get; init; } = 150;

    /// <summary>The nine dry presets, from dawn to the small hours.</summary>
    public LightArgs[] Dry => [.. Hours.Select(hour => Preset(hour, overcast: 0))];

    public LightArgs[] Rainy => [.. Hours.Select(hour => Preset(hour, overcast: 1))];

    /// <summary>Lights a scene that has no clock by one preset, and gives back the sun.</summary>
    public static Light Show(LightArgs preset, SceneObject sun, Atmosphere air)
    {
        Light light = sun.Get<Light>() ?? sun.Add(new Light(LightKind.Sun));
        sun.LocalEuler = preset.lightAngle;
        (light.Color, light.Intensity, light.ShadowStrength) = (
            preset.lightColor,
            preset.lightIntensity,
            preset.shadowStrength
        );
        (air.SkyColor, air.FogColor) = (preset.ambientColor, preset.fogColor);
        (air.FogStart, air.FogEnd) = (preset.fogStart, preset.fogEnd);
        return light;
    }

    private static Color ToColor(Vector3 linear) => Color.FromLinear(linear.X, linear.Y, linear.Z);

    private static Vector3 Greyed(Vector3 light, float amount) =>
        Vector3.Lerp(light, new Vector3(0.85f, 1, 1.2f) * (light.X + light.Y + light.Z) / 3, amount);

    private LightArgs Preset(Hour hour, float overcast)
    {
        float cloud = overcast * hour.Day;
        Vector3 sun = Vector3.Lerp(Moon, Vector3.Lerp(HighSun, LowSun, hour.Warmth), hour.Day);
        sun = Greyed(sun, 0.85f * cloud) * (1 - 0.15f * overcast - 0.45f * cloud);
        Vector3 sky = Greyed(Vector3.Lerp(NightSky, Sky, hour.Day), 0.5f * cloud);
        Vector3 haze = Greyed(Vector3.Lerp(NightSky * 0.2f, Haze, hour.Day * hour.Day), cloud) * (1 - 0.45f * cloud);
        float intensity = overcast > 0 ? RainIntensity : MathF.Max(sun.X, MathF.Max(sun.Y, sun.Z));
        return new()
        {
            lightAngle = new(hour.Pitch, hour.Yaw, 0),
            lightColor = ToColor(sun / intensity),
            lightIntensity = intensity,
            shadowStrength = 1,
            ambientColor = ToColor(sky),
            fogColor = ToColor(haze),
            fogStart = 28 - 6 * overcast,
            fogEnd = Visibility * (0.7f + 0.3f * hour.Day) * (1 - 0.25f * overcast),
            hours = hour.Length,
        };
    }

    /// <param name="Warmth">From 0 for the high sun's colour to 1 for the low sun's.</param>
    /// <param name="Day">From 0 for moonlight to 1 for full daylight.</param>
    private sealed record Hour(int Length, float Pitch, float Yaw, float Warmth, float Day);
}
