/*
 * Sets up a defence level and drives it step by step. Init loads the world, fills the HUD and
 * listens for enemies being added and killed, which the device with authority counts to learn when
 * a wave is cleared. Each step then counts the wave down, runs the ammunition station and notes
 * the time lost to stalls, in that order. The spawner must be set before the first wave begins,
 * because starting a wave uses it.
 */
using System.Globalization;

/// <summary>Runs a defence level and shows how it stands: thirty waves, fought beside three towers.</summary>
public sealed partial class UIDefModelType : HudPiece, IDefencePerks
{
    public EnemyFactoryManager enemyFactoryManger = null!;
    public DefModelType defType { get; private set; } = null!;

    private UILevel uiLevel = null!;

    /// <summary>The pieces of the HUD that mean nothing in this mode.</summary>
    public required SceneObject[] hideUI { get; init; }
    public required Label timeText { get; init; }
    public required Label waveText { get; set; }
    public required Label goldNumberText { get; init; }

    /// <summary>A match shows its wave here instead.</summary>
    public required SceneObject NetWave { get; init; }
    public required Label NetWaveText { get; init; }

    public float repTowerTime { get; private set; } = 10;
    public float getAmmoAndSupplyTime { get; private set; } = 15;

    public void Init(UILevel uiLevel)
    {
        this.uiLevel = uiLevel;
        string world = IsInMatch ? "Environment/Net2004DefModel" : "Environment/DefModel" + Player.levelXmlName;
        defType = World.Instantiate(world).Require<DefModelType>();
        // This must come before ShowWave, which writes to whatever label waveText then holds.
        if (IsInMatch)
            (NetWave.Active, NetWaveText.Owner.Active, waveText) = (true, true, NetWaveText);
        foreach (SceneObject piece in hideUI)
            piece.Active = false;

        reloadUI = FloatingGauge.Create("ReloadUI", Owner, "GetAmmoText");
        ShowWave();
        ShowCountdown();
        defType.Init(this);
        ReturnTimeBtn.Owner.Active = !IsInMatch;
        Listen(Define.EvtId_AddOneDefEnemy, eh_AddEnemy);
        Listen(Define.EvtId_KillOneDefEnemy, eh_KillOneEnemy);
    }

    public void SetEnemyFactoryManger(EnemyFactoryManager spawner) => enemyFactoryManger = spawner;

    public void OpenMisic() => uiLevel.levelOptions.OpenMuis(0.3f, 10);

    public void TowerPowerLv1() => defType.AddTowerLv(1);

    public void TowerPowerLv2() => defType.AddTowerLv(2);

    public void TowerPowerLv3() => defType.AddTowerLv(3);

    /// <summary>
    /// Each level sets the time outright and does not subtract from the last: 15 becomes 13, 11 or
    /// 9, whichever was called last.
    /// </summary>
    public void GetAmmoTimeLv1() => getAmmoAndSupplyTime = 13;

    public void GetAmmoTimeLv2() => getAmmoAndSupplyTime = 11;

    public void GetAmmoTimeLv3() => getAmmoAndSupplyTime = 9;

    public void RepTowerTimeLv1() => repTowerTime = 9;

    public void RepTowerTimeLv2() => repTowerTime = 7;

    public void RepTowerTimeLv3() => repTowerTime = 6;

    protected override void OnStep()
    {
        // Once wave 30 has begun its countdown stands still, so time neither survives nor ends it;
        // it ends by a victory.
        if (DataCenter.Instance.m_GameArgs.isStart && wave < WaveSchedule.LastWave)
            CountDown();
        RunStation();
        // This has to stay last: CountDown and RunStation may read the stall since the last step,
        // and noting it earlier would make that 0.
        NoteStalls();
    }

    private void ShowWave()
    {
        waveText.Text = wave.ToString(CultureInfo.InvariantCulture);
        goldNumberText.Text = FormattableString.Invariant($"x{currectGold}");
    }

    // A guest that waits for its host shows no time below nothing.
    private void ShowCountdown() => timeText.Text = Math.Max(waveTime, 0).ToString(CultureInfo.InvariantCulture);
}
