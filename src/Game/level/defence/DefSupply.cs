/// <summary>The supply box: a player who stays at it opens it, and it then rests before it can be opened again.</summary>
public sealed partial class DefSupply : Component, IContactListener
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    private readonly ZoneVisitors netGamePlayerDic = new();
    private UIDefModelType uidef = null!;
    private FloatingGauge? supplyUI;
    /// <summary>
    /// Counts two things in turn: the filling of the gauge while startOpen is false, and the rest
    /// while it is true. It goes back to 0 at each switch, so neither count runs into the other.
    /// </summary>
    private float supplyOpenTime;
    private float netOkOpenTime;
    private bool startOpen;

    /// <summary>Points it out until its first visit.</summary>
    public required SceneObject greenOK { get; init; }
    public required SceneObject greenRnage { get; init; }
    public required Shape m_Collider { get; init; }
    public required AnimationMachine ani { get; init; }

    /// <summary>Marks it on the map while it can be opened.</summary>
    public SceneObject? broadcast { get; init; }

    public bool IsReady
    {
        // The collider's own flag holds the state, so a box that is not ready gets no contacts and
        // cannot start its gauge.
        get => m_Collider.Enabled;
        private set
        {
            m_Collider.Enabled = greenRnage.Active = value;
            broadcast?.Active = value;
        }
    }

    private static JwEventCenter Bus => JwEventCenter.Instance;
    private float RestSeconds => NetState.instan.isNet ? netOkOpenTime : 30;
    /// <summary>
    /// This is sent in place of the box itself, so it means the same box on another device only if
    /// supplyList has the same order there.
    /// </summary>
    private int IndexInWorld => uidef.defType.supplyList.IndexOf(this);

    public void Init(UIDefModelType m_uidef)
    {
        (uidef, greenOK.Active, IsReady) = (m_uidef, false, false);
        supplyUI = FloatingGauge.Create("SupplyUI", uidef.Owner, "OpenText");
        // Each player shortens the rest by 70 seconds: two players wait 290 seconds, four wait
        // 150. The number is read once, so a later change of players does not alter the rest.
        netOkOpenTime = 430 - 70 * FightingNetworking.Instance.allPlayerNum;
    }

    public void StartWave() => greenOK.Active = IsReady = true;

    public void OnContactBegan(Shape other)
    {
        // A shape without a role, or with a fallen one, stops at the first test, so Enter is not
        // called for a player who is down.
        if (other.Owner.Get<RoleBase>() is not { IsDownInMatch: false } role || !netGamePlayerDic.Enter(role))
            return;
        greenOK.Active = false;
        Opening();
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is { } role && netGamePlayerDic.Leave(role))
            StopSupplyOpen();
    }

    public void Opening() => SupplyOpening(Owner);

    public void SupplyOpening(SceneObject box)
    {
        Bus.SendEvent(Define.EvtId_Eax_UnlockSpully_0Tr, box);
        supplyOpenTime = 0;
        supplyUI!.ShowOver(box);
    }

    public void StopSupplyOpen()
    {
        Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
        supplyUI!.Hide();
    }

    public void Open()
    {
        // Without authority a full gauge opens nothing and stays shown until NetOpen runs here and
        // hides it.
        if (!FightingNetworking.Instance.HasAuthority)
            return;
        NetSendOpen();
        NetOpen();
    }

    public void NetSendOpen()
    {
        if (NetState.instan.isServer)
            Bus.SendEvent(Define.net_DefOpenSupply, IndexInWorld);
    }

    /// <summary>The rest counts from the host's opening, so that leftovers lie equally long on every device.</summary>
    public void NetOpen()
    {
        // NetOpen does not check that this device's own rest is over, so what the last opening
        // left may still lie here. It has to go before Unpack starts.
        ClearLeftovers();
        ani.Trigger(OpenTrigger);
        Run(Unpack());
        Bus.SendEvent(Define.EvtId_Eax_OpenSupplySound_0Tr, Owner);
        StopSupplyOpen();
        Opened();
    }

    /// <summary>Its rest begins.</summary>
    public void Opened()
    {
        (supplyOpenTime, startOpen, IsReady) = (0, true, false);
        netGamePlayerDic.Clear();
    }

    /// <summary>Its rest is over, and what nobody took is gone.</summary>
    public void Opened2()
    {
        ClearLeftovers();
        (supplyOpenTime, startOpen, IsReady) = (0, false, true);
    }

    protected override void OnStep()
    {
        // This comes first so that a gauge hidden because a player fell is not advanced in the
        // same step, which could still open the box.
        if (netGamePlayerDic.DropFallen())
            StopSupplyOpen();

        if (startOpen)
            Rest();
        else if (supplyUI is { IsShown: true } && supplyUI.Advance(ref supplyOpenTime, uidef.getAmmoAndSupplyTime))
            Open();
    }

    private void Rest()
    {
        supplyOpenTime += Clock.StepLength;
        if (supplyOpenTime < RestSeconds)
            return;
        if (NetState.instan.isNet)
            uidef.ShowTowerMessage(UIDefModelType.SupplyMessage);
        Opened2();
    }
}
