/*
 * Sums sky, sun and nearby lamps into one colour for a particle's position. EffectBatch calls
 * Gather once its view is set, because lamps are culled against that view; At then serves each lit
 * particle from the stored list.
 */
namespace SmallHours.Engine.Rendering;

/// <summary>A rough measure of the light at a point, for particles: they have no surface to shade.</summary>
internal sealed class EffectLighting
{
    private const float SunShare = 0.35f;
    private const float LampShare = 0.5f;

    private readonly List<Lamp> lamps = [];
    private Vector3 daylight;

    public void Gather(EffectBatch view)
    {
        Atmosphere air = World.View.Atmosphere;
        float darkness = air.Darkness;
        daylight = air.SkyColor.Linear;
        lamps.Clear();
        foreach (Light light in World.View.Lights)
        {
            float intensity = light.Intensity * (light.OnlyInTheDark ? darkness : 1);
            // Suns join the daylight regardless of direction or place.
            if (light.Kind == LightKind.Sun)
                daylight += light.Color.Linear * (intensity * SunShare);
            else if (intensity > 0 && light.Owner.DrawMatrix.Translation is var at && view.CanSee(at, light.Range))
            {
                // SpotAngle is the full cone, so 60 degrees gives cos 30°, or 0.87. The -2 lies
                // below any cosine, so other lamps pass the cone test in every direction.
                float edge =
                    light.Kind == LightKind.Spot ? MathF.Cos(light.SpotAngle / 2 * Rotations.DegreesToRadians) : -2;
                Vector3 strength = light.Color.Linear * (intensity * LampShare);
                lamps.Add(new Lamp(at, strength, light.Range * light.Range, light.Owner.Forward, edge));
            }
        }
    }

    // Hot.
    public Color At(Vector3 point)
    {
        Vector3 sum = daylight;
        foreach (Lamp lamp in lamps)
        {
            Vector3 away = point - lamp.Position;
            float squared = away.LengthSquared();
            // Scaling the edge by the distance avoids a division, and a point right at the lamp
            // passes. Leaving at the range also keeps a zero range from being divided by below.
            if (squared >= lamp.RangeSquared || Vector3.Dot(away, lamp.Axis) < lamp.ConeEdge * MathF.Sqrt(squared))
                continue;
            float fade = 1 - squared / lamp.RangeSquared;
            // Spots fade far more slowly: at 5 units with range 10, a spot keeps 0.25 of its
            // strength and another lamp about 0.02.
            sum += lamp.Strength * (fade * fade / (1 + squared * (lamp.ConeEdge > -1 ? 0.05f : 1)));
        }

        // The square root is near enough to the screen's curve.
        sum = Vector3.SquareRoot(Vector3.Min(sum, Vector3.One));
        return new Color(sum.X, sum.Y, sum.Z);
    }

    private readonly record struct Lamp(
        Vector3 Position,
        Vector3 Strength,
        float RangeSquared,
        Vector3 Axis,
        float ConeEdge
    );
}
