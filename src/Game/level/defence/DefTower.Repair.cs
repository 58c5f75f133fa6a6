// Every device of a match repairs a tower by itself, from the players that it sees in the zone.
public partial class DefTower : IContactListener
{
    private const int RepairsForAchievement = 100;

    private readonly ZoneVisitors netGamePlayerDic = new();
    private FloatingGauge repUI = null!;
    /// <summary>
    /// Null while nobody repairs, which makes RepTower do nothing.
    /// </summary>
    private DefTower? tower;
    private float repTime;

    /// <summary>Its badge on the map.</summary>
    public required Model ui { get; init; }
    public required SceneObject okEffect { get; init; }
    public required SceneObject badEffect { get; init; }
    public required SceneObject repEffect { get; init; }
    public required SceneObject rangeEffect { get; init; }

    /// <summary>The repair zone.</summary>
    public required Shape m_Collider { get; init; }

    public void TowerBad()
    {
        NetSendTowerBad();
        NetTowerBad();
    }

    public void NetSendTowerBad()
    {
        // IsHosted needs IsInMatch, so a tower that overrides IsInMatch to false breaks without a
        // word to the network, even on a host.
        if (IsHosted)
            Bus.SendEvent(Define.net_DefTowerBad, PointName);
    }

    public void NetTowerBad()
    {
        SetStanding(false);
        // In single play the index 0, 1 or 2 picks the tower's own text; in a match each tower
        // gives the same general one.
        uiDef.ShowTowerMessage(IsInMatch ? UIDefModelType.AnyTowerMessage : index);
        Bus.SendEvent(Define.EvtId_Eax_TowerBroke_0i, index);
        def.PlaySound(DefModelType.BreakSound, Owner.Position);
    }

    public void TowerOK()
    {
        // A repair draws from a lower floor than Init does, 30 against 40. The upper bound follows
        // the level: at level 0 it is 45 in single play and 135 in a match.
        attackTimes = World.Dice.Range(LeastStock, timesMax);
        SetStanding(true);
        Bus.SendEvent(Define.EvtId_Eax_TowerOk_0i, index);
        Bus.SendEvent(Define.EvtId_Eax_CloseRepTower);
    }

    public void NetSendTowerOK()
    {
        if (IsHosted)
            Bus.SendEvent(Define.net_DefTowerOK, PointName);
    }

    public void NetTowerOK() => TowerOK();

    public void StartRepTower(DefTower t)
    {
        (tower, repTime) = (t, 0);
        repUI.ShowOver(t.Owner);
    }

    public void StopRepTower()
    {
        tower = null;
        repUI.Hide();
    }

    public void RepTower()
    {
        // The needed time is read at each step, so a perk gained during a repair shortens that
        // repair. The tower is held in a local because StopRepTower sets the field to null before
        // TowerOK is called on it.
        if (tower is not { } repaired || !repUI.Advance(ref repTime, uiDef.repTowerTime))
            return;
        StopRepTower();
        Bus.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams(repaired.Owner, Define.Tip_RepFinish, "", 1.5f, Color.Green, 1)
        );
        repaired.TowerOK();
        AudioMgr.Instance.PlayUISound(UISound.TowerRepaired);

        RecorderCenter records = RecorderCenter.Instance;
        records.IncreaseInt(Consts.S_RepTowerTimes);
        // Equality, tested after the increase, picks out the hundredth repair: going from 99 to
        // 100 sets the achievement, going on to 101 does not.
        if (records.GetInt(Consts.S_RepTowerTimes) == RepairsForAchievement)
            records.SetInt(Consts.Ach_RepTower, 1);
    }

    public void OnContactBegan(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is not { } role || !netGamePlayerDic.Enter(role))
            return;
        StartRepTower(this);
        Bus.SendEvent(Define.EvtId_Eax_OpenRepTowar_0Tr, Owner);
    }

    public void OnContactEnded(Shape other)
    {
        if (other.Owner.Get<RoleBase>() is not { } role || !netGamePlayerDic.Leave(role))
            return;
        StopRepTower();
        Bus.SendEvent(Define.EvtId_Eax_CloseRepTower);
    }

    protected virtual FloatingGauge CreateRepairPanel(UIDefModelType hud) =>
        FloatingGauge.Create("RepTowerUI", hud.Owner, "RepTowerText");

    /// <summary>
    /// Turns two opposed groups over together, so the zone takes contacts only while the tower is
    /// broken. SetLevel must have run before, since it finds powerEffect; Init keeps that order.
    /// </summary>
    private void SetStanding(bool stands)
    {
        isOK = okEffect.Active = powerEffect.Active = stands;
        repEffect.Active = badEffect.Active = rangeEffect.Active = m_Collider.Enabled = !stands;
        ui.Tint = stands ? Color.White : Color.Red;
        netGamePlayerDic.Clear();
    }
}
