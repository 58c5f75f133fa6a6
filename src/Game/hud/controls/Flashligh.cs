/// <summary>The flashlight's button, its charge bars and its spare batteries. The charge itself is the role's.</summary>
public sealed class Flashligh : HudPiece
{
    /// <summary>The name of the light on a role.</summary>
    private const string LightName = "Flashligh";
    private const int PercentPerBar = 20;

    private SceneObject flashlighLight = null!;
    private float timeHourLeght;
    /// <summary>
    /// Seconds burnt of the present percent. Switching off does not clear it, so flicking the light
    /// saves no charge.
    /// </summary>
    private float time;
    /// <summary>
    /// How many hours of the level's clock a full charge lasts. With an hour of 60 seconds and 2
    /// hours, timePower is 60 * 2 / 100 = 1.2 seconds a percent.
    /// </summary>
    private int hours;

    /// <summary>What the other devices were last told.</summary>
    private bool repeatSet;

    public required SceneObject openImage { get; init; }
    public required SceneObject closeImage { get; init; }
    public required ImageBox[] powersImage { get; init; }
    public required Label batteryNumberText { get; init; }
    public required Color colorred { get; init; }

    /// <summary>Switched on, whether or not there is any charge.</summary>
    public bool on_off { get; private set; }

    /// <summary>The seconds that one percent of a charge lasts.</summary>
    private float timePower => timeHourLeght * hours / 100;

    /// <param name="hourLength">The seconds of an hour on the level's clock.</param>
    public void Init(float hourLength)
    {
        (timeHourLeght, hours) = (hourLength, 2);
        // The role must exist by now, and its light must be found before Switch, which sets it
        // through eh_UpdateLight.
        flashlighLight = role.Owner.Child(LightName);
        role.InitFlashlight();
        ShowBatteries();
        Switch(false);
    }

    /// <summary>
    /// The three levels only lengthen the charge. As timePower is worked out at each reading, the
    /// change counts from the next step, even for a percent already begun.
    /// </summary>
    public void LV1() => hours = 3;

    public void LV2() => hours = 4;

    public void LV3() => hours = 5;

    public void OnLightClick()
    {
        if (role.IsDownInMatch)
            return;
        Switch(!on_off);
        AudioMgr.Instance.PlayUISound(on_off ? UISound.FlashlightOn : UISound.FlashlightOff);
    }

    /// <summary>
    /// Shows another player's light as that player's device reported it. Nothing happens if the
    /// role is unknown or gone.
    /// </summary>
    public void NetSetFlashligh(bool set, NetworkId netId) => RoleOf(netId)?.Child(LightName).Active = set;

    protected override void addEventListener()
    {
        Listen(Define.EvtId_UpdateFlashlight, eh_UpdateLight);
        Listen(Define.EvtId_AddBatteryNumber, ShowBatteries);
        Listen<bool, NetworkId>(Define.net_UISetFlashligh, NetSetFlashligh);
    }

    protected override void OnStep()
    {
        // Charge is spent only while the light is switched on, the game has started and some
        // charge is left.
        if (!on_off || !DataCenter.Instance.m_GameArgs.isStart || role.LightPower <= 0)
            return;
        time += Clock.StepLength;
        if (time <= timePower)
            return;

        role.SubLightPower();
        // A spare battery is used the moment the charge runs out. With none left, the code goes on
        // to eh_UpdateLight, which puts the light out though on_off stays true.
        if (role.LightPower <= 0 && role.BatteryNum > 0)
        {
            role.UseBattery();
            ShowBatteries();
            return;
        }
        time = 0;
        eh_UpdateLight();
    }

    private void Switch(bool on)
    {
        on_off = openImage.Active = on;
        closeImage.Active = !on;
        eh_UpdateLight();
    }

    private void eh_UpdateLight()
    {
        // Whole division plus one keeps a bar lit down to the last percent: 19 gives 1 bar, 20
        // gives 2, and 0 gives none. At 100 it gives 6, and ShowPower lights no more than there
        // are.
        ShowPower(role.LightPower > 0 ? role.LightPower / PercentPerBar + 1 : 0);
        flashlighLight.Active = on_off && role.LightPower > 0;
        NetSendFlashligh(flashlighLight.Active);
    }

    private void ShowPower(int n)
    {
        for (int i = 0; i < powersImage.Length; i++)
            powersImage[i].Owner.Active = i < n;
        // The first bar turns red when it is the only one left.
        powersImage[0].Color = n == 1 ? Color.Red : Color.White;
    }

    private void ShowBatteries() => ShowCount(batteryNumberText, role.BatteryNum, colorred);

    private void NetSendFlashligh(bool set)
    {
        // eh_UpdateLight runs at each percent spent, so only a change from what was last sent goes
        // out. repeatSet starts false, which fits a light that begins switched off.
        if (!IsInMatch || set == repeatSet)
            return;
        repeatSet = set;
        Bus.SendEvent(Define.net_SetFlashligh, set, role._netId);
    }
}
