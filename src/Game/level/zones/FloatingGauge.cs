/// <summary>A ring on the HUD that hangs over something in the level and fills while a player works at it.</summary>
public sealed class FloatingGauge : Component
{
    private static readonly Vector3 offect = new(0, 5, 0);

    private SceneObject? subject;

    public required ImageBox ring { get; init; }
    public required Label caption { get; init; }

    public bool IsShown => subject is not null;

    /// <summary>A hidden copy of one of the interface's templates.</summary>
    public static FloatingGauge Create(string template, SceneObject parent, string captionKey)
    {
        FloatingGauge gauge = World.Instantiate(Consts.P_UIPrefab + template, parent).Require<FloatingGauge>();
        gauge.caption.Text = Language.Instance.GetText(captionKey);
        gauge.Hide();
        return gauge;
    }

    public void ShowOver(SceneObject thing) => (subject, ring.Fill, Owner.Active) = (thing, 0, true);

    public void Hide() => (subject, ring.Fill, Owner.Active) = (null, 0, false);

    /// <summary>Adds a step to the time worked and shows it.</summary>
    /// <returns>Whether the work is done.</returns>
    public bool Advance(ref float worked, float needed)
    {
        worked += Clock.StepLength;
        ring.Fill = worked / needed;
        return worked >= needed;
    }

    protected override void OnLateFrame()
    {
        if (subject.Exists() && World.View.MainCamera is { } camera)
            Owner.Require<Widget>().ScreenPosition = camera.WorldToScreen(subject.Position + offect).AsVector2();
    }
}
