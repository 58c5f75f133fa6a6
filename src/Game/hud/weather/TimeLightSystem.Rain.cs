namespace GameEngine.Base;

// Rain starts and ends only at a change of light. In a match the host rolls for it and tells the others.
public sealed partial class TimeLightSystem
{
    public const int ShortestRain = 5;
    public const int LongestRain = 10;

    /// <summary>The sun's intensity in any rain: the rainy lights are dimmed by their colour alone.</summary>
    public const float RainSunStrength = 2;

    private const float RainSunSeconds = 15;
    private const float SoakSeconds = 8;

    private int rainTemp;
    private int rainLength;

    public bool isRain { get; private set; }

    public required bool CanRain { get; init; }

    /// <summary>The chance in percent that rain starts at a change of light.</summary>
    public required int rainRate { get; init; }

    /// <summary>Kept over the player while it rains.</summary>
    public required SceneObject rainEffect { get; init; }

    /// <summary>The rain itself, one for each length from the shortest to the longest.</summary>
    public required SceneObject[] pars { get; init; }

    private static JwEventCenter Bus => JwEventCenter.Instance;
    private static RoleBase? LocalRole =>
        FightingObjectsManager.Instance.TheMainRole is { IsGone: false } role ? role : null;

    public static bool Rate(int num) => Tools.Rate(num);

    public void NetNowRain(int rainLength)
    {
        if (CanRain)
            StartRain(rainLength);
    }

    private void PrepareWeather()
    {
        rainEffect.SetParent(null);
        rainEffect.Rotation = Quaternion.Identity;
        HideRain();
        PrepareLightning();
    }

    private void ChangeWeather()
    {
        if (Rate(rainRate) && !isRain)
            NowRain();
        if (isRain && rainTemp >= rainLength)
        {
            HideRain();
            Bus.SendEvent(Define.EvtId_RainEnd);
        }
    }

    private void NowRain()
    {
        if (!CanRain || !FightingNetworking.Instance.HasAuthority)
            return;
        int hours = World.Dice.Range(ShortestRain, LongestRain + 1);
        if (FightingNetworking.Instance.isServer)
            Bus.SendEvent(Define.net_NowRain, hours);
        StartRain(hours);
    }

    private void StartRain(int hours)
    {
        (isRain, rainLength, rainTemp) = (true, hours, 0);
        rainEffect.Active = true;
        SceneObject? drops = pars.ElementAtOrDefault(hours - ShortestRain);
        drops?.Active = true;
        Bus.SendEvent(Define.EvtId_Eax_StartRain_0f, drops is null ? 5f : 2f * hours);

        RecorderCenter.Instance.IncreaseInt(Consts.S_BadWeather);
        if (RecorderCenter.Instance.GetInt(Consts.S_BadWeather) == 100)
            World.Preferences.SetInt(Consts.Ach_BadWeather, 1);
        Bus.SendEvent(Define.EvtId_RainComing);
    }

    private void HideRain()
    {
        isRain = rainEffect.Active = false;
        foreach (SceneObject drops in pars)
            drops.Active = false;
        WaitForLightning(20, 29);
    }

    private void CountHourOfRain()
    {
        if (!isRain)
            return;
        if (rainLength - rainTemp == 1)
        {
            Bus.SendEvent(Define.EvtId_Eax_EndRain_0f, 15f);
            Bus.SendEvent(Define.EvtId_RainQuickEnd);
        }
        rainTemp++;
    }

    private void AdvanceWeather()
    {
        Atmosphere air = World.View.Atmosphere;
        air.Wetness = Math.Clamp(air.Wetness + (isRain ? 1 : -0.5f) * Clock.StepLength / SoakSeconds, 0, 1);
        if (!isRain)
            return;

        if (LocalRole is { } role)
            rainEffect.Position = role.Owner.Position;
        shanDianTime += Clock.StepLength;
        if (shanDianTime >= shandianRate && rainTemp < rainLength)
            RollForLightning();
    }
}
