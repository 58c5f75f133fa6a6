/// <summary>The button over the machine that the player stands at. After a visit it rests for twelve in-game hours.</summary>
public sealed class AutoMatBuyButton : Component
{
    private const float SecondsSavedByPerk = 30;

    private static readonly Vector3 offect = new(0, 6, 0);

    public UILevel uiLevel = null!;

    private SceneObject? target;
    private float time;
    private bool isDef;

    public required PushButton buyBtn { get; init; }

    /// <summary>What floats over the machine. The cooldown runs on while it is hidden.</summary>
    public required Widget rect { get; init; }
    public required ImageBox cdImage { get; init; }

    public bool isCD { get; private set; }
    public float CdTime { get; private set; }

    public void Init(UILevel level)
    {
        uiLevel = level;
        CdTime = level.timeSystemUI.minuteDay * 30;
        isDef = DataCenter.Instance.m_UserArgs.levelXmlName is "2001" or "2002" or "2003" or "Net2004";
        cdImage.Owner.Active = false;
        Close();
    }

    public void Show(SceneObject go) => (target, rect.Owner.Active) = (go, true);

    public void Close() => (target, rect.Owner.Active) = (null, false);

    public void CDStart()
    {
        (time, cdImage.Fill) = (0, 1);
        SetCooling(true);
    }

    public void CDEnd()
    {
        SetCooling(false);
        uiLevel.OpenAutoMatLight();
    }

    public void LV1() => CdTime -= SecondsSavedByPerk;

    public void LV2() => LV1();

    public void LV3() => LV1();

    protected override void OnStep()
    {
        // In defence the waves end the cooldown.
        if (!isCD || isDef)
            return;
        time += Clock.StepLength;
        cdImage.Fill = (CdTime - time) / CdTime;
        if (time >= CdTime)
            CDEnd();
    }

    protected override void OnLateFrame()
    {
        if (target is not null && World.View.MainCamera is { } camera)
            rect.ScreenPosition = camera.WorldToScreen(target.Position + offect).AsVector2();
    }

    private void SetCooling(bool cooling) =>
        (isCD, cdImage.Owner.Active, buyBtn.Enabled) = (cooling, cooling, !cooling);
}
