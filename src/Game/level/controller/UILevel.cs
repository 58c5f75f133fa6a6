/// <summary>Runs one level: builds it, opens the panels that interrupt it, and ends it. It lives as long as its scene.</summary>
public sealed partial class UILevel : ViewBase
{
    /// <summary>The latest level's controller. Leaving the level does not clear it.</summary>
    public static UILevel s_Singleton { get; private set; } = null!;

    /// <summary>The local player's role, from the set-up on.</summary>
    public RoleBase role = null!;
    public AutoMatManager autoMatManager { get; private set; } = null!;

    public required UIAnimator uiAni { get; init; }

    /// <summary>Keeps pointer and keys from the HUD.</summary>
    public required SceneObject bigMask { get; init; }
    public required TimeSystemUI timeSystemUI { get; init; }
    public required GrenadeUI grenadeUI { get; init; }
    public required SupplyUI supplyUI { get; init; }
    public required AutoMatBuyButton ambb { get; init; }

    public override string Name => Consts.UI_Level;
    public RoleBase TheMainPlayer => role;

    private static JwEventCenter Bus => JwEventCenter.Instance;
    private static AudioMgr Sounds => AudioMgr.Instance;

    public override void RegisterEvent() => attationEvent.Add(Consts.E_ExitScene);

    public override void HandleEvent(string eventName, object? data) { }

    protected override void OnCreated() => s_Singleton = this;
}
