namespace SmallHours.Desktop.Drawing;

/// <summary>Chooses, of all the lights on a map, the few that one picture is lit by. Hot.</summary>
internal sealed class LightPlan
{
    private const float Faintest = 0.004f;

    // Beyond this the middle of the picture is judged by a point in the air.
    private const float FurthestSubject = 30;

    private readonly List<Lamp> lamps = [];

    /// <summary>The spot light that gets a true cone and a shadow.</summary>
    public Light? Spot { get; private set; }

    public void Fill(in Exposure exposure, in Frustum view, ref SceneUniforms scene)
    {
        Atmosphere air = exposure.View.Atmosphere;
        Vector3 subject = exposure.Focus ?? MiddleOfPicture(exposure);
        float darkness = scene.Darkness = air.Darkness;
        scene.SkyLight = air.SkyColor.Linear;
        lamps.Clear();
        Spot = null;

        foreach (Light light in exposure.View.Lights)
        {
            if (light.Intensity <= 0 || (light.OnlyInTheDark && darkness == 0))
                continue;
            if (light.Kind == LightKind.Sun)
                AddSun(light, ref scene);
            else if (!exposure.IsPlain && view.Touches(light.Owner.DrawMatrix.Translation, light.Range))
                AddLocal(light, subject, darkness);
        }

        scene.BounceLight = 0.2f * scene.SkyLight + 0.095f * scene.SunLight;
        scene.RimLight = scene.SkyLight + 0.18f * scene.SunLight + new Vector3(0.015f);
        FillLamps(ref scene);
        if (Spot is { } spot)
            FillSpot(spot, ref scene);
    }

    private static Vector3 MiddleOfPicture(in Exposure exposure)
    {
        Vector3 forward = exposure.Camera.Owner.Forward;
        float toGround = forward.Y < 0 ? exposure.Eye.Y / -forward.Y : FurthestSubject;
        return exposure.Eye + forward * Math.Clamp(toGround, 0, FurthestSubject);
    }

    private static Vector3 StrengthOf(Light light, float darkness) =>
        light.Color.Linear * light.Intensity * (light.OnlyInTheDark ? darkness : 1);

    private static Vector3 ForwardOf(Light light) => light.Owner.DrawMatrix.Z.AsVector3().Normalised();

    // The brightest casts the shadows; any other only brightens the sky.
    private static void AddSun(Light sun, ref SceneUniforms scene)
    {
        Vector3 strength = StrengthOf(sun, scene.Darkness);
        if (strength.LengthSquared() > scene.SunLight.LengthSquared())
        {
            (scene.SunLight, strength) = (strength, scene.SunLight);
            scene.ToSun = -ForwardOf(sun);
            scene.SunShadowStrength = Math.Clamp(sun.ShadowStrength, 0, 1);
        }
        scene.SkyLight += strength / 4;
    }

    private static void FillSpot(Light spot, ref SceneUniforms scene)
    {
        scene.SpotPosition = spot.Owner.DrawMatrix.Translation;
        scene.SpotDirection = ForwardOf(spot);
        scene.SpotRange = spot.Range;
        scene.SpotEdge = MathF.Cos(spot.SpotAngle / 2 * Rotations.DegreesToRadians);
        scene.SpotLight = StrengthOf(spot, scene.Darkness);
        scene.SpotShadowStrength = Math.Clamp(spot.ShadowStrength, 0, 1);
    }

    private void AddLocal(Light light, Vector3 subject, float darkness)
    {
        if (light.Kind == LightKind.Point)
        {
            AddLamp(light.Owner.DrawMatrix.Translation, light.Range, StrengthOf(light, darkness), subject);
            return;
        }

        Light? other = light;
        if (Spot is null || DistanceOf(light) < DistanceOf(Spot))
            (Spot, other) = (light, Spot);
        if (other is null)
            return;

        // A teammate's flashlight is a lamp hung over the middle of its pool.
        Vector3 pool = other.Owner.DrawMatrix.Translation + ForwardOf(other) * (other.Range * 0.28f);
        AddLamp(
            pool with
            {
                Y = Math.Max(pool.Y, 3.5f),
            },
            other.Range * 0.35f,
            StrengthOf(other, darkness) * 4,
            subject
        );

        float DistanceOf(Light spot) => Vector3.DistanceSquared(spot.Owner.DrawMatrix.Translation, subject);
    }

    private void AddLamp(Vector3 position, float range, Vector3 strength, Vector3 subject)
    {
        // Range stands for importance, as strength flickers and would have lamps swap places.
        if (range > 0 && strength.LengthSquared() > Faintest)
            lamps.Add(new(position, range, strength, Remoteness: Vector3.Distance(position, subject) - range));
    }

    private void FillLamps(ref SceneUniforms scene)
    {
        const float FadeLength = 4;

        lamps.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
        scene.LampCount = Math.Min(lamps.Count, SceneUniforms.MostLamps);
        float firstLeftOut = lamps.Count > scene.LampCount ? lamps[scene.LampCount].Remoteness : float.MaxValue;
        for (int i = 0; i < scene.LampCount; i++)
        {
            // A lamp that is about to lose its place dims first, so none ever pops.
            Lamp lamp = lamps[i];
            float share = Math.Min((firstLeftOut - lamp.Remoteness) / FadeLength, 1);
            scene.LampPlaces[i] = new(lamp.Position, 1 / (lamp.Range * lamp.Range));
            scene.LampLights[i] = new(lamp.Strength * share, 0);
        }
    }

    private readonly record struct Lamp(Vector3 Position, float Range, Vector3 Strength, float Remoteness);
}
