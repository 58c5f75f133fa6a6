namespace SmallHours.Desktop.Drawing;

/// <summary>Which of a picture's lights reach something.</summary>
/// <param name="Lamps">A bit for each of the <see cref="LampSet"/>.</param>
internal readonly record struct LightChoice(uint Lamps, bool Spot)
{
    public static LightChoice operator |(LightChoice a, LightChoice b) => new(a.Lamps | b.Lamps, a.Spot | b.Spot);
}

/// <summary>Chooses, of all the lights on a map, the few that one picture is lit by. Hot.</summary>
internal sealed class LightPlan
{
    // Beyond this the middle of the picture is judged by a point in the air.
    private const float FurthestSubject = 30;

    private const float WidestSpot = 150;

    // The hand and the gun that hold a flashlight lie nearer than this, and would blot out its beam.
    private const float SpotShadowStart = 1.3f;

    private Frustum beam;

    public LampSet Lamps { get; } = new();

    /// <summary>The spot light that gets a true cone and a shadow.</summary>
    public Light? Spot { get; private set; }

    /// <summary>What <see cref="Spot"/> sees, for its shadow.</summary>
    public Matrix4x4 SpotViewProjection { get; private set; }

    public LightChoice Reaching(in Bounds box) => new(Lamps.Reaching(box), Spot is not null && beam.Touches(box));

    public void Fill(in Exposure exposure, in Frustum view, ref SceneUniforms scene)
    {
        Atmosphere air = exposure.View.Atmosphere;
        Vector3 subject = exposure.Focus ?? MiddleOfPicture(exposure);
        float darkness = scene.Darkness = air.Darkness;
        scene.SkyLight = air.SkyColor.Linear;
        Lamps.Clear();
        Spot = null;

        foreach (Light light in exposure.View.Lights)
        {
            if (light.Intensity <= 0 || light.Range <= 0 || (light.OnlyInTheDark && darkness == 0))
                continue;
            if (light.Kind == LightKind.Sun)
                AddSun(light, ref scene);
            else if (!exposure.IsPlain && view.Touches(light.Owner.DrawMatrix.Translation, light.Range))
                AddLocal(light, subject, darkness);
        }

        scene.BounceLight = 0.2f * scene.SkyLight + 0.095f * scene.SunLight;
        scene.RimLight = scene.SkyLight + 0.18f * scene.SunLight + new Vector3(0.015f);
        Lamps.KeepNearest(subject);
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

    private void FillSpot(Light spot, ref SceneUniforms scene)
    {
        float angle = Math.Clamp(spot.SpotAngle, 1, WidestSpot) * Rotations.DegreesToRadians;
        scene.SpotPosition = spot.Owner.DrawMatrix.Translation;
        scene.SpotDirection = ForwardOf(spot);
        scene.SpotRange = spot.Range;
        scene.SpotEdge = MathF.Cos(angle / 2);
        scene.SpotLight = StrengthOf(spot, scene.Darkness);
        scene.SpotShadowStrength = Math.Clamp(spot.ShadowStrength, 0, 1);

        Matrix4x4 view =
            Matrix4x4.CreateTranslation(-scene.SpotPosition)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(scene.SpotDirection)));
        beam = new Frustum(view * Project(near: 0.01f));
        SpotViewProjection = view * Project(SpotShadowStart);

        Matrix4x4 Project(float near) =>
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, 1, near, near + spot.Range);
    }

    private void AddLocal(Light light, Vector3 subject, float darkness)
    {
        if (light.Kind == LightKind.Point)
        {
            Lamps.Add(light.Owner.DrawMatrix.Translation, light.Range, StrengthOf(light, darkness));
            return;
        }

        Light? other = light;
        if (Spot is null || DistanceOf(light) < DistanceOf(Spot))
            (Spot, other) = (light, Spot);
        if (other is null)
            return;

        // A teammate's flashlight is a lamp hung over the middle of its pool.
        Vector3 pool = other.Owner.DrawMatrix.Translation + ForwardOf(other) * (other.Range * 0.28f);
        Lamps.Add(pool with { Y = Math.Max(pool.Y, 3.5f) }, other.Range * 0.35f, StrengthOf(other, darkness) * 4);

        float DistanceOf(Light spot) => Vector3.DistanceSquared(spot.Owner.DrawMatrix.Translation, subject);
    }
}
