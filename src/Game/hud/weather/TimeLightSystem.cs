namespace GameEngine.Base;

/// <summary>A level's time of day and weather. The clock calls it every hour, and it fades between nine lights.</summary>
public sealed partial class TimeLightSystem : Component
{
    // The moon rises where the sun did not set, and does not swing across the sky to get there.
    private const int MidnightPreset = 7;
    private const float DeathTintSeconds = 0.2f;

    public static TimeLightSystem? s_Singleton;

    private int timeTypeIndex;
    private float hourTime;
    private Color ambientSkyColor;
    private Color fogColor;
    private float startFogDic;
    private float endFogDic;
    private bool isDead;
    private Color remberColor;
    private Color tempColor;

    // The last change of light, for an hour that begins before it has faded in.
    private readonly List<Tween> fades = [];
    private Action? arrive;

    /// <summary>The sun. It shines the way this component's object faces.</summary>
    public required Light m_Light { get; init; }
    public required LightArgs[] lightArgs { get; init; }
    public required LightArgs[] rainlightArgs { get; init; }
    public required Color deadRedColor { get; init; }
    public required int StartTimeHours { get; init; }
    public required int StartLightInide { get; init; }

    /// <summary>Which of the nine lights an hour of the day has; null for a number that is no hour.</summary>
    public static int? PresetAt(int hour) =>
        hour switch
        {
            6 or 7 => 0,
            8 or 9 => 1,
            >= 10 and <= 14 => 2,
            15 or 16 => 3,
            17 or 18 => 4,
            19 or 20 => 5,
            21 or 22 => 6,
            23 or 0 or 1 => MidnightPreset,
            >= 2 and <= 5 => 8,
            _ => null,
        };

    /// <param name="a">Game seconds to an in-game hour.</param>
    /// <returns>The hour at which the level starts.</returns>
    public int Init(float a)
    {
        hourTime = a;
        PrepareWeather();

        timeTypeIndex = StartLightInide;
        LightArgs light = lightArgs[timeTypeIndex];
        Owner.LocalEuler = light.lightAngle;
        (m_Light.Color, m_Light.Intensity, m_Light.ShadowStrength) = (
            light.lightColor,
            light.lightIntensity,
            light.shadowStrength
        );
        (ambientSkyColor, fogColor, startFogDic, endFogDic) = (
            light.ambientColor,
            light.fogColor,
            light.fogStart,
            light.fogEnd
        );
        ShowAtmosphere();
        return StartTimeHours;
    }

    /// <param name="i">The hour of the day that has just begun.</param>
    public void ChangeEnvironmentLight(int i)
    {
        CountHourSinceGodStrike();
        if (PresetAt(i) is { } preset && preset != timeTypeIndex)
        {
            timeTypeIndex = preset;
            ChangeWeather();
            ChangeTimeType(preset);
        }
        CountHourOfRain();
    }

    public void DeadRed()
    {
        remberColor = tempColor = ambientSkyColor;
        isDead = true;
        Fade(tempColor, deadRedColor, DeathTintSeconds, color => tempColor = color);
    }

    public void Revive() =>
        Fade(tempColor, remberColor, DeathTintSeconds, color => tempColor = color).Then(() => isDead = false);

    protected override void OnCreated() => s_Singleton = this;

    protected override void OnDestroyed()
    {
        if (s_Singleton == this)
            s_Singleton = null;
    }

    protected override void OnStep()
    {
        ShowAtmosphere();
        AdvanceWeather();
    }

    private void ShowAtmosphere()
    {
        Atmosphere air = World.View.Atmosphere;
        air.SkyColor = isDead ? tempColor : ambientSkyColor;
        (air.FogColor, air.FogStart, air.FogEnd) = (fogColor, startFogDic, endFogDic);
    }

    private void ChangeTimeType(int index)
    {
        ArriveNow();
        LightArgs dry = lightArgs[index];
        float seconds = hourTime * dry.hours;
        Quaternion angle = Rotations.Euler(dry.lightAngle);
        if (index == MidnightPreset)
            Owner.LocalEuler = dry.lightAngle;
        else
            fades.Add(Owner.TweenRotation(angle, seconds).Ease(Easing.Linear));

        var (intensity, shadow, sunSeconds) = isRain
            ? (RainSunStrength, RainSunStrength, RainSunSeconds)
            : (dry.lightIntensity, dry.shadowStrength, seconds);
        Change(m_Light.Intensity, intensity, sunSeconds, value => m_Light.Intensity = value);
        Change(m_Light.ShadowStrength, shadow, sunSeconds, value => m_Light.ShadowStrength = value);

        LightArgs light = isRain ? rainlightArgs[index] : dry;
        Change(m_Light.Color, light.lightColor, seconds, color => m_Light.Color = color);
        Change(ambientSkyColor, light.ambientColor, seconds, color => ambientSkyColor = color);
        Change(fogColor, light.fogColor, seconds, color => fogColor = color);
        Change(startFogDic, light.fogStart, seconds, value => startFogDic = value);
        Change(endFogDic, light.fogEnd, seconds, value => endFogDic = value);

        arrive = () =>
        {
            Owner.Rotation = angle;
            (m_Light.Intensity, m_Light.ShadowStrength, m_Light.Color) = (intensity, shadow, light.lightColor);
            (ambientSkyColor, fogColor) = (light.ambientColor, light.fogColor);
            (startFogDic, endFogDic) = (light.fogStart, light.fogEnd);
        };
    }

    // Each change fades in over the hours that its light lasts, so it is over by the next, unless hours come faster
    // than that: a guest's clock catches up with the host's after the shop. Two fades at once would fight over the
    // light and leave the sky hours behind the clock, so the last change is finished before the next begins.
    private void ArriveNow()
    {
        if (fades.Any(fade => fade.IsAlive))
            arrive?.Invoke();
        fades.ForEach(fade => fade.Kill());
        fades.Clear();
    }

    private void Change(float from, float to, float seconds, Action<float> set) =>
        fades.Add(Fade(from, to, seconds, set));

    private void Change(Color from, Color to, float seconds, Action<Color> set) =>
        fades.Add(Fade(from, to, seconds, set));

    private Tween Fade(float from, float to, float seconds, Action<float> set) =>
        World.Tweens.Number(Owner, from, to, seconds, set).Ease(Easing.Linear);

    private Tween Fade(Color from, Color to, float seconds, Action<Color> set) =>
        World.Tweens.Color(Owner, from, to, seconds, set).Ease(Easing.Linear);
}
