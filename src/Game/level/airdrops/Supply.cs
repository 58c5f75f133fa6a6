/// <summary>A supply crate. It lands, is opened by standing at it, spills its contents, and is cleared when left behind.</summary>
public sealed partial class Supply : Component
{
    public const string LandTrigger = "ReStart";
    public const string OpenTrigger = "Open";

    /// <summary>
    /// A distance in world units. At exactly 60 the crate still stays.
    /// </summary>
    private const float LeftBehind = 60;
    private const int CleanUpCadence = 200;

    private SupplyFactory spf = null!;
    private SupplyBronPoit sbp = null!;
    private AnimationMachine ani = null!;
    private Shape boxCollider = null!;
    private SceneObject? roleTarget;
    /// <summary>
    /// Set only at the end of OpenIe, 1.5 seconds after opening. A story crate does not run that,
    /// so OnStep does not clear it away.
    /// </summary>
    private bool isOpen;

    public required SupplySound sluSound { get; init; }
    public required SupplyListen listen { get; init; }

    /// <summary>Shows while somebody is opening it.</summary>
    public required SceneObject effect { get; init; }

    /// <summary>Shows while it waits with nobody at it.</summary>
    public required SceneObject effect2 { get; init; }

    /// <summary>Shows until it is open.</summary>
    public required SceneObject effect3 { get; init; }

    /// <summary>It has landed, and is still to be opened.</summary>
    public bool IsSealed => Owner.Active && boxCollider.Enabled;

    private static JwEventCenter Bus => JwEventCenter.Instance;

    /// <summary>
    /// Call it once before Show: Land needs the parts found here, and CreateIndicator reads the
    /// interface through spf, which is why spf is set first.
    /// </summary>
    public void Init(SupplyFactory slf)
    {
        spf = slf;
        FindParts();
        CreateIndicator();
    }

    /// <summary>It has landed.</summary>
    public void Show(SupplyBronPoit msbp)
    {
        sbp = msbp;
        // Only forgets the items of the last drop. Taking them out of the level is the work of
        // Retire.
        props.Clear();
        Land();
        sluSound.Show();
        listen.Show();
    }

    public void Open()
    {
        if (!FightingNetworking.Instance.HasAuthority)
            return;
        NetSendOpen();
        NetOpen();
    }

    public void NetSendOpen()
    {
        if (NetState.instan.isServer)
            Bus.SendEvent(Define.net_SurOpenSupply, sbp.Owner.Name, Owner.Parent!.Name);
    }

    /// <summary>
    /// Opens without asking for authority, which Open has checked before it calls this. Each call
    /// takes one off the factory's count, so it must run once for a drop.
    /// </summary>
    public void NetOpen()
    {
        eh_Close();
        sbp.Close();
        spf.SubSupplyNumber();
        ThrowOpen();
        Run(OpenIe());
    }

    /// <summary>Takes it away with whatever still lies round it, which frees it for another drop.</summary>
    public void Retire()
    {
        props.ForEach(prop => prop.UnSpawn());
        props.Clear();
        // Clearing isOpen ends the clean-up checks, and the inactive object makes IsSealed false.
        isOpen = Owner.Active = false;
    }

    protected override void OnStep()
    {
        OpenIng();
        if (isOpen && FightingNetworking.Instance.HasAuthority && Cadence.Every(CleanUpCadence))
            CleanUpIfLeftBehind();
    }

    private void FindParts()
    {
        ani = Owner.Require<AnimationMachine>();
        boxCollider = Owner.Require<Shape>();
        sluSound.Init();
    }

    private void Land()
    {
        ani.Trigger(LandTrigger);
        (isOpen, boxCollider.Enabled) = (false, true);
        (effect.Active, effect2.Active, effect3.Active) = (false, true, true);
    }

    private void ThrowOpen()
    {
        // With the shape off, IsSealed is false and StopOpening returns early, so a player who
        // steps away now changes nothing.
        boxCollider.Enabled = effect.Active = effect2.Active = effect3.Active = false;
        ani.Trigger(OpenTrigger);
        sluSound.Close();
        Bus.SendEvent(Define.EvtId_Eax_OpenSupplySound_0Tr, Owner);
        Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
    }

    private IEnumerable<Wait> OpenIe()
    {
        yield return Wait.Seconds(0.5f);
        // Empties the list of visitors, so that the next drop of this crate starts with nobody at
        // it.
        netGamePlayerDic.Clear();
        if (FightingNetworking.Instance.HasAuthority)
            Spill();
        yield return Wait.Seconds(1);
        // Waits until the contents have lain for a second, so that a clean-up cannot come between
        // the opening and the spill.
        isOpen = true;
    }

    private void CleanUpIfLeftBehind()
    {
        // Picks the nearest player when the remembered one is missing or inactive. With no player
        // in the level MinBy gives null, and the crate stays.
        if (roleTarget is not { IsActiveInScene: true })
            roleTarget = World.Objects.FindAllTagged(Consts.T_Player).MinBy(DistanceTo);
        if (roleTarget is null || DistanceTo(roleTarget) <= LeftBehind)
            return;

        // Only the host of a match tells the others. In a game without one, the crate is just
        // retired here.
        if (NetState.instan.isServer)
            Bus.SendEvent(Define.net_SurRetireSupply, spf.NumberOf(this));
        Retire();
    }

    private float DistanceTo(SceneObject role) => Vector3.Distance(role.Position, Owner.Position);
}
