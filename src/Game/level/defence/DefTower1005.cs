/// <summary>A tower that plays by single play's rules whatever the network does, and brings its own repair panel.</summary>
public sealed class DefTower1005 : DefTower
{
    public required FloatingGauge repairPanel { get; init; }

    protected override bool IsInMatch => false;

    protected override FloatingGauge CreateRepairPanel(UIDefModelType hud) => repairPanel;
}
